/*
 * Builds the whole game scene on an empty temporary folder and steps it frame by frame, to check
 * what a first start writes and which cards its screens open. The constructor redirects the stores
 * and builds the scene, and Dispose resets the process state before it gives up the folder. After
 * a step, OpenCards tells the result by listing the active objects that carry FocusWhileOpen.
 */
using Ragbout.Content.Game;
using Ragbout.Data;
using Ragbout.Engine.Platform;
using Ragbout.UI;
using EngineInput = Ragbout.Engine.Input.Input;

namespace Ragbout.Tests.Data.Bootstrap;

/// <summary>The whole game scene started on an empty data folder, headless.</summary>
[Collection(nameof(DataFolderCollection))]
public sealed class FirstRunTests : ResetsProcessState, IDisposable
{
    readonly TempFolder folder = new();
    readonly Engine.Scene scene = new();

    public FirstRunTests()
    {
        // The data folder and the preferences are redirected before GameData.Load runs, so that it
        // meets the empty folder.
        DataFolder.Use(folder.Path);
        PreferenceStore.Use(new PreferenceStoreFile(folder.File(PreferenceStore.FileName)));
        Advertising.Use(scene);
        GameScene.Build(scene, GameData.Load(Catalogue.DefaultFolder)!, new GameStart());
    }

    public void Dispose()
    {
        Reset();
        folder.Dispose();
    }

    void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            EngineInput.BeginFrame();
            scene.Tick(1f / 60f);
        }
    }

    /// <summary>The settings file is the one exception: a start without one writes the settings' flags in its first frame.</summary>
    [Fact]
    public void A_first_start_with_every_daily_screen_built_writes_no_save_file_but_the_settings()
    {
        // 120 frames at 60 a second make two simulated seconds.
        Step(120);
        Assert.All(SaveSystem.FileNames.Where(name => name != SaveSystem.SettingFile), name => Assert.False(SaveSystem.Exists(name), name));
        Assert.True(SaveSystem.LoadSetting() is { sounds: true, Vibration: true, leftC: false });
    }

    [Theory]
    [InlineData(ScreenNames.Quests, "Quests")]
    [InlineData(ScreenNames.Gift, "Gift")]
    [InlineData(ScreenNames.Spin, "Spin")]
    public void The_home_screens_daily_buttons_open_their_cards(string name, string card)
    {
        Step(2);
        Assert.Empty(OpenCards());
        scene.FindObjectOfType<ScreenDirectory>()!.Open(name);
        Step(1);
        Assert.Equal([card], OpenCards());
    }

    [Fact]
    public void The_settings_screens_reset_progress_button_opens_the_reset_card()
    {
        Step(2);
        scene.FindObjectOfType<ScreenDirectory>()!.Open(ScreenNames.Settings);
        Step(1);
        Assert.Empty(OpenCards());
        // Inactive buttons are searched too, and First throws if no button has this name.
        scene.FindObjectsOfType<Engine.UI.Button>(includeInactive: true).First(b => b.GameObject.Name == "Reset Progress").Click();
        Step(1);
        Assert.Equal(["Reset"], OpenCards());
    }

    /// <summary>
    /// Inactive objects are fetched and then filtered by ActiveInHierarchy, so a card under a
    /// closed parent does not count as open.
    /// </summary>
    string[] OpenCards() => scene.FindObjectsOfType<FocusWhileOpen>(includeInactive: true)
        .Where(f => f.GameObject.ActiveInHierarchy).Select(f => f.GameObject.Name).ToArray();
}
