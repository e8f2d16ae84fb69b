using System.Formats.Nrbf;

namespace Ragbout.Data;

/// <summary>A string member: a string record the first time a string object is written, a reference after that.</summary>
internal sealed class SaveText<T>(string name, Func<T, string> get, Action<T, string> set) : SaveMember<T>(name)
{
    public override byte BinaryType => NrbfCode.TypeString;

    public override void WriteTypeInfo(NrbfGraphWriter writer)
    {
    }

    public override void WriteValue(T owner, NrbfGraphWriter writer) => writer.WriteString(get(owner));

    public override void Read(T owner, ClassRecord record) => set(owner, record.GetString(Name) ?? "");

    public override void Dump(T owner, TextWriter output, string indent) =>
        output.WriteLine($"{indent}{Name} = {DumpText.Quote(get(owner))}");
}
