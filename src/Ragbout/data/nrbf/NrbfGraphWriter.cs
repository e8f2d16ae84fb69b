using System.Text;

namespace Ragbout.Data;

/// <summary>
/// Writes an object graph of save classes as one MS-NRBF stream, record for record as .NET's own serializer lays it
/// out: the header, the library record before the first class that needs it, the root's class record with member
/// types, then every referenced object in the order it was first referenced (lists, their item arrays, the elements),
/// each class's member description once and a metadata reference for every later object of the class, string records
/// the first time a string object is written and references after that, and the end record.
/// Lists are written with the capacity and change counter that a list grown by appending has.
/// One writer is reused for many graphs; it is not thread-safe.
/// </summary>
internal sealed class NrbfGraphWriter
{
    readonly MemoryStream buffer = new();
    readonly BinaryWriter output;
    readonly Queue<Pending> pending = new();
    readonly Dictionary<string, int> classIds = new(StringComparer.Ordinal);
    readonly Dictionary<object, int> stringIds = new(ReferenceEqualityComparer.Instance);
    int lastId;
    int libraryId;

    public NrbfGraphWriter()
    {
        output = new BinaryWriter(buffer, Encoding.UTF8, leaveOpen: true);
    }

    /// <summary>The full name of the library that holds the save classes, as written in the library record.</summary>
    public string Library { get; private set; } = "";

    /// <summary>Encodes the graph rooted at <paramref name="root"/>; the bytes stay valid until the next call.</summary>
    public ReadOnlySpan<byte> Write<T>(SaveShape<T> shape, T root, string library) where T : class, new()
    {
        Reset(library);
        var rootId = NextId();
        output.Write(NrbfCode.SerializedStreamHeader);
        output.Write(rootId);
        output.Write(-1);
        output.Write(1);
        output.Write(0);
        pending.Enqueue(new Pending(rootId, root, shape.AsRecord));
        while (pending.TryDequeue(out var next)) next.Kind.Write(this, next.Id, next.Value);
        output.Write(NrbfCode.MessageEnd);
        output.Flush();
        return buffer.GetBuffer().AsSpan(0, (int)buffer.Length);
    }

    void Reset(string library)
    {
        Library = library;
        buffer.SetLength(0);
        pending.Clear();
        classIds.Clear();
        stringIds.Clear();
        lastId = 0;
        libraryId = 0;
    }

    int NextId() => ++lastId;

    int Schedule(object value, PendingKind kind)
    {
        var id = NextId();
        pending.Enqueue(new Pending(id, value, kind));
        return id;
    }

    /// <summary>The id of the library record, writing the record the first time a class needs it.</summary>
    int LibraryId()
    {
        if (libraryId != 0) return libraryId;
        libraryId = NextId();
        output.Write(NrbfCode.BinaryLibrary);
        output.Write(libraryId);
        output.Write(Library);
        return libraryId;
    }

    /// <summary>
    /// Writes a class-with-id record when an object of the class was written before and returns false; otherwise
    /// remembers this object as the class's description and returns true so the caller writes the full record.
    /// </summary>
    bool StartsNewClass(int id, string className)
    {
        if (!classIds.TryGetValue(className, out var metadataId))
        {
            classIds.Add(className, id);
            return true;
        }
        output.Write(NrbfCode.ClassWithId);
        output.Write(id);
        output.Write(metadataId);
        return false;
    }

    void WriteClassHeader(byte recordType, int id, string className, ReadOnlySpan<string> memberNames)
    {
        output.Write(recordType);
        output.Write(id);
        output.Write(className);
        output.Write(memberNames.Length);
        foreach (var name in memberNames) output.Write(name);
    }

    // Values and type information, called by the save members in declaration order.

    public void WriteTypeCode(byte code) => output.Write(code);

    public void WriteTypeName(string className) => output.Write(className);

    public void WriteBoolean(bool value) => output.Write(value);

    public void WriteInt32(int value) => output.Write(value);

    public void WriteSingle(float value) => output.Write(value);

    public void WriteString(string? value)
    {
        if (value is null)
        {
            output.Write(NrbfCode.ObjectNull);
            return;
        }
        if (stringIds.TryGetValue(value, out var known))
        {
            WriteReference(known);
            return;
        }
        var id = NextId();
        stringIds.Add(value, id);
        output.Write(NrbfCode.BinaryObjectString);
        output.Write(id);
        output.Write(value);
    }

    public void WriteRecordList<TElement>(List<TElement>? list, SaveShape<TElement> element) where TElement : class, new()
    {
        if (list is null) output.Write(NrbfCode.ObjectNull);
        else WriteReference(Schedule(list, element.AsList));
    }

    public void WriteWholeList(List<int>? list)
    {
        if (list is null) output.Write(NrbfCode.ObjectNull);
        else WriteReference(Schedule(list, WholeListKind.Instance));
    }

    void WriteReference(int id)
    {
        output.Write(NrbfCode.MemberReference);
        output.Write(id);
    }

    void WriteNulls(int count)
    {
        if (count == 0) return;
        if (count == 1)
        {
            output.Write(NrbfCode.ObjectNull);
        }
        else if (count < 256)
        {
            output.Write(NrbfCode.ObjectNullMultiple256);
            output.Write((byte)count);
        }
        else
        {
            output.Write(NrbfCode.ObjectNullMultiple);
            output.Write(count);
        }
    }

    // Objects waiting to be written, in the order they were first referenced.

    readonly record struct Pending(int Id, object Value, PendingKind Kind);

    /// <summary>How one kind of object is written; one shared instance per kind (and per save class).</summary>
    internal abstract class PendingKind
    {
        public abstract void Write(NrbfGraphWriter writer, int id, object value);
    }

    /// <summary>An object of a save class.</summary>
    internal sealed class RecordKind<T>(SaveShape<T> shape) : PendingKind where T : class, new()
    {
        public override void Write(NrbfGraphWriter writer, int id, object value)
        {
            var record = (T)value;
            var members = shape.Members;
            var library = writer.LibraryId();
            if (writer.StartsNewClass(id, shape.Name))
            {
                writer.WriteClassHeader(NrbfCode.ClassWithMembersAndTypes, id, shape.Name, shape.MemberNames);
                foreach (var member in members) writer.output.Write(member.BinaryType);
                foreach (var member in members) member.WriteTypeInfo(writer);
                writer.output.Write(library);
            }
            foreach (var member in members) member.WriteValue(record, writer);
        }
    }

    static readonly string[] ListMembers = ["_items", "_size", "_version"];

    /// <summary>A list of save records: the list object, whose items array is written after it.</summary>
    internal sealed class RecordListKind<T>(SaveShape<T> element) : PendingKind where T : class, new()
    {
        public override void Write(NrbfGraphWriter writer, int id, object value)
        {
            var list = (List<T>)value;
            var library = writer.LibraryId();
            var className = NrbfCode.ListOf(element.Name, writer.Library);
            if (writer.StartsNewClass(id, className))
            {
                writer.WriteClassHeader(NrbfCode.SystemClassWithMembersAndTypes, id, className, ListMembers);
                writer.output.Write(NrbfCode.TypeClass);
                writer.output.Write(NrbfCode.TypePrimitive);
                writer.output.Write(NrbfCode.TypePrimitive);
                writer.output.Write(element.Name + "[]");
                writer.output.Write(library);
                writer.output.Write(NrbfCode.Int32);
                writer.output.Write(NrbfCode.Int32);
            }
            writer.WriteReference(writer.Schedule(list, element.AsArray));
            writer.output.Write(list.Count);
            writer.output.Write(AppendedListVersion(list));
        }
    }

    /// <summary>The items array of a list of save records: one slot per unit of capacity, empty slots null.</summary>
    internal sealed class RecordArrayKind<T>(SaveShape<T> element) : PendingKind where T : class, new()
    {
        public override void Write(NrbfGraphWriter writer, int id, object value)
        {
            var list = (List<T>)value;
            var library = writer.LibraryId();
            var output = writer.output;
            output.Write(NrbfCode.BinaryArray);
            output.Write(id);
            output.Write(NrbfCode.ArraySingle);
            output.Write(1);
            output.Write(list.Capacity);
            output.Write(NrbfCode.TypeClass);
            output.Write(element.Name);
            output.Write(library);
            var nulls = 0;
            foreach (var item in list)
            {
                if (item is null)
                {
                    nulls++;
                    continue;
                }
                writer.WriteNulls(nulls);
                nulls = 0;
                writer.WriteReference(writer.Schedule(item, element.AsRecord));
            }
            writer.WriteNulls(nulls + list.Capacity - list.Count);
        }
    }

    /// <summary>A list of ints: the list object, whose items array is written after it.</summary>
    internal sealed class WholeListKind : PendingKind
    {
        public static readonly WholeListKind Instance = new();

        static readonly string ClassName = NrbfCode.ListOf(NrbfCode.Int32Class, NrbfCode.CoreLibrary);

        public override void Write(NrbfGraphWriter writer, int id, object value)
        {
            var list = (List<int>)value;
            if (writer.StartsNewClass(id, ClassName))
            {
                writer.WriteClassHeader(NrbfCode.SystemClassWithMembersAndTypes, id, ClassName, ListMembers);
                writer.output.Write(NrbfCode.TypePrimitiveArray);
                writer.output.Write(NrbfCode.TypePrimitive);
                writer.output.Write(NrbfCode.TypePrimitive);
                writer.output.Write(NrbfCode.Int32);
                writer.output.Write(NrbfCode.Int32);
                writer.output.Write(NrbfCode.Int32);
            }
            writer.WriteReference(writer.Schedule(list, WholeArrayKind.Instance));
            writer.output.Write(list.Count);
            writer.output.Write(AppendedListVersion(list));
        }
    }

    /// <summary>The items array of a list of ints: one slot per unit of capacity, empty slots 0.</summary>
    internal sealed class WholeArrayKind : PendingKind
    {
        public static readonly WholeArrayKind Instance = new();

        public override void Write(NrbfGraphWriter writer, int id, object value)
        {
            var list = (List<int>)value;
            var output = writer.output;
            output.Write(NrbfCode.ArraySinglePrimitive);
            output.Write(id);
            output.Write(list.Capacity);
            output.Write(NrbfCode.Int32);
            foreach (var item in list) output.Write(item);
            for (var i = list.Count; i < list.Capacity; i++) output.Write(0);
        }
    }

    /// <summary>
    /// A list's change counter: the containers build their lists by appending only, one change per element, so the
    /// counter equals the count.
    /// </summary>
    static int AppendedListVersion<T>(List<T> list) => list.Count;
}
