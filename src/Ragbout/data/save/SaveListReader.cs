using System.Formats.Nrbf;

namespace Ragbout.Data;

/// <summary>Reads a generic list member written as <c>_items</c>, <c>_size</c> and <c>_version</c>.</summary>
internal static class SaveListReader
{
    /// <summary>More slots than any catalogue needs; longer arrays are refused before they are allocated.</summary>
    public const int MaxItems = 1 << 16;

    /// <summary>The list's item array (its length is the capacity) and its element count.</summary>
    public static T?[] Items<T>(ClassRecord owner, string member, out int size)
    {
        var list = owner.GetClassRecord(member) ?? throw new SaveFormatException($"{member} is null");
        var name = list.TypeName;
        if (!name.IsConstructedGenericType || name.GetGenericTypeDefinition().FullName != NrbfCode.ListClass)
            throw new SaveFormatException($"{member} is a {name.FullName}, not a list");
        if (list.GetArrayRecord("_items") is not SZArrayRecord<T> items)
            throw new SaveFormatException($"the items of {member} are not an array of the element type");
        if (items.Length > MaxItems)
            throw new SaveFormatException($"{member} declares {items.Length} slots, more than {MaxItems}");
        size = list.GetInt32("_size");
        if (size < 0 || size > items.Length)
            throw new SaveFormatException($"{member} declares {size} elements in {items.Length} slots");
        return items.GetArray(allowNulls: true);
    }
}
