using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;
using Ragbout.Engine.Platform;

namespace Ragbout.Data;

/// <summary>
/// Reads the JSON catalogue files: comments and trailing commas allowed, keys exactly the record field names,
/// unknown keys, keys given twice, missing required keys, numbers a float cannot hold and text with control
/// characters refused, every error reported with its file and line. Only a regular file within the size cap is read.
/// </summary>
internal static partial class CatalogueJson
{
    /// <summary>The keys each kind of entry must have; the others default to 0, false, empty or (for scales) 1.</summary>
    static readonly Dictionary<Type, string[]> Required = new()
    {
        [typeof(Weapon)] = ["id", "nameWeapon", "equipSlots", "damage", "maxdamage", "forceKnockback", "cost", "levelUnlock", "RateLucky", "weaponPrefab"],
        [typeof(Power)] = ["id", "namePower", "iconPower", "amount", "maxAmount", "description", "cost"],
        [typeof(Quest)] = ["id", "numberMax", "present", "iconQuest", "Description", "counts"],
        [typeof(DailyGiftEntry)] = ["reward", "nameReward", "Sprite"],
        [typeof(RecordsEntry)] = ["level", "Star", "Setting"],
        [typeof(level)] = ["levelplayer"],
        [typeof(Star)] = ["SumStar"],
        [typeof(Setting)] = ["sounds", "vibration", "leftController"],
    };

    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        Converters = { new Vector3Converter(), new FiniteSingleConverter(), new PlainTextConverter(), new JsonStringEnumConverter<EquipmentSlot>(allowIntegerValues: false) },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { MarkRequired } },
    };

    /// <summary>The file's content, or nothing (with the problem recorded) when it is missing or malformed.</summary>
    public static T? Read<T>(string folder, string file, CatalogueProblems problems) where T : class
    {
        if (!SafeFile.TryRead(Path.Combine(folder, file), Catalogue.MaxFileBytes, out var bytes, out var why))
        {
            problems.Add(file, "the file", $"cannot be read ({why})");
            return null;
        }
        try
        {
            var value = JsonSerializer.Deserialize<T>(bytes, Options);
            if (value is null) problems.Add(file, "line 1", "the file holds null");
            return value;
        }
        catch (JsonException e)
        {
            problems.Add(file, Where(e), What(e));
        }
        return null;
    }

    static void MarkRequired(JsonTypeInfo type)
    {
        if (!Required.TryGetValue(type.Type, out var names)) return;
        foreach (var property in type.Properties)
            if (names.Contains(property.Name)) property.IsRequired = true;
    }

    /// <summary>"line 12, entry 4 (damage)" from the error's line and path.</summary>
    static string Where(JsonException e)
    {
        var line = e.LineNumber is { } number ? $"line {number + 1}" : "line ?";
        var path = e.Path is { } p ? EntryPath().Match(p) : Match.Empty;
        if (!path.Success) return line;
        var entry = int.Parse(path.Groups[1].Value) + 1;
        var key = path.Groups[2].Success ? $" ({path.Groups[2].Value})" : "";
        return $"{line}, entry {entry}{key}";
    }

    /// <summary>The error without the location the serializer appends and without namespaces.</summary>
    static string What(JsonException e)
    {
        var message = e.Message;
        var at = message.IndexOf(" Path: ", StringComparison.Ordinal);
        if (at < 0) at = message.IndexOf(" LineNumber: ", StringComparison.Ordinal);
        if (at >= 0) message = message[..at];
        return message.Replace("Ragbout.Data.", "").Replace("System.", "").TrimEnd('.', ' ');
    }

    [GeneratedRegex(@"^\$\[(\d+)\](?:\.([A-Za-z0-9_]+))?")]
    private static partial Regex EntryPath();
}
