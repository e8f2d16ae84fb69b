namespace Ragbout.Data;

/// <summary>Byte values of the MS-NRBF binary format that the save writer uses.</summary>
internal static class NrbfCode
{
    // Record types
    public const byte SerializedStreamHeader = 0;
    public const byte ClassWithId = 1;
    public const byte SystemClassWithMembersAndTypes = 4;
    public const byte ClassWithMembersAndTypes = 5;
    public const byte BinaryObjectString = 6;
    public const byte BinaryArray = 7;
    public const byte MemberReference = 9;
    public const byte ObjectNull = 10;
    public const byte MessageEnd = 11;
    public const byte BinaryLibrary = 12;
    public const byte ObjectNullMultiple256 = 13;
    public const byte ObjectNullMultiple = 14;
    public const byte ArraySinglePrimitive = 15;

    // Member types
    public const byte TypePrimitive = 0;
    public const byte TypeString = 1;
    public const byte TypeSystemClass = 3;
    public const byte TypeClass = 4;
    public const byte TypePrimitiveArray = 7;

    // Primitive types
    public const byte Boolean = 1;
    public const byte Int32 = 8;
    public const byte Single = 11;

    // Array shapes
    public const byte ArraySingle = 0;

    /// <summary>The platform library that holds the generic list and the primitive types.</summary>
    public const string CoreLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    public const string ListClass = "System.Collections.Generic.List`1";
    public const string Int32Class = "System.Int32";

    /// <summary>The generic list's class name for elements of the given class in the given library.</summary>
    public static string ListOf(string elementClass, string library) => $"{ListClass}[[{elementClass}, {library}]]";
}
