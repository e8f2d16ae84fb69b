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

    [Fact]
    public void A_first_start_with_every_daily_screen_built_writes_no_save_file()
    {
        Step(120);
        Assert.All(SaveSystem.FileNames, name => Assert.False(SaveSystem.Exists(name), name));
    }

    [Theory]
    [InlineData(ScreenNames.Quests, "Quests")]
    [InlineData(ScreenNames.Gift, "Gift")]
    [InlineData(ScreenNames.Spin, "Spin")]
    [InlineData(ScreenNames.Settings, "Reset")]
    public void The_home_screens_daily_buttons_open_their_cards(string name, string card)
    {
        Step(2);
        string[] Open() => scene.FindObjectsOfType<FocusWhileOpen>(includeInactive: true)
            .Where(f => f.GameObject.ActiveInHierarchy).Select(f => f.GameObject.Name).ToArray();
        Assert.Empty(Open());
        scene.FindObjectOfType<ScreenDirectory>()!.Open(name);
        Step(1);
        Assert.Equal([card], Open());
    }
}
