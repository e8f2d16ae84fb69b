using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ragbout.Data;

/// <summary>A number in the catalogue files that a record's float cannot hold (1e39 would become Infinity) is refused.</summary>
internal sealed class FiniteSingleConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => Read(ref reader);

    public static float Read(ref Utf8JsonReader reader)
    {
        if (reader.TokenType != JsonTokenType.Number || !reader.TryGetSingle(out var value)) throw new JsonException("a number is expected here.");
        if (!float.IsFinite(value)) throw new JsonException($"{reader.GetDouble():R} is beyond what a float holds.");
        return value;
    }

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
}
