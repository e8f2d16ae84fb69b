/*
 * Checks how StoreVideoLimit.Apply shows, locks and dims two store buttons according to the count
 * kept under "videoStore", and how the wallet's viewVideo raises that count. Each test gets a new
 * rig with the first button hidden, sets or raises the count, and calls Apply again to see its
 * effect.
 */
using System.Numerics;
using Ragbout.Economy;
using Ragbout.Engine.Platform;
using Ragbout.Engine.UI;

namespace Ragbout.Tests.Economy;

public sealed class StoreVideoLimitTests : ResetsProcessState, IDisposable
{
    readonly WalletRig rig;
    readonly Button first, second;

    public StoreVideoLimitTests()
    {
        // Created here because C# runs field initialisers before the base constructor, and the rig
        // would then be built ahead of ResetsProcessState.
        rig = new WalletRig();
        first = Button("first");
        second = Button("second");
        // Starting hidden means that a visible first button can only come from Apply.
        first.GameObject.SetActive(false);
    }

    public void Dispose() => rig.Dispose();

    Button Button(string name)
    {
        var go = rig.Scene.CreateObject(name);
        go.AddComponent<RectTransform>().Anchor(new Vector2(0.5f), new Vector2(100, 100));
        go.AddComponent<Image>();
        return go.AddComponent<Button>();
    }

    /// <summary>
    /// With no stored count the first button stays hidden, though both are clickable; counts 1 to 4
    /// show it, and from 5 on both lock at half opacity.
    /// </summary>
    [Theory]
    [InlineData(null, false, true, 1f)]
    [InlineData(1, true, true, 1f)]
    [InlineData(4, true, true, 1f)]
    [InlineData(5, false, false, 0.5f)]
    [InlineData(9, false, false, 0.5f)]
    public void The_video_buttons_lock_from_the_fifth_video_of_the_day(int? videos, bool firstShown, bool clickable, float alpha)
    {
        if (videos is { } n) PreferenceStore.SetInt("videoStore", n);
        StoreVideoLimit.Apply(StoreVideoLimit.DefaultLimit, first, second);
        Assert.Equal(firstShown, first.GameObject.ActiveSelf);
        Assert.Equal((clickable, clickable), (first.Interactable, second.Interactable));
        Assert.Equal((alpha, alpha), (first.TargetGraphic!.Color.A, second.TargetGraphic!.Color.A));
    }

    [Fact]
    public void The_first_store_video_ever_takes_the_count_from_1_to_2_and_the_fourth_video_locks_the_buttons()
    {
        Advertising.InstantResult = true;
        rig.Wallet.viewVideo();
        Assert.Equal(2, PreferenceStore.GetInt("videoStore"));
        // The count goes 2, 3, 4, 5 over these passes, with the buttons still open before each
        // video and locked at 5.
        for (var i = 0; i < 3; i++)
        {
            StoreVideoLimit.Apply(StoreVideoLimit.DefaultLimit, first, second);
            Assert.True(second.Interactable);
            rig.Wallet.viewVideo();
        }
        StoreVideoLimit.Apply(StoreVideoLimit.DefaultLimit, first, second);
        Assert.False(second.Interactable);
    }
}
