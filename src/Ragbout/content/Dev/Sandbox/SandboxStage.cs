/*
 * Builds a self-contained physics playground as one object tree. Build wraps BuildTree in a
 * template and spawns it at the origin; BuildTree then adds the cameras, the fixed scenery and
 * walls, the pusher with its two particle effects, the crates and chain, and last the on-screen
 * controls. The order matters: crates and links keep a reference to an effect and are entered in
 * the pusher's body list as they are made, and the controls are handed the finished pusher and a
 * crate template.
 */
using System.Numerics;
using Ragbout.Control;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Rendering;
using Ragbout.Modes.Backgrounds;

namespace Ragbout.Content.Dev.Sandbox;

/// <summary>
/// The engine's sandbox stage (--sandbox), for trying the physics and the controls: a ground slab, a few crates and a
/// hinged chain that fall and can be pushed around, under a sky with drifting clouds, with a minimap in the corner and
/// its controls on screen.
/// </summary>
public static class SandboxStage
{
    /// <summary>World height of the ground's top surface.</summary>
    public const float GroundTop = -3f;

    public const float CameraSize = 5f;

    /// <summary>Invisible walls just outside the view keep everything on screen.</summary>
    const float WallX = 9.4f;

    /// <summary>
    /// Distance between the centres of neighbouring links. Each hinge sits half of it, 0.32, from a
    /// link's centre, so the links' one-unit boxes overlap along the chain.
    /// </summary>
    const float LinkSpacing = 0.64f;

    /// <summary>The minimap's corner of the screen (normalised, origin bottom-left).</summary>
    public static readonly Rect MinimapViewport = new(0.775f, 0.715f, 0.205f, 0.25f);

    public static void Build(Scene scene) => scene.Spawn(new Template("Sandbox", BuildTree), Vector3.Zero, Quaternion.Identity);

    static GameObject BuildTree(Scene scene)
    {
        var root = scene.CreateObject("Sandbox");
        var stage = root.Transform;

        var camera = scene.CreateObject("Main Camera", stage).AddComponent<WorldCamera>();
        camera.OrthographicSize = CameraSize;
        camera.BackgroundColor = Color.FromHex("#BFE3F2");
        var minimap = scene.CreateObject("Minimap Camera", stage).AddComponent<WorldCamera>();
        // Covers 1.8 times the main camera's height (9 against 5), so the minimap shows more of
        // the world than the main view.
        minimap.OrthographicSize = 9f;
        minimap.Viewport = MinimapViewport;
        minimap.Depth = 1;
        minimap.BackgroundColor = Color.FromHex("#9CCFE6");
        minimap.Transform.LocalPosition = new Vector3(0, 1.5f, 0);

        Backdrop(scene, stage);
        Ground(scene, stage);
        Wall(scene, stage, -WallX);
        Wall(scene, stage, WallX);

        var pusher = root.AddComponent<SandboxPusher>();
        pusher.ExtraKeys = ActionTable.Current.SandboxPush;
        var dust = Effect(scene, stage, "Dust", ParticlePresets.Dust());
        var sparks = Effect(scene, stage, "Sparks", ParticlePresets.Sparks());

        // The crates start at x = -3.9, -2.8, -1.7 and -0.6, each 1.4 higher and turned 7 further
        // than the last. The first rests on the ground, its centre half a crate above it; the
        // others drop in turn.
        for (var i = 0; i < 4; i++)
            pusher.Bodies.Add(Crate(scene, stage, new Vector2(-3.9f + i * 1.1f, GroundTop + 0.5f + i * 1.4f), i * 7f, dust));
        // Seven links reach 4.48 to the right of the pin, to x = 7.08, which is short of the wall.
        // Hanging straight down, the chain still clears the ground.
        Chain(scene, stage, new Vector2(2.6f, 3.2f), links: 7, pusher.Bodies, sparks);

        // Crates from this template have no parent and share the stage's dust effect. Unlike the
        // four above, they are not added to the pusher's bodies here.
        var crateTemplate = new Template("Crate", s => CrateObject(s, null, dust));
        SandboxUi.Build(scene, stage, pusher, crateTemplate);
        return root;
    }

    /// <summary>
    /// Adds a sorting order to the shared stage picture helper, to rank pictures within a layer.
    /// </summary>
    static SpriteRenderer Picture(Scene scene, Transform parent, string name, Sprite sprite, Vector2 position, int layer, int order, Vector3? scale = null)
    {
        var r = StagePicture.Picture(scene, parent, name, sprite, position, layer, scale);
        r.SortingOrder = order;
        return r;
    }

    static void Backdrop(Scene scene, Transform stage)
    {
        // Shares layer -10 with the clouds; order 0 against their 1 keeps the sky behind them.
        Picture(scene, stage, "Sky", SandboxArt.Sky, new Vector2(0, 2f), layer: -10, order: 0, scale: new Vector3(1600, 24, 1));
        Cloud(scene, stage, new Vector2(-4.5f, 3.4f), 1f, 0.22f);
        Cloud(scene, stage, new Vector2(5.8f, 2.6f), 0.7f, 0.15f);
        Cloud(scene, stage, new Vector2(11f, 4.1f), 0.5f, 0.1f);
        Picture(scene, stage, "Hills", SandboxArt.Hills, new Vector2(0, GroundTop - 0.2f), -9, 0);
        Picture(scene, stage, "Bush", SandboxArt.Bush, new Vector2(-1.9f, GroundTop - 0.15f), -1, 0, new Vector3(1.2f, 1.1f, 1));
        // The negative x scale mirrors the bush, so the two do not look alike.
        Picture(scene, stage, "Bush", SandboxArt.Bush, new Vector2(3.9f, GroundTop - 0.15f), -1, 0, new Vector3(-0.8f, 0.75f, 1));
    }

    static void Cloud(Scene scene, Transform stage, Vector2 position, float scale, float speed)
    {
        var r = Picture(scene, stage, "Cloud", SandboxArt.Cloud, position, -10, 1, new Vector3(scale, scale, 1));
        // Smaller clouds are fainter: scale 1 gives alpha 1, scale 0.5 gives 0.8. A scale above 1
        // would push alpha past 1.
        r.Color = Color.White.WithAlpha(0.6f + 0.4f * scale);
        r.GameObject.AddComponent<SandboxCloud>().Speed = speed;
    }

    static void Ground(Scene scene, Transform stage)
    {
        var ground = Picture(scene, stage, "Ground", SandboxArt.Ground, new Vector2(0, GroundTop), 0, 0).GameObject;
        // The box is 2.4 deep and centred 1.2 below the object, which puts its top face exactly at
        // GroundTop.
        StageBox.Box(ground, new Vector2(24f, 2.4f), new Vector2(0, -1.2f), trigger: false).Friction = 0.7f;
    }

    static void Wall(Scene scene, Transform stage, float x)
    {
        var wall = scene.CreateObject("Wall", stage);
        wall.Transform.LocalPosition = new Vector3(x, 4f, 0);
        // Half of the 0.6 width brings the inner face to 9.1 from the middle. The box spans y from
        // -6 to 14, so it starts below the ground's surface and leaves no gap there.
        StageBox.Box(wall, new Vector2(0.6f, 20f), Vector2.Zero, trigger: false);
    }

    static ParticleEffect Effect(Scene scene, Transform stage, string name, ParticleSettings settings)
    {
        var fx = scene.CreateObject(name, stage).AddComponent<ParticleEffect>();
        // One effect serves all the crates or all the links, so it gets three times the preset's
        // particle limit.
        settings.MaxParticles *= 3;
        fx.Settings = settings;
        fx.SortingOrder = 30;
        return fx;
    }

    static Rigidbody2D Crate(Scene scene, Transform stage, Vector2 position, float angle, ParticleEffect dust)
    {
        var crate = CrateObject(scene, stage, dust);
        crate.Transform.LocalPosition = new Vector3(position, 0);
        crate.Transform.LocalAngleZ = angle;
        // Cannot be null, because CrateObject has just added the body.
        return crate.GetComponent<Rigidbody2D>()!;
    }

    /// <summary>A one-unit wooden crate that falls, slides and raises dust when it lands hard.</summary>
    static GameObject CrateObject(Scene scene, Transform? parent, ParticleEffect dust)
    {
        var crate = scene.CreateObject("Crate", parent);
        var r = crate.AddComponent<SpriteRenderer>();
        r.Sprite = SandboxArt.Crate;
        r.SortingOrder = 10;
        var body = crate.AddComponent<Rigidbody2D>();
        body.Mass = 1f;
        body.AngularDamping = 0.2f;
        var box = crate.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(1f, 1f);
        box.Friction = 0.6f;
        crate.AddComponent<SandboxImpact>().Effect = dust;
        return crate;
    }

    /// <summary>Steel links hinged end to end, the first one pinned to a bracket in the air; it swings down and can be flung.</summary>
    static void Chain(Scene scene, Transform stage, Vector2 pin, int links, List<Rigidbody2D> bodies, ParticleEffect sparks)
    {
        // Order 21 draws the bracket over the links, which use 20 and 19.
        Picture(scene, stage, "Chain Bracket", SandboxArt.Anchor, pin, 0, 21);
        Rigidbody2D? previous = null;
        for (var i = 0; i < links; i++)
        {
            // Centres lie at 0.32, 0.96 and so on from the pin, so the links start in a level row
            // with their hinge points already meeting. Alternating the order makes neighbours
            // overlap as if interlocked.
            var r = Picture(scene, stage, "Chain Link", SandboxArt.ChainLink, pin + new Vector2(LinkSpacing * (i + 0.5f), 0), 0, 20 - i % 2);
            var link = r.GameObject;
            var body = link.AddComponent<Rigidbody2D>();
            body.Mass = 0.5f;
            body.AngularDamping = 0.4f;
            var box = link.AddComponent<BoxCollider2D>();
            box.Size = new Vector2(1f, 0.36f);
            var hinge = link.AddComponent<HingeJoint2D>();
            hinge.Anchor = new Vector2(-LinkSpacing * 0.5f, 0);
            hinge.ConnectedBody = previous;
            // With no connected body the anchor is the pin's position in the world; for later
            // links it is the right-hand hinge point in the previous link's own coordinates.
            hinge.ConnectedAnchor = previous == null ? pin : new Vector2(LinkSpacing * 0.5f, 0);
            var impact = link.AddComponent<SandboxImpact>();
            impact.Effect = sparks;
            impact.Threshold = 4f;
            bodies.Add(body);
            // Must come after the hinge is set up, so that each link joins the one before it and
            // not itself.
            previous = body;
        }
    }
}
