using Ragbout.Content.Game;
using Ragbout.Data;
using Ragbout.Engine.Platform;
using EngineInput = Ragbout.Engine.Input.Input;

namespace Ragbout.Tests.Data.Bootstrap;

/// <summary>The whole game scene started on an empty data folder, headless.</summary>
[Collection(nameof(DataFolderCollection))]
public sealed class FirstRunTests : ResetsProcessState, IDisposable
{
    readonly TempFolder folder = new();

    public FirstRunTests() => DataFolder.Use(folder.Path);

    public void Dispose()
    {
        Reset();
        folder.Dispose();
    }

    [Fact]
    public void A_first_start_with_every_daily_screen_built_writes_no_save_file()
    {
        var scene = new Engine.Scene();
        Advertising.Use(scene);
        GameScene.Build(scene, GameData.Load(Catalogue.DefaultFolder)!, new GameStart());
        for (var i = 0; i < 120; i++)
        {
            EngineInput.BeginFrame();
            scene.Tick(1f / 60f);
        }
        Assert.All(SaveSystem.FileNames, name => Assert.False(SaveSystem.Exists(name), name));
    }
}
