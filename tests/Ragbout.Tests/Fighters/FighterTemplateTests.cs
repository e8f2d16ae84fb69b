/*
 * Spawns complete fighters from FighterTemplates into a scene with a floor and a referee, lets the
 * physics run and measures poses, heights, joint ranges and hits. Stage builds the scene and Spawn
 * sets a fighter on the floor; Part and Lean then find a part by name and read its tilt. Names and
 * measures come from BodyPlan, so the checks follow the plan the fighters are built from. Results
 * of the simulation are compared within ranges, while joint limits and settings are compared
 * exactly.
 */
using System.Numerics;
using Ragbout.Content.Fighters;
using Ragbout.Control;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Fighters;

namespace Ragbout.Tests.Fighters;

/// <summary>The fighter templates in a real physics world: standing, recovering, jumping, being hit, falling apart.</summary>
public class FighterTemplateTests
{
    static (Engine.Scene, SystemDamage) Stage()
    {
        var scene = new Engine.Scene();
        // Which layers collide is a setting of the scene's own physics, so each new scene needs it
        // applied.
        CollisionMatrix.Apply(scene.Physics);
        var floor = scene.CreateObject("floor");
        floor.Tag = Tags.ground;
        floor.Transform.Position = new Vector3(0f, -1f, 0f);
        // Two units high and centred at -1, the box has its top at height 0, the level that Spawn
        // and the height checks count from.
        floor.AddComponent<BoxCollider2D>().Size = new Vector2(60f, 2f);
        var referee = scene.CreateObject("referee").AddComponent<SystemDamage>();
        return (scene, referee);
    }

    /// <summary>
    /// Raising the fighter by -FootY puts its soles at height 0, on top of the floor, so it neither
    /// drops nor starts inside it.
    /// </summary>
    static T Spawn<T>(Engine.Scene scene, Template template, float x) where T : class =>
        scene.Spawn(template, new Vector3(x, -BodyPlan.FootY, 0f), Quaternion.Identity).GetComponent<T>()!;

    /// <summary>How far a part leans from upright, in degrees, whichever way its fighter faces.</summary>
    static float Lean(Behaviour fighter, string part)
    {
        var up = Part(fighter, part).Up;
        // X comes first, so the angle is measured from the vertical: an up vector of (0, 1) gives
        // 0 degrees and (1, 0) gives 90.
        return MathF.Atan2(up.X, up.Y) * 180f / MathF.PI;
    }

    static Transform Part(Behaviour fighter, string name) => Part(fighter.Transform, name);

    static Transform Part(Transform fighter, string name) => fighter.FindDeep(name)!;

    static void AssertUpright(Behaviour fighter)
    {
        Assert.InRange(Lean(fighter, BodyPlan.Chest), -8f, 8f);
        Assert.InRange(Lean(fighter, BodyPlan.Head), -20f, 20f);
        var headHeight = Part(fighter, BodyPlan.Head).Position.Y;
        // The angles alone would accept a fighter that has sunk to its knees with a straight back,
        // so the head must also be within 0.8 of the full body height.
        Assert.InRange(headHeight, BodyPlan.HeadTopY - BodyPlan.FootY - 0.8f, BodyPlan.HeadTopY - BodyPlan.FootY);
    }

    [Fact]
    public void Both_sides_stand_upright_on_the_floor_by_themselves()
    {
        var (scene, _) = Stage();
        var player = Spawn<PlayerManager>(scene, FighterTemplates.Player(), -3f);
        var enemy = Spawn<EnemyManager>(scene, FighterTemplates.Enemy(), 3f);
        Rigs.Run(scene, 3f);
        AssertUpright(player);
        AssertUpright(enemy);
        Assert.True(player.checkGround);
        // Standing must not turn into creeping: after three seconds the player is still within 0.3
        // of where it was placed.
        Assert.InRange(player.Transform.Position.X, -3.3f, -2.7f);
    }

    [Fact]
    public void A_frozen_enemy_wears_an_icy_sheen_over_every_part_as_it_looks_now_and_sheds_frost_until_it_thaws()
    {
        var (scene, _) = Stage();
        var enemy = Spawn<EnemyManager>(scene, FighterTemplates.Enemy(), 3f);
        var frost = enemy.GetComponent<FrostCoat>()!;
        Assert.Equal(BodyPlan.Parts.Length, frost.sheens.Length);
        Assert.All(frost.sheens, s => Assert.False(s.Enabled));
        // A sheen hangs under the part it covers, so its parent holds the sprite the fighter is
        // wearing there.
        var worn = frost.sheens[0].Transform.Parent!.GetComponent<Engine.Rendering.SpriteRenderer>()!;
        // The part's look is changed after spawning, so the sheen matches it only if Set takes the
        // sprite at the time of freezing and not the one from the build.
        worn.Sprite = frost.sheens[1].Sprite;

        frost.Set(true);
        Assert.Same(worn.Sprite, frost.sheens[0].Sprite);
        Rigs.Run(scene, 0.5f);
        Assert.All(frost.sheens, s => Assert.True(s.Enabled));
        Assert.True(frost.flakes!.ParticleCount > 0);

        frost.Set(false);
        // Two seconds give the flakes already in the air time to die out; the count must reach
        // zero and not merely stop growing.
        Rigs.Run(scene, 2f);
        Assert.All(frost.sheens, s => Assert.False(s.Enabled));
        Assert.Equal(0, frost.flakes.ParticleCount);
    }

    [Fact]
    public void Standing_every_joint_of_the_player_holds_the_mirror_of_the_enemys_range()
    {
        var (scene, _) = Stage();
        var player = Spawn<PlayerManager>(scene, FighterTemplates.Player(), -3f);
        var enemy = Spawn<EnemyManager>(scene, FighterTemplates.Enemy(), 3f);
        scene.Tick(Rigs.Frame);
        foreach (var plan in BodyPlan.Parts)
        {
            var mine = Part(player, plan.Name).GetComponent<HingeJoint2D>()!.Limits;
            var theirs = Part(enemy, plan.Name).GetComponent<HingeJoint2D>()!.Limits;
            // Mirroring an angle range negates both ends and swaps them: -10 to 30 on one side
            // becomes -30 to 10 on the other.
            Assert.Equal((plan.Name, -theirs.Max, -theirs.Min), (plan.Name, mine.Min, mine.Max));
        }
    }

    // The mirror duel swaps the sides: each side's fighter is then built facing the other way.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Turned_the_other_way_a_fighter_is_built_as_the_mirror_of_its_usual_build(bool playerSide)
    {
        var (scene, _) = Stage();
        // The second side is built with p2 set in both directions, so that facing is the only
        // difference between the two builds.
        var usual = playerSide ? FighterTemplates.Player() : FighterTemplates.Enemy(p2: true);
        var turned = playerSide ? FighterTemplates.Player(facingLeft: true) : FighterTemplates.Enemy(p2: true, facingLeft: false);
        var a = scene.Spawn(usual, new Vector3(-3f, -BodyPlan.FootY, 0f), Quaternion.Identity).Transform;
        var b = scene.Spawn(turned, new Vector3(3f, -BodyPlan.FootY, 0f), Quaternion.Identity).Transform;
        scene.Tick(Rigs.Frame);

        foreach (var plan in BodyPlan.Parts)
        {
            var mine = Part(a, plan.Name);
            var theirs = Part(b, plan.Name);
            // The fighters stand at different places, so the horizontal offsets are taken from
            // each one's own root before they are compared.
            Assert.Equal(-(mine.Position.X - a.Position.X), theirs.Position.X - b.Position.X, 0.01f);
            Assert.Equal(mine.Position.Y, theirs.Position.Y, 0.01f);
            Assert.Equal(-mine.Right.X, theirs.Right.X, 0.01f);
            var limits = mine.GetComponent<HingeJoint2D>()!.Limits;
            var mirrored = theirs.GetComponent<HingeJoint2D>()!.Limits;
            Assert.Equal((plan.Name, -limits.Max, -limits.Min), (plan.Name, mirrored.Min, mirrored.Max));
            // Parts without a hinge control, or with one that is not active, have no swing to
            // compare.
            if (mine.GetComponent<HingeControl>() is { activel2: true } swing)
            {
                var turnedSwing = theirs.GetComponent<HingeControl>()!;
                // The two base values are negated in place, but the ends of the swing are negated
                // and swapped. With bases 10 and 20 and offsets 5 and 15 the ends are 15 and 35;
                // turned, the bases are -10 and -20 and the ends -35 and -15, which makes the
                // offsets -25 and 5.
                Assert.Equal((-swing.CloneMin, -swing.CloneMax), (turnedSwing.CloneMin, turnedSwing.CloneMax));
                Assert.Equal((-swing.CloneMax - swing.controllMax, -swing.CloneMin - swing.controllMin),
                    (turnedSwing.CloneMin + turnedSwing.controllMin, turnedSwing.CloneMax + turnedSwing.controllMax));
            }
        }
    }

    // The AI enemies have no swinging joints; P1 and the duel's P2 swing the same ones, each while that player moves
    // (with only P1's arm swinging, P1 won up to three mirror duels in five). Swung up, a back arm would sweep
    // its fist through the height of the opponent's head while running at it (the duel went to P1 two times in three
    // on the autopilot): it swings down.
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void While_its_player_moves_a_swinging_arm_sweeps_its_fist_no_higher_than_standing(bool p2, bool facingLeft)
    {
        var (scene, _) = Stage();
        var pull = scene.CreateObject("input").AddComponent<Pull>();
        // Switched off so that the component does not update by itself and the input values set
        // below stay as the test wrote them.
        pull.Enabled = false;
        var template = p2 ? FighterTemplates.Enemy(p2: true, facingLeft: facingLeft) : FighterTemplates.Player(facingLeft: facingLeft);
        var player = scene.Spawn(template, new Vector3(0f, -BodyPlan.FootY, 0f), Quaternion.Identity).Transform;
        var swinging = player.GetComponentsInChildren<HingeControl>().Where(c => c.activel2).ToList();
        // Without a swinging joint the rest of the test would watch an arm that has no reason to
        // move.
        Assert.NotEmpty(swinging);
        foreach (var c in swinging) c.pull = pull;
        var fist = Part(player, BodyPlan.LowerArmL).FindDeep("Fist")!;
        Rigs.Run(scene, 1f);
        // Measured from the fighter's root, so that a rise or dip of the whole body is not taken
        // for a swing of the arm.
        var standing = fist.Position.Y - player.Position.Y;

        // The other player's movement leaves the arm hanging.
        if (p2) pull.InputXP1 = 1f;
        else pull.InputXP2 = 1f;
        Rigs.Run(scene, 0.5f);
        Assert.Equal(standing, fist.Position.Y - player.Position.Y, 0.05f);

        // The other player's input stays set, so from here on both are moving and only the
        // fighter's own input is new.
        if (p2) pull.InputXP2 = 1f;
        else pull.InputXP1 = 1f;
        // Both extremes are kept over sixty frames, because the height at the end alone could miss
        // the top of the sweep.
        float highest = float.MinValue, lowest = float.MaxValue;
        for (var i = 0; i < 60; i++)
        {
            scene.Tick(Rigs.Frame);
            var height = fist.Position.Y - player.Position.Y;
            (highest, lowest) = (MathF.Max(highest, height), MathF.Min(lowest, height));
        }
        // The two checks need each other: an arm that never moved would satisfy the upper limit,
        // so the fist must also drop more than 0.1 below its standing height.
        Assert.True(highest <= standing + 0.05f, $"the swinging fist rose to {highest:0.00}, standing {standing:0.00}");
        Assert.True(lowest < standing - 0.1f, "the arm does not swing");
    }

    [Fact]
    public void An_ai_enemy_has_no_swinging_joint()
    {
        var (scene, _) = Stage();
        var enemy = scene.Spawn(FighterTemplates.Enemy(), Vector3.Zero, Quaternion.Identity);
        Assert.Empty(enemy.GetComponentsInChildren<HingeControl>());
    }

    // Pushes as big as a trap's (about 100 units per second at 60 frames per second) knock a fighter flying.
    [Theory]
    [InlineData(true, 15f, 0f)]
    [InlineData(true, -100f, 10f)]
    [InlineData(false, 55f, 20f)]
    [InlineData(false, -10f, 6f)]
    public void A_pushed_fighter_stands_up_again(bool playerSide, float vx, float vy)
    {
        var (scene, _) = Stage();
        Behaviour fighter = playerSide
            ? Spawn<PlayerManager>(scene, FighterTemplates.Player(), 0f)
            : Spawn<EnemyManager>(scene, FighterTemplates.Enemy(), 0f);
        Rigs.Run(scene, 1f);
        // The speed is given to the fighter's root body only, so the joints have to drag the other
        // parts along. Each side is thrown in both directions and then has three seconds to get
        // up.
        fighter.GetComponent<Rigidbody2D>()!.Velocity = new Vector2(vx, vy);
        Rigs.Run(scene, 3f);
        AssertUpright(fighter);
    }

    /// <summary>
    /// The top of the head's path must lie between 0.8 and 1.2 body heights above its standing
    /// position.
    /// </summary>
    [Fact]
    public void A_jump_rises_about_one_body_height_and_only_from_the_ground()
    {
        var (scene, _) = Stage();
        var player = Spawn<PlayerManager>(scene, FighterTemplates.Player(), 0f);
        Rigs.Run(scene, 1f);
        var head = Part(player, BodyPlan.Head);
        var start = head.Position.Y;
        player.setJump();
        var top = start;
        for (var i = 0; i < 40; i++)
        {
            scene.Tick(Rigs.Frame);
            // Asks for another jump in mid-air, which must be ignored; if it were granted, the
            // extra height would show in the highest point.
            if (i == 10) player.setJump();
            top = MathF.Max(top, head.Position.Y);
        }
        var height = BodyPlan.HeadTopY - BodyPlan.FootY;
        Assert.InRange(top - start, height * 0.8f, height * 1.2f);
    }

    [Fact]
    public void An_enemy_weapon_swung_into_the_player_hits_on_both_paths()
    {
        var (scene, referee) = Stage();
        var player = Spawn<PlayerManager>(scene, FighterTemplates.Player(), 0f);
        var inbox = player.GameObject.AddComponent<Inbox>();
        Rigs.Run(scene, 1f);
        // No enemy stands in this scene to supply a damage figure, so the referee is given one by
        // hand.
        referee.trueDamageEnemy = 12f;
        var weapon = scene.CreateObject("weapon");
        weapon.Tag = Tags.Wenemy;
        weapon.Layer = Layers.EnemyAttack;
        weapon.Transform.Position = new Vector3(3f, player.Transform.Position.Y + 0.6f, 0f);
        var body = weapon.AddComponent<Rigidbody2D>();
        // A kinematic body keeps its speed whatever it touches, so the weapon passes through the
        // player instead of being stopped by the first part.
        body.BodyType = BodyType.Kinematic;
        weapon.AddComponent<BoxCollider2D>().Size = new Vector2(0.8f, 0.2f);
        body.Velocity = new Vector2(-8f, 0f);
        // At 8 units a second the weapon covers 3.2 units, from 3 to -0.2, which takes it into the
        // player standing at 0.
        Rigs.Run(scene, 0.4f);
        // The fighter's own path takes the referee's 12 from its HP exactly once, although the
        // weapon crosses several parts; the messages below come from the parts' path.
        Assert.Equal(88f, player.HP, 1e-3f);
        Assert.Contains("Damage 1", inbox.Got);
        Assert.Contains("sumHit", inbox.Got);
    }

    [Fact]
    public void An_enemy_shows_its_overhead_bar_once_damaged_and_hides_it_at_death()
    {
        var (scene, _) = Stage();
        var enemy = Spawn<EnemyManager>(scene, FighterTemplates.Enemy(), 0f);
        Rigs.Settle(scene);
        // At full HP the bar is hidden, and the first frame that sees less brings it up.
        Assert.False(enemy.heathBarUI!.ActiveSelf);
        enemy.HP = 60f;
        scene.Tick(Rigs.Frame);
        Assert.True(enemy.heathBarUI.ActiveSelf);
        // The slider holds a share of the full HP, not the points: 60 of 100 gives 0.6.
        Assert.Equal(0.6f, enemy.sliderHeath!.Value, 1e-4f);
        enemy.HP = 0f;
        scene.Tick(Rigs.Frame);
        Assert.False(enemy.heathBarUI.ActiveSelf);
    }

    [Fact]
    public void A_fighters_own_parts_never_collide()
    {
        var (scene, _) = Stage();
        var player = Spawn<PlayerManager>(scene, FighterTemplates.Player(), 0f);
        Rigs.Settle(scene);
        var colliders = player.GetComponentsInChildren<Collider2D>();
        // The count also keeps the loops from passing on an empty list; a new collider in the
        // template has to be reflected here.
        Assert.Equal(14, colliders.Length);
        foreach (var a in colliders)
            foreach (var b in colliders)
                if (a != b) Assert.True(scene.Physics.GetIgnoreCollision(a, b));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_dead_fighter_falls_apart_onto_the_floor_and_stays_in_sight(bool playerSide)
    {
        var (scene, _) = Stage();
        Behaviour fighter = playerSide
            ? Spawn<PlayerManager>(scene, FighterTemplates.Player(), 0f)
            : Spawn<EnemyManager>(scene, FighterTemplates.Enemy(), 0f);
        Rigs.Run(scene, 1f);
        if (fighter is PlayerManager p) { p.HP = 0f; p.sendDeath(); }
        else if (fighter is EnemyManager e) { e.HP = 0f; e.sendDeath(); }
        // Long enough for the parts to drop, yet well before the dead fighter is removed.
        Rigs.Run(scene, 1.5f);
        foreach (var name in new[] { BodyPlan.Head, BodyPlan.Chest, BodyPlan.Hip, BodyPlan.LowerLegR })
        {
            var part = Part(fighter, name);
            Assert.Equal(playerSide ? Layers.DeadPlayerBody : Layers.DeadEnemyBody, part.GameObject.Layer);
            // The floor's top is at 0, so the range allows a part to sink in slightly or to rest
            // on others, but not to fall through or hang in the air.
            Assert.InRange(part.Position.Y, -0.2f, 1.5f);
            Assert.InRange(part.Position.X, -8f, 8f);
        }
    }
}
