/*
 * Starts the game as a separate headless process with its own data folder, and judges it by its
 * exit code and its output. The first test prepares saved preferences that make the daily rewards
 * due; the second passes values that must be refused.
 */
using System.Globalization;
using Ragbout.Engine.Platform;

namespace Ragbout.Tests.Host;

/// <summary>Automatic play claims what the daily screens offer, and says so on the standard output.</summary>
public sealed class DailyAutoplayTests
{
    static readonly Dictionary<string, string?> NoDisplay = new() { ["DISPLAY"] = null };

    [Fact]
    public void A_run_claims_the_daily_gift_and_the_free_spin_and_reports_the_prize()
    {
        var data = GameProcess.TempFolder();
        var prefs = new PreferenceStoreFile(Path.Combine(data, PreferenceStore.FileName));
        // The saved times lie 26 and 25 hours before the --now given below, so a full day has
        // passed for both.
        prefs.SetString("TimedRewardsTime", new DateTime(2027, 1, 1, 8, 0, 0).ToString("O", CultureInfo.InvariantCulture));
        prefs.SetString("LastRewardTime", new DateTime(2027, 1, 1, 9, 0, 0).ToString("O", CultureInfo.InvariantCulture));
        prefs.SetInt("LastReward", 1);
        // The game reads the preferences from disk in another process, so pending writes must be
        // finished before it starts.
        DiskWriter.Shared.Flush();

        var r = GameProcess.Run(["--headless", "--autoplay", "8", "--seed", "3", "--now", "2027-01-02T10:00:00", "--data-dir", data], NoDisplay);

        Assert.True(r.ExitCode == 0, r.Errors);
        Assert.Contains("daily: gift of day 2 claimed: Kopis (+50 coins)", r.Output);
        Assert.Contains("daily: free spin taken", r.Output);
        // Only the start of the line is checked, which leaves the prize itself open.
        Assert.Contains("daily: free spin won: ", r.Output);
    }

    [Theory]
    [InlineData("--now", "tomorrow")]
    [InlineData("--screen", "nowhere")]
    public void A_bad_clock_or_screen_name_exits_with_a_usage_message(string option, string value)
    {
        var r = GameProcess.Run(["--headless", option, value, "--data-dir", GameProcess.TempFolder()], NoDisplay);
        Assert.Equal(2, r.ExitCode);
        Assert.Contains(option, r.Errors);
    }
}
