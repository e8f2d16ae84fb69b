using System.Text;
using System.Text.Json;

namespace Ragbout.Engine.Platform;

/// <summary>
/// A preference file: named integers and strings (a name holds one or the other), kept in memory and written whole
/// after every change, through a temporary file renamed over the old one so that a crash leaves either the old or
/// the new file. A damaged file is moved aside (kept for inspection), logged, and the store starts empty.
/// </summary>
public sealed class PreferenceStoreFile
{
    readonly Dictionary<string, int> ints = new(StringComparer.Ordinal);
    readonly Dictionary<string, string> strings = new(StringComparer.Ordinal);

    public PreferenceStoreFile(string path)
    {
        Path = path;
        Load();
    }

    public string Path { get; }

    public bool HasKey(string key) => ints.ContainsKey(key) || strings.ContainsKey(key);

    /// <summary>The integer stored under the key, or <paramref name="fallback"/> when there is none (or a string is).</summary>
    public int GetInt(string key, int fallback = 0) => ints.TryGetValue(key, out var v) ? v : fallback;

    /// <summary>The string stored under the key, or <paramref name="fallback"/> when there is none (or an integer is).</summary>
    public string GetString(string key, string fallback = "") => strings.TryGetValue(key, out var v) ? v : fallback;

    public void SetInt(string key, int value)
    {
        if (ints.TryGetValue(key, out var old) && old == value) return;
        strings.Remove(key);
        ints[key] = value;
        Save();
    }

    public void SetString(string key, string value)
    {
        if (strings.TryGetValue(key, out var old) && old == value) return;
        ints.Remove(key);
        strings[key] = value;
        Save();
    }

    public void DeleteKey(string key)
    {
        if (ints.Remove(key) | strings.Remove(key)) Save();
    }

    public void DeleteAll()
    {
        if (ints.Count + strings.Count == 0) return;
        ints.Clear();
        strings.Clear();
        Save();
    }

    void Load()
    {
        byte[] bytes;
        try
        {
            if (!File.Exists(Path)) return;
            bytes = File.ReadAllBytes(Path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"Preferences {Path} cannot be read ({e.Message}); starting with empty preferences");
            return;
        }
        try
        {
            Parse(bytes);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException)
        {
            ints.Clear();
            strings.Clear();
            var aside = SetAside();
            Debug.LogError($"Preferences {Path} are damaged ({e.Message}); starting with empty preferences"
                + (aside != null ? $", the damaged file is kept as {aside}" : ""));
        }
    }

    void Parse(byte[] bytes)
    {
        using var doc = JsonDocument.Parse(bytes);
        var root = doc.RootElement;
        if (root.ValueKind != JsonValueKind.Object) throw new FormatException("the file is not a JSON object");
        if (root.TryGetProperty("ints", out var intSection))
            foreach (var entry in intSection.EnumerateObject()) ints[entry.Name] = entry.Value.GetInt32();
        if (root.TryGetProperty("strings", out var stringSection))
            foreach (var entry in stringSection.EnumerateObject())
                strings[entry.Name] = entry.Value.GetString() ?? throw new FormatException($"'{entry.Name}' is not a string");
    }

    /// <summary>Moves the damaged file to a name with the time, so that it is neither read again nor overwritten.</summary>
    string? SetAside()
    {
        var aside = $"{Path}.damaged-{DateTime.Now:yyyyMMdd-HHmmss}";
        try
        {
            File.Move(Path, aside, overwrite: true);
            return aside;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"The damaged preferences {Path} cannot be moved aside: {e.Message}");
            return null;
        }
    }

    /// <summary>Writes the file now (every change already does).</summary>
    public void Save()
    {
        var temp = Path + ".tmp";
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(Path))!);
            using (var file = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                file.Write(Serialize());
                file.Flush(flushToDisk: true);
            }
            File.Move(temp, Path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"Preferences cannot be written to {Path}: {e.Message}");
        }
    }

    byte[] Serialize()
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteStartObject("ints");
            foreach (var key in Sorted(ints.Keys)) json.WriteNumber(key, ints[key]);
            json.WriteEndObject();
            json.WriteStartObject("strings");
            foreach (var key in Sorted(strings.Keys)) json.WriteString(key, strings[key]);
            json.WriteEndObject();
            json.WriteEndObject();
        }
        buffer.Write(Encoding.UTF8.GetBytes("\n"));
        return buffer.ToArray();
    }

    static List<string> Sorted(IEnumerable<string> keys)
    {
        var list = new List<string>(keys);
        list.Sort(StringComparer.Ordinal);
        return list;
    }
}
