using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ragbout.Data;

/// <summary>Text in the catalogue files holds no control characters (a NUL in a name, a line break in an id).</summary>
internal sealed class PlainTextConverter : JsonConverter<string>
{
    public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var text = reader.GetString() ?? throw new JsonException("a text is expected here.");
        if (HasControl(text)) throw new JsonException("the text holds a control character (such as NUL or a line break).");
        return text;
    }

    public static bool HasControl(string text) => text.AsSpan().ContainsAnyInRange('\u0000', '\u001F') || text.Contains('\u007F');

    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteStringValue(value);
}
