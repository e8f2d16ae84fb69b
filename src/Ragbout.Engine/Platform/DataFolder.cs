namespace Ragbout.Engine.Platform;

/// <summary>
/// Where the game keeps saves, preferences and its log: $XDG_DATA_HOME/&lt;name&gt;, by default
/// ~/.local/share/&lt;name&gt; with the name the game gives (<see cref="Name"/>), or the folder given with --data-dir.
/// </summary>
public static class DataFolder
{
    /// <summary>Per thread, so that tests running side by side each keep their own folder.</summary>
    [ThreadStatic] static string? overridden;

    /// <summary>The folder's name under the user's data folder; the program's own name until the game gives one.</summary>
    public static string Name { get; set; } = System.Reflection.Assembly.GetEntryAssembly()?.GetName().Name?.ToLowerInvariant() ?? "game";

    public static string Path => overridden ?? Default();

    /// <summary>Uses the given folder instead of the default (the --data-dir option, tests).</summary>
    public static void Use(string folder) => overridden = System.IO.Path.GetFullPath(folder);

    public static string Default()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var root = string.IsNullOrEmpty(xdg)
            ? System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share")
            : xdg;
        return System.IO.Path.Combine(root, Name);
    }

    /// <summary>Makes sure the folder exists and returns it.</summary>
    public static string Ensure()
    {
        var p = Path;
        Directory.CreateDirectory(p);
        return p;
    }
}
