using System.Formats.Nrbf;

namespace Ragbout.Data;

/// <summary>
/// A save class as it appears in the files: its class name and its members in declaration order. The same table
/// drives the writer, the reader and the save dump, so names and order live in one place per class.
/// </summary>
internal sealed class SaveShape<T> : ISaveShape where T : class, new()
{
    public SaveShape(string name, params SaveMember<T>[] members)
    {
        Name = name;
        Members = members;
        MemberNames = Array.ConvertAll(members, m => m.Name);
        AsRecord = new NrbfGraphWriter.RecordKind<T>(this);
        AsList = new NrbfGraphWriter.RecordListKind<T>(this);
        AsArray = new NrbfGraphWriter.RecordArrayKind<T>(this);
    }

    public string Name { get; }

    public SaveMember<T>[] Members { get; }

    public string[] MemberNames { get; }

    /// <summary>How the writer writes an object of this class, a list of them, and the list's items array.</summary>
    internal NrbfGraphWriter.PendingKind AsRecord { get; }

    internal NrbfGraphWriter.PendingKind AsList { get; }

    internal NrbfGraphWriter.PendingKind AsArray { get; }

    public T Read(ClassRecord record)
    {
        if (record.TypeName.FullName != Name)
            throw new SaveFormatException($"found a {record.TypeName.FullName} where a {Name} belongs");
        var value = new T();
        foreach (var member in Members) member.Read(value, record);
        return value;
    }

    public void Dump(T value, TextWriter output, string indent)
    {
        foreach (var member in Members) member.Dump(value, output, indent);
    }

    object ISaveShape.ReadObject(ClassRecord record) => Read(record);

    void ISaveShape.DumpObject(object value, TextWriter output, string indent) => Dump((T)value, output, indent);
}
