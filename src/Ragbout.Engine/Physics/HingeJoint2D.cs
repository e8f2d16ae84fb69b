using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using System.Runtime.CompilerServices;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using AVector3 = nkast.Aether.Physics2D.Common.Vector3;

namespace Ragbout.Engine.Physics;

/// <summary>
/// A hinge: the two bodies share the anchor point and turn freely about it, within <see cref="Limits"/> when
/// <see cref="UseLimits"/> is set. <see cref="JointAngle"/> is the own body's angle minus the connected body's,
/// counted from their angles when the joint was first made between them (degrees, counter-clockwise); a hinge
/// disabled and enabled again keeps that zero.
/// </summary>
public sealed class HingeJoint2D : Joint2D
{
    bool useLimits;
    JointAngleLimits2D limits;
    bool useMotor;
    JointMotor2D motor = new(0f, 10000f);
    Body? referenceConnected;
    Body? referenceOwn;
    float referenceAngle;

    public bool UseLimits
    {
        get => useLimits;
        set
        {
            if (useLimits == value) return;
            useLimits = value;
            SettingsChanged();
        }
    }

    /// <summary>The allowed range of <see cref="JointAngle"/> in degrees; the ends may come in either order.</summary>
    public JointAngleLimits2D Limits
    {
        get => limits;
        set
        {
            if (limits == value) return;
            limits = value;
            SettingsChanged();
        }
    }

    public bool UseMotor
    {
        get => useMotor;
        set
        {
            if (useMotor == value) return;
            useMotor = value;
            SettingsChanged();
        }
    }

    public JointMotor2D Motor
    {
        get => motor;
        set
        {
            if (motor == value) return;
            motor = value;
            SettingsChanged();
        }
    }

    public float JointAngle => Native is RevoluteJoint r && r.World != null ? r.JointAngle * PhysicsMath.Rad2Deg : 0f;

    /// <summary>Degrees per second.</summary>
    public float JointSpeed => Native is RevoluteJoint r && r.World != null ? r.JointSpeed * PhysicsMath.Rad2Deg : 0f;

    internal override Joint CreateNative(Body connected, Body own, AVector2 connectedLocal, AVector2 ownLocal, float anchorDistance)
    {
        var joint = new RevoluteJoint(connected, own, connectedLocal, ownLocal, false);
        if (referenceConnected == connected && referenceOwn == own) joint.ReferenceAngle = referenceAngle;
        else
        {
            referenceConnected = connected;
            referenceOwn = own;
            referenceAngle = joint.ReferenceAngle;
        }
        return joint;
    }

    internal override bool Renew(Joint joint, AVector2 connectedLocal, AVector2 ownLocal)
    {
        var r = (RevoluteJoint)joint;
        r.LocalAnchorA = connectedLocal;
        r.LocalAnchorB = ownLocal;
        r.ReferenceAngle = referenceAngle;
        Impulse(r) = default;
        r.MotorImpulse = 0f;
        return true;
    }

    /// <summary>The joint's accumulated impulse, which warm-starts its next step: a joint put back starts from none, as a new one.</summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_impulse")]
    static extern ref AVector3 Impulse(RevoluteJoint joint);

    internal override void Configure(Joint joint)
    {
        var r = (RevoluteJoint)joint;
        var lower = MathF.Min(limits.Min, limits.Max) * PhysicsMath.Deg2Rad;
        var upper = MathF.Max(limits.Min, limits.Max) * PhysicsMath.Deg2Rad;
        if (r.LowerLimit != lower || r.UpperLimit != upper) r.SetLimits(lower, upper);
        r.LimitEnabled = useLimits;
        r.MotorSpeed = motor.MotorSpeed * PhysicsMath.Deg2Rad;
        r.MaxMotorTorque = motor.MaxMotorTorque;
        r.MotorEnabled = useMotor;
    }
}
