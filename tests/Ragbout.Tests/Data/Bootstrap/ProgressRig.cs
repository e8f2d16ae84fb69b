using Ragbout.Economy;
using Ragbout.Engine.Platform;
using Ragbout.Engine.UI;
using Ragbout.Tests.Data;
using EngineInput = Ragbout.Engine.Input.Input;

namespace Ragbout.Tests.Data.Bootstrap;

/// <summary>
/// A data folder and a preference file of one test's own, a scene with a wallet stepped at 60 frames a second, and
/// the machine's clock back in place afterwards.
/// </summary>
internal sealed class ProgressRig : IDisposable
{
    public const float Frame = 1f / 60f;

    readonly TempFolder folder = new();
    readonly string previous = DataFolder.Path;
    public readonly Engine.Scene Scene = new();
    public readonly Coins Wallet;

    public ProgressRig()
    {
        EngineInput.Simulation.Reset();
        EngineInput.BeginFrame();
        DataFolder.Use(folder.Path);
        PreferenceStore.Use(new PreferenceStoreFile(folder.File(PreferenceStore.FileName)));
        Scene.MakeCurrent();
        var go = Scene.CreateObject("wallet");
        go.AddComponent<Canvas>();
        Wallet = go.AddComponent<Coins>();
    }

    public string Folder => folder.Path;

    public int Stored => PreferenceStore.GetInt("AllCoins");

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            EngineInput.BeginFrame();
            Scene.Tick(Frame);
        }
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / Frame));

    public void Dispose()
    {
        WallClock.UseMachineClock();
        PreferenceStore.Use(null);
        Advertising.InstantResult = false;
        DataFolder.Use(previous);
        folder.Dispose();
    }
}
