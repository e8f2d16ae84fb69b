/*
 * Plays two-player duels in game time and checks the hit counts, the popup after a death, the
 * reload and the weapon drops. Each test builds its own DuelRig, moves the clock with Advance and
 * reads the duel, its screen or the loose weapons. The Advance calls add up, so a drop or popup is
 * due by the sum of the steps before it. Hits and deaths are reported by calling the duel
 * directly, after a first short Advance.
 */
using System.Numerics;
using System.Reflection;
using Ragbout.Core;
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Rendering;
using Ragbout.Modes.Duel;
using Ragbout.Weapons;

namespace Ragbout.Tests.Modes.Duel;

public sealed class LocalForPVPTests : ResetsProcessState
{
    /// <summary>
    /// P2 is hit at 0.1, 1.1 and 2.1 seconds, gaps of one second that join into a combo of 3. P1's
    /// two hits lie 3.5 seconds apart, beyond the window, so its best combo stays 1.
    /// </summary>
    [Fact]
    public void Each_side_counts_the_hits_and_head_hits_it_took_and_its_best_combo_within_the_window()
    {
        var rig = new DuelRig();
        rig.Advance(0.1f);
        var d = rig.Duel;
        d.sumHitP2();
        rig.Advance(1f);
        d.sumHitP2();
        // A head hit has its own count: with it P2 still has 3 hits and a combo of 3, not 4.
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
        // The pause lets the run of hits end before the death. The single sumHitP2 makes the combo
        // "1", and the two head hits do not lengthen it.
        rig.Advance(3.5f);
        rig.Duel.deathP2();
        rig.Advance(1.95f);
        Assert.False(rig.Screen.PoPUP!.ActiveSelf);
        // The total is now 2.05 seconds after the death, against 1.95 at the check before, which
        // brackets the two-second delay.
        rig.Advance(0.1f);
        Assert.True(rig.Screen.POPP1!.ActiveInHierarchy);
        Assert.False(rig.Screen.POPP2!.ActiveSelf);
        Assert.Equal(("2", "1"), (rig.Screen.P1Heashot!.Content, rig.Screen.P1Combo!.Content));
        Assert.Equal(1, rig.Duel.Winner);
        // Once the popup is up the duel has let go of the screen and cleared the death flag, so
        // the same death cannot show it again.
        Assert.Null(rig.Duel.PVP);
        Assert.False(rig.Duel.Player2Death);
    }

    [Fact]
    public void The_first_death_decides_the_popup_and_a_death_standing_for_frames_shows_it_once()
    {
        var rig = new DuelRig();
        var shown = 0;
        rig.Advance(0.1f);
        rig.Duel.deathP2();
        rig.Advance(1f);
        // P1 falls while P2's popup is still pending; the result must stay 1, a win for P1.
        rig.Duel.deathP1();
        for (var frame = 0; frame < 120; frame++)
        {
            var before = rig.Screen.PoPUP!.ActiveSelf;
            rig.Advance(DuelRig.Frame);
            if (!before && rig.Screen.PoPUP.ActiveSelf) shown++;
            // Hiding the popup after each frame turns any further showing into a new change from
            // hidden to shown, which the counter would catch.
            rig.Screen.PoPUP.SetActive(false);
        }
        Assert.Equal((1, 1), (shown, rig.Duel.Winner));
        // No coroutine may be left waiting in the scene, or a popup could still come after the
        // loop ends.
        Assert.Equal(0, rig.Scene.Routines.Count);
    }

    /// <summary>
    /// Falls reported in the same frame are a draw, whichever is reported first; a fall a frame later loses. Frames
    /// between the two reports: negative when P2's comes first.
    /// </summary>
    [Theory]
    [InlineData(0, true, LocalForPVP.DrawResult)]
    [InlineData(0, false, LocalForPVP.DrawResult)]
    [InlineData(1, true, 2)]
    [InlineData(-1, true, 1)]
    [InlineData(30, true, 2)]
    public void Both_dead_in_the_same_frame_is_a_draw(int framesBetween, bool p1ReportedFirst, int winner)
    {
        var rig = new DuelRig();
        rig.Advance(0.1f);
        if (framesBetween == 0)
        {
            if (p1ReportedFirst) { rig.Duel.deathP1(); rig.Duel.deathP2(); }
            else { rig.Duel.deathP2(); rig.Duel.deathP1(); }
        }
        else
        {
            // A positive count reports P1 first and a negative one P2 first; p1ReportedFirst
            // matters only when the count is 0. With -1, P2 falls a frame earlier and P1 wins,
            // whatever the flag says.
            var (first, second) = framesBetween > 0 ? ((Action)rig.Duel.deathP1, (Action)rig.Duel.deathP2) : (rig.Duel.deathP2, rig.Duel.deathP1);
            first();
            rig.Advance(Math.Abs(framesBetween) * DuelRig.Frame);
            second();
        }
        // Long enough for the two-second popup delay to run out even when counted from the second
        // report.
        rig.Advance(2.5f);
        Assert.Equal(winner, rig.Duel.Winner);
        // Exactly the face that matches the result may be visible: a winner of 2 gives (false,
        // true, false).
        Assert.Equal(
            (winner == 1, winner == 2, winner == LocalForPVP.DrawResult),
            (rig.Screen.POPP1!.ActiveInHierarchy, rig.Screen.POPP2!.ActiveInHierarchy, rig.Screen.PopDraw!.ActiveInHierarchy));
    }

    [Fact]
    public void Reload_hides_the_popup_and_starts_a_fresh_duel()
    {
        var rig = new DuelRig();
        rig.Advance(0.1f);
        rig.Duel.sumHitP1();
        rig.Duel.deathP1();
        rig.Advance(2.5f);
        // The old duel is kept in a local so that its removal can be checked after the reload has
        // put another in its place.
        var old = rig.Duel;
        rig.Starter.ReloadWavePVP();
        rig.Advance(0.1f);
        Assert.False(rig.Screen.PoPUP!.ActiveSelf);
        Assert.False(old.IsAlive());
        var fresh = Assert.IsType<LocalForPVP>(rig.Starter.Started);
        // The old duel had counted one hit on P1, so 0 shows that nothing is carried over. The new
        // duel holds the same screen again, although a duel drops its reference when the popup
        // shows.
        Assert.Equal((0, rig.Screen), (fresh.sumHitsP1, fresh.PVP));
    }

    /// <summary>
    /// Running totals: nothing at 4.9 seconds, one weapon at 5.1, two at 10.1. At 15.1 the duel
    /// only sets checkToDestroyALL instead of dropping a third, and at 20.1 the two are cleared and
    /// one is laid again.
    /// </summary>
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
        // A dropped weapon hangs where it was laid: a kinematic body is not pulled by gravity, and
        // a trigger collider blocks nobody.
        Assert.Equal(BodyType.Kinematic, first.GetComponent<Rigidbody2D>()!.BodyType);
        Assert.True(first.GetComponent<BoxCollider2D>()!.IsTrigger);
        Assert.Equal(first.Transform.Position.Y - 2f, rig.Duel.VFX1.Transform.Position.Y, 3);

        rig.Advance(5f);
        Assert.Equal(2, rig.Loose().Count);
        rig.Advance(5f);
        Assert.True(rig.Duel.checkToDestroyALL);
        Assert.Equal(2, rig.Loose().Count);
        // The objects are noted before the clear-out so that the weapon laid afterwards can be
        // recognised as one of them.
        var cleared = rig.Loose().Select(w => w.GameObject).ToList();
        rig.Advance(5f);
        var back = Assert.Single(rig.Loose());
        var away = Assert.Single(rig.Duel.AllWeapon);
        Assert.False(away.ActiveSelf);
        // Set equality proves reuse: the loose weapon and the one put away are together exactly
        // the two cleared objects, in either order.
        Assert.Equal(cleared.ToHashSet(), new HashSet<GameObject> { back.GameObject, away });
    }

    [Fact]
    public void Each_drop_kind_is_made_twice_with_its_body_and_shapes_as_the_duel_opens_and_the_drops_lay_them_as_made()
    {
        var rig = new DuelRig();
        rig.Advance(0.2f);
        // ToList takes a copy, because a weapon leaves AllWeapon when it is dropped and the list
        // would shrink under the test.
        var kept = rig.Duel.AllWeapon.ToList();
        Assert.NotEmpty(kept);
        Assert.All(kept, w => Assert.False(w.ActiveSelf));
        Assert.All(kept.GroupBy(w => w.SourceTemplate), kind => Assert.Equal(rig.Duel.numberAcceptWeapon, kind.Count()));
        // Records each weapon's body and shapes before any drop. The inner ToList is needed as
        // well, since a live fixture list would later be compared with itself.
        var made = kept.ToDictionary(w => w, w => (w.GetComponent<Rigidbody2D>()!.Body, w.GetComponent<BoxCollider2D>()!.Fixtures.ToList()));
        Assert.All(made.Values, m => Assert.NotNull(m.Body));
        Assert.All(made.Values, m => Assert.NotEmpty(m.Item2));
        rig.Advance(10f);
        foreach (var (w, (body, fixtures)) in made)
        {
            // The body must be the same instance, not an equal one, so a drop may move it but not
            // rebuild it. Checking the body's own list too rules out a leftover or extra shape.
            Assert.Same(body, w.GetComponent<Rigidbody2D>()!.Body);
            Assert.Equal(fixtures, w.GetComponent<BoxCollider2D>()!.Fixtures);
            Assert.Equal(fixtures, body!.FixtureList);
        }
        // By 10.2 seconds two drops have happened, and they used up just the weapons made at the
        // start.
        Assert.Equal(kept.ToHashSet(), rig.Loose().Select(w => w.GameObject).ToHashSet());
    }

    [Fact]
    public void A_cleared_weapon_laid_again_is_as_a_new_one()
    {
        // The yardstick is a weapon from its first drop, read about 0.6 seconds after it was laid.
        // The reused one below is read at the same age, at 20.6 seconds, so that values which
        // change with time can be compared.
        var fresh = new DuelRig();
        fresh.Advance(5.1f);
        var a = Assert.Single(fresh.Loose());
        fresh.Advance(0.5f);

        var rig = new DuelRig();
        rig.Advance(10.1f);
        // Both loose weapons are spoiled, because either may be the one laid again.
        foreach (var w in rig.Loose())
        {
            // What a loose weapon's time on the stage may leave: ground touched, a throw press under way, shots counted.
            (w.checkGround, w.checkInTarget, w.TIME_GROUND, w.test, w.timeToFire) = (true, true, 0.2f, 2, 3f);
            // Collider, renderer and position live outside WeaponController, so the field
            // comparison at the end would miss them; they are spoiled here and checked one by one.
            w.GetComponent<BoxCollider2D>()!.IsTrigger = false;
            w.GetComponent<SpriteRenderer>()!.Enabled = false;
            w.Transform.Position += new Vector3(3f, -1f, 0f);
        }
        var cleared = rig.Loose().Select(w => w.GameObject).ToList();
        rig.Advance(10f);
        var b = Assert.Single(rig.Loose());
        // Makes sure the weapon really is a reused one, otherwise the comparisons would only set
        // two new weapons side by side.
        Assert.Contains(b.GameObject, cleared);
        rig.Advance(0.5f);

        Assert.Same(rig.Duel.Transform, b.Transform.Parent);
        // The place is checked against the list of drop points and not against the other weapon,
        // since two drops need not choose the same point.
        Assert.Contains(b.Transform.Position, rig.Duel.localDropWeapon.Select(p => p.Position));
        // The physics body has to follow the transform to the new place; if it stayed behind, the
        // weapon would be seen in one spot and touched in another.
        Assert.Equal(b.Transform.Position.X, b.GetComponent<Rigidbody2D>()!.Position.X, 4);
        Assert.Equal((a.Transform.Rotation, a.Transform.LocalScale), (b.Transform.Rotation, b.Transform.LocalScale));
        Assert.Equal((a.GameObject.Tag, a.GameObject.Layer, a.GameObject.ActiveInHierarchy), (b.GameObject.Tag, b.GameObject.Layer, b.GameObject.ActiveInHierarchy));
        var (ab, bb) = (a.GetComponent<Rigidbody2D>()!, b.GetComponent<Rigidbody2D>()!);
        Assert.Equal((ab.BodyType, ab.Velocity, ab.AngularVelocity), (bb.BodyType, bb.Velocity, bb.AngularVelocity));
        var (ac, bc) = (a.GetComponent<BoxCollider2D>()!, b.GetComponent<BoxCollider2D>()!);
        Assert.Equal((ac.IsTrigger, ac.Enabled), (bc.IsTrigger, bc.Enabled));
        Assert.Equal(a.GetComponent<SpriteRenderer>()!.Enabled, b.GetComponent<SpriteRenderer>()!.Enabled);
        // The free-running cool-down clock may be a frame further on: the weapon laid again counts from its drop's frame.
        Assert.True(a.timeToFire <= 0f && b.timeToFire <= 0f && Math.Abs(a.timeToFire - b.timeToFire) <= DuelRig.Frame * 1.01f);
        // Reflection covers the public value and string fields, so one added to WeaponController
        // later is compared without a change here. Other reference fields are left out because the
        // two rigs hold different objects, and timeToFire has its own tolerance above.
        foreach (var field in typeof(WeaponController).GetFields(BindingFlags.Public | BindingFlags.Instance)
                     .Where(f => (f.FieldType.IsValueType || f.FieldType == typeof(string)) && f.Name != nameof(WeaponController.timeToFire)))
            Assert.True(Equals(field.GetValue(a), field.GetValue(b)), $"{field.Name}: {field.GetValue(a)} new, {field.GetValue(b)} laid again");
    }

    [Fact]
    public void With_only_the_bought_weapon_affordable_only_it_is_dropped()
    {
        // The bought weapon has no price set, while the other costs 20000 and is not bought, which
        // leaves one candidate.
        var rig = new DuelRig([
            new Weapon { id = "01", weaponPrefab = "Stick", checkBuy = true },
            new Weapon { id = "05", weaponPrefab = "Axe", cost = 20000 },
        ]);
        using var log = Debug.Capture();
        // Ten draws in a row must agree, so that a random pick cannot pass by luck.
        for (var i = 0; i < 10; i++) Assert.Equal("01", rig.Duel.RandomWeaponOrigin()?.id);
        // Comparing all the captured lines also proves that each draw logs its candidate count
        // once and nothing else.
        Assert.Equal(Enumerable.Repeat("number :1", 10), log.Lines);
    }

    [Fact]
    public void The_fallback_weapon_is_not_dropped_while_others_are_affordable()
    {
        var rig = new DuelRig();
        using var log = Debug.Capture();
        for (var i = 0; i < 10; i++) Assert.Equal("05", rig.Duel.RandomWeaponOrigin()?.id);
        // Two candidates are counted in each draw, yet "05" is picked every time: the fallback is
        // counted but passed over.
        Assert.Equal(Enumerable.Repeat("number :2", 10), log.Lines);
    }
}
