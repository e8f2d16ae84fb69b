using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Ragbout.Engine.Physics;

/// <summary>
/// Keeps the anchors <see cref="Distance"/> apart, or at most that far apart with <see cref="MaxDistanceOnly"/> (a rope).
/// With <see cref="AutoConfigureDistance"/> (the default) the distance is the anchors' distance when the joint is made.
/// </summary>
public sealed class DistanceJoint2D : Joint2D
{
    float distance = 1f;
    bool autoConfigureDistance = true;
    bool maxDistanceOnly;

    public float Distance
    {
        get => distance;
        set
        {
            distance = MathF.Max(value, 0.005f);
            autoConfigureDistance = false;
            SettingsChanged();
        }
    }

    public bool AutoConfigureDistance
    {
        get => autoConfigureDistance;
        set
        {
            autoConfigureDistance = value;
            Rebuild();
        }
    }

    public bool MaxDistanceOnly
    {
        get => maxDistanceOnly;
        set
        {
            if (maxDistanceOnly == value) return;
            maxDistanceOnly = value;
            Rebuild();
        }
    }

    internal override Joint CreateNative(Body connected, Body own, AVector2 connectedLocal, AVector2 ownLocal, float anchorDistance)
    {
        if (autoConfigureDistance) distance = MathF.Max(anchorDistance, 0.005f);
        return maxDistanceOnly
            ? new RopeJoint(connected, own, connectedLocal, ownLocal, false)
            : new DistanceJoint(connected, own, connectedLocal, ownLocal, false);
    }

    internal override void Configure(Joint joint)
    {
        if (joint is RopeJoint rope) rope.MaxLength = distance;
        else ((DistanceJoint)joint).Length = distance;
    }
}
