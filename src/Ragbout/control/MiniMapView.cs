using System.Numerics;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;

namespace Ragbout.Control;

/// <summary>
/// Puts the minimap on a stage: a second camera drawn into a framed corner of the screen, following the player
/// sideways, with its two zoom buttons (also on the − and = keys) under the frame.
/// </summary>
public static class MiniMapView
{
    /// <summary>The minimap's corner of the screen (normalised, origin bottom-left): right, below the stage's captions.</summary>
    public static readonly Rect Viewport = new(0.795f, 0.56f, 0.19f, 0.26f);

    /// <summary>Builds the minimap under <paramref name="parent"/>, looking at height <paramref name="height"/>; its zoom stays within [min, max].</summary>
    public static MiniMap Build(Scene scene, Transform parent, float height, float size, float min, float max)
    {
        var go = scene.CreateObject("Minimap", parent);
        go.Transform.Position = new Vector3(0f, height, 0f);
        var camera = go.AddComponent<WorldCamera>();
        camera.OrthographicSize = size;
        camera.Viewport = Viewport;
        camera.Depth = 1;
        camera.BackgroundColor = Color.FromHex("#9CCFE6");
        var map = go.AddComponent<MiniMap>();
        map.camera = camera;
        map.min = min;
        map.max = max;
        Controls(scene, parent, map);
        return map;
    }

    static void Controls(Scene scene, Transform parent, MiniMap map)
    {
        var canvas = scene.CreateObject("Minimap UI", parent).AddComponent<Canvas>();
        var root = canvas.RectTransform.Fill().Transform;
        var frame = Picture(scene, root, "Minimap Frame", MiniMapArt.Frame);
        frame.RaycastTarget = false;
        frame.RectTransform.Stretch(Viewport.Min, Viewport.Max, inset: -8f);

        var below = new Vector2(Viewport.Center.X, Viewport.Y);
        Zoom(scene, root, "Zoom Out", MiniMapArt.ZoomOut, below, new Vector2(-60, -58), ActionTable.MinimapZoomOut, map.reductionMiniMap);
        Zoom(scene, root, "Zoom In", MiniMapArt.ZoomIn, below, new Vector2(60, -58), ActionTable.MinimapZoomIn, map.increaseMiniMap);
    }

    static void Zoom(Scene scene, Transform root, string name, Sprite sprite, Vector2 anchor, Vector2 offset, string action, Action zoom)
    {
        var image = Picture(scene, root, name, sprite);
        image.RectTransform.Anchor(anchor, new Vector2(96, 96), offset);
        var button = image.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        button.Binding = ActionTable.Current.Get(action);
        button.OnClick.Add(zoom);
    }

    static Image Picture(Scene scene, Transform parent, string name, Sprite sprite)
    {
        var go = scene.CreateObject(name, parent);
        go.AddComponent<RectTransform>();
        var image = go.AddComponent<Image>();
        image.Sprite = sprite;
        return image;
    }
}
