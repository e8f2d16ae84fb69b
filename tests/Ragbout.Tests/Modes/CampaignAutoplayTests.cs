/*
 * Lets the automatic campaign play the full game scene without a window and checks how waves are
 * reported, how the run moves from node to node and what reaches the star file. Each test seeds
 * the random numbers, turns the autopilot on before building the scene, swaps in a report it can
 * read, and ticks until a result appears or a time limit passes. Saves and preferences go to a
 * temporary folder, and the previous data folder is put back afterwards.
 */
using Ragbout.Content.Game;
using Ragbout.Control;
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Engine.Platform;
using Ragbout.Fighters;
using Ragbout.Modes;
using EngineInput = Ragbout.Engine.Input.Input;

namespace Ragbout.Tests.Modes;

/// <summary>The automatic campaign run on the whole game scene, headless.</summary>
public sealed class CampaignAutoplayTests : ResetsProcessState, IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("ragbout-autoplay-").FullName;
    readonly string previous = DataFolder.Path;

    public CampaignAutoplayTests()
    {
        DataFolder.Use(folder);
        PreferenceStore.Use(new PreferenceStoreFile(Path.Combine(folder, PreferenceStore.FileName)));
    }

    const float Frame = 1f / 60f;

    /// <summary>
    /// The static store and data path let go of the folder before it is deleted, so nothing still
    /// points at it.
    /// </summary>
    public void Dispose()
    {
        PreferenceStore.Use(null);
        DataFolder.Use(previous);
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_wave_whose_result_face_is_up_when_the_time_runs_out_counts_with_its_result()
    {
        Rng.Seed(1);
        AiSetup.Autopilot = true;
        var scene = new Engine.Scene();
        Advertising.Use(scene);
        // The play time of 1000 seconds is far above the test's own limit of 120, so the run
        // cannot end before the test ends it.
        GameScene.Build(scene, GameData.Load(Catalogue.DefaultFolder)!, new GameStart(AutoplaySeconds: 1000));
        var autoplay = scene.FindObjectOfType<CampaignAutoplay>()!;
        var output = new StringWriter();
        autoplay.report = new WaveReport(output);
        var hud = autoplay.hud!;
        // Defeat is read through the hierarchy, because the panel's own flag can remain set while
        // the popup around it is hidden.
        bool FaceUp() => autoplay.referee!.victory || hud.lose is { ActiveInHierarchy: true };

        while (!FaceUp() && Time.Now < 120f) Tick(scene);
        Assert.True(FaceUp(), "the first wave was not decided in two minutes");
        autoplay.seconds = 0; // the time runs out now, while the face stands
        // This one tick has to count the standing face as a result and write the totals; a wave
        // still listed as running would mean the result was lost.
        Tick(scene);

        var text = output.ToString();
        Assert.Contains("total: 1 waves", text);
        Assert.DoesNotContain("still running", text);
    }

    [Fact]
    public void Automatic_play_goes_from_home_through_the_map_to_the_next_node_and_its_stars_are_saved()
    {
        Rng.Seed(4);
        AiSetup.Autopilot = true;
        var scene = new Engine.Scene();
        Advertising.Use(scene);
        GameScene.Build(scene, GameData.Load(Catalogue.DefaultFolder)!, new GameStart(AutoplaySeconds: 1000));
        var autoplay = scene.FindObjectOfType<CampaignAutoplay>()!;
        var report = new WaveReport(new StringWriter());
        autoplay.report = report;
        // Inactive objects are included because the run begins at home, where the map need not be
        // showing.
        var map = scene.FindObjectOfType<CheckPhase>(includeInactive: true)!;

        Tick(scene);
        // After the first tick there is no wave yet: play has to pass through home and the map
        // first.
        Assert.Null(scene.FindObjectOfType<Local>());
        while (!report.Results.Any(r => r.Outcome == WaveOutcome.Won) && Time.Now < 300f) Tick(scene);
        // Lost waves may come before the first win, so only the tier prefix of the won title is
        // fixed, while the very first result must belong to node 1-1.
        var won = report.Results.First(r => r.Outcome == WaveOutcome.Won);
        Assert.StartsWith("1-", won.Title);
        Assert.Equal("1-1 Sunny Meadow", report.Results[0].Title);
        while (scene.FindObjectOfType<Local>() != null && Time.Now < 320f) Tick(scene);
        Assert.True(map.GetComponent<StarController>()!.GameObject.ActiveInHierarchy, "the map is not shown after the wave");

        var saved = SaveSystem.loadStar()!.Star;
        Assert.Equal(30, saved.Count);
        // The sums agree only if no won node is played again: the report would add both wins, but
        // the file keeps just the best count of each node.
        Assert.Equal(report.Results.Where(r => r.Outcome == WaveOutcome.Won).Sum(r => r.Stars), saved.Sum());
        Assert.InRange(won.Stars, 1, 3);
    }

    [Fact]
    public void A_wave_given_up_undecided_goes_back_to_the_map_and_the_run_plays_on()
    {
        Rng.Seed(2);
        AiSetup.Autopilot = true;
        var scene = new Engine.Scene();
        Advertising.Use(scene);
        GameScene.Build(scene, GameData.Load(Catalogue.DefaultFolder)!, new GameStart(AutoplaySeconds: 1000));
        var autoplay = scene.FindObjectOfType<CampaignAutoplay>()!;
        var report = new WaveReport(new StringWriter());
        autoplay.report = report;

        // Nobody can fall in the first wave, so it is given up.
        Local? first = null;
        var seconds = 0f;
        // The limit leaves room for two give-up periods and ten seconds more. Frames are added up
        // by hand, so the limit does not depend on the game clock.
        while (report.Results.Count == 0 && seconds < 2f * CampaignAutoplay.GiveUpAfter + 10f)
        {
            if (scene.FindObjectOfType<Local>() is { } wave)
            {
                first ??= wave;
                // Health is refilled on every frame, which also covers enemies that join later, so
                // neither side can fall and the wave stays undecided.
                if (wave.playerManager is { } player) player.HP = 1e6f;
                foreach (var enemy in wave.GetComponentsInChildren<EnemyManager>()) enemy.HP = 1e6f;
            }
            Tick(scene);
            seconds += Frame;
        }
        Assert.Equal(WaveOutcome.Undecided, Assert.Single(report.Results).Outcome);

        var after = 0f;
        // The given-up wave may still be found for some frames, so only a different Local object
        // counts as the run playing on.
        while (scene.FindObjectOfType<Local>() is not { } next || ReferenceEquals(next, first))
        {
            Assert.True(after < 10f, "no wave started after the given-up one");
            Tick(scene);
            after += Frame;
        }
    }

    static void Tick(Engine.Scene scene)
    {
        EngineInput.BeginFrame();
        scene.Tick(Frame);
    }
}
