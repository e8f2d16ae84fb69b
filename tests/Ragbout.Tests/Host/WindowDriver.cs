using System.Diagnostics;

namespace Ragbout.Tests.Host;

/// <summary>
/// Starts the game in a window and works it from outside, as a person or the window manager would, through xdotool:
/// find the window, click into it, close it. Window tests skip without a display or without xdotool.
/// </summary>
internal sealed class WindowDriver : IDisposable
{
    readonly Process process;
    readonly Task<string> output, errors;

    WindowDriver(Process process)
    {
        this.process = process;
        output = process.StandardOutput.ReadToEndAsync();
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>Why window tests cannot run here, or null when they can.</summary>
    public static string? Missing()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return "no display: the window test needs one (CI runs the tests under xvfb-run)";
        return Tool("version").code == 0 ? null : "no xdotool: the window test drives the window with it";
    }

    /// <summary>
    /// Starts the game and waits for its window; a start that the shared virtual display refused before any window came
    /// up gets more tries (<see cref="GameProcess.WindowTries"/> in all). The window's id comes back in
    /// <paramref name="window"/>, null when none came up.
    /// </summary>
    public static WindowDriver Open(out string? window, params string[] args)
    {
        for (var tries = 1; ; tries++)
        {
            var game = Start(args);
            window = game.Window();
            if (window != null || tries == GameProcess.WindowTries || !GameProcess.DisplayRefused(game.Wait())) return game;
            game.Dispose();
            Thread.Sleep(1000);
        }
    }

    static WindowDriver Start(params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Ragbout.dll"));
        foreach (var a in args) start.ArgumentList.Add(a);
        return new WindowDriver(Process.Start(start)!);
    }

    /// <summary>The id of the game's window once it is up (waits for it), or null when the game ended first.</summary>
    string? Window(int timeoutSeconds = 60)
    {
        var until = DateTime.UtcNow.AddSeconds(timeoutSeconds);
        while (DateTime.UtcNow < until && !process.HasExited)
        {
            var (code, text) = Tool("search", "--all", "--pid", process.Id.ToString(), "--name", "^Ragbout$");
            if (code == 0 && text.Split('\n', StringSplitOptions.RemoveEmptyEntries) is [var first, ..]) return first.Trim();
            Thread.Sleep(100);
        }
        return null;
    }

    /// <summary>Runs xdotool with these arguments; its exit code and output.</summary>
    public static (int code, string text) Tool(params string[] args)
    {
        try
        {
            var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            foreach (var a in args) start.ArgumentList.Add(a);
            using var p = Process.Start(start)!;
            var text = p.StandardOutput.ReadToEnd();
            p.WaitForExit();
            return (p.ExitCode, text);
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return (-1, "");
        }
    }

    /// <summary>Waits for the game to end; its exit code and what it wrote.</summary>
    public GameProcess.Result Wait(int timeoutSeconds = 60)
    {
        if (!process.WaitForExit(timeoutSeconds * 1000))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"the game did not exit within {timeoutSeconds} s");
        }
        return new GameProcess.Result(process.ExitCode, output.Result, errors.Result);
    }

    public void Dispose()
    {
        if (!process.HasExited) process.Kill(entireProcessTree: true);
        process.Dispose();
    }
}
