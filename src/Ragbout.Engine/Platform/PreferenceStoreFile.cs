using System.Text;
using System.Text.Json;

namespace Ragbout.Engine.Platform;

/// <summary>
/// A preference file: named integers and strings (a name holds one or the other), kept in memory and written whole
/// after every change through <see cref="SafeFile"/> (a fresh temporary file renamed over the old one, so that a
/// crash leaves either the old or the new file), by the <see cref="DiskWriter"/>. A damaged entry is dropped with a
/// log line and the others kept; a file that cannot be read at all (damaged, too big, not a regular file) is moved
/// aside under a name of its own and the store starts empty. A file that could not be read is never overwritten
/// unless it has been kept aside: when it cannot be moved, changes stay in memory for the run.
/// </summary>
public sealed class PreferenceStoreFile
{
    /// <summary>Far more than the game's few keys need; bigger files are not read.</summary>
    public const int MaxBytes = 1 << 20;

    readonly Dictionary<string, int> ints = new(StringComparer.Ordinal);
    readonly Dictionary<string, string> strings = new(StringComparer.Ordinal);
    bool keptInMemory;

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
        if (!SafeFile.AnythingAt(Path)) return;
        if (!SafeFile.TryRead(Path, MaxBytes, out var bytes, out var why))
        {
            Debug.LogError($"Preferences {Path} cannot be read ({why}); starting with empty preferences{KeepAside()}");
            return;
        }
        var dropped = new List<string>();
        try
        {
            Parse(bytes, dropped);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException)
        {
            ints.Clear();
            strings.Clear();
            Debug.LogError($"Preferences {Path} are damaged ({e.Message}); starting with empty preferences{KeepAside()}");
            return;
        }
        if (dropped.Count == 0) return;
        foreach (var line in dropped) Debug.LogError($"Preferences {Path}: {line}");
        Debug.LogError($"Preferences {Path} are damaged in {dropped.Count} entries; the others are kept{KeepAside()}");
    }

    /// <summary>Reads every entry that holds a value of its section's kind; each other entry is named in <paramref name="dropped"/>.</summary>
    void Parse(byte[] bytes, List<string> dropped)
    {
        using var doc = JsonDocument.Parse(bytes);
        var root = doc.RootElement;
        if (root.ValueKind != JsonValueKind.Object) throw new FormatException("the file is not a JSON object");
        foreach (var entry in Section(root, "ints", dropped))
        {
            if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out var value)) ints[entry.Name] = value;
            else dropped.Add($"\"{entry.Name}\" holds {entry.Value.GetRawText()}, not a whole number; it is dropped");
        }
        foreach (var entry in Section(root, "strings", dropped))
        {
            if (entry.Value.ValueKind == JsonValueKind.String) strings[entry.Name] = entry.Value.GetString()!;
            else dropped.Add($"\"{entry.Name}\" holds {entry.Value.GetRawText()}, not a string; it is dropped");
        }
    }

    static IEnumerable<JsonProperty> Section(JsonElement root, string name, List<string> dropped)
    {
        if (!root.TryGetProperty(name, out var section)) return [];
        if (section.ValueKind == JsonValueKind.Object) return section.EnumerateObject();
        dropped.Add($"the section \"{name}\" is not an object; it is dropped");
        return [];
    }

    /// <summary>
    /// Moves the file that could not be read whole to a name of its own (with the time, and a number when that is
    /// taken), so that it is neither read again nor overwritten; the text says where it went for the log line.
    /// </summary>
    string KeepAside()
    {
        var stamp = $"{Path}.damaged-{DateTime.Now:yyyyMMdd-HHmmss}";
        string? lastError = null;
        for (var attempt = 1; attempt <= 100; attempt++)
        {
            var aside = attempt == 1 ? stamp : $"{stamp}-{attempt}";
            if (SafeFile.AnythingAt(aside)) continue;
            try
            {
                File.Move(Path, aside, overwrite: false);
                return $", the file is kept as {aside}";
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                lastError = e.Message;
                if (!SafeFile.AnythingAt(aside)) break;
            }
        }
        keptInMemory = true;
        return $"; it cannot be moved aside ({lastError ?? "every name is taken"}), so changes stay in memory for this run";
    }

    /// <summary>Writes the file (every change already does), through the disk writer.</summary>
    public void Save()
    {
        if (keptInMemory) return;
        var bytes = Serialize();
        DiskWriter.Shared.Submit(Path, () => Write(bytes));
    }

    void Write(byte[] bytes)
    {
        try
        {
            SafeFile.Write(Path, bytes, flush: true);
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
