using System.Numerics;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;

namespace Ragbout.Control;

/// <summary>
/// Puts the minimap on a stage: a second camera drawn into a framed corner of the screen, following the player
/// sideways, with its two zoom buttons (also on the − and = keys) under the frame. The frame is laid out in UI units
/// in the top-right corner, below the pause button, and the camera draws into it; its canvas lies under the stage's
/// other screens, so that a popup covers the map and its buttons.
/// </summary>
public static class MiniMapView
{
    /// <summary>The map's size and its offset from the top-right corner, in UI units.</summary>
    static readonly Vector2 Size = new(365, 281), Corner = new(-29, -194);

    /// <summary>The canvas of the map's frame and buttons sorts under the screens built on the default order.</summary>
    public const int CanvasOrder = -1;

    /// <summary>Builds the minimap under <paramref name="parent"/>, looking at height <paramref name="height"/>; its zoom stays within [min, max].</summary>
    public static MiniMap Build(Scene scene, Transform parent, float height, float size, float min, float max)
    {
        var go = scene.CreateObject("Minimap", parent);
        go.Transform.Position = new Vector3(0f, height, 0f);
        var camera = go.AddComponent<WorldCamera>();
        camera.OrthographicSize = size;
        camera.Depth = 1;
        camera.BackgroundColor = Color.FromHex("#9CCFE6");
        var map = go.AddComponent<MiniMap>();
        map.camera = camera;
        map.min = min;
        map.max = max;
        var view = go.AddComponent<ViewportFrame>();
        view.Camera = camera;
        view.Frame = Controls(scene, parent, map);
        return map;
    }

    /// <summary>The frame and the zoom buttons; returns the area the map is drawn into.</summary>
    static RectTransform Controls(Scene scene, Transform parent, MiniMap map)
    {
        var canvas = scene.CreateObject("Minimap UI", parent).AddComponent<Canvas>();
        canvas.SortOrder = CanvasOrder;
        var root = canvas.RectTransform.Fill().Transform;
        var area = scene.CreateObject("Minimap Area", root).AddComponent<RectTransform>().Anchor(new Vector2(1, 1), Size, Corner);
        var frame = Picture(scene, area.Transform, "Minimap Frame", MiniMapArt.Frame);
        frame.RaycastTarget = false;
        frame.RectTransform.Fill(-8f);

        Zoom(scene, area.Transform, "Zoom Out", MiniMapArt.ZoomOut, new Vector2(-60, -10), ActionTable.MinimapZoomOut, map.reductionMiniMap);
        Zoom(scene, area.Transform, "Zoom In", MiniMapArt.ZoomIn, new Vector2(60, -10), ActionTable.MinimapZoomIn, map.increaseMiniMap);
        return area;
    }

    /// <summary>A zoom button hanging under the map's area, <paramref name="offset"/> from its bottom centre, pressed by its action's keys too.</summary>
    static void Zoom(Scene scene, Transform area, string name, Sprite sprite, Vector2 offset, string action, Action zoom)
    {
        var image = Picture(scene, area, name, sprite);
        var rect = image.RectTransform.Anchor(new Vector2(0.5f, 0f), new Vector2(96, 96), offset);
        rect.Pivot = new Vector2(0.5f, 1f);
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
