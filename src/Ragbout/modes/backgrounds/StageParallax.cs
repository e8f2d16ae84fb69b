using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;

namespace Ragbout.Modes.Backgrounds;

/// <summary>
/// A backdrop layer that follows the main camera by a share of its movement, so that far layers seem to stand far
/// away, and that may drift sideways on its own (clouds), coming back in on the other side of its band.
/// </summary>
public sealed class StageParallax : Behaviour
{
    /// <summary>How much of the camera's movement the layer follows: 1 stays with the camera (the sky), 0 stands with the stage.</summary>
    public float Depth;

    /// <summary>World units per second of sideways drift, positive to the right.</summary>
    public float Drift;

    /// <summary>Half the width of the band a drifting layer wraps in, around where it was placed.</summary>
    public float HalfSpan = 20f;

    Vector3 anchor;
    float drifted;
    WorldCamera? view;

    protected override void Start()
    {
        anchor = Transform.LocalPosition;
        view = WorldCamera.Main(Scene);
        Place();
    }

    protected override void LateUpdate()
    {
        if (Drift != 0f)
        {
            drifted += Drift * Time.DeltaTime;
            if (drifted > HalfSpan) drifted -= 2f * HalfSpan;
            else if (drifted < -HalfSpan) drifted += 2f * HalfSpan;
        }
        Place();
    }

    void Place()
    {
        var follow = view.IsAlive() ? view!.Transform.Position * Depth : Vector3.Zero;
        Transform.LocalPosition = anchor + new Vector3(follow.X + drifted, follow.Y, 0f);
    }
}
