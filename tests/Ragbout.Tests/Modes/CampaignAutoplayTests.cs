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
public sealed class CampaignAutoplayTests : ResetsProcessState
{
    const float Frame = 1f / 60f;

    [Fact]
    public void A_wave_whose_result_face_is_up_when_the_time_runs_out_counts_with_its_result()
    {
        Rng.Seed(1);
        AiSetup.Autopilot = true;
        var scene = new Engine.Scene();
        Advertising.Use(scene);
        GameScene.Build(scene, GameData.Load(Catalogue.DefaultFolder)!, autoplaySeconds: 1000);
        var autoplay = scene.FindObjectOfType<CampaignAutoplay>()!;
        var output = new StringWriter();
        autoplay.report = new WaveReport(output);
        var hud = autoplay.hud!;
        bool FaceUp() => autoplay.referee!.victory || hud.lose is { ActiveInHierarchy: true };

        while (!FaceUp() && Time.Now < 120f) Tick(scene);
        Assert.True(FaceUp(), "the first wave was not decided in two minutes");
        autoplay.seconds = 0; // the time runs out now, while the face stands
        Tick(scene);

        var text = output.ToString();
        Assert.Contains("total: 1 waves", text);
        Assert.DoesNotContain("still running", text);
    }

    static void Tick(Engine.Scene scene)
    {
        EngineInput.BeginFrame();
        scene.Tick(Frame);
    }
}
