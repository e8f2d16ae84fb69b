using System.Diagnostics.CodeAnalysis;
using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Ragbout.Data;

/// <summary>
/// Reads save files with the platform's safe MS-NRBF decoder. Any library name is accepted; the class and member
/// names must be the game's. Damaged, truncated, foreign or hostile bytes give a one-line reason, never an exception.
/// </summary>
internal static class SaveDecoder
{
    public static bool TryRead<T>(byte[] bytes, SaveShape<T> shape, [NotNullWhen(true)] out T? value, out string why)
        where T : class, new()
    {
        value = null;
        try
        {
            value = shape.Read(DecodeRoot(bytes));
            why = "";
            return true;
        }
        catch (Exception e) when (IsUnreadable(e))
        {
            why = OneLine(e.Message);
            return false;
        }
    }

    /// <summary>Reads whichever of the given containers the bytes hold.</summary>
    public static bool TryReadAny(byte[] bytes, IReadOnlyList<ISaveShape> shapes, [NotNullWhen(true)] out ISaveShape? shape,
        [NotNullWhen(true)] out object? value, out string library, out string why)
    {
        shape = null;
        value = null;
        library = "";
        try
        {
            var root = DecodeRoot(bytes);
            var name = root.TypeName.FullName;
            library = root.TypeName.AssemblyName?.FullName ?? "";
            shape = shapes.FirstOrDefault(s => s.Name == name) ?? throw new SaveFormatException($"it holds a {name}, which is no save container");
            value = shape.ReadObject(root);
            why = "";
            return true;
        }
        catch (Exception e) when (IsUnreadable(e))
        {
            shape = null;
            why = OneLine(e.Message);
            return false;
        }
    }

    static ClassRecord DecodeRoot(byte[] bytes)
    {
        using var stream = new MemoryStream(bytes, writable: false);
        var root = NrbfDecoder.Decode(stream, options: null, leaveOpen: false);
        return root as ClassRecord ?? throw new SaveFormatException($"its root is a {root.RecordType} record, not a class");
    }

    /// <summary>What the decoder and the record getters throw for bytes that are not a readable save.</summary>
    static bool IsUnreadable(Exception e) =>
        e is SaveFormatException or SerializationException or IOException or NotSupportedException or ArgumentException
            or InvalidOperationException or KeyNotFoundException or InvalidCastException or FormatException or OverflowException;

    static string OneLine(string message) => message.ReplaceLineEndings(" ").Trim();
}
