using System.Formats.Nrbf;

namespace Ragbout.Data;

/// <summary>A save class seen without its type: what the save dump needs to recognise and print any container.</summary>
internal interface ISaveShape
{
    /// <summary>The class name written in the files.</summary>
    string Name { get; }

    /// <summary>Builds the object from its class record; throws <see cref="SaveFormatException"/> and the decoder's exceptions.</summary>
    object ReadObject(ClassRecord record);

    void DumpObject(object value, TextWriter output, string indent);
}
