using Ragbout.Core;
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Modes.Duel;

namespace Ragbout.Tests.Modes.Duel;

public sealed class LocalForPVPTests : ResetsProcessState
{
    [Fact]
    public void Each_side_counts_the_hits_and_head_hits_it_took_and_its_best_combo_within_the_window()
    {
        var rig = new DuelRig();
        rig.Advance(0.1f);
        var d = rig.Duel;
        d.sumHitP2();
        rig.Advance(1f);
        d.sumHitP2();
        d.sumHitHeadP2();
        rig.Advance(1f);
        d.sumHitP2();
        rig.Advance(3.5f);
        d.sumHitP1();
        rig.Advance(3.5f);
        d.sumHitP1();
        rig.Advance(3.5f);
        Assert.Equal((3, 1, 3), (d.sumHitsP2, d.sumHitHeadsP2, d.comboP2));
        Assert.Equal((2, 0, 1), (d.sumHitsP1, d.sumHitHeadsP1, d.comboP1));
    }

    [Fact]
    public void P2s_death_shows_P1s_popup_two_seconds_later_with_what_P1_dealt()
    {
        var rig = new DuelRig();
        rig.Advance(0.1f);
        rig.Duel.sumHitHeadP2();
        rig.Duel.sumHitHeadP2();
        rig.Duel.sumHitP2();
        rig.Advance(3.5f);
        rig.Duel.deathP2();
        rig.Advance(1.95f);
        Assert.False(rig.Screen.PoPUP!.ActiveSelf);
        rig.Advance(0.1f);
        Assert.True(rig.Screen.POPP1!.ActiveInHierarchy);
        Assert.False(rig.Screen.POPP2!.ActiveSelf);
        Assert.Equal(("2", "1"), (rig.Screen.P1Heashot!.Content, rig.Screen.P1Combo!.Content));
        Assert.Equal(1, rig.Duel.Winner);
        Assert.Null(rig.Duel.PVP);
        Assert.False(rig.Duel.Player2Death);
    }

    [Fact]
    public void Both_dead_at_once_is_P2s_win()
    {
        var rig = new DuelRig();
        rig.Advance(0.1f);
        rig.Duel.deathP1();
        rig.Duel.deathP2();
        rig.Advance(2.5f);
        Assert.True(rig.Screen.POPP2!.ActiveInHierarchy);
        Assert.Equal(2, rig.Duel.Winner);
    }

    [Fact]
    public void Reload_hides_the_popup_and_starts_a_fresh_duel()
    {
        var rig = new DuelRig();
        rig.Advance(0.1f);
        rig.Duel.sumHitP1();
        rig.Duel.deathP1();
        rig.Advance(2.5f);
        var old = rig.Duel;
        rig.Starter.ReloadWavePVP();
        rig.Advance(0.1f);
        Assert.False(rig.Screen.PoPUP!.ActiveSelf);
        Assert.False(old.IsAlive());
        var fresh = Assert.IsType<LocalForPVP>(rig.Starter.Started);
        Assert.Equal((0, rig.Screen), (fresh.sumHitsP1, fresh.PVP));
    }

    [Fact]
    public void A_weapon_drops_every_five_seconds_until_two_lie_loose_then_the_clear_out_takes_them_all()
    {
        var rig = new DuelRig();
        rig.Advance(4.9f);
        Assert.Empty(rig.Loose());
        rig.Advance(0.2f);
        var first = Assert.Single(rig.Loose());
        Assert.True(rig.Duel.VFX1!.ActiveSelf);
        Assert.Equal(Layers.LooseWeapon, first.GameObject.Layer);
        Assert.Equal(BodyType.Kinematic, first.GetComponent<Rigidbody2D>()!.BodyType);
        Assert.True(first.GetComponent<BoxCollider2D>()!.IsTrigger);
        Assert.Equal(first.Transform.Position.Y - 2f, rig.Duel.VFX1.Transform.Position.Y, 3);

        rig.Advance(5f);
        Assert.Equal(2, rig.Loose().Count);
        rig.Advance(5f);
        Assert.True(rig.Duel.checkToDestroyALL);
        Assert.Equal(2, rig.Loose().Count);
        rig.Advance(5f);
        Assert.Equal(2, rig.Duel.AllWeapon.Count);
        Assert.All(rig.Duel.AllWeapon, w => Assert.False(w.ActiveSelf));
        var fresh = Assert.Single(rig.Loose());
        Assert.DoesNotContain(fresh.GameObject, rig.Duel.AllWeapon);
    }

    [Fact]
    public void With_only_the_bought_weapon_affordable_only_it_is_dropped()
    {
        var rig = new DuelRig([
            new Weapon { id = "01", weaponPrefab = "Stick", checkBuy = true },
            new Weapon { id = "05", weaponPrefab = "Axe", cost = 20000 },
        ]);
        for (var i = 0; i < 10; i++) Assert.Equal("01", rig.Duel.RandomWeaponOrigin()?.id);
    }

    [Fact]
    public void The_fallback_weapon_is_not_dropped_while_others_are_affordable()
    {
        var rig = new DuelRig();
        for (var i = 0; i < 10; i++) Assert.Equal("05", rig.Duel.RandomWeaponOrigin()?.id);
    }
}
