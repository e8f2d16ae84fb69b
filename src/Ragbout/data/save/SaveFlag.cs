/*
 * Ties one bool of a save class to its file form and its dump line through two delegates, so it
 * keeps no value of its own. BinaryType and WriteTypeInfo announce a Boolean, and WriteValue must
 * then write just that.
 */
using System.Formats.Nrbf;

namespace Ragbout.Data;

/// <summary>A bool member: primitive Boolean, one byte.</summary>
internal sealed class SaveFlag<T>(string name, Func<T, bool> get, Action<T, bool> set) : SaveMember<T>(name)
{
    public override byte BinaryType => NrbfCode.TypePrimitive;

    public override void WriteTypeInfo(NrbfGraphWriter writer) => writer.WriteTypeCode(NrbfCode.Boolean);

    public override void WriteValue(T owner, NrbfGraphWriter writer) => writer.WriteBoolean(get(owner));

    public override void Read(T owner, ClassRecord record) => set(owner, record.GetBoolean(Name));

    public override void Dump(T owner, TextWriter output, string indent) =>
        output.WriteLine($"{indent}{Name} = {(get(owner) ? "true" : "false")}");
}
