/*
 * Saves and restores a list of plain ints held by a save class, with SaveListReader checking the
 * list record before any value is copied.
 */
using System.Formats.Nrbf;
using System.Globalization;

namespace Ragbout.Data;

/// <summary>A list of ints: the platform's generic list of Int32, its items a primitive array.</summary>
internal sealed class SaveWholeList<T>(string name, Func<T, List<int>> get, Action<T, List<int>> set) : SaveMember<T>(name)
{
    public override byte BinaryType => NrbfCode.TypeSystemClass;

    /// <summary>
    /// The element type is named with the core library, whereas SaveRecordList names its element
    /// with the writer's own library.
    /// </summary>
    public override void WriteTypeInfo(NrbfGraphWriter writer) =>
        writer.WriteTypeName(NrbfCode.ListOf(NrbfCode.Int32Class, NrbfCode.CoreLibrary));

    public override void WriteValue(T owner, NrbfGraphWriter writer) => writer.WriteWholeList(get(owner));

    public override void Read(T owner, ClassRecord record)
    {
        // For int the returned array holds plain values, so no null test is needed, and size is
        // already known to lie between 0 and the array length.
        var items = SaveListReader.Items<int>(record, Name, out var size);
        var list = new List<int>(size);
        for (var i = 0; i < size; i++) list.Add(items[i]);
        set(owner, list);
    }

    public override void Dump(T owner, TextWriter output, string indent)
    {
        var list = get(owner);
        output.WriteLine($"{indent}{Name} = list of int, {list.Count} element{(list.Count == 1 ? "" : "s")}");
        for (var i = 0; i < list.Count; i++)
            output.WriteLine($"{indent}  [{i}] {list[i].ToString(CultureInfo.InvariantCulture)}");
    }
}
