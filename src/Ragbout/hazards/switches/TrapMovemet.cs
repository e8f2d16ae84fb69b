using System.Numerics;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Hazards.Switches;

/// <summary>A mine: a fighter that touches it sets it off; it bursts (the effect lasts 2 seconds) and is gone 0.1 seconds later.</summary>
public sealed class TrapMovemet : Behaviour
{
    public const float EffectLife = 2f;
    public const float Fuse = 0.1f;

    public Template? VFX;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(Tags.P) && !other.CompareTag(Tags.E)) return;
        if (VFX != null) Destroy(Instantiate(VFX, Transform.Position, Quaternion.Identity), EffectLife);
        Destroy(GameObject, Fuse);
    }
}
