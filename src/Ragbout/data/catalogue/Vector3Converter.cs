/*
 * Converts a Vector3 to and from a JSON array, with a wrong shape refused through Expected and an
 * oversized number through FiniteSingleConverter's range check.
 */
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ragbout.Data;

/// <summary>Three floats in the catalogue files are written as [x, y, z].</summary>
internal sealed class Vector3Converter : JsonConverter<Vector3>
{
    public override Vector3 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        Span<float> xyz = stackalloc float[3];
        if (reader.TokenType != JsonTokenType.StartArray) throw Expected();
        for (var i = 0; i < 3; i++)
        {
            // Testing the token here makes [1, "a", 3] or a short [1, 2] fail with the
            // three-number message instead of the single-number one.
            if (!reader.Read() || reader.TokenType != JsonTokenType.Number) throw Expected();
            xyz[i] = FiniteSingleConverter.Read(ref reader);
        }
        // A fourth element fails here, and success leaves the reader on the closing bracket, where
        // the serializer requires a converter to stop.
        if (!reader.Read() || reader.TokenType != JsonTokenType.EndArray) throw Expected();
        return new Vector3(xyz[0], xyz[1], xyz[2]);
    }

    public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        writer.WriteNumberValue(value.X);
        writer.WriteNumberValue(value.Y);
        writer.WriteNumberValue(value.Z);
        writer.WriteEndArray();
    }

    static JsonException Expected() => new("three numbers [x, y, z] are expected here.");
}
