/*
 * Builds a fixed drawing load once, in the constructor, and replays it by one step for each call
 * to Frame, so callers can warm it up and then time the same objects. Pictures are painted in code
 * by Part and Background; Picture puts them in the world, and Hud lays some out on a canvas.
 * Between frames only the spinners' angles and the particles are meant to change.
 */
using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Input;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;

namespace Ragbout.Bench;

/// <summary>
/// A battle-sized drawing load: three full-screen background layers, 500 turning sprites of about 64 pixels at
/// 1280 x 720, a few particle effects and a canvas of 200 UI elements (150 images, 50 labels).
/// </summary>
internal sealed class RenderBenchScene
{
    public const int Sprites = 500;
    public const int UiElements = 200;
    const float CameraSize = 5f;

    public Scene Scene { get; } = new();

    public RenderBenchScene()
    {
        // Seeding has to precede the first Rng call below, so that positions and speeds repeat
        // from run to run; a draw added in between shifts the values after it.
        Rng.Seed(1);
        var camera = Scene.CreateObject("camera").AddComponent<WorldCamera>();
        camera.OrthographicSize = CameraSize;
        // Half the visible width and height at 16:9, about 8.89 by 5 units, which is why the
        // sprites are scattered from -view to +view.
        var view = new Vector2(CameraSize * 16f / 9f, CameraSize);

        for (var layer = 0; layer < 3; layer++)
        {
            var bg = Picture($"background {layer}", Background(layer), Vector2.Zero, -10 + layer);
            var size = bg.Sprite!.Size;
            // Twice the half extents is the full view; the extra 0.05 adds a 2.5% margin, giving
            // about 18.2 by 10.25 units.
            bg.Transform.LocalScale = new Vector3(view.X * 2.05f / size.X, view.Y * 2.05f / size.Y, 1);
        }

        var kinds = new[] { Part("limb", 64, 28), Part("chest", 56, 64), Part("head", 60, 60), Part("blade", 72, 20), Part("crate", 64, 64) };
        for (var i = 0; i < Sprites; i++)
        {
            var p = new Vector2(Rng.Range(-view.X, view.X), Rng.Range(-view.Y, view.Y));
            // Five pictures against seven sorting orders share no factor, so each order holds a
            // mix of all five pictures.
            var r = Picture("sprite", kinds[i % kinds.Length], p, 0, i % 7);
            r.FlipX = i % 2 == 0;
            r.GameObject.AddComponent<Spinner>().Speed = Rng.Range(-180f, 180f);
        }

        foreach (var preset in new[] { ParticlePresets.Sparks(), ParticlePresets.Dust(), ParticlePresets.Smoke() })
        {
            var fx = Scene.CreateObject("fx").AddComponent<ParticleEffect>();
            // Looping keeps the particle load from running out during a long measurement.
            preset.Looping = true;
            preset.Rate = 30f;
            fx.Settings = preset;
            fx.SortingLayer = 1;
            fx.Play();
        }

        Hud();
    }

    /// <summary>A busy battle HUD: rows of images with a label on every fourth.</summary>
    void Hud()
    {
        var canvas = Scene.CreateObject("hud").AddComponent<Canvas>();
        var root = canvas.RectTransform.Fill().Transform;
        Sprite[] sprites = [Part("button", 120, 48), Part("icon", 48, 48), Part("bar", 200, 24)];
        for (var i = 0; i < UiElements; i++)
        {
            var go = Scene.CreateObject("ui", root);
            // Twenty columns by ten rows: element 199 lands at x = 30 + 19 * 93 = 1797, y = -30 -
            // 9 * 100 = -930.
            go.AddComponent<RectTransform>().Anchor(new Vector2(0, 1), new Vector2(84, 60), new Vector2(30 + i % 20 * 93, -30 - i / 20 * 100));
            if (i % 4 == 3)
            {
                var text = go.AddComponent<Text>();
                text.Content = $"x{i}";
                text.FontSize = 32;
            }
            else
            {
                go.AddComponent<Image>().Sprite = sprites[i % sprites.Length];
            }
        }
    }

    /// <summary>One frame as the host runs it: input, game time, the world, then the UI.</summary>
    public void Frame(int width, int height)
    {
        Input.BeginFrame();
        Scene.Tick(1f / 60f);
        SceneRenderer.Draw(Scene, width, height);
        UiRenderer.Draw(Scene, width, height);
    }

    SpriteRenderer Picture(string name, Sprite sprite, Vector2 position, int layer, int order = 0)
    {
        var go = Scene.CreateObject(name);
        go.Transform.LocalPosition = new Vector3(position, 0);
        var r = go.AddComponent<SpriteRenderer>();
        r.Sprite = sprite;
        r.SortingLayer = layer;
        r.SortingOrder = order;
        return r;
    }

    /// <summary>
    /// The colour follows the size, and the byte casts hold only up to w = 215 and h = 165; the
    /// widest picture, 200, gives 240.
    /// </summary>
    static Sprite Part(string name, int w, int h) => SpriteFactory.Create($"bench/{name}", w, h, 72, c =>
        c.FillShaded(ArtShape.RoundedRect(new Rect(1, 1, w - 2, h - 2), MathF.Min(w, h) * 0.3f), Color.FromBytes((byte)(40 + w), (byte)(90 + h), 160)));

    static Sprite Background(int layer) => SpriteFactory.Create($"bench/background-{layer}", 640, 360, 36, c =>
    {
        if (layer == 0)
        {
            c.Fill(ArtShape.RoundedRect(c.Area, 0), Paint.Vertical(0, Color.FromHex("#3E7CC9"), 360, Color.FromHex("#BFE3F2")));
            return;
        }
        var points = new List<Vector2> { new(0, 360) };
        // Steps of 16 end exactly at 640, so the outline closes straight down the right edge;
        // layer 1 waves around 200 and layer 2 around 250.
        for (var x = 0; x <= 640; x += 16) points.Add(new Vector2(x, 150 + layer * 50 + 40 * MathF.Sin(x * 0.02f + layer)));
        points.Add(new Vector2(640, 360));
        // The upper part stays transparent but is still drawn: each layer covers the whole screen.
        c.Fill(ArtShape.Polygon(points.ToArray()), layer == 1 ? Color.FromHex("#8FC1C9") : Color.FromHex("#6FA88A"));
    });

    sealed class Spinner : Behaviour
    {
        public float Speed;

        protected internal override void Update() => Transform.LocalAngleZ += Speed * Time.DeltaTime;
    }
}
