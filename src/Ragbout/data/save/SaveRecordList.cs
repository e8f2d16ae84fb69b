/*
 * Saves and restores a list whose elements are save classes themselves, by handing each element to
 * the SaveShape passed in. Reading goes through SaveListReader, which checks the list record, then
 * through the element shape, which checks each class name.
 */
using System.Formats.Nrbf;

namespace Ragbout.Data;

/// <summary>
/// A list of save records: the platform's generic list of the element class, written as its own object with
/// <c>_items</c>, <c>_size</c> and <c>_version</c>.
/// </summary>
internal sealed class SaveRecordList<T, TElement>(string name, Func<T, List<TElement>> get, Action<T, List<TElement>> set,
    SaveShape<TElement> element) : SaveMember<T>(name) where TElement : class, new()
{
    public override byte BinaryType => NrbfCode.TypeSystemClass;

    public override void WriteTypeInfo(NrbfGraphWriter writer) =>
        writer.WriteTypeName(NrbfCode.ListOf(element.Name, writer.Library));

    public override void WriteValue(T owner, NrbfGraphWriter writer) => writer.WriteRecordList(get(owner), element);

    public override void Read(T owner, ClassRecord record)
    {
        // The array may be longer than the list: with 4 slots and a size of 3, slots 0 to 2 are
        // read and the last is ignored.
        var items = SaveListReader.Items<SerializationRecord>(record, Name, out var size);
        var list = new List<TElement>(size);
        for (var i = 0; i < size; i++)
        {
            // A null slot below size also ends here, since null is no ClassRecord.
            if (items[i] is not ClassRecord item)
                throw new SaveFormatException($"element {i} of {Name} is not a {element.Name}");
            // One bad element throws and fails the whole list; the owner is set only after the
            // loop, so it never receives a partial list.
            list.Add(element.Read(item));
        }
        set(owner, list);
    }

    public override void Dump(T owner, TextWriter output, string indent)
    {
        var list = get(owner);
        output.WriteLine($"{indent}{Name} = list of {element.Name}, {list.Count} element{(list.Count == 1 ? "" : "s")}");
        for (var i = 0; i < list.Count; i++)
        {
            output.WriteLine($"{indent}  [{i}] {element.Name}");
            element.Dump(list[i], output, indent + "      ");
        }
    }
}
