using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content;

/// <summary>Stage scenery: a sprite on its own object at a local position and sorting layer, optionally scaled or mirrored.</summary>
internal static class StagePicture
{
    public static SpriteRenderer Picture(Scene scene, Transform parent, string name, Sprite sprite, Vector2 at, int layer, Vector3? scale = null)
    {
        var go = scene.CreateObject(name, parent);
        go.Transform.LocalPosition = new Vector3(at, 0f);
        if (scale is { } s) go.Transform.LocalScale = s;
        var r = go.AddComponent<SpriteRenderer>();
        r.Sprite = sprite;
        r.SortingLayer = layer;
        return r;
    }
}
