/*
 * Runs the built game as a child process through GameProcess.Run and judges it by its exit code,
 * its two output streams and the files it leaves. Bad options are expected to exit with 2, a
 * missing data folder for saves with 1, and a completed run with 0. Runs that get as far as
 * playing are headless and get a fresh temporary data folder, so their logs do not mix.
 */
using Ragbout.Core;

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
    public void An_unknown_stage_is_named_with_the_stages_there_are_and_exits_with_code_2()
    {
        var r = GameProcess.Run(["--stage", "moon"]);
        Assert.Equal(2, r.ExitCode);
        Assert.Contains("--stage needs one of hazards, not 'moon'", r.Errors);
    }

    [Fact]
    public void Help_lists_the_options_and_exits_0()
    {
        var r = GameProcess.Run(["--help"]);
        Assert.Equal(0, r.ExitCode);
        foreach (var option in new[] { "--data-dir DIR", "--headless", "--autoplay SECONDS", "--screenshot FILE", "--seed N", "--stage NAME", "--help" })
            Assert.Contains(option, r.Output);
    }

    [Fact]
    public void Help_and_the_readme_list_every_key_of_the_action_table_for_both_players()
    {
        // The expected text is generated from the action table, so a changed key binding fails
        // this test until the readme is updated too.
        var keys = KeyList.Text(new ActionTable());
        var r = GameProcess.Run(["--help"]);
        Assert.Contains(keys, r.Output);
        Assert.Contains("--debug-keys", r.Output);

        var readme = File.ReadAllText(Path.Combine(RepositoryRoot(), "README.md"));
        // Help must contain the whole key text, the readme only the part from the first player's
        // heading on. That part has to match character for character, spacing included.
        Assert.Contains(keys[keys.IndexOf("  Player 1", StringComparison.Ordinal)..], readme);
    }

    static string RepositoryRoot()
    {
        // Climbs from the test output folder until a folder holds the solution file. Parent is
        // null above the file system root, which ends the loop and leads to the exception.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Ragbout.sln"))) dir = dir.Parent;
        return dir?.FullName ?? throw new DirectoryNotFoundException("no Ragbout.sln above the test folder");
    }

    [Theory]
    [InlineData(null)]
    [InlineData(":987")]
    public void Without_a_display_the_windowed_game_says_so_in_one_line_and_fails(string? display)
    {
        var data = GameProcess.TempFolder();
        // A null value removes the variable from the child's environment, while \":987\" names a
        // display that is not expected to exist. The Wayland variable is removed in both cases so
        // that it cannot offer another way to a window.
        var r = GameProcess.Run(["--data-dir", data, "--autoplay", "1"], new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null });
        Assert.NotEqual(0, r.ExitCode);
        // Assert.Single fails on zero or several lines and returns the only one, so a stack trace
        // or extra library output on stderr breaks the test.
        var line = Assert.Single(r.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("no display", line);
    }

    [Fact]
    public void A_headless_autoplay_run_needs_no_display_exits_0_and_logs_in_the_data_folder()
    {
        var data = GameProcess.TempFolder();
        var r = GameProcess.Run(["--headless", "--autoplay", "2", "--seed", "7", "--data-dir", data], new Dictionary<string, string?> { ["DISPLAY"] = null });
        // Asserting a condition instead of comparing the codes lets the failure message carry what
        // the game wrote to stderr.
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
        // The ids must appear in this order and with this separator, so a change to the first
        // three catalogue ids or to how they are joined fails here.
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

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Stdout_carries_the_autoplay_report_and_the_log_lines_go_to_the_log_file_unless_verbose(bool verbose)
    {
        var data = GameProcess.TempFolder();
        string[] args = ["--headless", "--autoplay", "20", "--seed", "7", "--data-dir", data];
        var r = GameProcess.Run(verbose ? [.. args, "--verbose"] : args, new Dictionary<string, string?> { ["DISPLAY"] = null });

        Assert.True(r.ExitCode == 0, r.Errors);
        var logged = File.ReadAllLines(Path.Combine(data, "ragbout.log"));
        Assert.NotEmpty(logged);
        Assert.All(logged, line => Assert.Matches(@"^\d{4}-\d\d-\d\dT[\d:.]+Z (INFO|WARN|ERROR|FATAL) ", line));
        // Strips the timestamp and level by cutting after the second space: in \"T INFO Loaded\"
        // the spaces are at 1 and 6, so the slice starts at 7 and leaves \"Loaded\". Spaces inside
        // the message are kept.
        var messages = logged.Select(l => l[(l.IndexOf(' ', l.IndexOf(' ') + 1) + 1)..]).ToArray();
        // Both streams are joined because the checks below ask whether a log message reached the
        // console at all, not on which stream.
        var console = (r.Output + r.Errors).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        if (verbose)
        {
            // The console is an array of lines, so a message has to equal a whole line; a line
            // with the message inside longer text does not count.
            Assert.All(messages, m => Assert.Contains(m, console));
            return;
        }
        // A new kind of report line needs its prefix added to this pattern; two leading spaces
        // mark an indented detail line.
        Assert.All(r.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries), line => Assert.Matches(@"^(wave |total: |daily: |  )", line));
        Assert.DoesNotContain(messages, console.Contains);
    }

    [Fact]
    public void The_previous_run_log_is_kept_and_the_one_before_is_dropped()
    {
        var data = GameProcess.TempFolder();
        var log = Path.Combine(data, "ragbout.log");
        // Seeds both generations, so the start has to move this log over the previous one, and
        // \"oldest run\" must be gone afterwards.
        File.WriteAllText(log, "older run\n");
        File.WriteAllText(Path.Combine(data, "ragbout.previous.log"), "oldest run\n");

        var r = GameProcess.Run(["--headless", "--autoplay", "1", "--data-dir", data], new Dictionary<string, string?> { ["DISPLAY"] = null });

        Assert.True(r.ExitCode == 0, r.Errors);
        Assert.Equal("older run\n", File.ReadAllText(Path.Combine(data, "ragbout.previous.log")));
        // Both seeded texts contain \"run\", so its absence shows the log was started anew. A
        // message logged during this short run that contains those letters would fail the test as
        // well.
        Assert.DoesNotContain("run", File.ReadAllText(log));
    }

    [Theory]
    [InlineData("")]
    [InlineData(" ")]
    public void An_empty_data_folder_name_is_a_bad_option(string folder)
    {
        var r = GameProcess.Run(["--headless", "--autoplay", "1", "--data-dir", folder]);

        Assert.Equal(2, r.ExitCode);
        // Trim removes only the surrounding whitespace such as the line end, so stderr must hold
        // this message and nothing else.
        Assert.Equal("ragbout: --data-dir needs a folder, not an empty name", r.Errors.Trim());
    }

    [Theory]
    [InlineData("/nonexistent-home", "relative/data")]
    [InlineData("relative-home", "")]
    public void Without_an_absolute_home_or_data_home_the_game_refuses_to_run_in_one_line(string home, string? dataHome)
    {
        // The same empty folder serves as working folder and as the dotnet tool's home. A relative
        // path wrongly accepted as the data folder would be created inside it, and the last
        // assertion would find it.
        var work = GameProcess.TempFolder();
        var r = GameProcess.Run(["--headless", "--autoplay", "1"],
            new Dictionary<string, string?> { ["HOME"] = home, ["XDG_DATA_HOME"] = dataHome, ["DOTNET_CLI_HOME"] = work }, workingFolder: work);

        Assert.Equal(1, r.ExitCode);
        Assert.Contains("there is no data folder for saves", Assert.Single(r.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        Assert.Empty(Directory.GetFileSystemEntries(work));
    }
}
