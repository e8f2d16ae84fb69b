/*
 * Checks screen layouts for known sizes, the overlay of the first run and the opening page of a
 * mode panel. Layout tests fill an OptionScreen with bare rectangles and either call Apply
 * directly or resize the simulated window and tick. The overlay test goes through the "firstGame"
 * preference, so the constructor gives each test a store of its own in a temporary folder.
 */
using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Platform;
using Ragbout.Engine.UI;
using Ragbout.UI;
using EngineInput = Ragbout.Engine.Input.Input;

namespace Ragbout.Tests.UI;

/// <summary>The layouts for known screen sizes, the first-run overlay and the mode panels' first page.</summary>
public sealed class StartOverlayTests : ResetsProcessState, IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("ragbout-overlay-").FullName;
    readonly Engine.Scene scene = new();

    public StartOverlayTests() => PreferenceStore.Use(new PreferenceStoreFile(Path.Combine(folder, PreferenceStore.FileName)));

    public void Dispose()
    {
        // The store is let go before its folder is deleted.
        PreferenceStore.Use(null);
        Directory.Delete(folder, recursive: true);
    }

    RectTransform Rect(string name) => scene.CreateObject(name).AddComponent<RectTransform>();

    /// <summary>
    /// Each rectangle has its own object and starts at scale 1 and position zero, which the tests
    /// use as the sign of an untouched layout.
    /// </summary>
    OptionScreen Layouts()
    {
        var screen = scene.CreateObject("ui").AddComponent<OptionScreen>();
        (screen.level, screen.Store, screen.panelReward, screen.titleDailyGift, screen.BtnClaim, screen.BtnHideClaim) =
            (Rect("level"), Rect("store"), Rect("panel"), Rect("title"), Rect("claim"), Rect("hide claim"));
        return screen;
    }

    [Fact]
    public void A_screen_of_1080_by_2160_gets_the_three_column_reward_grid_and_its_placements()
    {
        var screen = Layouts();
        using var log = Debug.Capture();
        screen.Apply(1080, 2160);
        Assert.Equal(3, screen.RewardColumns);
        Assert.Equal(new Vector2(0.9f), screen.Store!.Scale);
        Assert.Equal(Vector2.One, screen.level!.Scale);
        Assert.Equal(new Vector2(0, 52), screen.panelReward!.AnchoredPosition);
        Assert.Equal(new Vector2(-100, 405), screen.titleDailyGift!.AnchoredPosition);
        Assert.Equal(new Vector2(2086.8f, 237.4f), screen.titleDailyGift.SizeDelta);
        Assert.Equal(new Vector2(0.5f), screen.titleDailyGift.AnchorMin);
        Assert.Equal(new Vector2(0, 173), screen.BtnClaim!.AnchoredPosition);
        Assert.Equal(new Vector2(0, 173), screen.BtnHideClaim!.AnchoredPosition);
        // The logged line is the ratio of the two arguments, 2160 / 1080 = 2.
        Assert.Contains("2", log.Lines);
    }

    [Fact]
    public void A_screen_of_1080_by_2200_changes_nothing_and_a_zero_height_logs_0()
    {
        var screen = Layouts();
        screen.Apply(1080, 2200);
        // Null means no layout was chosen: 2200 is not among the known sizes, although 2160 is.
        Assert.Null(screen.RewardColumns);
        Assert.Equal(Vector2.One, screen.Store!.Scale);
        Assert.Equal(Vector2.Zero, screen.panelReward!.AnchoredPosition);
        using var log = Debug.Capture();
        // The first argument is the height and the ratio divides by it, so zero must log 0 and not
        // fail.
        screen.Apply(0, 1920);
        Assert.Contains("0", log.Lines);
    }

    [Fact]
    public void A_window_resized_to_a_known_size_gets_its_layout_and_any_other_size_keeps_it()
    {
        var screen = Layouts();
        // 1280 by 720 matches no layout, so the scale is still 1 after a tick; this is the
        // baseline for the resize that follows.
        EngineInput.Simulation.SetScreenSize(1280, 720);
        EngineInput.BeginFrame();
        scene.Tick(1f / 60f);
        Assert.Equal(Vector2.One, screen.Store!.Scale);

        // No call to Apply here: the component has to notice the new window size during the tick.
        // The height comes first in Apply, so this window is the same case as Apply(1080, 2160).
        EngineInput.Simulation.SetScreenSize(2160, 1080);
        EngineInput.BeginFrame();
        scene.Tick(1f / 60f);
        Assert.Equal((1080, 2160), (screen.height, screen.width));
        Assert.Equal(new Vector2(0.9f), screen.Store.Scale);
        Assert.Equal(3, screen.RewardColumns);
    }

    [Fact]
    public void The_map_scale_follows_the_sizes_that_name_one()
    {
        var screen = Layouts();
        screen.Apply(1080, 2248);
        Assert.Equal(new Vector2(0.97f), screen.level!.Scale);
    }

    /// <summary>
    /// "true" hides the overlay and lets clicks through, "false" shows it and blocks them. With
    /// null nothing is stored and Show leaves the group alone.
    /// </summary>
    [Theory]
    [InlineData("true", 0f, false)]
    [InlineData("false", 1f, true)]
    [InlineData("", 0.5f, true)]
    [InlineData(null, 0.5f, true)]
    public void The_first_run_overlay_follows_the_stored_flag(string? flag, float alpha, bool blocks)
    {
        if (flag != null) PreferenceStore.SetString("firstGame", flag);
        var overlay = scene.CreateObject("overlay");
        var group = overlay.AddComponent<CanvasGroup>();
        // Neither 0 nor 1, so an alpha that Show did not touch can be told from one it set.
        group.Alpha = 0.5f;
        overlay.AddComponent<FirstGameShow>().canvas = group;
        overlay.GetComponent<FirstGameShow>()!.Show();
        Assert.Equal((alpha, blocks), (group.Alpha, group.BlocksRaycasts));

        overlay.GetComponent<FirstGameShow>()!.Reset();
        // Reset removes the key altogether and does not write "false", so the next Show finds no
        // flag.
        Assert.False(PreferenceStore.HasKey("firstGame"));
    }

    [Fact]
    public void A_mode_panel_opens_on_its_first_page_and_leaves_the_others()
    {
        var pages = new[] { scene.CreateObject("first"), scene.CreateObject("second") };
        // Both pages start hidden, so the first can only be open through the panel, and the second
        // shows that the other pages are not touched.
        pages[0].SetActive(false);
        pages[1].SetActive(false);
        scene.CreateObject("mode panel").AddComponent<hideFirst>().mode = pages;
        scene.Tick(1f / 60f);
        Assert.True(pages[0].ActiveSelf);
        Assert.False(pages[1].ActiveSelf);
    }
}
