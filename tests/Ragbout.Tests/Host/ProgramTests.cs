namespace Ragbout.Tests.Host;

public class ProgramTests
{
    [Fact]
    public void An_unknown_option_prints_the_usage_and_exits_with_code_2()
    {
        var r = GameProcess.Run(["--bogus"]);
        Assert.Equal(2, r.ExitCode);
        Assert.Contains("unknown option '--bogus'", r.Errors);
        Assert.Contains("--autoplay SECONDS", r.Errors);
    }

    [Fact]
    public void Help_lists_the_options_and_exits_0()
    {
        var r = GameProcess.Run(["--help"]);
        Assert.Equal(0, r.ExitCode);
        foreach (var option in new[] { "--data-dir DIR", "--headless", "--autoplay SECONDS", "--screenshot FILE", "--seed N", "--help" })
            Assert.Contains(option, r.Output);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(":987")]
    public void Without_a_display_the_windowed_game_says_so_in_one_line_and_fails(string? display)
    {
        var data = GameProcess.TempFolder();
        var r = GameProcess.Run(["--data-dir", data, "--autoplay", "1"], new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null });
        Assert.NotEqual(0, r.ExitCode);
        var line = Assert.Single(r.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("no display", line);
    }

    [Fact]
    public void A_headless_autoplay_run_needs_no_display_exits_0_and_logs_in_the_data_folder()
    {
        var data = GameProcess.TempFolder();
        var r = GameProcess.Run(["--headless", "--autoplay", "2", "--seed", "7", "--data-dir", data], new Dictionary<string, string?> { ["DISPLAY"] = null });
        Assert.True(r.ExitCode == 0, r.Errors);
        Assert.True(File.Exists(Path.Combine(data, "ragbout.log")));
    }

    [Theory]
    [InlineData("99")]
    [InlineData("blade")]
    public void An_enemy_weapon_no_catalogue_weapon_has_exits_2_listing_the_weapon_ids(string id)
    {
        var r = GameProcess.Run(["--enemy-weapon", id, "--headless", "--autoplay", "1", "--data-dir", GameProcess.TempFolder()]);
        Assert.Equal(2, r.ExitCode);
        var line = Assert.Single(r.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains($"'{id}'", line);
        Assert.Contains("01, 02, 03", line);
    }

    [Theory]
    [InlineData("1")]
    [InlineData("01")]
    public void An_enemy_weapon_given_with_or_without_its_leading_zero_opens_the_test_stage(string id)
    {
        var r = GameProcess.Run(["--enemy-weapon", id, "--headless", "--autoplay", "1", "--data-dir", GameProcess.TempFolder()]);
        Assert.True(r.ExitCode == 0, r.Errors);
        Assert.DoesNotContain("enemy-weapon", r.Errors);
    }
}
