/*
 * Keeps a list of physics callbacks in the order they arrive, which the tests query by kind and by
 * the other object's name. The overrides pass their event to one of the Add overloads, except the
 * joint break, which builds its entry directly. Names are stored as text, so entries about an
 * object can still be counted after it is destroyed.
 */
using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Tests.Physics;

/// <summary>Records every contact, trigger and joint callback its object receives, with the frame it came in.</summary>
internal sealed class ContactLog : Behaviour
{
    public readonly record struct Entry(string Kind, string Other, Vector2 RelativeVelocity, int Frame, ContactPoint2D[] Contacts);

    public List<Entry> Entries { get; } = new();

    /// <summary>
    /// Leaving out the other name counts the kind against any object.
    /// </summary>
    public int Count(string kind, string? other = null) => Entries.Count(e => e.Kind == kind && (other == null || e.Other == other));

    /// <summary>
    /// Throws when nothing of that kind was logged, so a missing contact fails the test at this
    /// call.
    /// </summary>
    public Entry First(string kind) => Entries.First(e => e.Kind == kind);

    /// <summary>
    /// ToArray takes the contact points as they are now, so the entry does not depend on the
    /// collision's own storage later.
    /// </summary>
    void Add(string kind, Collision2D c) =>
        Entries.Add(new Entry(kind, c.GameObject.Name, c.RelativeVelocity, Time.FrameCount, c.Contacts.ToArray()));

    /// <summary>
    /// Triggers carry no velocity or points here, so those parts stay zero and empty.
    /// </summary>
    void Add(string kind, Collider2D other) => Entries.Add(new Entry(kind, other.GameObject.Name, default, Time.FrameCount, []));

    protected internal override void OnCollisionEnter2D(Collision2D collision) => Add("collision enter", collision);
    protected internal override void OnCollisionStay2D(Collision2D collision) => Add("collision stay", collision);
    protected internal override void OnCollisionExit2D(Collision2D collision) => Add("collision exit", collision);
    protected internal override void OnTriggerEnter2D(Collider2D other) => Add("trigger enter", other);
    protected internal override void OnTriggerStay2D(Collider2D other) => Add("trigger stay", other);
    protected internal override void OnTriggerExit2D(Collider2D other) => Add("trigger exit", other);
    /// <summary>
    /// The name stored is that of the joint's own object, not of the body it is connected to.
    /// </summary>
    protected internal override void OnJointBreak2D(Joint2D joint) => Entries.Add(new Entry("joint break", joint.GameObject.Name, default, Time.FrameCount, []));
}
