/*
 * Moves one int between a save class and its file record through the get and set delegates, with
 * no range check here; SaveMerge limits values when it applies them to the catalogue.
 */
using System.Formats.Nrbf;
using System.Globalization;

namespace Ragbout.Data;

/// <summary>An int member: primitive Int32, four bytes little-endian.</summary>
internal sealed class SaveWhole<T>(string name, Func<T, int> get, Action<T, int> set) : SaveMember<T>(name)
{
    public override byte BinaryType => NrbfCode.TypePrimitive;

    public override void WriteTypeInfo(NrbfGraphWriter writer) => writer.WriteTypeCode(NrbfCode.Int32);

    public override void WriteValue(T owner, NrbfGraphWriter writer) => writer.WriteInt32(get(owner));

    public override void Read(T owner, ClassRecord record) => set(owner, record.GetInt32(Name));

    /// <summary>
    /// The invariant culture keeps a minus sign the same under any regional setting.
    /// </summary>
    public override void Dump(T owner, TextWriter output, string indent) =>
        output.WriteLine($"{indent}{Name} = {get(owner).ToString(CultureInfo.InvariantCulture)}");
}
