using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Weapons.Skills;

/// <summary>The head of a chain mace: it tells its effect what it struck.</summary>
public sealed class MaceHead : Behaviour, IKeptShot
{
    public bool Kept { get; set; }

    /// <summary>It holds nothing of its own.</summary>
    public void Renew() { }

    public HoloMaceEffect? effect;

    protected override void OnCollisionEnter2D(Collision2D collision) => effect?.HeadTouched(collision.Collider.Tag);
}
