/*
 * Gives a built stage its moving background. StageBuilder calls Build as its last step; each
 * helper then hangs its pictures under the stage transform, adds a movement component and sets
 * that component's speed and range. No state is kept in the class: after Build returns, motion is
 * up to the components and to the two banner closures, which hold on to the cloth's transform. The
 * sprites at the end are painted in code from a name, a size and a drawing callback, and the theme
 * picks their colours.
 */
using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Platform;
using Ragbout.Engine.Rendering;
using Ragbout.Modes.Backgrounds;
using static Ragbout.Content.StagePicture;

namespace Ragbout.Content.Waves;

/// <summary>
/// What keeps a stage's background alive: a row of far clouds looping by the clock, a flock of birds (ash over the
/// forge) crossing the sky now and then, glints scrolling on the harbour's water, and a banner by the back wall that
/// rises up its pole when the stage comes in and then flutters.
/// </summary>
internal static class StageLife
{
    /// <summary>
    /// These repeat the private layer numbers of StageBuilder (the glints use its UnderLayer, -3)
    /// and must change together with them, or the pictures sort wrongly against the backdrop and
    /// floor.
    /// </summary>
    const int SkyLayer = -10, FarLayer = -9, GlintLayer = -3, PropLayer = -1;
    /// <summary>
    /// Serves both as the gap between clouds and as the loop length, so one repeat moves the row by
    /// exactly one column.
    /// </summary>
    const float CloudSpacing = 12f;
    const int CloudCount = 6;

    /// <summary>Banner animation names and lengths.</summary>
    public const string Rise = "rise", Flutter = "flutter";
    const float RiseSeconds = 1.2f, FlutterSeconds = 1.6f;

    public static void Build(Scene scene, Transform stage, StageDesign design)
    {
        FarClouds(scene, stage, design.Theme);
        Flock(scene, stage, design.Theme);
        if (design.Theme == StageTheme.Harbour) WaterGlints(scene, stage, design.HalfWidth);
        // With a half width of 12 the pole stands at x = -10.4, just inside the left wall.
        Banner(scene, stage, design.Theme, -design.HalfWidth + 1.6f);
    }

    static void FarClouds(Scene scene, Transform stage, StageTheme theme)
    {
        var row = scene.CreateObject("Far Clouds", stage);
        // Starts the row at -12 * 6 / 2 = -36, so its six clouds stand at -36, -24 and so on up to
        // 24; odd ones sit 0.8 higher.
        row.Transform.LocalPosition = new Vector3(-CloudSpacing * CloudCount / 2f, 11.5f, 0f);
        for (var i = 0; i < CloudCount; i++)
        {
            var cloud = Picture(scene, row.Transform, "Far Cloud", StageArt.Cloud(theme), new Vector2(i * CloudSpacing, (i % 2) * 0.8f), SkyLayer,
                new Vector3(0.45f, 0.45f, 1f));
            cloud.Color = Color.White.WithAlpha(0.45f);
        }
        var loop = row.AddComponent<ScrollingBG>();
        loop.scrollSpeed = -0.35f;
        loop.lengToRepeat = CloudSpacing;
    }

    static void Flock(Scene scene, Transform stage, StageTheme theme)
    {
        // Begins far to the right at x = 30, with the loop's end mirrored at -30. Order 2 in the
        // far layer puts it over the far silhouette, which has order 0.
        var flock = Picture(scene, stage, theme == StageTheme.Forge ? "Ash" : "Birds", Birds(theme), new Vector2(30f, 8.6f), FarLayer);
        flock.SortingOrder = 2;
        var slide = flock.GameObject.AddComponent<MoveBackGround>();
        slide.speedVelocityX = 0.04f;
        slide.localWantLoopX = -30f;
        slide.timeDelay = 6f;
    }

    static void WaterGlints(Scene scene, Transform stage, float halfWidth)
    {
        var strip = scene.CreateObject("Water Glints", stage);
        strip.Transform.LocalPosition = new Vector3(-halfWidth - 8f, -StageArt.PitSurface - 0.25f, 0f);
        const float tile = 4f;
        // Covers the floor plus 8 units on each side, with one tile to spare for the scrolling: a
        // half width of 12 gives 40 / 4 + 1 = 11 tiles.
        var count = (int)MathF.Ceiling((2f * halfWidth + 16f) / tile) + 1;
        for (var i = 0; i < count; i++)
        {
            // Each tile is created at the strip's origin; only the tile width handed to
            // ScrollMaterial below tells them apart in place.
            var glint = Picture(scene, strip.Transform, "Glint", Glints, Vector2.Zero, GlintLayer);
            glint.Blend = BlendKind.Additive;
        }
        var material = strip.AddComponent<ScrollMaterial>();
        material.tileSize = new Vector2(tile, 1f);
        var scroll = strip.AddComponent<BackGroundScrolling>();
        scroll.material = material;
        scroll.xVelocity = 0.12f;
    }

    static void Banner(Scene scene, Transform stage, StageTheme theme, float x)
    {
        Picture(scene, stage, "Banner Pole", Pole, new Vector2(x, -0.05f), PropLayer);
        var cloth = Picture(scene, stage, "Banner", Cloth(theme), new Vector2(x + 0.06f, 0f), PropLayer);
        cloth.SortingOrder = 1;
        var skeleton = cloth.GameObject.AddComponent<SkeletonAnimation>();
        var t = cloth.Transform;
        const float top = 3.9f, bottom = 0.9f;
        // Eases out: the height is 0.9 at k = 0, 3.15 at k = 0.5 and 3.9 at k = 1. It sets
        // position only, so the cloth stays up when the flutter, which sets scale only, takes
        // over.
        skeleton.Define(Rise, RiseSeconds, k => t.LocalPosition = new Vector3(x + 0.06f, bottom + (top - bottom) * (1f - (1f - k) * (1f - k)), 0f));
        // Both sines are zero at k = 0 and k = 1, so repeats join without a jump. The sprite's
        // pivot is its top left corner, which keeps the edge at the pole still while the rest
        // stretches.
        skeleton.Define(Flutter, FlutterSeconds, k => t.LocalScale = new Vector3(1f + 0.08f * MathF.Sin(k * MathF.Tau), 1f - 0.04f * MathF.Sin(k * 2f * MathF.Tau), 1f));
        var controller = cloth.GameObject.AddComponent<ControllerAnimation>();
        (controller.skeleton, controller.start, controller.idle) = (skeleton, Rise, Flutter);
    }

    static Sprite Birds(StageTheme theme) => SpriteFactory.Create("stage/" + theme.ToString().ToLowerInvariant() + "/birds", 260, 90, 100, c =>
    {
        var ink = theme == StageTheme.Forge ? Color.FromHex("#2A2020").WithAlpha(0.55f) : Color.FromHex("#2C3440").WithAlpha(0.75f);
        foreach (var (bx, by, s) in new[] { (30f, 40f, 1f), (90f, 22f, 0.8f), (140f, 55f, 1.1f), (200f, 30f, 0.7f), (235f, 60f, 0.6f) })
        {
            // A flat chevron with its tip up, as y grows downwards here: at s = 1 it is 44 wide
            // and 12 high.
            var wing = ArtShape.Polygon(new(bx - 22 * s, by + 6 * s), new(bx, by - 6 * s), new(bx + 22 * s, by + 6 * s), new(bx, by + 1 * s));
            c.Fill(wing, ink);
        }
    });

    static Sprite Glints => SpriteFactory.Create("stage/harbour/glints", 400, 40, 100, c =>
    {
        // No streak touches the sides of the 400 wide picture, so neighbouring tiles meet without
        // a cut.
        foreach (var (gx, gy, w) in new[] { (20f, 12f, 60f), (130f, 26f, 40f), (210f, 8f, 80f), (330f, 22f, 50f) })
            c.Fill(ArtShape.RoundedRect(new Rect(gx, gy, w, 4), 2), Color.FromHex("#FFE9B8").WithAlpha(0.35f));
    }, new Vector2(0f, 0.5f));

    static Sprite Pole => SpriteFactory.Create("stage/banner-pole", 20, 400, 100, c =>
    {
        c.FillShaded(ArtShape.RoundedRect(new Rect(6, 12, 8, 386), 3), Color.FromHex("#6B5038"), ShadeStyle.Soft);
        c.Fill(ArtShape.Circle(new Vector2(10, 10), 8), Color.FromHex("#FFC93C"));
    }, new Vector2(0.5f, 0f));

    static Sprite Cloth(StageTheme theme) => SpriteFactory.Create("stage/" + theme.ToString().ToLowerInvariant() + "/banner", 120, 80, 100, c =>
    {
        var colour = theme switch
        {
            StageTheme.Harbour => Color.FromHex("#2BB3A8"),
            StageTheme.Forge => Color.FromHex("#D9434B"),
            _ => Color.FromHex("#3FA7F5"),
        };
        // The point at (100, 40) notches the free end into a swallowtail.
        var cloth = ArtShape.Polygon(new(4, 4), new(116, 10), new(100, 40), new(116, 70), new(4, 76));
        c.FillShaded(cloth, colour, ShadeStyle.Default with { OutlineWidth = 3f });
        c.Fill(ArtShape.Circle(new Vector2(48, 40), 16), Color.White.WithAlpha(0.85f));
        // Painted after the white disc, leaving a white ring 8 wide.
        c.Fill(ArtShape.Circle(new Vector2(48, 40), 8), colour);
    }, new Vector2(0f, 1f));
}
