using Ragbout.Engine.Rendering;

namespace Ragbout.Engine.UI;

/// <summary>Draws the UI of a scene over the world: every enabled canvas, lowest sort order first, each element
/// after its parent, children of masks clipped to them.</summary>
public static class UiRenderer
{
    /// <summary>Draws every active canvas of <paramref name="scene"/> for a window of the given size (nothing headless).</summary>
    public static void Draw(Scene scene, int screenWidth, int screenHeight)
    {
        var system = UiEventSystem.Find(scene);
        if (system == null) return;
        var target = DrawTargets.Current;
        var canvases = system.Canvases();
        for (var c = 0; c < canvases.Count; c++)
        {
            var canvas = canvases[c];
            canvas.LayOut(screenWidth, screenHeight);
            DrawCanvas(canvas.Layout, target, screenWidth, screenHeight);
        }
    }

    static void DrawCanvas(UiLayout layout, IDrawTarget target, int screenWidth, int screenHeight)
    {
        var clip = -1;
        for (var i = 0; i < layout.Count; i++)
        {
            ref var node = ref layout[i];
            if (node.Graphic == null || node.Alpha <= 0f) continue;
            if (node.Clip != clip)
            {
                if (clip >= 0) target.EndView();
                clip = node.Clip;
                if (clip >= 0) target.BeginView(Snap(layout.ClipRect(clip), screenWidth, screenHeight), false, null);
            }
            if (clip >= 0 && layout.ClipRect(clip).Width <= 0f) continue;
            node.Graphic.Draw(node.Rect, node.Alpha);
        }
        if (clip >= 0) target.EndView();
    }

    /// <summary>A clip rectangle in whole pixels inside the window.</summary>
    static Rect Snap(in Rect r, int screenWidth, int screenHeight)
    {
        var x0 = Math.Clamp(MathF.Floor(r.X), 0, screenWidth);
        var y0 = Math.Clamp(MathF.Floor(r.Y), 0, screenHeight);
        var x1 = Math.Clamp(MathF.Ceiling(r.XMax), x0, screenWidth);
        var y1 = Math.Clamp(MathF.Ceiling(r.YMax), y0, screenHeight);
        return new Rect(x0, y0, x1 - x0, y1 - y0);
    }
}
