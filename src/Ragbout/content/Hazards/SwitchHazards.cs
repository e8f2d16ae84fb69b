/*
 * Assembles each hazard from plain nodes, colliders, pictures and particles, then adds a
 * controller component and fills in its fields; the timing itself runs in those controllers.
 * Positions come from the placement's At, and from To for gates, while Period and Span override
 * default times and lengths when they are above zero. Laser beams, flames and mines hurt through
 * trigger boxes tagged "trap", whereas the bomb is a solid body. Both gate builders share one
 * helper for the arch, its trigger and its two looks, and differ in the component they attach.
 */
using System.Numerics;
using Ragbout.Content.Skills;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Rendering;
using Ragbout.Hazards.Switches;
using static Ragbout.Content.Hazards.HazardNodes;

namespace Ragbout.Content.Hazards;

/// <summary>Builds the hazards on a clock: the time bomb with its countdown lamps, the laser and its charging emitter, fire jets, mines and teleport gates.</summary>
internal static class SwitchHazards
{
    const int BombLamps = 5;
    /// <summary>
    /// BombSeconds, like LaserReach and GateTime below, is a fallback for a placement whose Period
    /// or Span is zero or less.
    /// </summary>
    const float BombRadius = 0.5f, BombMass = 8f, BombBlast = 1.6f, BombSeconds = 24f;
    const float BeamWidth = 0.22f, LaserReach = 5f;
    const float FlameWidth = 1f, FlameHeight = 2.2f;
    const float GateWidth = 1f, GateHeight = 2.8f, GateTime = 5f;

    /// <summary>A bomb on the floor at At with five lamps lighting one a fifth of the way; it goes off Period seconds from the start.</summary>
    public static void TimeBomb(Scene scene, Transform stage, HazardPlacement p)
    {
        // The node is the bomb's centre, so it is raised by the radius plus a 0.02 gap; the circle
        // then starts just clear of the floor instead of inside it.
        var bomb = Node(scene, stage, "Time Bomb", p.At + new Vector2(0f, BombRadius + 0.02f));
        var body = Parts.Body(bomb, BombMass, 1f, BodyType.Dynamic);
        // Without this the round collider could roll, and the picture and its row of lamps would
        // turn with it.
        body.Constraints = RigidbodyConstraints2D.FreezeRotation;
        Parts.Circle(bomb, BombRadius).Friction = 0.9f;
        var picture = Picture(bomb, SwitchArt.TimeBomb, order: 16);
        var lamps = new GameObject[BombLamps];
        for (var i = 0; i < BombLamps; i++)
        {
            // Centres the row on the bomb: with five lamps, i - 2 gives x = -0.34, -0.17, 0, 0.17
            // and 0.34. Dividing by 2f keeps the half step that an even number of lamps would
            // need.
            var at = new Vector2((i - (BombLamps - 1) / 2f) * 0.17f, -0.12f);
            ChildPicture(scene, bomb, "Lamp Socket", SwitchArt.LampOff, at, order: 17);
            // Only the lit lamp goes into the array, in left to right order; its socket stays
            // visible beneath it at the same spot.
            lamps[i] = ChildPicture(scene, bomb, "Lamp", SwitchArt.LampOn, at, order: 18, blend: BlendKind.Additive).GameObject;
        }
        var timer = bomb.AddComponent<ControllerBoom>();
        // The controller gets five quarters of the wanted seconds, so the default 24 becomes 30
        // and one lamp's fifth is 6. The float is multiplied first, which keeps 5 / 4 from being
        // cut to 1 by integer division. BombLamps must stay above 1, or the divisor is zero.
        timer.timeToExplore = (p.Period > 0f ? p.Period : BombSeconds) * BombLamps / (BombLamps - 1);
        timer.Clock = lamps;
        timer.rigi = body;
        timer.sprite = picture;
        timer.VFXExplore = HazardBursts.Blast("Time Bomb Blast", BombBlast, Tags.death);
        // The crater is described by a factory, not built here. It uses the scene passed in as s,
        // so each crater made gets its own picture and looping embers.
        timer.deathZone = new Template("Crater", s =>
        {
            var crater = s.CreateObject("Crater");
            Picture(crater, SwitchArt.Crater, SunkLayer + 1);
            Parts.Particles(Node(s, crater.Transform, "Embers", Vector2.Zero), new ParticleSettings
            {
                MaxParticles = 30, Burst = 0, Rate = 14f, Looping = true, LifetimeMin = 0.5f, LifetimeMax = 1f, SpeedMin = 0.4f, SpeedMax = 1.2f,
                Direction = 90f, Spread = 40f, EmitRadius = 0.35f, SizeMin = 0.2f, SizeMax = 0.4f, EndSize = 0.3f,
                StartColor = HazardPalette.Glow, EndColor = HazardPalette.Danger.WithAlpha(0f), Sprite = SpriteFactory.SoftDot, Blend = BlendKind.Additive,
            }, HazardNodes.FrontOrder);
            return crater;
        });
    }

    /// <summary>A laser emitter hanging at At from a pylon, its beam ("trap") reaching Span units down; every Period seconds it charges, then fires.</summary>
    public static void Laser(Scene scene, Transform stage, HazardPlacement p)
    {
        var reach = p.Span > 0f ? p.Span : LaserReach;
        var root = Node(scene, stage, "Laser", p.At);
        // The post runs from the stage's y = 0 to 0.4 above the emitter. With At.Y = 3 it is 3.4
        // high and its foot sits 3 below the root, which is why the child's y is -At.Y. At.Y must
        // be above -0.4 for the picture to have any height.
        var pylonHeight = p.At.Y + 0.4f;
        ChildPicture(scene, root, "Pylon", SwitchArt.Pylon(pylonHeight), new Vector2(0.55f, -p.At.Y), order: 8);
        ChildPicture(scene, root, "Arm", SwitchArt.Emitter, new Vector2(0f, 0.1f), order: 12);
        var beam = Node(scene, root.Transform, "Beam", new Vector2(0f, -0.1f));
        beam.Tag = Tags.trap;
        // The box is centred half the reach down, so the trigger begins at the beam node and
        // extends only downwards.
        Parts.Box(beam, new Vector2(BeamWidth, reach), offset: new Vector2(0f, -reach / 2f), trigger: true);
        // The picture is 0.4 by 0.16 units, so these divisions turn wanted sizes into scales: 0.22
        // * 2.4 gives 0.528 wide, a scale of 1.32, and a reach of 5 gives 31.25. The glow is 2.4
        // times as wide as the trigger, so its soft edges do no harm. Its pivot is at the top,
        // which makes it stretch down with the box.
        ChildPicture(scene, beam, "Glow", SwitchArt.Beam, Vector2.Zero, FrontLayer, HazardNodes.FrontOrder,
            new Vector3(BeamWidth * 2.4f / 0.4f, reach / 0.16f, 1f), BlendKind.Additive);
        var charge = Parts.Particles(Node(scene, root.Transform, "Charge", new Vector2(0f, -0.15f)), new ParticleSettings
        {
            MaxParticles = 40, Burst = 4, Rate = 36f, Duration = 1f, LifetimeMin = 0.25f, LifetimeMax = 0.4f, SpeedMin = 0f, SpeedMax = 0.3f,
            SizeMin = 0.3f, SizeMax = 0.5f, EndSize = 3f, StartColor = Color.White, EndColor = HazardPalette.Danger.WithAlpha(0f),
            Sprite = SpriteFactory.SoftDot, Blend = BlendKind.Additive,
        }, HazardNodes.FrontOrder + 1, playOnEnable: false);
        charge.SortingLayer = FrontLayer;
        var laser = root.AddComponent<ControllerLaser>();
        laser.Laser = beam;
        laser.VFX = charge;
        // With no Period given, the controller keeps its own default.
        if (p.Period > 0f) laser.timeCD = p.Period;
    }

    /// <summary>A fire jet in the floor at At: flames ("trap") burning Period seconds, out for Span seconds.</summary>
    public static void FireJet(Scene scene, Transform stage, HazardPlacement p)
    {
        var root = Node(scene, stage, "Fire Jet", p.At);
        Picture(root, SwitchArt.Nozzle, order: 14);
        var fire = Node(scene, root.Transform, "Fire", new Vector2(0f, 0.2f));
        fire.Tag = Tags.trap;
        // Lifting the box by half its height puts its lower edge at the fire node, so it covers
        // 0.2 to 2.4 above At.
        Parts.Box(fire, new Vector2(FlameWidth, FlameHeight), offset: new Vector2(0f, FlameHeight / 2f), trigger: true);
        // Scaled to 1.08 by 2.28 units, the flame is drawn slightly larger than the 1 by 2.2
        // trigger.
        ChildPicture(scene, fire, "Flame", SwitchArt.Flame, Vector2.Zero, FrontLayer, HazardNodes.FrontOrder, new Vector3(0.9f, 0.95f, 1f), BlendKind.Additive);
        var flames = Parts.Particles(Node(scene, fire.Transform, "Flames", Vector2.Zero), new ParticleSettings
        {
            MaxParticles = 60, Burst = 10, Rate = 50f, Looping = true, LifetimeMin = 0.4f, LifetimeMax = 0.7f, SpeedMin = 2f, SpeedMax = 3.6f,
            Direction = 90f, Spread = 18f, EmitRadius = 0.3f, SizeMin = 0.4f, SizeMax = 0.7f, EndSize = 0.2f,
            StartColor = HazardPalette.Glow, EndColor = HazardPalette.Danger.WithAlpha(0f), Sprite = SpriteFactory.SoftDot, Blend = BlendKind.Additive,
        }, HazardNodes.FrontOrder + 1);
        flames.SortingLayer = FrontLayer;
        var jet = root.AddComponent<TrapFire>();
        // The trigger, the flame picture and the particles all hang under this one node, so
        // switching it switches them together.
        jet.Fire = fire;
        jet.TimeToActive = p.Period > 0f ? p.Period : 3f;
        jet.TimeToHide = p.Span > 0f ? p.Span : 2f;
    }

    /// <summary>A mine ("trap") on the floor at At, its light blinking.</summary>
    public static void Mine(Scene scene, Transform stage, HazardPlacement p)
    {
        var mine = Node(scene, stage, "Mine", p.At);
        mine.Tag = Tags.trap;
        // Covers roughly the floor up to 0.245, about the height of the mine's picture. Neither
        // Period nor Span is read for a mine.
        Parts.Box(mine, new Vector2(0.7f, 0.25f), offset: new Vector2(0f, 0.12f), trigger: true);
        Picture(mine, SwitchArt.Mine, order: 14);
        var light = ChildPicture(scene, mine, "Light", SwitchArt.MineLight, new Vector2(0f, 0.28f), order: 15, blend: BlendKind.Additive);
        var blink = light.GameObject.AddComponent<ControllerWarning>();
        blink.image = light;
        blink.speedToChange = 2.5f;
        (blink.color1, blink.color2) = (HazardPalette.Danger, HazardPalette.Danger.WithAlpha(0.1f));
        mine.AddComponent<TrapMovemet>().VFX = HazardBursts.Blast("Mine Blast", 1f, null);
    }

    /// <summary>Two gates at At and To that open in turn, each sending a fighter out beside the other, facing the stage's middle.</summary>
    public static void GatePair(Scene scene, Transform stage, HazardPlacement p)
    {
        var (first, firstLook) = Gate(scene, stage, p.At);
        var (second, secondLook) = Gate(scene, stage, p.To);
        // Both components must exist before they are wired, because each holds a reference to the
        // other. The first gate's exit is the point beside the second, and the reverse.
        var a = first.AddComponent<GateTeleport>();
        var b = second.AddComponent<GateTeleport>();
        (a.Gate2, b.Gate2) = (Exit(scene, stage, p.To, p.At), Exit(scene, stage, p.At, p.To));
        (a.gate, b.gate, b.Clone) = (b, a, true);
        // Both gates get the same times; only the Clone flag, set on the second, tells them apart.
        foreach (var (gate, look) in new[] { (a, firstLook), (b, secondLook) })
        {
            gate.Gate1 = gate.GameObject;
            // Finds the trigger box that the Gate helper added.
            gate.coll = gate.GetComponent<Collider2D>();
            (gate.GateOpen, gate.GateClose) = look;
            gate.timeToOpenGate = p.Period > 0f ? p.Period : GateTime;
            // Twice the opening time: the default 5 gives 10.
            gate.timeToCloseGate = gate.timeToOpenGate * 2f;
        }
    }

    /// <summary>A gate at At that is always open, sending a fighter to To (a point on a floor).</summary>
    public static void AlwaysOpenGate(Scene scene, Transform stage, HazardPlacement p)
    {
        var (gate, (open, closed)) = Gate(scene, stage, p.At);
        // The helper hands the gate over looking closed, so its two pictures are swapped here.
        closed.SetActive(false);
        open.SetActive(true);
        // There is no second arch to step clear of, so the exit is right above To, raised to
        // standing height.
        var exit = Node(scene, stage, "Gate Exit", p.To + new Vector2(0f, Standing));
        var mark = Node(scene, stage, "Gate Exit Mark", p.To + new Vector2(0f, 0.05f));
        // Flattens the 1.2 by 3 swirl to 0.6 by 0.3, a glowing patch on the floor that marks the
        // landing point.
        mark.Transform.LocalScale = new Vector3(0.5f, 0.1f, 1f);
        Picture(mark, SwitchArt.Swirl, order: 4, blend: BlendKind.Additive);
        gate.AddComponent<GateTeleportVersion2>().Gate2 = exit.Transform;
    }

    /// <summary>
    /// Makes the parts common to both gate types, shown closed and without any teleport component;
    /// the caller must add one. The trigger covers 0.1 to 2.9 above the floor.
    /// </summary>
    static (GameObject Gate, (GameObject Open, GameObject Closed) Look) Gate(Scene scene, Transform stage, Vector2 at)
    {
        var gate = Node(scene, stage, "Gate", at);
        Parts.Box(gate, new Vector2(GateWidth, GateHeight), offset: new Vector2(0f, GateHeight / 2f + 0.1f), trigger: true);
        Picture(gate, SwitchArt.Arch, order: 6);
        var open = ChildPicture(scene, gate, "Open", SwitchArt.Swirl, new Vector2(0f, 1.55f), order: 5, blend: BlendKind.Additive).GameObject;
        var closed = ChildPicture(scene, gate, "Closed", SwitchArt.Bars, new Vector2(0f, 1.55f), order: 5).GameObject;
        open.SetActive(false);
        return (gate, (open, closed));
    }

    /// <summary>Where a fighter sent to the gate at <paramref name="to"/> comes out: standing beside it, on the side facing the gate at <paramref name="from"/>.</summary>
    static GameObject Exit(Scene scene, Transform stage, Vector2 to, Vector2 from)
    {
        // A gate at x = 6 whose partner is at -6 gets its exit at 4.4. When both share the same x,
        // the exit is on the right. The 1.6 step is beyond the trigger's half width of 0.5, so the
        // fighter does not come out inside the gate's trigger.
        var inward = to.X > from.X ? -1f : 1f;
        return Node(scene, stage, "Gate Exit", new Vector2(to.X + inward * 1.6f, to.Y + Standing));
    }
}
