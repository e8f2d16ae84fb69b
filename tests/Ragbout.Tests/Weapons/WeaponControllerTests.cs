/*
 * Drives a single WeaponController through its life in a hand: labelling itself for its side,
 * firing and cooling down, pressing on the ground, publishing its values to the holder, being
 * thrown, and outliving its holder. Most tests get a body part and a weapon from WeaponRig.Held
 * and run one frame before acting, so that the weapon has set itself up. Time limits are checked
 * from both sides, with one reading just before the limit and one just after it. The rig steps
 * 0.02 s a frame, so 50 frames make a second.
 */
using System.Numerics;
using Ragbout.Control;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Platform;
using Ragbout.Fighters;
using Ragbout.Tests.Fighters;
using Ragbout.Weapons;

namespace Ragbout.Tests.Weapons;

public class WeaponControllerTests
{
    [Theory]
    [InlineData(Tags.P, false, Tags.Wplayer, Layers.PlayerAttack, true)]
    [InlineData(Tags.E, false, Tags.Wenemy, Layers.EnemyAttack, false)]
    [InlineData(Tags.E, true, Tags.ground, Layers.Default, false)]
    public void A_held_weapon_labels_itself_for_its_holders_side_and_joins_the_holders_body(
        string holder, bool holderDead, string tag, int layer, bool playerSide)
    {
        var rig = new WeaponRig();
        var (part, weapon) = rig.Held(holder, rig.WeaponTemplate(WeaponRig.Record("02")), Vector2.Zero);
        rig.Frames(1);
        // Plays the holder's death by hand, and the weapon takes up its new labels in the frame
        // that follows.
        weapon.enableWeapon = holderDead;
        rig.Frames(1);

        Assert.Equal(tag, weapon.Tag);
        Assert.Equal(layer, weapon.GameObject.Layer);
        Assert.Equal(playerSide, weapon.checkPlayer);
        Assert.True(weapon.checkUse);
        // The weapon has no body of its own; its collider belongs to the part's body, which is how
        // it moves with the hand.
        Assert.Null(weapon.GetComponent<Rigidbody2D>());
        var partBody = part.GetComponent<Rigidbody2D>()!;
        Assert.Same(partBody, weapon.GetComponent<Collider2D>()!.AttachedRigidbody);

        partBody.Velocity = new Vector2(3f, 0f);
        // At 3 units a second the part covers about 1.5 units, so the check for more than 1 shows
        // that the weapon kept up with a moving hand and not a resting one.
        rig.Run(0.5f);
        Assert.Equal(part.Transform.Position.X, weapon.Transform.Position.X, 3);
        Assert.True(part.Transform.Position.X > 1f);
    }

    [Fact]
    public void A_burst_of_three_shots_then_five_seconds_of_cool_down()
    {
        var rig = new WeaponRig();
        var (_, weapon) = rig.Held(Tags.P, rig.WeaponTemplate(WeaponRig.Record("02", timesToCD: 3, countDownTime: 5f)), Vector2.Zero);
        rig.Frames(1);

        // Four calls within one frame: the first three use up the burst and the fourth is refused.
        for (var i = 0; i < 4; i++) weapon.Skill();
        Assert.Equal(3, rig.Count(WeaponRig.ShotName));

        // Just short of the five seconds. The burst's shots are gone by now, so a count of 0 means
        // that this call was refused.
        rig.Run(4.9f);
        weapon.Skill();
        Assert.Equal(0, rig.Count(WeaponRig.ShotName));

        // Brings the wait to 5.02 seconds, just past the cool-down.
        rig.Run(0.12f);
        weapon.Skill();
        Assert.Equal(1, rig.Count(WeaponRig.ShotName));
    }

    [Fact]
    public void A_new_weapon_fires_on_its_first_frame_and_tags_its_shot_for_its_side()
    {
        var rig = new WeaponRig();
        var (_, weapon) = rig.Held(Tags.P, rig.WeaponTemplate(WeaponRig.Record("02")), Vector2.Zero);
        rig.Frames(1);
        weapon.Skill();
        var shot = rig.Scene.Objects.Single(o => o.Name == WeaponRig.ShotName);
        Assert.Equal(Tags.SP, shot.Tag);
        // The shot is read before another frame runs, so it still lies exactly at the fire point.
        Assert.Equal(weapon.FirePoint!.Position, shot.Transform.Position);
    }

    [Theory]
    [InlineData(Tags.ground)]
    [InlineData(Tags.E)]
    public void A_throw_is_refused_while_the_weapon_touches_the_ground_or_the_opponent(string touching)
    {
        var rig = new WeaponRig();
        var floor = rig.Floor(touching);
        // When the floor plays the opponent it needs the enemy body's layer as well as the tag.
        floor.Layer = touching == Tags.E ? Layers.EnemyBody : Layers.Default;
        // Gravity drops the part onto the floor, and the 0.6 seconds let the weapon come to touch
        // it before the throw.
        var (_, weapon) = rig.Held(Tags.P, rig.WeaponTemplate(WeaponRig.Record("02")), new Vector2(0, 0.4f), gravity: true);
        rig.Run(0.6f);

        // Opened after the fall, so the log holds just what the throw writes.
        using var log = Debug.Capture();
        weapon.Throw();
        rig.Frames(1);

        Assert.Contains(WeaponController.ThrowRefusedLog, log.Lines);
        Assert.True(weapon.IsAlive());
        Assert.Equal(0, rig.Scene.Objects.Count(o => o.IsAlive() && o.Tag == Tags.Unweapon));
    }

    /// <summary>
    /// An ILocal on the match object, under which the thrown copy is expected to be placed. Its
    /// methods are empty because the test looks at the parent and not at the calls.
    /// </summary>
    sealed class Match : Behaviour, ILocal
    {
        public void sumHitHead() { }
        public void sumHit() { }
        public void death() { }
        public void FreezeEnemy() { }
    }

    [Fact]
    public void A_thrown_copy_falls_from_the_fire_point_and_lies_one_unit_aside_as_a_loose_trigger_in_the_match()
    {
        var rig = new WeaponRig();
        rig.Floor();
        var match = rig.Scene.CreateObject("match").AddComponent<Match>();
        var (part, weapon) = rig.Held(Tags.P, rig.WeaponTemplate(WeaponRig.Record("02")), new Vector2(0, 2f));
        // The hand must sit under the match before the throw for the copy to end up there.
        part.Transform.SetParent(match.Transform);
        rig.Frames(1);
        // Read before the throw, which destroys the weapon and its fire point with it.
        var from = weapon.FirePoint!.Position;

        weapon.Throw();
        rig.Frames(1);
        Assert.False(weapon.IsAlive());
        var copy = rig.Scene.Objects.Single(o => o.IsAlive() && o.Tag == Tags.Unweapon);
        // The copy changes layer on its way: ThrownWeapon while it falls, LooseWeapon once it lies
        // on the floor.
        Assert.Equal(Layers.ThrownWeapon, copy.Layer);
        Assert.Same(match.Transform, copy.Transform.Parent);

        rig.Run(1.5f);
        Assert.Equal(Layers.LooseWeapon, copy.Layer);
        // At rest it has lost its body and its colliders are triggers, so it neither falls on nor
        // blocks fighters.
        Assert.Null(copy.GetComponent<Rigidbody2D>());
        Assert.All(copy.GetComponentsInChildren<Collider2D>(), c => Assert.True(c.IsTrigger));
        Assert.Equal(from.X + 1f, copy.Transform.Position.X, 2);
        Assert.InRange(copy.Transform.Position.Y, 0f, 0.3f);
        var loose = copy.GetComponent<WeaponController>()!;
        Assert.False(loose.checkUse);
        Assert.Equal("02", loose.id);

        // Another second must leave the copy where it lies; the step of one unit aside happens
        // once.
        rig.Run(1f);
        Assert.Equal(from.X + 1f, copy.Transform.Position.X, 2);
    }

    [Fact]
    public void A_held_weapon_pressing_on_the_ground_for_a_second_turns_its_colliders_into_triggers()
    {
        var rig = new WeaponRig();
        rig.Floor();
        var (_, weapon) = rig.Held(Tags.P, rig.WeaponTemplate(WeaponRig.Record("02")), new Vector2(0, 0.2f), gravity: true);
        var collider = weapon.GetComponent<Collider2D>()!;

        // The second is measured from the first frame of contact, so the time spent falling does
        // not count.
        rig.Until(() => weapon.checkGround);
        // 0.96 seconds is still too short and 0.06 more makes 1.02, which brackets the limit of
        // one second.
        rig.Run(0.96f);
        Assert.False(collider.IsTrigger);
        rig.Run(0.06f);
        Assert.True(collider.IsTrigger);

        // A second later the colliders are solid again and the timer is back at its full second.
        rig.Run(1f);
        Assert.False(collider.IsTrigger);
        Assert.Equal(1f, weapon.TIME_GROUND);
    }

    [Fact]
    public void Two_separate_half_second_touches_of_the_ground_also_use_up_the_second()
    {
        var rig = new WeaponRig();
        rig.Floor();
        var (part, weapon) = rig.Held(Tags.P, rig.WeaponTemplate(WeaponRig.Record("02")), new Vector2(0, 0.12f), gravity: true);
        var collider = weapon.GetComponent<Collider2D>()!;
        var body = part.GetComponent<Rigidbody2D>()!;

        var touched = 0;
        // Uses up half of the budget, which is about 25 frames of contact.
        while (weapon.TIME_GROUND > 0.5f)
        {
            rig.Frames(1);
            if (weapon.checkGround) touched++;
        }
        // Lifts the weapon clear of the floor and stops it, so that five frames pass without
        // contact.
        body.Position += new Vector2(0, 1f);
        body.Velocity = Vector2.Zero;
        rig.Frames(5);
        Assert.False(weapon.checkGround);
        Assert.False(collider.IsTrigger);
        // The timer keeps its value while the weapon is in the air; a reset on leaving the ground
        // would show 1 here.
        Assert.InRange(weapon.TIME_GROUND, 0.45f, 0.5f);

        while (!collider.IsTrigger && touched < 200)
        {
            rig.Frames(1);
            if (weapon.checkGround) touched++;
        }
        // One second at 0.02 a frame is 50 frames of contact, counted over both touches, with a
        // few frames of slack.
        Assert.InRange(touched, 48, 53);
    }

    [Fact]
    public void Two_seconds_in_an_enemys_hand_make_no_garbage()
    {
        var rig = new WeaponRig();
        var (_, weapon) = rig.Held(Tags.E, rig.WeaponTemplate(WeaponRig.Record("02")), Vector2.Zero);
        // The first frames set the weapon up and may allocate, so they are run before the
        // measurement.
        rig.Frames(3);
        Assert.True(weapon.checkUse && !weapon.checkPlayer);
        Assert.Equal(0, BodyPartTests.Allocated(rig.Scene, () => rig.Frames(120)));
    }

    /// <summary>A fighter's manager on the holding part, switched off so that only the weapon writes into it.</summary>
    static T Manager<T>(GameObject part) where T : Behaviour, new()
    {
        // Switched off, the manager does not run its own updates, yet its fields can still be
        // written and read.
        var manager = part.AddComponent<T>();
        manager.Enabled = false;
        return manager;
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_held_weapon_publishes_its_record_to_its_holder_every_frame(bool enemy, bool p2)
    {
        var rig = new WeaponRig();
        var record = WeaponRig.Record("02", countDownTime: 4f);
        var (part, weapon) = rig.Held(enemy ? Tags.E : Tags.P, rig.WeaponTemplate(record), Vector2.Zero);
        PlayerManager? player = enemy ? null : Manager<PlayerManager>(part);
        EnemyManager? foe = enemy ? Manager<EnemyManager>(part) : null;
        if (foe != null) foe.P2 = p2;
        rig.Frames(1);
        // Changed after a frame has already been published, so finding 99 below shows that the
        // values are written again and not just once.
        weapon.DamageWeapon = 99f;
        rig.Frames(1);

        var (damage, skill, knock, coolDown) = player != null
            ? (player.trueDamage, player.trueDamageSkill, player.forceKB, player.timeCDWeapon)
            : (foe!.trueDamage, foe.trueDamageSkill, foe.forceKB, foe.timeCDWeapon);
        Assert.Equal((99f, 11f, 2f), (damage, skill, knock));
        // The cool-down goes to a player and to an enemy that is P2; a plain enemy's stays at 0.
        Assert.Equal(enemy && !p2 ? 0f : 4f, coolDown);
    }

    [Fact]
    public void An_enemy_skill_shot_makes_the_referee_forward_that_enemys_values_for_a_tenth_of_a_second()
    {
        var rig = new WeaponRig();
        var (part, weapon) = rig.Held(Tags.E, rig.WeaponTemplate(WeaponRig.Record("02")), Vector2.Zero);
        var foe = Manager<EnemyManager>(part);
        rig.Frames(1);

        weapon.Skill();
        // The flag is set within the call to Skill, before a frame has run.
        Assert.True(foe.CheckAttackFromEnemy);
        Assert.Equal(Tags.SE, rig.Scene.Objects.Single(o => o.Name == WeaponRig.ShotName).Tag);
        // Still set after 0.08 seconds and cleared by 0.12, on either side of the tenth of a
        // second.
        rig.Run(0.08f);
        Assert.True(foe.CheckAttackFromEnemy);
        rig.Run(0.04f);
        Assert.False(foe.CheckAttackFromEnemy);
    }

    [Fact]
    public void In_a_clash_of_weapons_the_player_weapons_part_stops_taking_the_hit()
    {
        var rig = new WeaponRig();
        var (part, weapon) = rig.Held(Tags.P, rig.WeaponTemplate(WeaponRig.Record("02")), Vector2.Zero);
        Manager<PlayerManager>(part);
        var carrier = Manager<AnimationController>(part);
        // Both values are filled in first, so that the clash can be seen to clear them.
        carrier.hurt = true;
        carrier.anim = part.AddComponent<Animator>();
        // Starts 0.4 units above the player's weapon and falls at 2 units a second, a gap closed
        // in 0.2 seconds and so well within the one allowed below.
        var (enemyPart, _) = rig.Held(Tags.E, rig.WeaponTemplate(WeaponRig.Record("03", prefab: "enemy weapon")), new Vector2(0.5f, 0.4f));
        enemyPart.GetComponent<Rigidbody2D>()!.Velocity = new Vector2(0, -2f);

        rig.Until(() => carrier.receiveDamage == 0f, maxSeconds: 1f);
        Assert.False(carrier.hurt);
        Assert.Null(carrier.anim);
    }

    [Fact]
    public void The_weapon_an_outfitter_gave_an_enemy_turns_into_floor_when_the_enemy_dies()
    {
        var rig = new WeaponRig();
        var enemy = rig.Scene.CreateObject("enemy");
        enemy.Tag = Tags.E;
        // Kept inactive while it is put together, so that its behaviours wake with their fields
        // already set when it is switched on below.
        enemy.SetActive(false);
        var foe = enemy.AddComponent<EnemyManager>();
        var hand = rig.Scene.CreateObject("LowerArm_R", enemy.Transform);
        hand.Tag = Tags.E;
        hand.AddComponent<Rigidbody2D>().GravityScale = 0f;
        var catalogue = enemy.AddComponent<WeaponManager>();
        var record = WeaponRig.Record("02", prefab: "RustyPistol");
        record.equipSlots = Ragbout.Data.EquipmentSlot.Hands;
        catalogue.weaponItem = [record];
        catalogue.templates = rig.GameWeapons(catalogue.weaponItem);
        var outfitter = enemy.AddComponent<CreateWeaponE>();
        outfitter.weaponManager = catalogue;
        outfitter.hand = hand.Transform;
        enemy.SetActive(true);
        // Lets the outfitter make the weapon and the weapon label itself before either is read.
        rig.Frames(2);
        var weapon = outfitter.weaponController!;
        Assert.Equal(Tags.Wenemy, weapon.Tag);

        foe.HP = 0f;
        foe.sendDeath();
        rig.Frames(1);
        // Here the enemy's death sets the flag that the labelling test sets by hand, and the
        // weapon ends with the same ground tag and default layer.
        Assert.True(weapon.enableWeapon);
        Assert.Equal(Tags.ground, weapon.Tag);
        Assert.Equal(Layers.Default, weapon.GameObject.Layer);
    }
}
