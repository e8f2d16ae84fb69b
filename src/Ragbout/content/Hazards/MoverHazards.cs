using System.Numerics;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Platform;
using Ragbout.Content.Skills;
using Ragbout.Engine.Rendering;
using Ragbout.Hazards.Movers;
using static Ragbout.Content.Hazards.HazardNodes;

namespace Ragbout.Content.Hazards;

/// <summary>
/// Builds the moving stage pieces: lifts and crushers, the ram between its posts, the wandering box in its fence, and
/// the platforms that fall or crumble. Their paces follow the movers' rule (speed 6 is one unit per second at 60
/// frames per second).
/// </summary>
internal static class MoverHazards
{
    const float LiftSpeed = 9f, CrusherSpeed = 15f, RamSpeed = 15f, RoamSpeed = 12f;
    const float DeckHeight = 0.35f, CrusherBlock = 1.2f, SpikeDepth = 0.38f;
    const float RamLength = 2.6f, RamHeight = 0.8f, RamClearance = 0.06f, RamMass = 300f;
    const float PostWidth = 0.7f, PostHeight = 1f;
    const float BoxSize = 1.0f, BoxMass = 50f;
    const float RockHeight = 0.55f;

    static readonly Color RailColor = Color.White.WithAlpha(0.22f);
    static readonly Color FenceColor = HazardPalette.Warning.WithAlpha(0.6f);

    /// <summary>A lift deck ("ground") riding from At up Span units and back, on a faint rail.</summary>
    public static void Lift(Scene scene, Transform stage, HazardPlacement p)
    {
        var span = p.Span > 0f ? p.Span : 3f;
        Guide(Node(scene, stage, "Lift Rail", Vector2.Zero), [p.At - new Vector2(0f, 0.3f), p.At + new Vector2(0f, span + 0.3f)], loop: false, RailColor);
        var units = Math.Max(1, (int)MathF.Round(p.Size));
        var deck = Node(scene, stage, "Lift", p.At);
        deck.Tag = Tags.ground;
        var body = Parts.Body(deck, 1f, 1f, BodyType.Kinematic);
        Parts.Box(deck, new Vector2(units, DeckHeight)).Friction = 0.8f;
        Picture(deck, MoverArt.Lift(units), order: 12);
        var lift = deck.AddComponent<MovementUpDown>();
        lift.rigi = body;
        lift.speed = p.Speed > 0f ? p.Speed : LiftSpeed;
        lift.NumberUp = span;
    }

    /// <summary>
    /// A spiked iron block hanging at At and coming down Span units on its piston, solid ("sky") with a "trap" edge
    /// below; it stops short of the floor by more than a body part is thick, so it never presses a fighter through it.
    /// </summary>
    public static void Crusher(Scene scene, Transform stage, HazardPlacement p)
    {
        var span = p.Span > 0f ? p.Span : 4f;
        var units = Math.Max(1, (int)MathF.Round(p.Size));
        var block = Node(scene, stage, "Crusher", p.At);
        block.Tag = Tags.Sky;
        var body = Parts.Body(block, 1f, 1f, BodyType.Kinematic);
        Parts.Box(block, new Vector2(units, CrusherBlock));
        Picture(block, MoverArt.Crusher(units), order: 14);
        TrapZone(scene, block, new Vector2(units - 0.1f, SpikeDepth), new Vector2(0f, -CrusherBlock / 2f - SpikeDepth / 2f));
        var rodLength = span + 0.6f;
        ChildPicture(scene, block, "Rod", MoverArt.Rod, new Vector2(0f, CrusherBlock / 2f), order: 11, scale: new Vector3(1f, rodLength, 1f));
        // The cylinder stays where it was built while the block and its rod move below it.
        var housing = ChildPicture(scene, block, "Housing", MoverArt.Housing, new Vector2(0f, CrusherBlock / 2f), order: 13,
            scale: new Vector3(1f, rodLength + 0.4f, 1f)).GameObject;
        housing.AddComponent<MovementChallenges>();
        var crusher = block.AddComponent<MovementUpDown>();
        crusher.rigi = body;
        crusher.speed = p.Speed > 0f ? p.Speed : CrusherSpeed;
        crusher.NumberDown = span;
        crusher.type = 2;
    }

    /// <summary>A spiked ram ("trap") driving along the floor between two bumper posts ("ground") at At.X and To.X.</summary>
    public static void Ram(Scene scene, Transform stage, HazardPlacement p)
    {
        foreach (var x in new[] { p.At.X, p.To.X })
        {
            var post = Node(scene, stage, "Ram Post", new Vector2(x, 0f));
            post.Tag = Tags.ground;
            Parts.Box(post, new Vector2(PostWidth, PostHeight), offset: new Vector2(0f, PostHeight / 2f));
            Picture(post, MoverArt.Post, order: 12);
        }
        var ram = Node(scene, stage, "Ram", new Vector2((p.At.X + p.To.X) / 2f, RamClearance + RamHeight / 2f));
        ram.Tag = Tags.trap;
        var body = Parts.Body(ram, RamMass, 0f, BodyType.Dynamic);
        Parts.Box(ram, new Vector2(RamLength, RamHeight));
        Picture(ram, MoverArt.Ram, order: 14);
        var gear = ChildPicture(scene, ram, "Gear", MoverArt.Gear, Vector2.Zero, order: 15);
        var locot = ram.AddComponent<ControllerLocot>();
        locot.rigi = body;
        locot.Gear = gear.Transform;
        locot.speedBar = p.Speed > 0f ? p.Speed : RamSpeed;
        locot.type = p.Variant == 2 ? 2 : 1;
    }

    /// <summary>A spiked box ("trap") roaming the fenced rectangle from At to To, turning wherever it bumps.</summary>
    public static void WanderingBox(Scene scene, Transform stage, HazardPlacement p)
    {
        var (low, high) = (Vector2.Min(p.At, p.To), Vector2.Max(p.At, p.To));
        var fence = Node(scene, stage, "Fence", Vector2.Zero);
        const float arm = 0.8f;
        foreach (var (corner, x, y) in new[] { (low, 1f, 1f), (new Vector2(high.X, low.Y), -1f, 1f), (high, -1f, -1f), (new Vector2(low.X, high.Y), 1f, -1f) })
            Guide(Node(scene, fence.Transform, "Fence Corner", Vector2.Zero), [corner + new Vector2(arm * x, 0f), corner, corner + new Vector2(0f, arm * y)], loop: false, FenceColor);
        var size = high - low;
        var centre = (low + high) / 2f;
        foreach (var (at, extent) in new[]
        {
            (new Vector2(centre.X, low.Y - 0.25f), new Vector2(size.X + 1f, 0.5f)), (new Vector2(centre.X, high.Y + 0.25f), new Vector2(size.X + 1f, 0.5f)),
            (new Vector2(low.X - 0.25f, centre.Y), new Vector2(0.5f, size.Y + 1f)), (new Vector2(high.X + 0.25f, centre.Y), new Vector2(0.5f, size.Y + 1f)),
        })
        {
            var side = Node(scene, fence.Transform, "Fence Side", at);
            side.Tag = Tags.Sky;
            side.Layer = Layers.HazardFence;
            Parts.Box(side, extent);
        }
        var box = Node(scene, stage, "Wandering Box", centre);
        box.Tag = Tags.trap;
        box.Layer = Layers.HazardRoamer;
        var body = Parts.Body(box, BoxMass, 0f, BodyType.Dynamic);
        body.Constraints = RigidbodyConstraints2D.FreezeRotation;
        Parts.Box(box, new Vector2(BoxSize, BoxSize));
        Picture(box, MoverArt.SpikeBox, order: 16);
        var roam = box.AddComponent<MovementBoxDeath>();
        roam.rigi = body;
        roam.speed = p.Speed > 0f ? p.Speed : RoamSpeed;
    }

    /// <summary>A plank deck ("ground") at At that falls once fighters have stood on it for Period seconds in all.</summary>
    public static void FallingPlatform(Scene scene, Transform stage, HazardPlacement p)
    {
        var units = Math.Max(1, (int)MathF.Round(p.Size));
        var deck = Node(scene, stage, "Falling Platform", p.At);
        deck.Tag = Tags.ground;
        var body = Parts.Body(deck, 20f, 1f, BodyType.Kinematic);
        Parts.Box(deck, new Vector2(units, DeckHeight)).Friction = 0.8f;
        Parts.Box(deck, new Vector2(units - 0.1f, 0.3f), offset: new Vector2(0f, DeckHeight / 2f + 0.15f), trigger: true);
        Picture(deck, MoverArt.Planks(units), order: 12);
        var platform = deck.AddComponent<MovementBox>();
        platform.rb = body;
        if (p.Period > 0f) platform.timeToDestroy = p.Period;
    }

    /// <summary>A rock slab ("ground") at At that crumbles after Period seconds of standing and grows back Span seconds later.</summary>
    public static void CrumblingRock(Scene scene, Transform stage, HazardPlacement p)
    {
        var units = Math.Max(1, (int)MathF.Round(p.Size));
        var rock = Node(scene, stage, "Crumbling Rock", p.At);
        rock.Tag = Tags.ground;
        Parts.Body(rock, 1f, 1f, BodyType.Kinematic);
        var surface = Parts.Box(rock, new Vector2(units, RockHeight));
        surface.Friction = 0.8f;
        var picture = ChildPicture(scene, rock, "Slab", MoverArt.Rock(units), Vector2.Zero, order: 12);
        var chips = Parts.Particles(Node(scene, rock.Transform, "Chips", Vector2.Zero), new ParticleSettings
        {
            MaxParticles = 18, Burst = 16, LifetimeMin = 0.5f, LifetimeMax = 1f, SpeedMin = 0.5f, SpeedMax = 2.5f, Direction = -90f,
            Spread = 160f, EmitRadius = units * 0.4f, Gravity = new Vector2(0f, -12f), SizeMin = 0.12f, SizeMax = 0.22f, EndSize = 0.7f,
            SpinMin = -300f, SpinMax = 300f, StartColor = Color.White, EndColor = Color.White.WithAlpha(0f), Sprite = MoverArt.Chip,
        }, Parts.BurstOrder, playOnEnable: false);
        var animator = rock.AddComponent<Animator>();
        animator.Bind(ControllerRockAnim.Break, new RockCrumble(picture, surface, chips) { FadeSeconds = 0.35f });
        var crumbling = rock.AddComponent<ControllerRockAnim>();
        crumbling.anim = animator;
        if (p.Period > 0f) crumbling.timeToBreak = p.Period;
        if (p.Span > 0f) crumbling.timeToRestore = p.Span;
    }
}
