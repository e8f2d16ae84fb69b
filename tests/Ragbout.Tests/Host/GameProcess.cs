using System.Diagnostics;

namespace Ragbout.Tests.Host;

/// <summary>Runs the built game as a child process (a window can be opened only once per process).</summary>
internal static class GameProcess
{
    public sealed record Result(int ExitCode, string Output, string Errors);

    static string GameDll => Path.Combine(AppContext.BaseDirectory, "Ragbout.dll");

    public static Result Run(IEnumerable<string> args, IReadOnlyDictionary<string, string?>? environment = null, int timeoutSeconds = 120,
        string? workingFolder = null)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            WorkingDirectory = workingFolder ?? "",
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(GameDll);
        foreach (var a in args) start.ArgumentList.Add(a);
        if (environment != null)
            foreach (var (key, value) in environment)
            {
                if (value == null) start.Environment.Remove(key);
                else start.Environment[key] = value;
            }
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeoutSeconds * 1000))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"the game did not exit within {timeoutSeconds} s");
        }
        return new Result(process.ExitCode, output.Result, errors.Result);
    }

    /// <summary>How many times a windowed start is tried when the shared virtual display refuses it.</summary>
    public const int WindowTries = 3;

    /// <summary>
    /// A start the shared virtual display refused before the game drew anything: the no-display line with its exit
    /// code, or a crash inside the window library as the window opened. It says nothing about the game.
    /// </summary>
    public static bool DisplayRefused(Result r) =>
        r.ExitCode >= 128 || (r.ExitCode == 1 && r.Errors.Contains("no display"));

    /// <summary>Runs the game in a window, starting it again (up to <see cref="WindowTries"/> in all) while the display refuses it.</summary>
    public static Result RunWindowed(IReadOnlyList<string> args)
    {
        var r = Run(args);
        for (var tries = 1; tries < WindowTries && DisplayRefused(r); tries++)
        {
            Thread.Sleep(1000);
            r = Run(args);
        }
        return r;
    }

    public static string TempFolder()
    {
        var dir = Path.Combine(Path.GetTempPath(), "ragbout-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        return dir;
    }
}
