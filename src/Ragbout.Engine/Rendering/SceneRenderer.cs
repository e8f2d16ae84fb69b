namespace Ragbout.Engine.Rendering;

/// <summary>Draws a scene's world: every enabled camera in depth order, each showing the renderers in sorting order.</summary>
public static class SceneRenderer
{
    static readonly Color Empty = Color.Black;

    /// <summary>Draws the world of <paramref name="scene"/> on a screen of the given size (to the window, or nowhere when headless).</summary>
    public static void Draw(Scene scene, int screenWidth, int screenHeight) => Draw(scene, screenWidth, screenHeight, DrawTargets.Current);

    internal static void Draw(Scene scene, int screenWidth, int screenHeight, IDrawTarget target)
    {
        var registry = RenderRegistry.Of(scene);
        var cameras = registry.SortedCameras();
        var renderers = registry.SortedRenderers();
        if (cameras.Count == 0)
        {
            target.BeginView(new Rect(0, 0, screenWidth, screenHeight), true, Empty);
            target.EndView();
            return;
        }
        for (var c = 0; c < cameras.Count; c++)
        {
            var camera = cameras[c];
            camera.NoteScreen(screenWidth, screenHeight);
            var view = camera.View(target, screenWidth, screenHeight);
            if (view.PixelRect.Width <= 0 || view.PixelRect.Height <= 0) continue;
            var whole = view.PixelRect == new Rect(0, 0, screenWidth, screenHeight);
            target.BeginView(view.PixelRect, whole, camera.ClearBackground ? camera.BackgroundColor : null);
            for (var i = 0; i < renderers.Count; i++)
            {
                var r = renderers[i];
                if ((view.CullingMask & (1 << r.GameObject.Layer)) == 0) continue;
                r.Draw(view);
            }
            target.EndView();
        }
    }
}
