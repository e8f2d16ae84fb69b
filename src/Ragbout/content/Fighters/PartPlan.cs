using System.Numerics;

namespace Ragbout.Content.Fighters;

/// <summary>
/// One body part of the fighter's build: where its joint sits on the fighter (in units from the root, standing
/// upright, facing right), which way the part points from the joint at rest, its size and weight, and its joint.
/// </summary>
/// <param name="Name">The part's object name (the costume slot name).</param>
/// <param name="Parent">The part it hangs from, or null for the part joined to the fighter root.</param>
/// <param name="Joint">The joint's position, in units from the root.</param>
/// <param name="Angle">The part's rest rotation in degrees, counter-clockwise (0 = its length straight up or down).</param>
/// <param name="Hangs">True when the part hangs from its joint (limbs, hip), false when it rises from it (chest, head).</param>
/// <param name="Size">Width and length in units.</param>
/// <param name="Limits">The joint's angle range in degrees around the rest pose.</param>
/// <param name="Order">Drawing order among the fighter's parts (far limbs behind, near limbs in front).</param>
/// <param name="Swing">On the player, a range the joint sweeps through while P1 moves in the duel (none when both ends are equal).</param>
public readonly record struct PartPlan(
    string Name,
    string? Parent,
    PartShape Shape,
    Vector2 Joint,
    float Angle,
    bool Hangs,
    Vector2 Size,
    float Mass,
    Vector2 Limits,
    int Order,
    Vector2 Swing = default)
{
    /// <summary>
    /// The joint's position in the part's own frame: inside the part's end by the radius of a limb's rounded end (so
    /// that neighbouring limbs overlap like ball joints), by a little for the other parts.
    /// </summary>
    public Vector2 LocalJoint
    {
        get
        {
            var inset = Shape switch { PartShape.Limb => Size.X * 0.5f, PartShape.Ball => Size.Y * 0.1f, _ => 0.04f };
            var y = Size.Y * 0.5f - inset;
            return new Vector2(0f, Hangs ? y : -y);
        }
    }

    /// <summary>The part's centre, in units from the root, at rest.</summary>
    public Vector2 Centre => Joint - Rotate(LocalJoint, Angle);

    /// <summary>The far end of the part (where the next part's joint sits), in units from the root, at rest.</summary>
    public Vector2 End => Joint - 2f * Rotate(LocalJoint, Angle);

    /// <summary>The joint range of the part on a fighter facing left (mirrored, the joint turns the other way).</summary>
    public Vector2 MirroredLimits => new(-Limits.Y, -Limits.X);

    /// <summary>The far extremity of the part (a sole, a fingertip, the top of the head), in units from the root, at rest.</summary>
    public Vector2 Tip => Centre + Rotate(new Vector2(0f, Hangs ? -Size.Y * 0.5f : Size.Y * 0.5f), Angle);

    static Vector2 Rotate(Vector2 v, float degrees)
    {
        var (s, c) = MathF.SinCos(degrees * MathF.PI / 180f);
        return new Vector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }
}
