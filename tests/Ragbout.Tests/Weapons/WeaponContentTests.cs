using System.Numerics;
using Ragbout.Content.Skills;
using Ragbout.Content.Weapons;
using Ragbout.Core;
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Weapons;

namespace Ragbout.Tests.Weapons;

public class WeaponContentTests
{
    static readonly Weapon[] Shipped = Catalogue.Load(Catalogue.DefaultFolder).Weapons;

    /// <summary>The shipped weapons whose skill is a flying projectile, and the weapon without a skill.</summary>
    public static TheoryData<string> ProjectileWeapons()
    {
        var data = new TheoryData<string>();
        foreach (var w in Shipped)
            if (w.skill.Length == 0 || SkillFamily.Projectiles.Contains(w.skill)) data.Add(w.id);
        return data;
    }

    [Theory]
    [MemberData(nameof(ProjectileWeapons))]
    public void Every_projectile_weapon_of_the_catalogue_mounts_labels_itself_and_fires_its_own_kind_of_skill(string id)
    {
        var record = Shipped.Single(w => w.id == id);
        var rig = new WeaponRig();
        rig.Scene.CreateObject("audio").AddComponent<Ragbout.UI.Audio>();
        var fighter = rig.Scene.CreateObject("fighter");
        fighter.Tag = Tags.P;
        var mounts = new WeaponMounts(Part(rig, fighter, "Head"), Part(rig, fighter, "LowerArm_R"), Part(rig, fighter, "LowerArm_L"), Part(rig, fighter, "LowerLeg_R"));
        using var log = Debug.Capture();

        var weapon = HeldWeapon.Spawn(rig.Scene, rig.GameWeapons(Shipped), record, mounts, Tags.Wplayer, Layers.PlayerAttack);
        Assert.NotNull(weapon);
        Assert.Same(mounts.For(record.equipSlots), weapon!.Transform.Parent);
        Assert.Equal(record.checkTwoHands, weapon.rightHands.IsAlive());
        if (record.checkTwoHands) Assert.Same(mounts.handRight, weapon.rightHands!.Transform.Parent);
        rig.Frames(1);
        Assert.Equal(Tags.Wplayer, weapon.Tag);
        Assert.Equal(id, weapon.id);

        var before = rig.Scene.Objects.Count;
        weapon.Skill();
        if (record.skill.Length > 0)
        {
            var shot = rig.Scene.Objects.Skip(before).First();
            Assert.Equal(Tags.SP, shot.Tag);
            Assert.Contains(shot.GetComponentsInChildren<Behaviour>(), b => b.GetType().Name == record.skill);
        }
        rig.Run(0.5f);
        // Missing templates and scene references log "No …"; the sound device line depends on the machine and on
        // which test opened the audio first.
        Assert.DoesNotContain(log.Lines, l => l.StartsWith("No ", StringComparison.Ordinal)
            && !l.StartsWith("No sound device", StringComparison.Ordinal));
    }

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
        foreach (var w in Shipped.Where(w => templates.Has(w.weaponPrefab)))
        {
            Assert.NotNull(WeaponTemplates.Picture(w.Sprite));
            Assert.NotNull(WeaponTemplates.Picture(w.SpriteStore));
        }
    }
}
