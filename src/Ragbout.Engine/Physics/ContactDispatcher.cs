/*
 * Turns recorded contact events into calls on behaviours. Enter, exit and joint-break events come
 * in through Deliver, while pairs that go on touching come through DeliverStay, which reads their
 * contact afresh. Both send a pair's event to A's object first and then to B's, with the roles of
 * own and other swapped. Each send first tests the object and then each of its behaviours, so a
 * callback on the first side can still change whether the second side is reached.
 */
using System.Numerics;

namespace Ragbout.Engine.Physics;

/// <summary>
/// Delivers the events of a step to the behaviours on each collider's own object (on active objects, including
/// disabled behaviours, so that a callback can switch its behaviour back on). One <see cref="Collision2D"/> is filled
/// for every call.
/// </summary>
internal sealed class ContactDispatcher
{
    /// <summary>
    /// Shared by all collision calls, so its contents last only until the next call fills it.
    /// </summary>
    readonly Collision2D collision = new();

    public void Deliver(in ContactEvent e)
    {
        switch (e.Kind)
        {
            case ContactEventKind.JointBreak:
                SendJointBreak(e.Joint!);
                return;
            case ContactEventKind.Enter when e.Trigger:
                SendTrigger(e.A!, e.B!, BehaviourHooks.TriggerEnter);
                SendTrigger(e.B!, e.A!, BehaviourHooks.TriggerEnter);
                return;
            case ContactEventKind.Exit when e.Trigger:
                SendTrigger(e.A!, e.B!, BehaviourHooks.TriggerExit);
                SendTrigger(e.B!, e.A!, BehaviourHooks.TriggerExit);
                return;
            // Solid enters and exits end up here, since the trigger cases above have already
            // returned.
            default:
                var hook = e.Kind == ContactEventKind.Enter ? BehaviourHooks.CollisionEnter : BehaviourHooks.CollisionExit;
                SendCollision(e.A!, e.B!, in e, ownIsA: true, hook);
                SendCollision(e.B!, e.A!, in e, ownIsA: false, hook);
                return;
        }
    }

    /// <summary>A pair that touched before this step and still does.</summary>
    public void DeliverStay(TrackedPair pair)
    {
        if (pair.Trigger)
        {
            SendTrigger(pair.A, pair.B, BehaviourHooks.TriggerStay);
            SendTrigger(pair.B, pair.A, BehaviourHooks.TriggerStay);
            return;
        }
        // Asked before the contact is read, so a pair nobody listens to costs no walk through the
        // contact list.
        var toA = Listens(pair.A.GameObject, BehaviourHooks.CollisionStay);
        var toB = Listens(pair.B.GameObject, BehaviourHooks.CollisionStay);
        if (!toA && !toB) return;
        // PointCount starts at 0 and stays there if no touching contact is found, which leaves the
        // receiver an empty contact array.
        var e = new ContactEvent { A = pair.A, B = pair.B };
        ReadCurrent(ref e);
        if (toA) SendCollision(pair.A, pair.B, in e, ownIsA: true, BehaviourHooks.CollisionStay);
        if (toB) SendCollision(pair.B, pair.A, in e, ownIsA: false, BehaviourHooks.CollisionStay);
    }

    /// <summary>Points and velocities of the pair's touching contact as it is now, or just the bodies' velocities.</summary>
    static void ReadCurrent(ref ContactEvent e)
    {
        var a = e.A!;
        var b = e.B!;
        var host = a.Host;
        if (a.FixturesAttached && host != null)
        {
            for (var edge = host.ContactList; edge != null; edge = edge.Next)
            {
                var c = edge.Contact;
                // The list also holds contacts of shapes that are merely close, and those have no
                // current touch to report.
                if (!c.IsTouching) continue;
                var ta = c.FixtureA.Tag;
                var tb = c.FixtureB.Tag;
                // The library may hold the two fixtures in either order; ContactData.Read flips
                // the velocity and normal to match the event's A and B.
                if ((ta == a && tb == b) || (ta == b && tb == a))
                {
                    ContactData.Read(c, ref e);
                    // The first touching shape pair stands for the whole collider pair, even if
                    // several of their shapes touch.
                    return;
                }
            }
        }
        e.RelativeVelocity = Velocity(b) - Velocity(a);
    }

    /// <summary>
    /// A collider whose shapes are off their body counts as at rest.
    /// </summary>
    static Vector2 Velocity(Collider2D c) => c.FixturesAttached && c.Host != null ? c.Host.LinearVelocity.ToNumerics() : Vector2.Zero;

    void SendCollision(Collider2D own, Collider2D other, in ContactEvent e, bool ownIsA, BehaviourHooks hook)
    {
        var go = own.GameObject;
        if (!Reachable(go, hook)) return;
        // The event's normal points from A to B; the receiver's points from the other collider to it.
        var normal = ownIsA ? -e.Normal : e.Normal;
        // Stored as B minus A, which is already other minus own for A. With A at (1, 0) and B at
        // (3, 0), A receives (2, 0) and B receives (-2, 0).
        var relative = ownIsA ? e.RelativeVelocity : -e.RelativeVelocity;
        var list = go.Components;
        // Taken before any callback runs, so a component appended by one is not called for this
        // event.
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            if (list[i] is not Behaviour b || !Receives(b, hook)) continue;
            // Filled again for each behaviour because the contact array is handed out directly,
            // and an earlier callback may have written to it.
            collision.Set(other, own, relative, normal, e.PointCount, e.Point0, e.Point1);
            switch (hook)
            {
                case BehaviourHooks.CollisionEnter: b.OnCollisionEnter2D(collision); break;
                case BehaviourHooks.CollisionStay: b.OnCollisionStay2D(collision); break;
                default: b.OnCollisionExit2D(collision); break;
            }
        }
    }

    static void SendTrigger(Collider2D own, Collider2D other, BehaviourHooks hook)
    {
        var go = own.GameObject;
        if (!Reachable(go, hook)) return;
        var list = go.Components;
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            if (list[i] is not Behaviour b || !Receives(b, hook)) continue;
            switch (hook)
            {
                case BehaviourHooks.TriggerEnter: b.OnTriggerEnter2D(other); break;
                case BehaviourHooks.TriggerStay: b.OnTriggerStay2D(other); break;
                default: b.OnTriggerExit2D(other); break;
            }
        }
    }

    static void SendJointBreak(Joint2D joint)
    {
        var go = joint.GameObject;
        if (!Reachable(go, BehaviourHooks.JointBreak)) return;
        var list = go.Components;
        var count = list.Count;
        for (var i = 0; i < count; i++)
            if (list[i] is Behaviour b && Receives(b, BehaviourHooks.JointBreak)) b.OnJointBreak2D(joint);
    }

    /// <summary>
    /// Uses the same tests as the send methods, so a true result means that some behaviour would be
    /// called at this moment.
    /// </summary>
    static bool Listens(GameObject go, BehaviourHooks hook)
    {
        if (!Reachable(go, hook)) return false;
        var list = go.Components;
        for (var i = 0; i < list.Count; i++)
            if (list[i] is Behaviour b && Receives(b, hook)) return true;
        return false;
    }

    /// <summary>Some behaviour on the object has the method, and the object is alive and active.</summary>
    static bool Reachable(GameObject go, BehaviourHooks hook) => (go.Hooks & hook) != 0 && go.Alive && go.ActiveInHierarchy;

    /// <summary>
    /// Tested right before each call, so a behaviour that an earlier callback left no longer alive
    /// is skipped.
    /// </summary>
    static bool Receives(Behaviour b, BehaviourHooks hook) => (b.hooks & hook) != 0 && b.awoken && b.Alive;
}
