using Ragbout.Engine;
using Ragbout.Engine.Platform;
using Ragbout.Tests.Data;

namespace Ragbout.Tests.Host;

/// <summary>The host writes files off the frame thread, and everything committed is on disk when the game ends.</summary>
[Collection(nameof(DataFolderCollection))] // the disk writer is one for the process
public sealed class HostSavingTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose()
    {
        PreferenceStore.Use(null);
        folder.Dispose();
    }

    /// <summary>Commits a new coin balance every frame, several times in the last one.</summary>
    sealed class Earner : Behaviour
    {
        public int Frames;

        protected internal override void Update()
        {
            Frames++;
            for (var i = 0; i < 3; i++) PreferenceStore.SetInt("AllCoins", Frames * 10 + i);
        }
    }

    [Fact]
    public void A_value_committed_in_the_last_frame_is_on_disk_when_the_game_ends()
    {
        var path = folder.File(PreferenceStore.FileName);
        PreferenceStore.Use(new PreferenceStoreFile(path));
        Earner? earner = null;

        var code = GameHost.Run(new HostSettings { Headless = true, AutoplaySeconds = 0.5f },
            scene => earner = scene.CreateObject("earner").AddComponent<Earner>());

        Assert.Equal(GameHost.ExitOk, code);
        Assert.False(DiskWriter.Shared.InBackground);
        Assert.Equal(earner!.Frames * 10 + 2, new PreferenceStoreFile(path).GetInt("AllCoins"));
    }
}
