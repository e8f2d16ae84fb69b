using Ragbout.Control;
using Ragbout.Core;
using Ragbout.Data;
using Ragbout.Engine.Platform;
using Ragbout.Fighters;
using Ragbout.UI;
using Ragbout.Weapons;
using EngineInput = Ragbout.Engine.Input.Input;

namespace Ragbout.Tests;

/// <summary>
/// The base of every test class that touches the game's process-wide state (per thread where tests run side by side):
/// before each test the screen flags, the referee's and the camera's single instances, the stage options, the key
/// bindings, the simulated input, the data folder (a scratch folder of this test run), the preference store, the
/// advertising stand-in, a pending quit and the list of weapons not built yet are put back as a fresh start of the game leaves them. C# runs a class's field initializers
/// before its base's constructor, so a class that sets any of this up builds its rigs in its own constructor.
/// </summary>
public abstract class ResetsProcessState
{
    /// <summary>Where tests that save without a folder of their own write: never the player's real data folder.</summary>
    static readonly string ScratchDataFolder = Path.Combine(Path.GetTempPath(), $"ragbout-tests-{Environment.ProcessId}");

    protected ResetsProcessState() => Reset();

    public static void Reset()
    {
        SettingMenuUI.GameIsHomed = false;
        SettingMenuUI.GameIsPaused = false;
        Device.ClearQuit();
        SystemDamage.instance = null;
        MultipleTargetsCamera.Instance = null;
        CameraShakeController.Off = false;
        TouchControlsShown.Mode = TouchControlsMode.Auto;
        DesktopSettings.WindowSizeGiven = false;
        FighterArming.EnemyWeaponId = null;
        AiSetup.Autopilot = false;
        AiSetup.Duel = false;
        ActionTable.Current.ResetToDefaults();
        ActionTable.DebugKeys = false;
        EngineInput.Simulation.Reset();
        DataFolder.Use(ScratchDataFolder);
        PreferenceStore.Use(null);
        Advertising.InstantResult = false;
        Advertising.RewardBreakSeconds = Advertising.DefaultRewardBreakSeconds;
        Device.ClearQuit();
        UnbuiltWeapons.Use(null);
        WallClock.UseMachineClock();
    }
}
