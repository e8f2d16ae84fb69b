/*
 * Checks how fighters come by their weapons: the one they start with, throwing it and picking it
 * up, and the loose ones a DropWeaponController lets fall. A test builds a fighter from the
 * Catalogue records, gives the rig frames to arm it, then calls the pick-up component as a button
 * would and reads the held weapon, the captions and the log. Loose finds weapons lying about by
 * their tag, and Drop uses a real spawner to add one.
 */
using System.Numerics;
using Ragbout.Content.Weapons;
using Ragbout.Core;
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Weapons;

namespace Ragbout.Tests.Weapons;

public class PickWeaponTests
{
    /// <summary>
    /// Weapon 02 stands before 01, so P1's fallback to 01 cannot pass by simply taking the first
    /// record. With a null argument no record is flagged for that player, as none of the ids is
    /// null.
    /// </summary>
    static Weapon[] Catalogue(string? flaggedP1 = null, string? flaggedP2 = null)
    {
        Weapon[] records =
        [
            WeaponRig.Record("02", prefab: "RustyPistol"),
            WeaponRig.Record("01", prefab: "WoodenBat"),
            WeaponRig.Record("03", prefab: "Kopis"),
        ];
        foreach (var r in records)
        {
            r.checkUseP1 = r.id == flaggedP1;
            r.checkUseP2 = r.id == flaggedP2;
        }
        return records;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fighter_flagged_with_a_weapon_not_built_yet_fights_with_weapon_01_after_one_log_line(bool p2)
    {
        // The set of unbuilt weapons is static and outlives the test, so the finally block resets
        // it even when a check fails; left in place, it would reach other tests.
        UnbuiltWeapons.Use(["07"]);
        try
        {
            FlaggedWithUnbuilt(p2);
        }
        finally
        {
            UnbuiltWeapons.Use(null);
        }
    }

    static void FlaggedWithUnbuilt(bool p2)
    {
        var rig = new WeaponRig();
        var unbuilt = WeaponRig.Record("07", prefab: "PumpShotgun");
        unbuilt.checkUseP1 = !p2;
        unbuilt.checkUseP2 = p2;
        Weapon[] catalogue = [.. Catalogue(), unbuilt];
        // Capture starts before the fighter is made, since the expected line is logged while it is
        // being armed.
        using var log = Debug.Capture();
        WeaponPickUp pick = p2 ? rig.Fighter<PickWeaponP2>(catalogue, new Vector2(0, 1.5f)) : rig.Fighter<PickWeapon>(catalogue, new Vector2(0, 1.5f));
        rig.Frames(2);

        Assert.Equal("01", pick.weaponController!.id);
        Assert.Single(log.Lines, l => l.Contains("\"07\"") && l.Contains("not built yet"));
        Assert.DoesNotContain(log.Lines, l => l.StartsWith("No weapon template", StringComparison.Ordinal));
    }

    static IEnumerable<WeaponController> Loose(WeaponRig rig) =>
        rig.Scene.FindObjectsOfType<WeaponController>().Where(w => w.CompareTag(Tags.Unweapon));

    /// <summary>
    /// The two players fall back differently when nothing is flagged: P1 to 01, P2 to 02.
    /// </summary>
    [Theory]
    [InlineData(false, null, "01")]
    [InlineData(false, "03", "03")]
    [InlineData(true, null, "02")]
    [InlineData(true, "03", "03")]
    public void The_starting_weapon_is_the_players_choice_or_the_fallback(bool p2, string? flagged, string expected)
    {
        var rig = new WeaponRig();
        var catalogue = p2 ? Catalogue(flaggedP2: flagged) : Catalogue(flaggedP1: flagged);
        WeaponPickUp pick = p2 ? rig.Fighter<PickWeaponP2>(catalogue, new Vector2(0, 1.5f)) : rig.Fighter<PickWeapon>(catalogue, new Vector2(0, 1.5f));
        rig.Frames(2);

        Assert.NotNull(pick.weaponController);
        Assert.Equal(expected, pick.weaponController!.id);
        Assert.Equal(p2 ? Tags.Wenemy : Tags.Wplayer, pick.weaponController.Tag);
        Assert.Same(pick.hand, pick.weaponController.Transform.Parent);
    }

    [Fact]
    public void One_click_throws_and_the_next_picks_the_weapon_up_again()
    {
        var rig = new WeaponRig();
        rig.Floor();
        var pick = rig.Fighter<PickWeapon>(Catalogue(flaggedP1: "02"), new Vector2(0, 1.5f));
        pick.quest = new Quest();
        rig.Frames(2);

        using var log = Debug.Capture();
        // One click makes both calls, setThrow first. On the first click the throw succeeds and
        // the pick finds nothing close; on the second there is no weapon to throw and the pick
        // takes the loose one.
        pick.setThrow();
        pick.pickUpWeapon();
        Assert.Equal(WeaponPickUp.PickCaption, pick.text!.Content);
        Assert.Contains(WeaponPickUp.NothingCloseLog, log.Lines);

        // The thrown weapon is not ready to be picked at once: the test waits until it is on the
        // loose layer and the fighter has noticed it through checkWeapon.
        rig.Until(() => Loose(rig).Any(w => w.GameObject.Layer == Layers.LooseWeapon) && pick.checkWeapon);
        rig.Frames(2);
        Assert.False(pick.weaponController.IsAlive());
        Assert.Equal("02", pick.idItem);

        pick.setThrow();
        pick.pickUpWeapon();
        Assert.Equal(WeaponPickUp.ThrowCaption, pick.text.Content);
        Assert.Contains(WeaponPickUp.NoWeaponLog, log.Lines);
        rig.Frames(2);

        Assert.Equal("02", pick.weaponController!.id);
        Assert.Equal(Tags.Wplayer, pick.weaponController.Tag);
        Assert.Empty(Loose(rig));
        Assert.Equal(1, pick.quest.number);
    }

    [Fact]
    public void A_pick_while_armed_picks_nothing()
    {
        var rig = new WeaponRig();
        rig.Floor();
        var pick = rig.Fighter<PickWeapon>(Catalogue(), new Vector2(0, 1.5f));
        Drop(rig, "Kopis", new Vector2(1.5f, 0.5f));
        rig.Run(0.5f);
        var held = pick.weaponController;

        // Capture starts half a second after the drop, so the line found comes from the pick and
        // not from the arming.
        using var log = Debug.Capture();
        pick.pickUpWeapon();
        rig.Frames(1);

        Assert.Contains(WeaponPickUp.NothingCloseLog, log.Lines);
        Assert.Same(held, pick.weaponController);
        Assert.Single(Loose(rig));
    }

    [Fact]
    public void With_several_loose_weapons_in_reach_one_is_picked_and_the_others_stay()
    {
        var rig = new WeaponRig();
        rig.Floor();
        var pick = rig.Fighter<PickWeapon>(Catalogue(), new Vector2(0, 1.5f));
        rig.Frames(2);
        pick.weaponController!.Throw();
        Drop(rig, "Kopis", new Vector2(-1.5f, 0.5f));
        Drop(rig, "RustyPistol", new Vector2(-2.5f, 0.5f));
        rig.Run(1.5f);
        Assert.Equal(3, Loose(rig).Count());
        // Read before the pick, because the weapon reported as in reach must be the very one
        // taken, whichever of the three it is.
        var reported = pick.idItem;

        pick.pickUpWeapon();
        rig.Frames(2);

        Assert.Equal(reported, pick.weaponController!.id);
        Assert.Equal(2, Loose(rig).Count());
    }

    [Fact]
    public void Once_the_player_fighter_is_dead_the_skill_button_has_no_weapon()
    {
        var rig = new WeaponRig();
        var pick = rig.Fighter<PickWeapon>(Catalogue(), new Vector2(0, 1.5f));
        var fighter = pick.GameObject.AddComponent<Ragbout.Fighters.PlayerManager>();
        rig.Frames(2);
        Assert.Same(pick, fighter.pick);
        // The fighter needs a frame to act on its lost HP, hence the frame run before the button
        // is pressed.
        fighter.HP = 0f;
        rig.Frames(1);

        using var log = Debug.Capture();
        pick.setSkill();
        Assert.Equal([WeaponPickUp.NoWeaponLog], log.Lines);
    }

    [Fact]
    public void The_stage_spawner_drops_a_loose_weapon_every_ten_seconds()
    {
        var rig = new WeaponRig();
        rig.Floor();
        var drops = rig.Scene.CreateObject("drops").AddComponent<DropWeaponController>();
        var templates = rig.GameWeapons(Catalogue());
        drops.weapon = [templates.Get("Kopis")!, templates.Get("RustyPistol")!];
        drops.trans = drops.Transform;
        drops.parent = drops.Transform;
        drops.Transform.Position = new Vector3(0, 2f, 0);

        // Looked at after 9.9 s, 10.1 s and 20.1 s: none, one and two weapons.
        rig.Run(9.9f);
        Assert.Empty(Loose(rig));
        rig.Run(0.2f);
        var first = Assert.Single(Loose(rig));
        Assert.Equal(Layers.LooseWeapon, first.GameObject.Layer);
        Assert.Same(drops.Transform, first.Transform.Parent);
        rig.Run(10f);
        Assert.Equal(2, Loose(rig).Count());
    }

    /// <summary>
    /// A loose weapon as the stage spawner makes it: falling, tagged "unweapon", on the loose-weapon layer; its
    /// template knows its record as the game's catalogue binds it (the same ids as here).
    /// </summary>
    static void Drop(WeaponRig rig, string template, Vector2 at)
    {
        // A single template in the list leaves the spawner no choice, a timeDrop of zero makes it
        // drop on the next frame, and deactivating it afterwards keeps it from dropping another.
        var drops = rig.Scene.CreateObject("drops").AddComponent<DropWeaponController>();
        drops.weapon = [rig.GameWeapons(Catalogue()).Get(template)!];
        drops.trans = drops.Transform;
        drops.Transform.Position = new Vector3(at, 0);
        drops.timeDrop = 0f;
        rig.Frames(1);
        drops.GameObject.SetActive(false);
    }
}
