namespace Ragbout.Engine.Platform;

/// <summary>What parsing the command line decided: run, show the help, or stop with an error message.</summary>
public readonly record struct CommandLineResult(CommandLineOutcome Outcome, string? Message)
{
    public static readonly CommandLineResult Run = new(CommandLineOutcome.Run, null);
    public static readonly CommandLineResult Help = new(CommandLineOutcome.Help, null);

    public static CommandLineResult Error(string message) => new(CommandLineOutcome.Error, message);
}

public enum CommandLineOutcome
{
    Run,
    Help,
    Error,
}
