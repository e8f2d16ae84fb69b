using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Platform;

namespace Ragbout.Fighters;

/// <summary>What both sides do to their ragdoll at death.</summary>
internal static class Ragdoll
{
    /// <summary>Every joint gives way: the body falls apart.</summary>
    public static void BreakJoints(List<HingeJoint2D> hinges)
    {
        foreach (var joint in hinges)
        {
            if (!joint.IsAlive()) continue;
            joint.BreakForce = 1f;
            joint.BreakTorque = 1f;
            joint.Enabled = false;
        }
    }

    public static void StopAnimations(List<Animator> animators)
    {
        foreach (var animator in animators)
            if (animator.IsAlive()) animator.Enabled = false;
    }

    /// <summary>
    /// Moves the built-in attack colliders carried by a dead body part to the dead-body layer with it, so that a
    /// fallen fighter's flying fists hurt nobody.
    /// </summary>
    public static void DisarmFists(GameObject part, string attackTag, int deadLayer)
    {
        var t = part.Transform;
        for (var i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i).GameObject;
            if (child.CompareTag(attackTag)) child.Layer = deadLayer;
        }
    }
}
