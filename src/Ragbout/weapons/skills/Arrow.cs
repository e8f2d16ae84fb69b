using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Weapons.Skills;

/// <summary>
/// An arrow released by a bow or crossbow; it passes its own side silently and bursts on anything else. A kept arrow
/// goes out of sight where a new one would be destroyed.
/// </summary>
public sealed class Arrow : Behaviour, IKeptShot
{
    public Template? explosion;

    public bool Kept { get; set; }

    /// <summary>Nothing of its own changes in flight: its layer comes back with the shot.</summary>
    public void Renew() { }

    protected override void Start() => SkillSide.TakeLayer(GameObject);

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (SkillSide.IsFriendly(Tag, collision.Collider.Tag)) return;
        Explosion.At(this, explosion);
        if (Kept) GameObject.SetActive(false);
        else Destroy(GameObject);
    }
}
