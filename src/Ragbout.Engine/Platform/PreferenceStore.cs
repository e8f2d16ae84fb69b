namespace Ragbout.Engine.Platform;

/// <summary>
/// The game's preferences: named integers and strings that survive restarts, in "preferences.json" in the data
/// folder (opened on first use). Each thread has its own current store, so tests can give each test its own file.
/// </summary>
public static class PreferenceStore
{
    public const string FileName = "preferences.json";

    [ThreadStatic] static PreferenceStoreFile? current;

    /// <summary>The store in use: the data folder's file unless another was set with <see cref="Use"/>.</summary>
    public static PreferenceStoreFile Current => current ??= new PreferenceStoreFile(Path.Combine(DataFolder.Path, FileName));

    /// <summary>Uses another store from now on (a test's own file; null goes back to the data folder's).</summary>
    public static void Use(PreferenceStoreFile? store) => current = store;

    public static bool HasKey(string key) => Current.HasKey(key);
    public static int GetInt(string key, int fallback = 0) => Current.GetInt(key, fallback);
    public static void SetInt(string key, int value) => Current.SetInt(key, value);
    public static string GetString(string key, string fallback = "") => Current.GetString(key, fallback);
    public static void SetString(string key, string value) => Current.SetString(key, value);
    public static void DeleteKey(string key) => Current.DeleteKey(key);
    public static void DeleteAll() => Current.DeleteAll();
}
