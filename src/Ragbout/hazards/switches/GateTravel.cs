using System.Numerics;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Fighters;

namespace Ragbout.Hazards.Switches;

/// <summary>
/// What the teleport gates do with a fighter that steps in: only a fighter's root (carrying its fighter behaviour)
/// is taken, and the whole ragdoll goes with it, every body part moved by the same step, so nothing is torn at its
/// joints. A fighter that has just come through a gate is not taken again for <see cref="Cooldown"/> seconds, so
/// that a gate opening on another cannot send it back and forth.
/// </summary>
internal static class GateTravel
{
    public const float Cooldown = 1f;

    [ThreadStatic] static List<Rigidbody2D>? bodies;

    /// <summary>Moves the fighter whose root <paramref name="other"/> is to <paramref name="to"/>; false when it is no fighter root or still cooling down.</summary>
    public static bool Take(Collider2D other, Vector3 to)
    {
        var go = other.GameObject;
        var isFighter = (go.CompareTag(Tags.P) && go.GetComponent<PlayerManager>() != null)
            || (go.CompareTag(Tags.E) && go.GetComponent<EnemyManager>() != null);
        if (!isFighter) return false;
        var arrival = go.GetComponent<GateArrival>() ?? go.AddComponent<GateArrival>();
        var now = go.Scene.Clock.TimeSinceStart;
        if (now < arrival.until) return false;
        arrival.until = now + Cooldown;
        Move(go, to);
        return true;
    }

    static void Move(GameObject root, Vector3 to)
    {
        var from = root.Transform.Position;
        var step = new Vector2(to.X - from.X, to.Y - from.Y);
        var list = bodies ??= new List<Rigidbody2D>();
        list.Clear();
        root.GetComponentsInChildren(list, includeInactive: true);
        if (list.Count == 0)
        {
            root.Transform.Position = new Vector3(to.X, to.Y, from.Z);
            return;
        }
        foreach (var body in list) body.Position += step;
        list.Clear();
    }
}
