using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Fighters;

namespace Ragbout.Modes;

/// <summary>
/// The box a stage's fight stays in. Nothing may leave the stage for good: the kill zones below and beside it catch
/// what falls or flies out, and whatever a zone misses (a body fast enough to pass a thin trigger in one step) is
/// found here once a frame outside the box and treated as fallen. A fighter still alive dies as in a kill zone; any
/// other moving body (a loose or thrown weapon, a skill effect) is removed. Dead fighters are left to their own removal.
/// </summary>
public sealed class StageBounds : Behaviour
{
    /// <summary>The box's left and right sides and its bottom, from the stage's own position; it has no top.</summary>
    public float Left = -50f, Right = 50f, Bottom = -10f;

    /// <summary>Whether a world position lies inside the box.</summary>
    public bool Contains(Vector2 world)
    {
        var p = world - new Vector2(Transform.Position.X, Transform.Position.Y);
        return p.X >= Left && p.X <= Right && p.Y >= Bottom;
    }

    protected override void LateUpdate()
    {
        var bodies = Scene.Physics.Bodies;
        for (var i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            if (body.BodyType == BodyType.Static || !body.IsActiveAndEnabled || Contains(body.Position)) continue;
            Fallen(body);
        }
    }

    void Fallen(Rigidbody2D body)
    {
        var fighter = body.GetComponentInParent<Fighter>();
        if (fighter != null)
        {
            if (fighter.HP <= 0f) return;
            fighter.HP -= Fighter.CertainDeath;
            fighter.sendDeath();
            return;
        }
        Destroy(body.GameObject);
    }
}
