using System.Formats.Nrbf;

namespace Ragbout.Data;

/// <summary>One member of a save class: its name, its type in the file, and how to write, read and show it.</summary>
internal abstract class SaveMember<T>(string name)
{
    public string Name { get; } = name;

    /// <summary>The member's binary type code.</summary>
    public abstract byte BinaryType { get; }

    /// <summary>Writes the extra type information that follows the binary type codes, if the type has any.</summary>
    public abstract void WriteTypeInfo(NrbfGraphWriter writer);

    public abstract void WriteValue(T owner, NrbfGraphWriter writer);

    public abstract void Read(T owner, ClassRecord record);

    public abstract void Dump(T owner, TextWriter output, string indent);
}
