using System.Numerics;
using Ragbout.Content.Hazards;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Rendering;
using Ragbout.Modes.Backgrounds;
using static Ragbout.Content.StageBox;
using static Ragbout.Content.StagePicture;

namespace Ragbout.Content.Waves;

/// <summary>
/// Builds a wave's stage under the wave: the parallax backdrop (sky, sun, clouds, far and middle layers), the floor
/// slabs ("ground") between the pits, the kill zones ("deathZone") in the pits, the walls ("sky") at both ends, the
/// props, the hazards, and the stage's edges (kill zones below and beside it, and its box).
/// </summary>
internal static class StageBuilder
{
    const int SkyLayer = -10, FarLayer = -9, MidLayer = -8, UnderLayer = -3, PropLayer = -1, FloorLayer = 0;

    /// <summary>The walls stand in the floor's layer, over the slabs but behind the fighters (whose parts sort from 20 up).</summary>
    const int WallOrder = 10;
    const float FloorFriction = 0.7f;

    /// <summary>How far the floor goes on behind each wall, so that the camera never looks past the stage's end.</summary>
    const float Outside = 14f;

    /// <summary>The kill zone's top lies this far below the floor: a fighter sinks a little before it is out.</summary>
    const float KillDepth = 1.8f;

    public static void Build(Scene scene, Transform parent, StageDesign design)
    {
        var stage = scene.CreateObject("Stage", parent).Transform;
        Backdrop(scene, stage, design.Theme);
        Floor(scene, stage, design);
        Wall(scene, stage, design.Theme, -design.HalfWidth - 0.5f);
        Wall(scene, stage, design.Theme, design.HalfWidth + 0.5f);
        foreach (var prop in design.Props) Prop(scene, stage, prop);
        StageEdges.Build(scene, stage, design.HalfWidth + 1f + Outside);
        if (design.Theme == StageTheme.Forge) Embers(scene, stage, design.HalfWidth);
        StageHazards.Build(scene, stage, design.Hazards);
        StageLife.Build(scene, stage, design);
    }

    static void Backdrop(Scene scene, Transform stage, StageTheme theme)
    {
        Layer(scene, stage, "Sky", StageArt.Sky(theme), new Vector2(0f, 3f), SkyLayer, 0, depth: 1f, new Vector3(1800f, 40f, 1f));
        var (glowAt, glowDepth, glowOrder) = theme switch
        {
            StageTheme.Harbour => (new Vector2(-5f, 1.6f), 0.9f, 1),
            StageTheme.Forge => (new Vector2(2.35f, 3.8f), 0.8f, 3),
            _ => (new Vector2(8f, 8.5f), 0.95f, 1),
        };
        var glow = Layer(scene, stage, "Sun", StageArt.Glow(theme), glowAt, theme == StageTheme.Forge ? FarLayer : SkyLayer, glowOrder, glowDepth, new Vector3(1.4f));
        glow.Blend = BlendKind.Additive;
        foreach (var (x, y, size, speed) in new[] { (-9f, 9.2f, 1f, 0.22f), (3f, 7.8f, 0.7f, 0.15f), (13f, 10.2f, 0.55f, 0.1f) })
        {
            var cloud = Layer(scene, stage, "Cloud", StageArt.Cloud(theme), new Vector2(x, y), SkyLayer, 2, depth: 0.9f, new Vector3(size, size, 1f));
            cloud.Color = Color.White.WithAlpha(0.55f + 0.45f * size);
            var layer = cloud.GetComponent<StageParallax>()!;
            layer.Drift = speed;
            layer.HalfSpan = 22f;
        }
        Wide(scene, Layer(scene, stage, "Far", BackdropArt.Far(theme), new Vector2(0f, -3f), FarLayer, 0, depth: 0.8f, new Vector3(0.75f, 0.75f, 1f)));
        Wide(scene, Layer(scene, stage, "Middle", BackdropArt.Mid(theme), new Vector2(0f, -1.8f), MidLayer, 0, depth: 0.5f, new Vector3(0.85f, 0.85f, 1f)));
    }

    /// <summary>
    /// A wide layer goes on past both its ends as its mirror image (which meets it without a seam), so that a very
    /// wide window never sees where it stops; mostly open sky above their ridges, the layers are drawn over their
    /// silhouettes only.
    /// </summary>
    static void Wide(Scene scene, SpriteRenderer layer)
    {
        layer.OpaquePartOnly = true;
        var width = layer.Sprite!.Size.X;
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var mirror = scene.CreateObject(layer.GameObject.Name + " Mirror", layer.Transform).AddComponent<SpriteRenderer>();
            mirror.Transform.LocalPosition = new Vector3(side * width, 0f, 0f);
            mirror.Sprite = layer.Sprite;
            mirror.FlipX = true;
            mirror.SortingLayer = layer.SortingLayer;
            mirror.SortingOrder = layer.SortingOrder;
            mirror.OpaquePartOnly = true;
        }
    }

    static SpriteRenderer Layer(Scene scene, Transform stage, string name, Sprite sprite, Vector2 at, int layer, int order, float depth, Vector3 scale)
    {
        var picture = Picture(scene, stage, name, sprite, at, layer, scale);
        picture.SortingOrder = order;
        picture.GameObject.AddComponent<StageParallax>().Depth = depth;
        return picture;
    }

    /// <summary>The slabs between the walls and the pits and behind the walls, what fills the pits, and the bedrock under both.</summary>
    static void Floor(Scene scene, Transform stage, StageDesign design)
    {
        var theme = design.Theme;
        var half = design.HalfWidth;
        if (theme == StageTheme.Harbour)
            Picture(scene, stage, "Water", StageArt.Pit(theme, (int)MathF.Ceiling(2f * (half + Outside))), Vector2.Zero, UnderLayer);
        var bedrock = Picture(scene, stage, "Bedrock", StageArt.Bedrock(theme), new Vector2(0f, -StageArt.SlabDepth), UnderLayer,
            new Vector3(2f * (half + 1f + Outside), 1f, 1f));
        bedrock.SortingOrder = -1;
        Slab(scene, stage, theme, -half - 1f - Outside, -half - 1f);
        Slab(scene, stage, theme, half + 1f, half + 1f + Outside);

        var left = -half;
        foreach (var pit in design.Pits)
        {
            Slab(scene, stage, theme, left, pit.Left);
            Pit(scene, stage, theme, pit);
            left = pit.Right;
        }
        Slab(scene, stage, theme, left, design.HalfWidth);
    }

    static void Slab(Scene scene, Transform stage, StageTheme theme, float left, float right)
    {
        var width = right - left;
        if (width <= 0f) return;
        var units = Math.Max(1, (int)MathF.Round(width));
        var slab = Picture(scene, stage, "Floor", StageArt.Slab(theme, units), new Vector2((left + right) * 0.5f, -StageArt.SlabDepth), FloorLayer,
            new Vector3(width / units, 1f, 1f)).GameObject;
        slab.Tag = Tags.ground;
        var box = Box(slab, new Vector2(units, StageArt.SlabDepth), new Vector2(0f, StageArt.SlabDepth * 0.5f), trigger: false);
        box.Friction = FloorFriction;
    }

    static void Pit(Scene scene, Transform stage, StageTheme theme, StagePit pit)
    {
        var centre = (pit.Left + pit.Right) * 0.5f;
        var width = pit.Right - pit.Left;
        if (theme != StageTheme.Harbour)
            Picture(scene, stage, "Pit", StageArt.Pit(theme, (int)MathF.Ceiling(width) + 1), new Vector2(centre, 0f), UnderLayer);
        var zone = scene.CreateObject("Kill Zone", stage);
        zone.Tag = Tags.death;
        zone.Transform.LocalPosition = new Vector3(centre, -KillDepth - 0.5f, 0f);
        Box(zone, new Vector2(width + 1f, 1f), Vector2.Zero, trigger: true);
    }

    static void Wall(Scene scene, Transform stage, StageTheme theme, float x)
    {
        var picture = Picture(scene, stage, "Wall", StageArt.Wall(theme), new Vector2(x, -StageArt.SlabDepth), FloorLayer);
        picture.SortingOrder = WallOrder;
        var wall = picture.GameObject;
        wall.Tag = Tags.Sky;
        Box(wall, new Vector2(1f, StageArt.WallHeight), new Vector2(0f, StageArt.WallHeight * 0.5f), trigger: false);
    }

    static void Prop(Scene scene, Transform stage, StageProp prop)
    {
        var sprite = prop.Kind switch
        {
            StagePropKind.Crate => PropArt.Crate,
            StagePropKind.Barrel => PropArt.Barrel,
            StagePropKind.Lamp => PropArt.Lamp,
            StagePropKind.Rock => PropArt.Rock,
            _ => PropArt.Bush,
        };
        Picture(scene, stage, prop.Kind.ToString(), sprite, new Vector2(prop.X, -0.08f), PropLayer, new Vector3(prop.Scale, prop.Scale, 1f));
    }

    /// <summary>Sparks rising from the forge's lava all over the stage.</summary>
    static void Embers(Scene scene, Transform stage, float halfWidth)
    {
        var go = scene.CreateObject("Embers", stage);
        go.Transform.LocalPosition = new Vector3(0f, -0.5f, 0f);
        var embers = go.AddComponent<ParticleEffect>();
        embers.Settings = new ParticleSettings
        {
            MaxParticles = 90, Burst = 0, Rate = 14f, Looping = true, LifetimeMin = 3f, LifetimeMax = 6f,
            SpeedMin = 0.4f, SpeedMax = 1.3f, Direction = 90f, Spread = 50f, EmitRadius = halfWidth, Gravity = new Vector2(0.15f, 0.1f),
            SizeMin = 0.05f, SizeMax = 0.12f, EndSize = 0.3f, StartColor = Color.FromHex("#FFC247"), EndColor = Color.FromHex("#FF4A1A").WithAlpha(0f),
            FadeIn = 0.1f, Blend = BlendKind.Additive,
        };
        embers.SortingLayer = MidLayer;
        embers.SortingOrder = 5;
        embers.Play();
    }
}
