using System.Numerics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Ragbout.Engine.Physics;

/// <summary>
/// Keeps the set of collider pairs that touch and the events of the current step. The physics library reports shape
/// pairs beginning and ending to touch during its step; the engine's own overlap test reports pairs without a dynamic
/// body. A pair whose contact ended while one of its colliders was being rebuilt (moved to another body, reshaped,
/// body type changed) is held for a couple of steps, so that a contact that goes on is not reported as ending and beginning.
/// </summary>
internal sealed class ContactTracker
{
    const int RebuildGraceSteps = 2;

    readonly Dictionary<ColliderPair, TrackedPair> byColliders = new();
    readonly List<TrackedPair> pairs = new();
    readonly Stack<TrackedPair> spare = new();

    public List<ContactEvent> Events { get; } = new();
    public List<TrackedPair> Pairs => pairs;
    public int Step { get; private set; }

    public void BeginStep() => Step++;

    /// <summary>The library's begin-contact callback (during its step): counts the shape pair, records an enter for a new pair.</summary>
    public bool OnBeginContact(Contact contact)
    {
        var fa = contact.FixtureA;
        var fb = contact.FixtureB;
        var a = (Collider2D)fa.Tag;
        var b = (Collider2D)fb.Tag;
        var key = new ColliderPair(a, b);
        if (byColliders.TryGetValue(key, out var pair))
        {
            pair.Touching++;
            pair.Pending = 0;
            return true;
        }
        pair = Open(key, a.IsTrigger || b.IsTrigger);
        pair.Touching = 1;
        var e = new ContactEvent { Kind = ContactEventKind.Enter, A = key.First, B = key.Second, Trigger = pair.Trigger };
        ContactData.Read(contact, ref e);
        Events.Add(e);
        return true;
    }

    /// <summary>The library's end-contact callback (during its step, or when shapes or bodies are removed).</summary>
    public void OnEndContact(Contact contact)
    {
        var a = (Collider2D)contact.FixtureA.Tag;
        var b = (Collider2D)contact.FixtureB.Tag;
        if (!byColliders.TryGetValue(new ColliderPair(a, b), out var pair)) return;
        pair.Touching--;
        if (pair.Touching > 0 || pair.OverlapStep == Step) return;
        if (a.SuppressExits || b.SuppressExits)
        {
            pair.Pending = RebuildGraceSteps;
            return;
        }
        var v = contact.FixtureB.Body.LinearVelocity.ToNumerics() - contact.FixtureA.Body.LinearVelocity.ToNumerics();
        Close(pair, ReferenceEquals(a, pair.A) ? v : -v);
    }

    /// <summary>The engine's overlap test found a trigger pair without a dynamic body overlapping in this step.</summary>
    public void OnOverlap(Collider2D a, Collider2D b, Vector2 velocityOfBFromA)
    {
        var key = new ColliderPair(a, b);
        if (byColliders.TryGetValue(key, out var pair))
        {
            pair.OverlapStep = Step;
            pair.Pending = 0;
            return;
        }
        pair = Open(key, trigger: true);
        pair.OverlapStep = Step;
        Events.Add(new ContactEvent
        {
            Kind = ContactEventKind.Enter,
            A = key.First,
            B = key.Second,
            Trigger = true,
            RelativeVelocity = ReferenceEquals(a, key.First) ? velocityOfBFromA : -velocityOfBFromA,
        });
    }

    public void OnJointBreak(Joint2D joint) => Events.Add(new ContactEvent { Kind = ContactEventKind.JointBreak, Joint = joint });

    /// <summary>
    /// After the step and the overlap test: ends overlap pairs not seen again and held pairs whose time is up, and
    /// reports a pair whose trigger setting changed as ending one kind of touch and beginning the other.
    /// </summary>
    public void EndStep()
    {
        for (var i = pairs.Count - 1; i >= 0; i--)
        {
            var pair = pairs[i];
            if (pair.TouchesAt(Step))
            {
                var trigger = pair.A.IsTrigger || pair.B.IsTrigger;
                if (trigger == pair.Trigger) continue;
                Events.Add(new ContactEvent { Kind = ContactEventKind.Exit, A = pair.A, B = pair.B, Trigger = pair.Trigger });
                Events.Add(new ContactEvent { Kind = ContactEventKind.Enter, A = pair.A, B = pair.B, Trigger = trigger });
                pair.Trigger = trigger;
                pair.EnteredStep = Step;
                continue;
            }
            if (pair.Pending > 0 && --pair.Pending > 0 && !pair.A.Removed && !pair.B.Removed) continue;
            Close(pair, Vector2.Zero);
        }
    }

    /// <summary>Ends every pair left with a collider that is going away.</summary>
    public void Forget(Collider2D c)
    {
        for (var i = pairs.Count - 1; i >= 0; i--)
            if (pairs[i].A == c || pairs[i].B == c) Close(pairs[i], Vector2.Zero);
    }

    TrackedPair Open(in ColliderPair key, bool trigger)
    {
        var pair = spare.Count > 0 ? spare.Pop() : new TrackedPair();
        pair.A = key.First;
        pair.B = key.Second;
        pair.Touching = 0;
        pair.OverlapStep = -1;
        pair.Pending = 0;
        pair.Trigger = trigger;
        pair.EnteredStep = Step;
        pair.Index = pairs.Count;
        pairs.Add(pair);
        byColliders.Add(key, pair);
        return pair;
    }

    void Close(TrackedPair pair, Vector2 relativeVelocity)
    {
        Events.Add(new ContactEvent
        {
            Kind = ContactEventKind.Exit,
            A = pair.A,
            B = pair.B,
            Trigger = pair.Trigger,
            RelativeVelocity = relativeVelocity,
        });
        byColliders.Remove(new ColliderPair(pair.A, pair.B));
        var last = pairs[^1];
        pairs[pair.Index] = last;
        last.Index = pair.Index;
        pairs.RemoveAt(pairs.Count - 1);
        pair.A = null!;
        pair.B = null!;
        spare.Push(pair);
    }
}
