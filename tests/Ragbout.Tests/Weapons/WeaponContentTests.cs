/*
 * Runs the shipped weapon catalogue against the templates that build its weapons and skills. The
 * theories take one case per weapon id: each weapon is mounted on a simple fighter, fired, and
 * checked for its labels, its kind of shot and a hit on a target in front. The remaining tests
 * keep the list of unbuilt weapons, the wave designs, the random picks and the store pictures in
 * step with the templates. A weapon added to the catalogue is therefore tested without a change
 * here.
 */
using System.Numerics;
using Ragbout.Content.Skills;
using Ragbout.Content.Weapons;
using Ragbout.Core;
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Weapons;
using Ragbout.Weapons.Skills;

namespace Ragbout.Tests.Weapons;

public class WeaponContentTests
{
    static readonly Weapon[] Shipped = Catalogue.Load(Catalogue.DefaultFolder).Weapons;

    /// <summary>Every shipped weapon.</summary>
    public static TheoryData<string> AllWeapons()
    {
        var data = new TheoryData<string>();
        foreach (var w in Shipped) data.Add(w.id);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllWeapons))]
    public void Every_weapon_of_the_catalogue_mounts_labels_itself_and_fires_its_own_kind_of_skill(string id)
    {
        var record = Shipped.Single(w => w.id == id);
        var rig = new WeaponRig();
        rig.Scene.CreateObject("audio").AddComponent<Ragbout.UI.Audio>();
        var fighter = rig.Scene.CreateObject("fighter");
        fighter.Tag = Tags.P;
        // Every slot gets a part of its own, so the parent check below can tell a wrong slot from
        // the right one.
        var mounts = new WeaponMounts(Part(rig, fighter, "Head"), Part(rig, fighter, "LowerArm_R"), Part(rig, fighter, "LowerArm_L"), Part(rig, fighter, "LowerLeg_R"));
        // Opened before the weapon is made, so that lines logged while mounting it are caught as
        // well.
        using var log = Debug.Capture();

        var weapon = HeldWeapon.Spawn(rig.Scene, rig.GameWeapons(Shipped), record, mounts, Tags.Wplayer, Layers.PlayerAttack);
        Assert.NotNull(weapon);
        Assert.Same(mounts.For(record.equipSlots), weapon!.Transform.Parent);
        // A two-handed record brings a second piece, which must hang on the right hand; a
        // one-handed record must leave none alive.
        Assert.Equal(record.checkTwoHands, weapon.rightHands.IsAlive());
        if (record.checkTwoHands) Assert.Same(mounts.handRight, weapon.rightHands!.Transform.Parent);
        rig.Frames(1);
        Assert.Equal(Tags.Wplayer, weapon.Tag);
        Assert.Equal(id, weapon.id);

        var before = rig.Scene.Objects.Count;
        weapon.Skill();
        // Laze is looked for on the weapon itself, whereas other skills must add a shot to the
        // scene. A record with an empty skill is fired too, but then just the log is checked.
        if (record.skill == "Laze") Assert.Contains(weapon.GetComponentsInChildren<Behaviour>(), b => b is Laze);
        else if (record.skill.Length > 0)
        {
            // New objects go to the end of the scene's list, so the first one past the old count
            // is the shot.
            var shot = rig.Scene.Objects.Skip(before).First();
            Assert.Equal(Tags.SP, shot.Tag);
            // The record names the behaviour's class, so the skill "Bullet" needs a Bullet
            // somewhere on the shot or its children.
            Assert.Contains(shot.GetComponentsInChildren<Behaviour>(), b => b.GetType().Name == record.skill);
        }
        // Gives the shot half a second to log what it misses after the launch.
        rig.Run(0.5f);
        // Missing templates and scene references log "No …"; the sound device line depends on the machine and on
        // which test opened the audio first.
        Assert.DoesNotContain(log.Lines, l => l.StartsWith("No ", StringComparison.Ordinal)
            && !l.StartsWith("No sound device", StringComparison.Ordinal));
    }

    /// <summary>A target of the other side that counts every touch by something carrying the player side's skill tag.</summary>
    sealed class SkillTarget : Behaviour
    {
        public int hits;

        /// <summary>
        /// Solid shots arrive as collisions and trigger shots as trigger events, so both feed the
        /// same count.
        /// </summary>
        protected internal override void OnCollisionEnter2D(Engine.Physics.Collision2D collision) => Count(collision.Collider.Tag);
        protected internal override void OnTriggerEnter2D(Engine.Physics.Collider2D other) => Count(other.Tag);

        void Count(string tag)
        {
            if (tag == Tags.SP) hits++;
        }
    }

    [Theory]
    [MemberData(nameof(AllWeapons))]
    public void Every_weapon_with_a_skill_hits_a_target_of_the_other_side_in_front_of_it(string id)
    {
        var record = Shipped.Single(w => w.id == id);
        // A weapon without a skill has nothing to hit with, and its case passes here.
        if (record.skill.Length == 0) return;
        var rig = new WeaponRig();
        rig.Scene.CreateObject("audio").AddComponent<Ragbout.UI.Audio>();
        var fighter = rig.Scene.CreateObject("fighter");
        fighter.Tag = Tags.P;
        var hand = Part(rig, fighter, "LowerArm_R");
        var mounts = new WeaponMounts(Part(rig, fighter, "Head"), hand, Part(rig, fighter, "LowerArm_L"), Part(rig, fighter, "LowerLeg_R"));
        // Dash skills push the body held in Pull.rigi, so the hand's body is registered before
        // firing.
        rig.Scene.CreateObject("input").AddComponent<Ragbout.Control.Pull>().rigi = hand.GetComponent<Engine.Physics.Rigidbody2D>();
        var weapon = HeldWeapon.Spawn(rig.Scene, rig.GameWeapons(Shipped), record, mounts, Tags.Wplayer, Layers.PlayerAttack)!;
        rig.Floor();
        rig.Frames(1);

        // The hand turns so that the skill leaves level (a water blob flies along its up axis, the orb along its left),
        // towards a target standing on the floor in its way.
        var fire = weapon.FirePoint!;
        var flight = record.skill switch { "Bullet" => fire.Up, "DestroyBullet" => -fire.Right, _ => fire.Right };
        // The angle of the flight from the world's right. A skill leaving straight up gives 90
        // degrees, and turning the hand by minus 90 makes it leave level to the right.
        var aim = MathF.Atan2(flight.Y, flight.X);
        var handBody = hand.GetComponent<Engine.Physics.Rigidbody2D>()!;
        // A kinematic body is not moved by forces or contacts, so the turn set next holds while
        // the weapon fires.
        handBody.BodyType = Engine.Physics.BodyType.Kinematic;
        hand.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -aim) * hand.Rotation;
        var target = rig.Scene.CreateObject("target");
        target.Tag = Tags.E;
        target.Layer = Layers.EnemyBody;
        // The fire point is read after the hand has turned, since the turn moves it. The box is
        // 5.2 wide and 4 high, so its near face stands 2.8 - 2.6 = 0.2 units ahead and it reaches
        // from height 0 to 4.
        target.Transform.Position = new Vector3(fire.Position.X + 2.8f, 2f, 0f);
        var body = target.AddComponent<Engine.Physics.Rigidbody2D>();
        body.GravityScale = 0f;
        // The heavy body hardly gives way, so a skill that needs several touches still finds it in
        // place.
        body.Mass = 1000f;
        target.AddComponent<Engine.Physics.BoxCollider2D>().Size = new Vector2(5.2f, 4f);
        var counter = target.AddComponent<SkillTarget>();

        weapon.Skill();
        rig.Until(() => counter.hits > 0, maxSeconds: 5f);
    }

    /// <summary>The list of weapons not built yet is exactly the catalogue's weapons without templates: a weapon that gets built comes off it.</summary>
    [Theory]
    [MemberData(nameof(AllWeapons))]
    public void Every_catalogue_weapon_has_its_templates_unless_it_is_on_the_list_of_weapons_not_built_yet(string id)
    {
        var record = Shipped.Single(w => w.id == id);
        // A two-handed weapon counts as built once both of its prefabs have templates. The
        // comparison below works both ways: a built weapon still listed fails, and so does an
        // unbuilt one left off.
        var built = WeaponTemplates.Has(record.weaponPrefab) && (!record.checkTwoHands || WeaponTemplates.Has(record.weaponPrefabClone));
        Assert.Equal(built, !UnbuiltWeapons.Contains(id));
    }

    [Fact]
    public void The_shipped_catalogue_passes_the_check_of_its_templates_and_no_wave_or_random_pick_offers_a_weapon_not_built_yet()
    {
        // No assertion is needed, as an exception from the load fails the test.
        Catalogue.Load(Catalogue.DefaultFolder, WeaponTemplates.Has);
        foreach (var wave in Content.Waves.WaveDesigns.All)
            Assert.DoesNotContain(wave.weaponsE, UnbuiltWeapons.Contains);
        // The counts agree if the pick drops exactly as many weapons as are listed: with 40
        // shipped and 3 listed, 37 must remain.
        Assert.Equal(Shipped.Length - UnbuiltWeapons.Ids.Count, UnbuiltWeapons.Playable(Shipped).Count());
    }

    /// <summary>
    /// Makes a body part of the player side that hangs at height 2, as its own body has no gravity.
    /// </summary>
    static Transform Part(WeaponRig rig, GameObject fighter, string name)
    {
        var part = rig.Scene.CreateObject(name, fighter.Transform);
        part.Tag = Tags.P;
        part.Layer = Layers.PlayerBody;
        part.AddComponent<Engine.Physics.Rigidbody2D>().GravityScale = 0f;
        part.Transform.Position = new Vector3(0, 2f, 0);
        return part.Transform;
    }

    [Fact]
    public void The_store_finds_a_picture_for_every_weapon_that_has_a_template()
    {
        var templates = WeaponTemplates.Create(Shipped, SkillTemplates.Create());
        // Weapons without a template are skipped, so an unbuilt one may lack its pictures.
        foreach (var w in Shipped.Where(w => templates.Has(w.weaponPrefab)))
        {
            Assert.NotNull(WeaponTemplates.Picture(w.Sprite));
            Assert.NotNull(WeaponTemplates.Picture(w.SpriteStore));
        }
    }
}
