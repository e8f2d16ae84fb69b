using System.Numerics;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.Input;

namespace Ragbout.Engine.Platform;

/// <summary>
/// Moves and zooms an orthographic camera after the frame's movement. With <see cref="Follow"/> set it tracks that
/// one object at <see cref="DefaultOrthographicSize"/> (single-target mode); otherwise it frames its
/// <see cref="TargetGroup"/>, zooming so that every member's circle stays in view with <see cref="Padding"/> to spare,
/// within the size limits. <see cref="LookAt"/>, when set, is what it centres on. Position and size follow their goals
/// smoothly; a <see cref="CameraNoise"/> on the same object shakes the result. It drives <see cref="Camera"/> (the
/// camera on its own object unless set) and starts from that camera's view when enabled. What it frames is placed
/// inside <see cref="Frame"/>, the part of the view that the screen's overlays leave free. Once nothing is left to look
/// at (every fighter down or fallen away), it eases back to <see cref="Rest"/> at the default size, when that is set,
/// rather than staying on the empty spot where the last one left.
/// </summary>
public sealed class FollowCamera : Behaviour
{
    Vector2 velocity;
    float zoomVelocity;
    CameraNoise? noise;

    public CameraTargetGroup TargetGroup { get; } = new();

    public Transform? Follow { get; set; }
    public Transform? LookAt { get; set; }

    /// <summary>The point framed at <see cref="DefaultOrthographicSize"/> while there is nothing else to look at (the
    /// stage's opening view); with none the camera stays where it is.</summary>
    public Vector2? Rest { get; set; }

    /// <summary>Added to the followed point, in world units.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Seconds to catch up with the goal position.</summary>
    public float PositionDamping { get; set; } = 0.3f;

    /// <summary>Seconds to catch up with the goal size.</summary>
    public float ZoomDamping { get; set; } = 0.5f;

    public float DefaultOrthographicSize { get; set; } = 7f;
    public float MinOrthographicSize { get; set; } = 5f;
    public float MaxOrthographicSize { get; set; } = 20f;

    /// <summary>World units kept free around the group's box.</summary>
    public float Padding { get; set; } = 2f;

    /// <summary>
    /// Where in the view the framed subjects go, as fractions of the view ((0, 0) bottom-left, (1, 1) top-right): the
    /// whole view by default; a screen whose controls cover the corners gives the rectangle they leave free.
    /// </summary>
    public Rect Frame { get; set; } = new(0, 0, 1, 1);

    /// <summary>The camera to drive; the one on this object when null.</summary>
    public WorldCamera? Camera { get; set; }

    /// <summary>The smoothed centre, before shake.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>The smoothed half height of the view in world units.</summary>
    public float OrthographicSize { get; private set; } = 7f;

    WorldCamera? Output => Camera ?? GetComponent<WorldCamera>();

    protected internal override void OnEnable()
    {
        velocity = Vector2.Zero;
        zoomVelocity = 0f;
        if (Output is { } camera)
        {
            var p = camera.Transform.Position;
            Position = new Vector2(p.X, p.Y);
            OrthographicSize = camera.OrthographicSize;
        }
        else
        {
            var p = Transform.Position;
            Position = new Vector2(p.X, p.Y);
        }
    }

    protected internal override void Start() => noise = GetComponent<CameraNoise>();

    /// <summary>Jumps to the goal at once (a new round, a cut).</summary>
    public void Snap()
    {
        if (!Goal(out var centre, out var size)) return;
        Position = centre;
        OrthographicSize = size;
        velocity = Vector2.Zero;
        zoomVelocity = 0f;
        Apply();
    }

    protected internal override void LateUpdate()
    {
        var dt = Time.DeltaTime;
        if (Goal(out var centre, out var size) && dt > 0f)
        {
            Position = Damping.SmoothDamp(Position, centre, ref velocity, PositionDamping, dt);
            OrthographicSize = Damping.SmoothDamp(OrthographicSize, size, ref zoomVelocity, ZoomDamping, dt);
        }
        Apply();
    }

    /// <summary>Where the camera wants to be and how far it wants to see; false when it has nothing to look at.</summary>
    public bool Goal(out Vector2 centre, out float size)
    {
        size = DefaultOrthographicSize;
        centre = Position;
        var found = false;
        var frame = UsableFrame();
        var aspect = Aspect();
        if (Follow.IsAlive())
        {
            centre = Flat(Follow!.Position);
            found = true;
        }
        else if (TargetGroup.TryGetBounds(out var box))
        {
            centre = box.Center;
            var needed = MathF.Max((box.Height * 0.5f + Padding) / frame.Height, (box.Width * 0.5f + Padding) / (aspect * frame.Width));
            size = Math.Clamp(needed, MinOrthographicSize, MaxOrthographicSize);
            found = true;
        }
        if (LookAt.IsAlive())
        {
            centre = Flat(LookAt!.Position);
            found = true;
        }
        if (!found && Rest is { } rest)
        {
            centre = rest;
            found = true;
        }
        // The subjects sit in the frame's middle: the view's centre moves away from it by as much as the frame is off-centre.
        var frameOffset = (frame.Center - new Vector2(0.5f)) * 2f * size;
        centre += Offset - new Vector2(frameOffset.X * aspect, frameOffset.Y);
        return found;
    }

    /// <summary>The frame cut to the view, never thinner than a tenth of it.</summary>
    Rect UsableFrame()
    {
        var f = Frame;
        var x0 = Math.Clamp(f.X, 0f, 0.9f);
        var y0 = Math.Clamp(f.Y, 0f, 0.9f);
        return new Rect(x0, y0, Math.Clamp(f.XMax, x0 + 0.1f, 1f) - x0, Math.Clamp(f.YMax, y0 + 0.1f, 1f) - y0);
    }

    float Aspect()
    {
        var camera = Output;
        var aspect = camera != null
            ? camera.Aspect(camera.ScreenWidth, camera.ScreenHeight)
            : Screen.Height > 0 ? Screen.Width / (float)Screen.Height : 16f / 9f;
        return aspect > 0f ? aspect : 16f / 9f;
    }

    void Apply()
    {
        var camera = Output;
        var shake = noise is { IsActiveAndEnabled: true } ? noise.Offset : Vector2.Zero;
        var target = camera != null ? camera.Transform : Transform;
        var z = target.Position.Z;
        target.Position = new Vector3(Position + shake, z);
        if (camera != null) camera.OrthographicSize = OrthographicSize;
    }

    static Vector2 Flat(Vector3 p) => new(p.X, p.Y);
}
