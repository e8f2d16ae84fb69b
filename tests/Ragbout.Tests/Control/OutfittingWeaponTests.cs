/*
 * Arms enemies from a small weapon catalogue and checks which weapon they get, where it sits, its
 * damage and when its colliders turn solid. Arm does the shared work: it adds the WeaponManager,
 * AI and CreateWeaponE components, fills in their fields and ticks the scene once, after which the
 * weapon is read from the returned CreateWeaponE. Record builds the catalogue entries, with base
 * damage 7 and skill damage 11 as the values that overrides are measured against.
 */
using System.Numerics;
using Ragbout.Content.Fighters;
using Ragbout.Content.Skills;
using Ragbout.Content.Weapons;
using Ragbout.Control;
using Ragbout.Core;
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Fighters;
using Ragbout.Weapons;

namespace Ragbout.Tests.Control;

public sealed class OutfittingWeaponTests
{
    const float Frame = 0.02f;

    readonly Scene scene = new();

    public OutfittingWeaponTests() => scene.Physics.Gravity = Vector2.Zero;

    GameObject Enemy() => scene.Spawn(FighterTemplates.Enemy(), Vector3.Zero, Quaternion.Identity);

    /// <summary>
    /// A non-empty clone name is what makes the record two-handed, so the flag and the second
    /// prefab cannot disagree.
    /// </summary>
    static Weapon Record(string id, string prefab = "WoodenBat", string clone = "") => new()
    {
        id = id, nameWeapon = "weapon " + id, equipSlots = EquipmentSlot.Hands, damage = 7, skillDamage = 11,
        timesToCD = 1, countDownTime = 5, weaponPrefab = prefab, checkTwoHands = clone.Length > 0, weaponPrefabClone = clone,
        position = new Vector3(0.1f, -0.2f, 0), rotation = new Vector3(0, 0, 30), Scale = new Vector3(0.8f, 0.8f, 1),
        position2 = new Vector3(0, -0.1f, 0), Scale2 = Vector3.One,
    };

    /// <summary>
    /// The fields must be filled before the tick, which is when the enemy is armed. An idItem of ""
    /// asks for no particular weapon, and a damage of 0 means no override.
    /// </summary>
    CreateWeaponE Arm(GameObject enemy, Weapon[] catalogue, string idItem, int damageBase = 0, int damageSkill = 0)
    {
        var manager = enemy.AddComponent<WeaponManager>();
        manager.weaponItem = catalogue;
        // Templates are built from the same catalogue the manager searches, so a record found
        // there has its prefab available.
        manager.templates = WeaponTemplates.Create(catalogue, SkillTemplates.Create());
        var ai = enemy.AddComponent<AI>();
        var arming = enemy.AddComponent<CreateWeaponE>();
        arming.weaponManager = manager;
        arming.idItem = idItem;
        arming.damageWeaponBase = damageBase;
        arming.damageWeaponSkill = damageSkill;
        var t = enemy.Transform;
        (arming.head, arming.hand, arming.handRight, arming.leg) = (t.FindDeep("Head"), t.FindDeep("LowerArm_R"), t.FindDeep("LowerArm_L"), t.FindDeep("LowerLeg_R"));
        scene.Tick(Frame);
        // Also holds for an enemy left unarmed, where both references are null.
        Assert.Same(arming.weaponController, ai.weaponController);
        return arming;
    }

    [Fact]
    public void An_enemy_given_a_weapon_not_built_yet_fights_with_weapon_01_after_one_log_line()
    {
        // This setting is static and outlives the test, so the finally block clears it even when
        // an assertion fails.
        UnbuiltWeapons.Use(["07"]);
        try
        {
            using var log = Debug.Capture();
            var arming = Arm(Enemy(), [Record("01"), Record("07", prefab: "PumpShotgun")], "07");
            Assert.Equal("01", arming.weaponController!.id);
            // Exactly one matching line is required, so a message repeated for the same weapon
            // would fail.
            Assert.Single(log.Lines, l => l.Contains("not built yet"));
        }
        finally
        {
            UnbuiltWeapons.Use(null);
        }
    }

    /// <summary>
    /// Each override works alone: 12 and 0 give 12 with the record's skill damage 11, while 0 and 9
    /// give the record's damage 7 with skill damage 9.
    /// </summary>
    [Theory]
    [InlineData(12, 0, 12f, 11f)]
    [InlineData(0, 0, 7f, 11f)]
    [InlineData(0, 9, 7f, 9f)]
    public void The_match_damage_overrides_stay_on_the_enemys_weapon(int damageBase, int damageSkill, float damage, float skillDamage)
    {
        var enemy = Enemy();
        var arming = Arm(enemy, [Record("01"), Record("05")], "05", damageBase, damageSkill);

        // Ten further frames pass before reading, so an override that a later update put back to
        // the record's value would be caught.
        for (var i = 0; i < 10; i++) scene.Tick(Frame);

        var weapon = arming.weaponController!;
        Assert.Equal("05", weapon.id);
        Assert.Equal(damage, weapon.DamageWeapon);
        Assert.Equal(skillDamage, weapon.DamageSkill);
        // The enemy's own trueDamage has to follow the weapon's base damage, override included.
        Assert.Equal(damage, enemy.GetComponent<EnemyManager>()!.trueDamage);
    }

    [Fact]
    public void The_weapon_sits_in_the_hand_labelled_for_the_enemy_side_with_triggers_until_it_is_in_use()
    {
        var enemy = Enemy();
        var arming = Arm(enemy, [Record("01")], "01");

        var weapon = arming.weaponController!;
        Assert.Same(enemy.Transform.FindDeep("LowerArm_R"), weapon.Transform.Parent);
        // The enemy faces left: its hand carries the weapon mirrored.
        Assert.Equal(0.1f, MathF.Abs(weapon.Transform.LocalPosition.X), 4);
        Assert.Equal(-0.2f, weapon.Transform.LocalPosition.Y, 4);
        Assert.Equal(new Vector3(0.8f, 0.8f, 1), weapon.Transform.LocalScale);
        Assert.Equal(Tags.Wenemy, weapon.Tag);
        Assert.Equal(Layers.EnemyAttack, weapon.GameObject.Layer);
        Assert.All(weapon.GetComponentsInChildren<Collider2D>(), c => Assert.True(c.IsTrigger));
    }

    /// <summary>
    /// The catalogue holds only weapon 08, so the enemy carries it in both cases. With an empty id
    /// its rightHands stays null, although the record names a second piece.
    /// </summary>
    [Theory]
    [InlineData("08", true)]
    [InlineData("", false)]
    public void A_two_handed_weapon_gets_its_second_piece_only_when_chosen_by_id(string idItem, bool secondPiece)
    {
        var enemy = Enemy();
        var arming = Arm(enemy, [Record("08", "Nunchaku", "NunchakuGrip")], idItem);

        var piece = arming.weaponController!.rightHands;
        Assert.Equal(secondPiece, piece != null);
        if (piece == null) return;
        Assert.Same(enemy.Transform.FindDeep("LowerArm_L"), piece.Transform.Parent);
        Assert.Equal(Tags.Wenemy, piece.Tag);
        Assert.Equal(Layers.EnemyAttack, piece.GameObject.Layer);
        Assert.All(piece.GetComponentsInChildren<Collider2D>(), c => Assert.True(c.IsTrigger));
    }

    [Fact]
    public void Every_piece_made_a_trigger_is_solid_again_a_second_after_the_weapon_is_in_use()
    {
        var arming = Arm(Enemy(), [Record("08", "Nunchaku", "NunchakuGrip")], "08");
        var weapon = arming.weaponController!;
        // The list is made now, so the later checks look at these same colliders, from both
        // pieces, even if the hierarchy changes.
        var solidAtFirst = weapon.GetComponentsInChildren<Collider2D>().Concat(weapon.rightHands!.GetComponentsInChildren<Collider2D>()).ToList();
        Assert.NotEmpty(solidAtFirst);
        // With the tick inside Arm this makes 41 frames, or 0.82 seconds, and at least one
        // collider must still be a trigger. Twenty more bring it to 1.22 seconds, past the
        // one-second wait.
        for (var i = 0; i < 40; i++) scene.Tick(Frame);
        Assert.Contains(solidAtFirst, c => c.IsTrigger);
        for (var i = 0; i < 20; i++) scene.Tick(Frame);
        Assert.All(solidAtFirst, c => Assert.False(c.IsTrigger));
    }

    /// <summary>
    /// Covers an id that is not among the two records, and an empty id with an empty catalogue,
    /// where there is nothing to choose from.
    /// </summary>
    [Theory]
    [InlineData("77", 2)]
    [InlineData("", 0)]
    public void Without_a_matching_weapon_the_enemy_stays_unarmed_with_a_log_line(string idItem, int catalogueSize)
    {
        var enemy = Enemy();
        using var log = Debug.Capture();

        var arming = Arm(enemy, [.. new[] { Record("01"), Record("02") }.Take(catalogueSize)], idItem);

        Assert.Null(arming.weaponController);
        // Looks through the enemy's children as well, so a weapon that was created but never
        // registered would be noticed.
        Assert.Null(enemy.GetComponentInChildren<WeaponController>());
        Assert.Contains(log.Lines, l => l.Contains("unarmed"));
    }
}
