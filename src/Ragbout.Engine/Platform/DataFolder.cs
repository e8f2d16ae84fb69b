namespace Ragbout.Engine.Platform;

/// <summary>
/// Where the game keeps saves, preferences and its log: the folder given with --data-dir, or by the XDG rule
/// $XDG_DATA_HOME/&lt;name&gt; when that is an absolute path (a relative one is ignored), else
/// ~/.local/share/&lt;name&gt; when the home folder is an existing absolute folder, with the name the game gives
/// (<see cref="Name"/>). Without any of them there is no data folder, and the game
/// says so rather than scatter its saves in the working folder.
/// </summary>
public static class DataFolder
{
    /// <summary>The folder's name under the user's data folder; the program's own name until the game gives one.</summary>
    public static string Name { get; set; } = System.Reflection.Assembly.GetEntryAssembly()?.GetName().Name?.ToLowerInvariant() ?? "game";

    /// <summary>Per thread, so that tests running side by side each keep their own folder.</summary>
    [ThreadStatic] static string? overridden;

    /// <summary>The folder; only asked for once <see cref="Missing"/> has said there is one.</summary>
    public static string Path => overridden ?? Default() ?? throw new InvalidOperationException(Missing());

    /// <summary>Uses the given folder instead of the default (the --data-dir option, tests).</summary>
    public static void Use(string folder)
    {
        if (Refusal(folder) is { } why) throw new ArgumentException(why, nameof(folder));
        overridden = System.IO.Path.GetFullPath(folder);
    }

    /// <summary>Why a folder given on the command line cannot be the data folder, or none.</summary>
    public static string? Refusal(string folder) =>
        string.IsNullOrWhiteSpace(folder) ? "--data-dir needs a folder, not an empty name"
        : folder.Contains('\0') ? "--data-dir needs a folder name without NUL characters"
        : null;

    /// <summary>The folder by the XDG rule, or none when neither XDG_DATA_HOME nor the home folder can give one.</summary>
    public static string? Default()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && System.IO.Path.IsPathFullyQualified(xdg)) return System.IO.Path.Combine(xdg, Name);
        var home = Environment.GetEnvironmentVariable("HOME");
        if (string.IsNullOrEmpty(home)) home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (string.IsNullOrEmpty(home) || !System.IO.Path.IsPathFullyQualified(home) || !Directory.Exists(home)) return null;
        return System.IO.Path.Combine(home, ".local", "share", Name);
    }

    /// <summary>What is wrong when there is no data folder, or none when there is one.</summary>
    public static string? Missing() => overridden != null || Default() != null
        ? null
        : "there is no data folder for saves: HOME is not an existing absolute folder and XDG_DATA_HOME is not an absolute path; give one with --data-dir DIR";

    /// <summary>Makes sure the folder exists and returns it.</summary>
    public static string Ensure()
    {
        var p = Path;
        Directory.CreateDirectory(p);
        return p;
    }
}
