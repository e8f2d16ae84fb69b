using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.Serialization.Formatters.Binary;

namespace Ragbout.Tests.Data;

/// <summary>
/// .NET's own serializer as the reference for the save writer. The game's save classes live in the game assembly
/// under a namespace, so for each library name this builds look-alike classes without a namespace in a dynamic
/// library of that name (field for field, in declaration order, lists of look-alike elements) and serializes a
/// faithful copy of the object graph: same values, same string objects, same list capacities.
/// </summary>
static class ReferenceSerializer
{
    static readonly ConcurrentDictionary<string, LookAlikes> Libraries = new();

    /// <summary>The bytes BinaryFormatter writes for <paramref name="graph"/> as if its classes were in the library.</summary>
    public static byte[] Serialize(object graph, AssemblyName library)
    {
        using var stream = new MemoryStream();
        Serialize(LookAlike(graph, library), stream);
        return stream.ToArray();
    }

    /// <summary>A copy of the graph made of look-alike classes in the library.</summary>
    public static object LookAlike(object graph, AssemblyName library) =>
        Libraries.GetOrAdd(library.FullName, _ => new LookAlikes(library)).Copy(graph);

    /// <summary>BinaryFormatter's bytes for a look-alike graph.</summary>
    public static void Serialize(object lookAlike, Stream stream)
    {
#pragma warning disable SYSLIB0011 // the reference serializer, in tests and benchmarks only
        new BinaryFormatter().Serialize(stream, lookAlike);
#pragma warning restore SYSLIB0011
    }

    sealed class LookAlikes(AssemblyName library)
    {
        readonly ModuleBuilder module = AssemblyBuilder.DefineDynamicAssembly(library, AssemblyBuilderAccess.Run)
            .DefineDynamicModule(library.Name!);
        readonly Dictionary<Type, Type> types = new();

        public object Copy(object source)
        {
            lock (types)
            {
                var target = Activator.CreateInstance(TypeFor(source.GetType()))!;
                foreach (var field in FieldsOf(source.GetType()))
                    target.GetType().GetField(field.Name)!.SetValue(target, CopyValue(field.GetValue(source)));
                return target;
            }
        }

        object? CopyValue(object? value)
        {
            if (value is not IList list || !IsGameClassList(value.GetType())) return value;
            var capacity = (int)value.GetType().GetProperty("Capacity")!.GetValue(value)!;
            var copy = (IList)Activator.CreateInstance(MapType(value.GetType()), capacity)!;
            foreach (var item in list) copy.Add(Copy(item!));
            return copy;
        }

        Type TypeFor(Type source)
        {
            if (types.TryGetValue(source, out var known)) return known;
#pragma warning disable SYSLIB0050 // the reference serializer needs serializable classes
            var builder = module.DefineType(source.Name, TypeAttributes.Public | TypeAttributes.Sealed | TypeAttributes.Serializable);
#pragma warning restore SYSLIB0050
            foreach (var field in FieldsOf(source)) builder.DefineField(field.Name, MapType(field.FieldType), FieldAttributes.Public);
            builder.DefineDefaultConstructor(MethodAttributes.Public);
            var made = builder.CreateType();
            types.Add(source, made);
            return made;
        }

        Type MapType(Type type) =>
            IsGameClassList(type) ? typeof(List<>).MakeGenericType(TypeFor(type.GetGenericArguments()[0])) : type;

        static bool IsGameClassList(Type type) =>
            type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
            && type.GetGenericArguments()[0].Assembly == typeof(Ragbout.Data.SaveSystem).Assembly;

        static IEnumerable<FieldInfo> FieldsOf(Type type) =>
            type.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(f => f.MetadataToken);
    }
}
