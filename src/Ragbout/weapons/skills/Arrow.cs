using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Weapons.Skills;

/// <summary>An arrow released by a bow or crossbow; it passes its own side silently and bursts on anything else.</summary>
public sealed class Arrow : Behaviour
{
    public Template? explosion;

    protected override void Start() => SkillSide.TakeLayer(GameObject);

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (SkillSide.IsFriendly(Tag, collision.Collider.Tag)) return;
        Explosion.At(this, explosion);
        Destroy(GameObject);
    }
}
