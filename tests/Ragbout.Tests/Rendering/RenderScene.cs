using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;

namespace Ragbout.Tests.Rendering;

/// <summary>A small scene with a camera, for drawing tests.</summary>
internal sealed class RenderScene
{
    public const int ScreenWidth = 1280;
    public const int ScreenHeight = 720;

    public Engine.Scene Scene { get; } = new();
    public WorldCamera Camera { get; }

    public RenderScene(float size = 5f, Vector2 position = default)
    {
        Camera = Scene.CreateObject("camera").AddComponent<WorldCamera>();
        Camera.OrthographicSize = size;
        Camera.Transform.LocalPosition = new Vector3(position, 0);
    }

    /// <summary>A square sprite of one world unit whose single colour tells it apart.</summary>
    public static Sprite Square(string name) => SpriteFactory.Create($"test/{name}", 10, 10, 10, c => c.Clear(Color.White));

    public SpriteRenderer AddSprite(string name, Vector2 position, int layer = 0, int order = 0, Sprite? sprite = null)
    {
        var go = Scene.CreateObject(name);
        go.Transform.LocalPosition = new Vector3(position, 0);
        var r = go.AddComponent<SpriteRenderer>();
        r.Sprite = sprite ?? Square("square");
        r.SortingLayer = layer;
        r.SortingOrder = order;
        return r;
    }

    public RecordingDrawTarget Draw()
    {
        var target = new RecordingDrawTarget();
        SceneRenderer.Draw(Scene, ScreenWidth, ScreenHeight, target);
        return target;
    }

    /// <summary>The names of the objects drawn, in drawing order, found by tint (tests give each renderer its own).</summary>
    public static string[] Order(RecordingDrawTarget target, IReadOnlyDictionary<Color, string> byTint)
    {
        var names = new string[target.Quads.Count];
        for (var i = 0; i < names.Length; i++) names[i] = byTint[target.Quads[i].Tint];
        return names;
    }
}
