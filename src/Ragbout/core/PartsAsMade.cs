using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Platform;
using Ragbout.Engine.Rendering;

namespace Ragbout.Core;

/// <summary>
/// How every object of a kept tree (a fighter, a weapon, a skill shot) was when it was made, to put it back as new:
/// each object's place, turn, size, layer, tag and whether it is shown; each picture's sprite, tint, order and whether
/// it is drawn; each collider's trigger and switch; each body's kind, switch and angle, at rest; each joint's switch,
/// break limits, range and motor; each animator with its parameters off and its reactions at rest; every particle
/// cleared. Objects put into the tree later (a weapon, a shot that stuck to it) are not part of it: <see cref="Strays"/>
/// lists them.
/// </summary>
internal sealed class PartsAsMade
{
    readonly GameObject[] parts;
    readonly HashSet<GameObject> known;
    readonly Vector3[] positions;
    readonly Quaternion[] turns;
    readonly Vector3[] sizes;
    readonly int[] layers;
    readonly string[] tags;
    readonly bool[] shown;
    readonly (SpriteRenderer renderer, Sprite? sprite, Color colour, int order, bool drawn)[] pictures;
    readonly (Collider2D collider, bool trigger, bool on)[] colliders;
    readonly (Rigidbody2D body, BodyType kind, bool on, float angle)[] bodies;
    readonly (HingeJoint2D joint, bool on, float force, float torque, bool limited, JointAngleLimits2D range, bool motorOn, JointMotor2D motor)[] joints;
    readonly (Animator animator, bool on)[] animators;
    readonly ParticleEffect[] particles;

    public PartsAsMade(GameObject root)
    {
        var all = new List<GameObject>();
        Collect(root, all);
        parts = [.. all];
        known = [.. all];
        positions = [.. all.Select(p => p.Transform.LocalPosition)];
        turns = [.. all.Select(p => p.Transform.LocalRotation)];
        sizes = [.. all.Select(p => p.Transform.LocalScale)];
        layers = [.. all.Select(p => p.Layer)];
        tags = [.. all.Select(p => p.Tag)];
        shown = [.. all.Select(p => p.ActiveSelf)];
        pictures = [.. root.GetComponentsInChildren<SpriteRenderer>(includeInactive: true).Select(r => (r, r.Sprite, r.Color, r.SortingOrder, r.Enabled))];
        colliders = [.. root.GetComponentsInChildren<Collider2D>(includeInactive: true).Select(c => (c, c.IsTrigger, c.Enabled))];
        bodies = [.. root.GetComponentsInChildren<Rigidbody2D>(includeInactive: true).Select(b => (b, b.BodyType, b.Enabled, b.Rotation))];
        joints = [.. root.GetComponentsInChildren<HingeJoint2D>(includeInactive: true)
            .Select(j => (j, j.Enabled, j.BreakForce, j.BreakTorque, j.UseLimits, j.Limits, j.UseMotor, j.Motor))];
        animators = [.. root.GetComponentsInChildren<Animator>(includeInactive: true).Select(a => (a, a.Enabled))];
        particles = root.GetComponentsInChildren<ParticleEffect>(includeInactive: true);
    }

    public GameObject Root => parts[0];

    static void Collect(GameObject go, List<GameObject> into)
    {
        into.Add(go);
        var t = go.Transform;
        for (var i = 0; i < t.childCount; i++) Collect(t.GetChild(i).GameObject, into);
    }

    /// <summary>The objects hung under the tree's parts since it was made, into <paramref name="into"/> (which is not cleared).</summary>
    public void Strays(List<GameObject> into)
    {
        foreach (var p in parts)
        {
            if (!p.IsAlive()) continue;
            var t = p.Transform;
            for (var i = 0; i < t.childCount; i++)
                if (!known.Contains(t.GetChild(i).GameObject)) into.Add(t.GetChild(i).GameObject);
        }
    }

    /// <summary>
    /// Every part as made, the root's place and turn excepted (the caller puts it where it comes in). Call it while the
    /// tree is out of sight: the joints are made again from the restored pose when it is shown.
    /// </summary>
    public void Restore()
    {
        // The bodies first: setting a body's angle turns its object too, and the objects' own turns come next.
        foreach (var (body, kind, on, angle) in bodies)
        {
            if (!body.IsAlive()) continue;
            body.BodyType = kind;
            // At rest, with no push left from the last flight's final frame.
            body.StopDead();
            // Its angle as made, not a whole number of turns away: a body keeps counting the turns it made as it
            // tumbled, and its joints measure their ranges on that count.
            body.Rotation = angle;
            body.Enabled = on;
        }
        for (var i = 0; i < parts.Length; i++)
        {
            var p = parts[i];
            if (i > 0)
            {
                p.Transform.LocalPosition = positions[i];
                p.Transform.LocalRotation = turns[i];
                p.SetActive(shown[i]);
            }
            p.Transform.LocalScale = sizes[i];
            p.Layer = layers[i];
            p.Tag = tags[i];
        }
        foreach (var (renderer, sprite, colour, order, drawn) in pictures)
        {
            if (!renderer.IsAlive()) continue;
            renderer.Sprite = sprite;
            renderer.Color = colour;
            renderer.SortingOrder = order;
            renderer.Enabled = drawn;
        }
        foreach (var (collider, trigger, on) in colliders)
        {
            if (!collider.IsAlive()) continue;
            collider.IsTrigger = trigger;
            collider.Enabled = on;
        }
        foreach (var (joint, on, force, torque, limited, range, motorOn, motor) in joints)
        {
            if (!joint.IsAlive()) continue;
            joint.BreakForce = force;
            joint.BreakTorque = torque;
            joint.UseLimits = limited;
            joint.Limits = range;
            joint.UseMotor = motorOn;
            joint.Motor = motor;
            joint.Enabled = on;
        }
        foreach (var (animator, on) in animators)
        {
            if (!animator.IsAlive()) continue;
            animator.ResetState();
            animator.Enabled = on;
        }
        foreach (var p in particles)
            if (p.IsAlive()) p.Clear();
    }
}
