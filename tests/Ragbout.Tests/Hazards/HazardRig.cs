using System.Numerics;
using Ragbout.Engine;

namespace Ragbout.Tests.Hazards;

/// <summary>Small scenes for the hazard tests: objects at points, and frames of a chosen length.</summary>
internal static class HazardRig
{
    public const float Frame = 1 / 60f;

    public static Scene Scene()
    {
        var scene = new Scene();
        scene.MakeCurrent();
        return scene;
    }

    public static GameObject At(Scene scene, string name, float x, float y, Transform? parent = null)
    {
        var go = scene.CreateObject(name, parent);
        go.Transform.Position = new Vector3(x, y, 0f);
        return go;
    }

    /// <summary>Runs frames of <paramref name="frame"/> seconds for about <paramref name="seconds"/> of game time, calling <paramref name="each"/> after every frame.</summary>
    public static void Run(Scene scene, float seconds, Action? each = null, float frame = Frame)
    {
        var frames = (int)MathF.Round(seconds / frame);
        for (var i = 0; i < frames; i++)
        {
            scene.Tick(frame);
            each?.Invoke();
        }
    }

    /// <summary>The time (in seconds from now) at which <paramref name="condition"/> first holds, running frames until <paramref name="limit"/>; NaN when it never does.</summary>
    public static float TimeUntil(Scene scene, Func<bool> condition, float limit, float frame = Frame)
    {
        var start = scene.Clock.TimeSinceStart;
        var frames = (int)MathF.Round(limit / frame);
        for (var i = 0; i < frames; i++)
        {
            scene.Tick(frame);
            if (condition()) return (float)(scene.Clock.TimeSinceStart - start);
        }
        return float.NaN;
    }
}
