/*
 * Builds a running wallet for tests: the constructor points the preference store at a file in a
 * fresh temporary folder, saves the balance, wires the labels and runs one frame. Tests then
 * advance time with Step and read the saved balance through Stored. The store and the simulated
 * input are shared by the whole process, so two rigs must not be in use at once and each must be
 * disposed.
 */
using Ragbout.Economy;
using Ragbout.Engine.Platform;
using Ragbout.Engine.UI;
using EngineInput = Ragbout.Engine.Input.Input;

namespace Ragbout.Tests.Economy;

/// <summary>A scene with a wallet and its three labels over a preference file of its own, stepped at 60 frames a second.</summary>
internal sealed class WalletRig : IDisposable
{
    public const float Frame = 1f / 60f;

    readonly string folder = Directory.CreateTempSubdirectory("ragbout-wallet-").FullName;

    public readonly Engine.Scene Scene = new();
    public readonly Coins Wallet;
    public readonly Text Menu, Battle, Lucky;

    public WalletRig(int balance = 0)
    {
        EngineInput.Simulation.Reset();
        EngineInput.BeginFrame();
        PreferenceStore.Use(new PreferenceStoreFile(Path.Combine(folder, PreferenceStore.FileName)));
        // Saved before Coins exists, so the component can find it from its first frame; a balance
        // of zero leaves the key unwritten.
        if (balance != 0) PreferenceStore.SetInt("AllCoins", balance);
        var go = Scene.CreateObject("wallet");
        go.AddComponent<Canvas>();
        Menu = Label("menu");
        Battle = Label("battle");
        Lucky = Label("lucky");
        Wallet = go.AddComponent<Coins>();
        (Wallet.textCoins, Wallet.BattleCoins, Wallet.LuckySpinCoins) = (Menu, Battle, Lucky);
        Step();
    }

    Text Label(string name) => Scene.CreateObject(name).AddComponent<Text>();

    public int Stored => PreferenceStore.GetInt("AllCoins");

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            EngineInput.BeginFrame();
            Scene.Tick(Frame);
        }
    }

    public void Dispose()
    {
        // The store lets go of the file before its folder is deleted, and the shared advertising
        // flag returns to false for the next test.
        PreferenceStore.Use(null);
        Advertising.InstantResult = false;
        Directory.Delete(folder, recursive: true);
    }
}
