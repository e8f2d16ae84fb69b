/*
 * Builds the whole game scene without a window and checks that saved settings, the two ways into
 * the settings screen and rebound keys take effect there. The constructor points the data folder
 * and the preference store at a temporary folder, which has to happen before a scene is built.
 * Tests then build the scene, advance it frame by frame with simulated input and look objects up
 * by type or name. ResetsProcessState is the base because the stores, input and autopilot are
 * static state.
 */
using Ragbout.Content.Game;
using Ragbout.Control;
using Ragbout.Core;
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Engine.Input;
using Ragbout.Engine.Platform;
using Ragbout.Fighters;
using Ragbout.Tests.Data;
using Ragbout.UI;
using Ragbout.UI.Controls;
using Audio = Ragbout.UI.Audio;
using EngineInput = Ragbout.Engine.Input.Input;

namespace Ragbout.Tests.UI;

/// <summary>The saved settings in the whole game scene, headless, with a campaign wave fought on the autopilot.</summary>
[Collection(nameof(DataFolderCollection))]
public sealed class SettingsInGameTests : ResetsProcessState, IDisposable
{
    const float Frame = 1f / 60f;
    readonly TempFolder folder = new();

    public SettingsInGameTests()
    {
        DataFolder.Use(folder.Path);
        PreferenceStore.Use(new PreferenceStoreFile(folder.File(PreferenceStore.FileName)));
    }

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Sound_off_vibration_off_and_the_left_handed_layout_hold_from_the_start_through_a_match()
    {
        // Saved before the scene is built, since the three values are asserted straight after
        // Build, with no frame run in between.
        SaveSystem.SaveSetting(sounds: false, vibration: false, leftC: true);
        // A fixed seed makes the random choices of the autopilot fight repeatable.
        Rng.Seed(3);
        AiSetup.Autopilot = true;
        var scene = new Engine.Scene();
        Advertising.Use(scene);
        GameScene.Build(scene, GameData.Load(Catalogue.DefaultFolder)!, new GameStart(AutoplaySeconds: 1000, Screen: ScreenNames.Battle));
        var settings = scene.FindObjectOfType<SettingControllerUI>()!;
        Assert.Equal((false, false, true), (settings.Sounds, settings.Vibration, settings.LeftC));

        // 240 frames of 1/60 s make 4 seconds of match, far below the 1000 passed as
        // AutoplaySeconds.
        for (var i = 0; i < 240; i++)
        {
            EngineInput.BeginFrame();
            scene.Tick(Frame);
        }

        var audio = scene.FindObjectOfType<Audio>()!;
        Assert.All(audio.sounds, s => Assert.True(s.source!.Mute, s.name));
        // At least one source must be playing, otherwise the mute check above would pass on a
        // match in which nothing sounded.
        Assert.Contains(audio.sounds, s => s.source!.IsPlaying);
        Assert.True(settings.LeftController!.ActiveSelf);
        Assert.False(settings.RightController!.ActiveSelf);
        var player = scene.FindObjectOfType<PlayerManager>()!;
        Assert.Same(settings, player.setting);
        Assert.False(player.Activevibration);
    }

    [Fact]
    public void The_home_screens_gear_and_the_pause_menus_entry_open_the_settings()
    {
        var scene = new Engine.Scene();
        Advertising.Use(scene);
        GameScene.Build(scene, GameData.Load(Catalogue.DefaultFolder)!, new GameStart());
        Step(scene, 3);
        var screen = scene.FindObjectsOfType<Engine.UI.RectTransform>(includeInactive: true).First(r => r.GameObject.Name == "Settings Screen").GameObject;
        // The name "Settings" alone does not say which screen a button belongs to, so an
        // ancestor's name picks it. Inactive buttons are searched too, and First throws when
        // nothing matches.
        Engine.UI.Button Entry(string parent) => scene.FindObjectsOfType<Engine.UI.Button>(includeInactive: true)
            .First(b => b.GameObject.Name == "Settings" && HasAncestor(b.Transform, parent));

        Entry("Main Screen").Click();
        Step(scene, 1);
        Assert.True(screen.ActiveSelf);
        // Closed by hand, so that finding it open later proves the pause menu's entry works.
        screen.SetActive(false);

        scene.FindObjectOfType<ScreenDirectory>()!.Open(ScreenNames.Pause);
        Step(scene, 3);
        Entry("Pause Menu").Click();
        Step(scene, 1);
        // Stricter than ActiveSelf: the parents of the screen must be active too. The zero time
        // scale below shows that opening the settings does not resume the match.
        Assert.True(screen.ActiveInHierarchy);
        Assert.Equal(0f, scene.Clock.TimeScale);
    }

    [Fact]
    public void The_battle_screens_key_badges_follow_a_rebinding()
    {
        var scene = new Engine.Scene();
        Advertising.Use(scene);
        GameScene.Build(scene, GameData.Load(Catalogue.DefaultFolder)!, new GameStart(Screen: ScreenNames.Battle));
        Step(scene, 3);
        var bindings = new ControlBindings(ActionTable.Current);
        // BindKey returns null for an accepted key, so these asserts also guard against a clash
        // with an existing binding.
        Assert.Null(bindings.BindKey(bindings.Slots.First(s => s.Id == ActionTable.P1Jump), Key.K));
        Assert.Null(bindings.BindKey(bindings.Slots.First(s => s.Id == ActionTable.P1Power1), Key.Z));
        Assert.Null(bindings.BindKey(bindings.Slots.First(s => s.Id == "p1.up"), Key.I));
        Step(scene, 1);

        string Badge(string control) => scene.FindObjectsOfType<Engine.UI.Text>(includeInactive: true)
            .First(t => t.GameObject.Name == "Name" && HasAncestor(t.Transform, control) && HasAncestor(t.Transform, "Right Controller")).Content;
        Assert.Equal("K", Badge("Jump"));
        Assert.StartsWith("Z", Badge("Power 1"));
        Assert.Equal("I A S D", Badge("Joystick"));
    }

    /// <summary>
    /// The walk starts at the parent, so an object's own name does not count, and it ends with
    /// false above the root.
    /// </summary>
    static bool HasAncestor(Transform t, string name)
    {
        for (var p = t.Parent; p != null; p = p.Parent)
            if (p.GameObject.Name == name) return true;
        return false;
    }

    static void Step(Engine.Scene scene, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            EngineInput.BeginFrame();
            scene.Tick(Frame);
        }
    }
}
