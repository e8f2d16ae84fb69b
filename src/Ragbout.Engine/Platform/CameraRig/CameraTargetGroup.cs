using System.Numerics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Engine.Platform;

/// <summary>
/// The objects a follow camera keeps in view, each with a weight (0 leaves it out, below 1 pulls it towards the
/// group's weighted average) and a radius (the room it needs around its position). Destroyed members are skipped.
/// </summary>
public sealed class CameraTargetGroup
{
    public sealed class Member(Transform target, float weight, float radius)
    {
        public Transform Target { get; } = target;
        public float Weight { get; set; } = weight;
        public float Radius { get; set; } = radius;
    }

    readonly List<Member> members = new();

    /// <summary>Members that left, kept while their objects live: one that comes back is the same member again.</summary>
    readonly List<Member> former = new();

    public IReadOnlyList<Member> Members => members;

    /// <summary>Adds the object, or updates its weight and radius if it is already a member.</summary>
    public void AddMember(Transform target, float weight = 1f, float radius = 0f)
    {
        var i = IndexOf(target);
        if (i >= 0)
        {
            members[i].Weight = weight;
            members[i].Radius = radius;
            return;
        }
        for (var k = 0; k < former.Count; k++)
        {
            var back = former[k];
            if (!ReferenceEquals(back.Target, target)) continue;
            former.RemoveAt(k);
            back.Weight = weight;
            back.Radius = radius;
            members.Add(back);
            return;
        }
        members.Add(new Member(target, weight, radius));
    }

    public bool RemoveMember(Transform target)
    {
        var i = IndexOf(target);
        if (i < 0) return false;
        for (var k = former.Count - 1; k >= 0; k--)
            if (!former[k].Target.IsAlive()) former.RemoveAt(k);
        former.Add(members[i]);
        members.RemoveAt(i);
        return true;
    }

    public int IndexOf(Transform target)
    {
        for (var i = 0; i < members.Count; i++)
            if (ReferenceEquals(members[i].Target, target)) return i;
        return -1;
    }

    public void Clear() => members.Clear();

    /// <summary>The box around the members' circles (weights applied); false when no live member has weight.</summary>
    public bool TryGetBounds(out Rect bounds)
    {
        var total = 0f;
        var sum = Vector2.Zero;
        foreach (var m in members)
        {
            if (!m.Target.IsAlive() || m.Weight <= 0f) continue;
            total += m.Weight;
            sum += Position(m) * m.Weight;
        }
        if (total <= 0f)
        {
            bounds = default;
            return false;
        }
        var average = sum / total;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var m in members)
        {
            if (!m.Target.IsAlive() || m.Weight <= 0f) continue;
            var w = MathF.Min(1f, m.Weight);
            var p = Vector2.Lerp(average, Position(m), w);
            var r = new Vector2(m.Radius * w);
            min = Vector2.Min(min, p - r);
            max = Vector2.Max(max, p + r);
        }
        bounds = Rect.FromMinMax(min, max);
        return true;
    }

    static Vector2 Position(Member m)
    {
        var p = m.Target.Position;
        return new Vector2(p.X, p.Y);
    }
}
