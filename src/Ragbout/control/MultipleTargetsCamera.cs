using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Platform;
using Ragbout.Engine.Rendering;

namespace Ragbout.Control;

/// <summary>
/// Frames a list of targets with an orthographic camera: glides to the middle of them and zooms out once they stand
/// at least <see cref="minDistanceForZoom"/> apart, up to <see cref="maxSize"/> at <see cref="maxPossibleDistance"/>.
/// Only one lives in a scene: a later one removes its own object when it is created.
/// </summary>
public sealed class MultipleTargetsCamera : Behaviour
{
    [ThreadStatic] public static MultipleTargetsCamera? Instance;

    public WorldCamera? camera;
    public float minDistanceForZoom = 10f;
    public float maxPossibleDistance = 20f;
    public float smoothing = 0.5f;
    public float minSize = 7f;
    public float maxSize = 15f;
    public List<Transform> targets = new();
    public Vector3 velocity;

    protected override void Awake()
    {
        if (Instance.IsAlive() && Instance!.Scene == Scene && Instance != this)
        {
            Destroy(GameObject);
            return;
        }
        Instance = this;
        camera ??= GetComponent<WorldCamera>();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void LateUpdate()
    {
        if (targets.Count == 0 || camera == null || !TryGetBounds(out var min, out var max)) return;
        Move(min, max);
        Zoom(max - min);
    }

    /// <summary>The half height the camera grows or shrinks towards when the targets span <paramref name="greatestDistance"/> units.</summary>
    public float WantedSize(float greatestDistance)
    {
        var d = greatestDistance < minDistanceForZoom ? 0f : greatestDistance;
        var t = maxPossibleDistance > 0f ? Math.Clamp(d / maxPossibleDistance, 0f, 1f) : 1f;
        return minSize + (maxSize - minSize) * t;
    }

    void Move(Vector2 min, Vector2 max)
    {
        // With one target the box has no size, so its centre is that target's position.
        var centre = (min + max) * 0.5f;
        var t = camera!.Transform;
        var goal = new Vector3(centre, t.Position.Z);
        t.Position = Damping.SmoothDamp(t.Position, goal, ref velocity, smoothing, Time.DeltaTime);
    }

    void Zoom(Vector2 span)
    {
        var wanted = WantedSize(MathF.Max(span.X, span.Y));
        camera!.OrthographicSize = float.Lerp(camera.OrthographicSize, wanted, Math.Clamp(Time.DeltaTime, 0f, 1f));
    }

    /// <summary>The box around the positions of the targets still in the scene; false when none is.</summary>
    bool TryGetBounds(out Vector2 min, out Vector2 max)
    {
        min = max = default;
        var any = false;
        foreach (var target in targets)
        {
            if (!target.IsAlive()) continue;
            var p = target.Position;
            var flat = new Vector2(p.X, p.Y);
            min = any ? Vector2.Min(min, flat) : flat;
            max = any ? Vector2.Max(max, flat) : flat;
            any = true;
        }
        return any;
    }
}
