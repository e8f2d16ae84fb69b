/*
 * Checks how the command line parser reads options, reports bad ones and prints its usage. Make
 * declares one option of each kind, with callbacks that write into a Seen object, so a test can
 * parse arguments and then read what was applied.
 */
using Ragbout.Engine.Platform;

namespace Ragbout.Tests.Host;

public class CommandLineTests
{
    /// <summary>
    /// The value fields are nullable, so an option that was never applied differs from one given as
    /// zero.
    /// </summary>
    sealed class Seen
    {
        public bool Fast;
        public string? Folder;
        public int? Count;
        public float? Seconds;
        public (int, int)? Size;
    }

    /// <summary>
    /// Each call gives a fresh parser and record, so no test sees another's values. The pair (800,
    /// 450) is the smallest size accepted.
    /// </summary>
    static (CommandLine line, Seen seen) Make()
    {
        var seen = new Seen();
        var line = new CommandLine("prog", "A program.")
            .Flag("--fast", "go fast", () => seen.Fast = true)
            .Text("--dir", "DIR", "use DIR", v => seen.Folder = v)
            .Integer("--count", "N", "N times", n => seen.Count = n)
            .Number("--seconds", "S", "for S seconds", s => seen.Seconds = s)
            .Size("--size", "at that size", (800, 450), (w, h) => seen.Size = (w, h));
        return (line, seen);
    }

    [Fact]
    public void Options_apply_in_both_spellings()
    {
        var (line, seen) = Make();
        // Mixes a value after an equals sign with values given as separate arguments. The whole
        // number may be negative, while --seconds refuses anything below zero.
        var result = line.Parse(["--fast", "--dir", "/tmp/x", "--count=-3", "--seconds", "2.5", "--size", "1800x500"]);
        Assert.Equal(CommandLineOutcome.Run, result.Outcome);
        Assert.True(seen.Fast);
        Assert.Equal("/tmp/x", seen.Folder);
        Assert.Equal(-3, seen.Count);
        Assert.Equal(2.5f, seen.Seconds);
        Assert.Equal((1800, 500), seen.Size);
    }

    [Theory]
    [InlineData(new[] { "--nope" }, "unknown option '--nope'")]
    [InlineData(new[] { "fast" }, "unknown option 'fast'")]
    [InlineData(new[] { "--dir" }, "--dir needs DIR")]
    [InlineData(new[] { "--count", "many" }, "--count needs a whole number, not 'many'")]
    [InlineData(new[] { "--seconds", "-1" }, "--seconds needs a number of zero or more, not '-1'")]
    [InlineData(new[] { "--seconds", "NaN" }, "--seconds needs a number of zero or more, not 'NaN'")]
    [InlineData(new[] { "--fast=yes" }, "--fast takes no value")]
    [InlineData(new[] { "--size", "1280" }, "--size needs a size of at least 800x450 such as 1280x720, not '1280'")]
    [InlineData(new[] { "--size", "640x360" }, "--size needs a size of at least 800x450 such as 1280x720, not '640x360'")]
    [InlineData(new[] { "--size", "1280x-720" }, "--size needs a size of at least 800x450 such as 1280x720, not '1280x-720'")]
    public void Bad_arguments_are_errors_with_a_reason(string[] args, string message)
    {
        var result = Make().line.Parse(args);
        // Compares the whole result, so the exact wording of the message is part of what is fixed
        // here.
        Assert.Equal(CommandLineResult.Error(message), result);
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    public void Help_is_always_there(string arg)
    {
        // The unknown option after the help switch must not turn the outcome into an error, so
        // help wins over what follows it.
        Assert.Equal(CommandLineOutcome.Help, Make().line.Parse(["--fast", arg, "--nope"]).Outcome);
    }

    [Fact]
    public void The_usage_lists_every_option_with_its_argument()
    {
        var usage = Make().line.Usage();
        foreach (var expected in new[] { "--fast", "--dir DIR", "--count N", "--seconds S", "--help" })
            Assert.Contains(expected, usage);
    }

    [Fact]
    public void An_option_cannot_be_declared_twice()
    {
        // Make has already declared --fast, so the second declaration itself throws, before
        // anything is parsed.
        Assert.Throws<ArgumentException>(() => Make().line.Flag("--fast", "again", () => { }));
    }
}
