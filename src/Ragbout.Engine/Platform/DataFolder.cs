namespace Ragbout.Engine.Platform;

/// <summary>
/// Where the game keeps saves, preferences and its log: $XDG_DATA_HOME/ragbout, by default ~/.local/share/ragbout,
/// or the folder given with --data-dir.
/// </summary>
public static class DataFolder
{
    static string? overridden;

    public static string Path => overridden ?? Default();

    /// <summary>Uses the given folder instead of the default (the --data-dir option, tests).</summary>
    public static void Use(string folder) => overridden = System.IO.Path.GetFullPath(folder);

    public static string Default()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var root = string.IsNullOrEmpty(xdg)
            ? System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share")
            : xdg;
        return System.IO.Path.Combine(root, "ragbout");
    }

    /// <summary>Makes sure the folder exists and returns it.</summary>
    public static string Ensure()
    {
        var p = Path;
        Directory.CreateDirectory(p);
        return p;
    }
}
