/*
 * Checks that skills fired in one round are over before the next begins, at three levels: the shot
 * pool alone, a duel restarted through its starter, and an AI duel played on the test stage. Each
 * test puts a shot under way, ends the round and then looks at the shot or at the body it could
 * still push. The dashes act on the body held in Pull.rigi, which is why the duel test swaps that
 * body after the restart.
 */
using System.Numerics;
using Ragbout.Content.Dev.TestStage;
using Ragbout.Content.Skills;
using Ragbout.Control;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Tests.Modes.Duel;
using Ragbout.Weapons.Skills;
using EngineInput = Ragbout.Engine.Input.Input;

namespace Ragbout.Tests.Weapons;

/// <summary>A skill still under way when a round ends ends with it: nothing of it reaches the next round's fighters.</summary>
public sealed class SkillsAtRoundEndTests : ResetsProcessState
{
    /// <summary>
    /// Supplies the dash to the two tests that build their scene without a WeaponRig.
    /// </summary>
    static readonly TemplateSet Skills = SkillTemplates.Create();

    [Fact]
    public void Every_shot_under_way_kept_or_not_ends_when_the_round_does()
    {
        var rig = new WeaponRig();
        var pool = ShotPool.Of(rig.Scene);
        var kept = pool.Spawn(rig.Scene, rig.Skills.Get(SkillTemplates.KopisBlade)!, Vector3.Zero, Quaternion.Identity, Tags.SP);
        // The boomerang stands for shots that are not kept: EndAll must destroy it, while the
        // blade is just switched off.
        var made = pool.Spawn(rig.Scene, rig.Skills.Get(SkillTemplates.Boomerang)!, Vector3.Zero, Quaternion.Identity, Tags.SE);
        rig.Frames(2);
        pool.EndAll();
        rig.Frames(1);
        Assert.False(kept.ActiveSelf);
        Assert.False(made.IsAlive());
        // An ended shot must also return to the pool, ready for the next round.
        Assert.Same(kept, pool.Spawn(rig.Scene, rig.Skills.Get(SkillTemplates.KopisBlade)!, Vector3.Zero, Quaternion.Identity, Tags.SP));
    }

    [Fact]
    public void A_dash_fired_before_the_duel_restarts_does_not_move_the_new_p1()
    {
        var rig = new DuelRig();
        var pull = rig.Scene.CreateObject("Movement Input").AddComponent<Pull>();
        pull.rigi = Body(rig.Scene, "Old P1");
        ShotPool.Of(rig.Scene).Spawn(rig.Scene, Skills.Get(DashTemplates.TwinMachete)!, Vector3.Zero, Quaternion.Identity, Tags.SP);
        rig.Advance(0.1f);
        // Without a dash that really pushes, the zero velocity at the end would prove nothing.
        Assert.True(pull.rigi.Velocity.Length() > 1f, "the dash did not move the old P1");

        rig.Starter.ReloadWavePVP();
        // Takes the old body's place in Pull, so a dash still running would now push this one;
        // without gravity its velocity stays exactly zero otherwise.
        var p1 = pull.rigi = Body(rig.Scene, "New P1");
        rig.Advance(1f);
        Assert.Equal(Vector2.Zero, p1.Velocity);
    }

    [Fact]
    public void A_dash_fired_as_an_ai_duel_round_ends_does_not_move_the_next_round_s_player()
    {
        var scene = new Scene();
        Rng.Seed(2);
        AiSetup.Duel = true;
        TestStage.Build(scene, new TestStageOptions());
        // The time limits here and below end the loops if the duel stalls, and the player check
        // then fails.
        var duel = scene.FindObjectOfType<AiDuel>()!;
        while (duel.Fights < 1 && Time.Now < 120f) Frame(scene);
        var old = duel.Player;
        var dash = ShotPool.Of(scene).Spawn(scene, Skills.Get(DashTemplates.TwinMachete)!, Vector3.Zero, Quaternion.Identity, Tags.SP);
        while (duel.Player == old && Time.Now < 130f) Frame(scene);
        Assert.NotSame(old, duel.Player);
        // Either ending counts, destroyed or switched off.
        Assert.False(dash.IsAlive() && dash.ActiveSelf, "the dash is still under way");
    }

    static Rigidbody2D Body(Scene scene, string name)
    {
        var body = scene.CreateObject(name).AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        return body;
    }

    static void Frame(Scene scene)
    {
        // Input is advanced before the tick, so the scene reads this frame's state.
        EngineInput.BeginFrame();
        scene.Tick(1f / 60f);
    }
}
