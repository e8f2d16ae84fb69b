/*
 * Moves one float between a save class and its file record through the get and set delegates, and
 * prints it for the dump.
 */
using System.Formats.Nrbf;
using System.Globalization;

namespace Ragbout.Data;

/// <summary>A float member: primitive Single, four-byte IEEE 754 little-endian.</summary>
internal sealed class SaveReal<T>(string name, Func<T, float> get, Action<T, float> set) : SaveMember<T>(name)
{
    public override byte BinaryType => NrbfCode.TypePrimitive;

    public override void WriteTypeInfo(NrbfGraphWriter writer) => writer.WriteTypeCode(NrbfCode.Single);

    public override void WriteValue(T owner, NrbfGraphWriter writer) => writer.WriteSingle(get(owner));

    public override void Read(T owner, ClassRecord record) => set(owner, record.GetSingle(Name));

    /// <summary>
    /// "R" yields text that parses back to the same float, and the invariant culture keeps the
    /// decimal separator a dot, so 12.5 prints as 12.5 under any regional setting.
    /// </summary>
    public override void Dump(T owner, TextWriter output, string indent) =>
        output.WriteLine($"{indent}{Name} = {get(owner).ToString("R", CultureInfo.InvariantCulture)}");
}
