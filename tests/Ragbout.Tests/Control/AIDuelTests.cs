/*
 * Plays whole fights on the test stage without a window and checks what the fighters look like
 * after a given number of rounds. A test seeds the random generator, sets the static duel and
 * weapon switches, builds the stage, and then advances the shared scene in frames of a sixtieth of
 * a second. Each round brings new fighter objects, so references taken before a round change point
 * at the old bodies and must be looked up again. The helpers that play into a round wait on the
 * duel's fight count and then on a change of player object.
 */
using Ragbout.Content.Dev.TestStage;
using Ragbout.Control;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Fighters;
using Ragbout.Weapons;
using EngineInput = Ragbout.Engine.Input.Input;

namespace Ragbout.Tests.Control;

/// <summary>The test stage with its AI enemy, and the AI duel played on it, headless.</summary>
public sealed class AIDuelTests : ResetsProcessState
{
    const float Frame = 1f / 60f;

    readonly Scene scene = new();

    void Run(float seconds)
    {
        // Run(Frame) gives exactly one tick, which lets the waiting loops test their condition
        // after every frame.
        for (var t = 0f; t < seconds; t += Frame)
        {
            EngineInput.BeginFrame();
            scene.Tick(Frame);
        }
    }

    /// <summary>Plays until two fights are decided and the third round's fighters have had their first frames.</summary>
    void PlayIntoTheThirdRound(AiDuel duel)
    {
        while (duel.Fights < 2 && Time.Now < 120f) Run(Frame);
        // The loop above also ends on its time limit, so this separates a decided second fight
        // from a duel that got stuck.
        Assert.True(duel.Fights >= 2, "no two fights were decided in two minutes");
        // The fight count rises before the next fighters appear. Remembering the player who just
        // fought lets the next loop wait until the scene finds a different one.
        var fought = scene.FindObjectOfType<PlayerManager>();
        while (scene.FindObjectOfType<PlayerManager>() == fought && Time.Now < 130f) Run(Frame);
        Run(2 * Frame);
    }

    /// <summary>
    /// A fighter without a weapon controller, or with a null id, yields the empty string, so an
    /// unarmed fighter fails the NotEqual checks instead of throwing.
    /// </summary>
    static string HeldWeaponId(Behaviour fighter) => fighter.GetComponentInChildren<WeaponController>()?.id ?? "";

    [Fact]
    public void The_stage_enemy_is_dressed_armed_and_runs_at_the_player()
    {
        Rng.Seed(5);
        TestStage.Build(scene, new TestStageOptions());
        var enemy = scene.FindObjectOfType<EnemyManager>()!;
        var player = scene.FindObjectOfType<PlayerManager>()!;
        // The gap is signed, enemy minus player, so an enemy starting on the right makes it
        // smaller by closing in.
        var start = enemy.Transform.Position.X - player.Transform.Position.X;

        Run(1.5f);

        var ai = enemy.GetComponent<AI>()!;
        Assert.Same(player.Transform, ai.target);
        Assert.NotNull(enemy.GetComponent<CotsumeControllerEnemy>()!.cotsume);
        Assert.NotEqual("", HeldWeaponId(enemy));
        // The fighter's weapon creator and its AI must share one controller, or the AI would fire
        // something other than the weapon in hand.
        Assert.Same(enemy.GetComponent<CreateWeaponE>()!.weaponController, ai.weaponController);
        Assert.NotEqual("", HeldWeaponId(player));
        Assert.NotNull(scene.FindObjectOfType<MiniMap>()!.player);
        Assert.True(enemy.Transform.Position.X - player.Transform.Position.X < start, "the enemy did not close in");
    }

    [Fact]
    public void The_ai_duel_plays_round_after_round_with_the_same_weapon_on_both_sides()
    {
        Rng.Seed(2);
        // This switch is static and is set before the stage is built, so that the build already
        // sees it.
        AiSetup.Duel = true;
        TestStage.Build(scene, new TestStageOptions());
        var duel = scene.FindObjectOfType<AiDuel>()!;
        var firstPlayer = scene.FindObjectOfType<PlayerManager>()!;
        PlayIntoTheThirdRound(duel);

        // The player caught before the first fight must be gone by now, which shows that later
        // rounds use new objects.
        Assert.False(firstPlayer.IsAlive());
        var player = scene.FindObjectOfType<PlayerManager>()!;
        var enemy = scene.FindObjectOfType<EnemyManager>()!;
        Assert.NotNull(player.GetComponent<Autopilot>());
        Assert.NotEqual("", HeldWeaponId(player));
        Assert.Equal(HeldWeaponId(player), HeldWeaponId(enemy));
        Assert.Equal(player.HP, enemy.HP);
        // Exactly one of each proves that the fighters of earlier rounds were cleared out of the
        // scene.
        Assert.Single(scene.FindObjectsOfType<PlayerManager>());
        Assert.Single(scene.FindObjectsOfType<EnemyManager>());
    }

    [Fact]
    public void The_mirror_duel_puts_p1_and_p2_on_the_same_autopilot_with_the_same_weapon_and_swaps_their_sides()
    {
        Rng.Seed(3);
        AiSetup.Duel = true;
        // Fixes the weapon, so both sides can be checked against a known id further down.
        FighterArming.EnemyWeaponId = "08";
        TestStage.Build(scene, new TestStageOptions { Duel = true });
        var duel = scene.FindObjectOfType<AiDuel>()!;
        var firstP2 = scene.FindObjectOfType<EnemyManager>()!;
        PlayIntoTheThirdRound(duel);

        Assert.False(firstP2.IsAlive());
        var p1 = Assert.Single(scene.FindObjectsOfType<PlayerManager>());
        var p2 = Assert.Single(scene.FindObjectsOfType<EnemyManager>());
        Assert.True(p2.P2);
        Assert.Null(p2.GetComponent<AI>());
        Assert.NotNull(p1.GetComponent<Autopilot>());
        Assert.NotNull(p2.GetComponent<Autopilot>());
        Assert.NotNull(p2.GetComponent<PickWeaponP2>());
        Assert.True(p2.GetComponent<FindController>()!.P2);
        Assert.Equal("08", HeldWeaponId(p1));
        Assert.Equal("08", HeldWeaponId(p2));
        Assert.Equal(p1.HP, p2.HP);
        // The two stand mirrored about x = 0, within half a unit: with P1 at 6, P2 may be anywhere
        // from -6.5 to -5.5.
        Assert.Equal(-p1.Transform.Position.X, p2.Transform.Position.X, 0.5f);
        Assert.True(p1.Transform.Position.X > 0f, "the third round is not fought on swapped sides");
        // A body turned half round has its local right axis pointing towards negative x.
        Assert.True(p1.Transform.FindDeep("Body")!.Right.X < 0f, "P1 does not face left on the right-hand side");
    }

    /// <summary>
    /// Every round's fighters are new bodies: each seat's stick must move its own fighter of the round under way, on
    /// the home and on the swapped sides (the third round is the first on swapped sides), not the first round's.
    /// </summary>
    [Theory]
    [InlineData(false, false, 2)]
    [InlineData(true, false, 2)]
    [InlineData(true, true, 2)]
    [InlineData(false, false, 3)]
    [InlineData(true, false, 3)]
    [InlineData(true, true, 3)]
    public void Each_seats_stick_moves_its_own_fighter_of_every_round(bool mirror, bool p2Seat, int round)
    {
        Rng.Seed(4);
        AiSetup.Duel = true;
        FighterArming.EnemyWeaponId = "08";
        TestStage.Build(scene, new TestStageOptions { Duel = mirror });
        var duel = scene.FindObjectOfType<AiDuel>()!;
        PlayIntoRound(duel, round);

        Fighter fighter = p2Seat ? Assert.Single(scene.FindObjectsOfType<EnemyManager>()) : Assert.Single(scene.FindObjectsOfType<PlayerManager>());
        var pull = scene.FindObjectOfType<Pull>()!;
        // The movement input must hold the rigidbody of this round's fighter. A reference left
        // from an earlier round would send the stick's push to a body no longer in play.
        Assert.Same(fighter.GetComponent<Rigidbody2D>(), p2Seat ? pull.rigiP2 : pull.rigi);
        // With the autopilots off, and the AI too when the enemy is not a mirror player, the stick
        // held below is the only steering left.
        foreach (var pilot in scene.FindObjectsOfType<Autopilot>()) pilot.Enabled = false;
        if (!mirror) scene.FindObjectOfType<AI>()!.Enabled = false;
        // P1's seat uses JS when that is set and the P1 stick otherwise.
        var stick = p2Seat ? pull.P2! : pull.JS ?? pull.P1!;
        var from = fighter.Transform.Position.X;
        // Points from the fighter towards x = 0, which makes the check below independent of the
        // side. Starting at 7 gives -1, so reaching 6.2 counts as (6.2 - 7) * -1 = 0.8, above the
        // 0.5 required.
        var inwards = -MathF.Sign(from);
        stick.Hold(new System.Numerics.Vector2(inwards, 0f));
        Run(0.1f);
        Assert.True((fighter.Transform.Position.X - from) * inwards > 0.5f, $"the fighter moved {fighter.Transform.Position.X - from:0.00} with its stick held");
    }

    /// <summary>Plays until <paramref name="round"/> − 1 fights are decided and that round's fighters have had their first frames.</summary>
    void PlayIntoRound(AiDuel duel, int round)
    {
        while (duel.Fights < round - 1 && Time.Now < 200f) Run(Frame);
        // The count must match exactly: round 3 needs two decided fights, and a third would mean
        // the wanted round had already passed.
        Assert.Equal(round - 1, duel.Fights);
        var fought = scene.FindObjectOfType<PlayerManager>();
        while (scene.FindObjectOfType<PlayerManager>() == fought && Time.Now < 210f) Run(Frame);
        Run(2 * Frame);
    }

    [Fact]
    public void The_rounds_take_turns_at_building_and_arming_the_player_or_the_enemy_first()
    {
        Rng.Seed(2);
        AiSetup.Duel = true;
        TestStage.Build(scene, new TestStageOptions());
        var playerFirst = new List<bool>();
        var weaponOfFirst = new List<bool>();
        // Starting from the first round's player means that only the three rounds after it are
        // recorded.
        PlayerManager? seen = scene.FindObjectOfType<PlayerManager>();
        while (playerFirst.Count < 3 && Time.Now < 200f)
        {
            Run(Frame);
            var player = scene.FindObjectOfType<PlayerManager>();
            // Skips the frames in which no player exists or the same round is still being played.
            if (player == null || player == seen) continue;
            seen = player;
            var enemy = scene.FindObjectOfType<EnemyManager>()!;
            var bodies = scene.Physics.Simulation.BodyList;
            // The position in the simulation's body list serves as the build order, a lower index
            // meaning built earlier. It is -1 until the body has joined.
            int Built(Behaviour root) => bodies.IndexOf(root.GetComponent<Rigidbody2D>()!.Body!);
            while (Built(player) < 0 || Built(enemy) < 0) Run(Frame); // the bodies join the world at the next physics step
            playerFirst.Add(Built(player) < Built(enemy));
            var firstWeapon = scene.FindObjectsOfType<WeaponController>()[0];
            // Reads as (owner is the player) == (player was built first). If the enemy was built
            // first and owns the first weapon found, both sides are false and the result is true.
            weaponOfFirst.Add(firstWeapon.playerManager == player == playerFirst[^1]);
        }

        // Guards against the time limit ending the loop early, which would leave too few entries
        // for the comparisons below.
        Assert.Equal(3, playerFirst.Count);
        Assert.All(weaponOfFirst, Assert.True);
        Assert.NotEqual(playerFirst[0], playerFirst[1]);
        Assert.NotEqual(playerFirst[1], playerFirst[2]);
    }
}
