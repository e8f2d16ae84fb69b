using System.Runtime.InteropServices;

namespace Ragbout.Engine.Platform;

/// <summary>
/// The few file-system facts .NET does not give: whether a path is a regular file, a FIFO or a device (its
/// attributes say "Normal" for all three), and flushing a folder so that a rename in it survives a power cut. Uses
/// the runtime's own native helper library, whose file status starts with the flags and the mode on every platform.
/// </summary>
internal static unsafe partial class UnixFiles
{
    const string Native = "libSystem.Native";

    // The runtime's portable mode bits.
    const int TypeMask = 0xF000;
    const int FifoBits = 0x1000;
    const int CharacterDeviceBits = 0x2000;
    const int FolderBits = 0x4000;
    const int BlockDeviceBits = 0x6000;
    const int RegularBits = 0x8000;
    const int LinkBits = 0xA000;
    const int SocketBits = 0xC000;

    const int OpenReadOnlyCloseOnExec = 0x0010;

    /// <summary>Room for the runtime's file status record (about 130 bytes today).</summary>
    const int StatusBytes = 512;

    /// <summary>What the path names after following links (a link to /dev/zero is a device).</summary>
    public static FileKind KindOf(string path, out long length) => Status(path, followLinks: true, out length);

    /// <summary>What the path itself names (a link is a link).</summary>
    public static FileKind KindOfEntry(string path) => Status(path, followLinks: false, out _);

    /// <summary>Writes the folder's entries (a rename just made in it) to the disk; failures are ignored.</summary>
    public static void FlushFolder(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS()) return;
        var fd = Open(folder, OpenReadOnlyCloseOnExec, 0);
        if (fd < 0) return;
        FSync(fd);
        Close(fd);
    }

    static FileKind Status(string path, bool followLinks, out long length)
    {
        length = 0;
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS()) return ManagedKind(path, out length);
        var status = stackalloc byte[StatusBytes];
        var result = followLinks ? Stat(path, status) : LStat(path, status);
        if (result != 0) return FileKind.Missing;
        length = *(long*)(status + 16);
        return (*(int*)(status + 4) & TypeMask) switch
        {
            RegularBits => FileKind.Regular,
            FolderBits => FileKind.Folder,
            LinkBits => FileKind.Link,
            FifoBits => FileKind.Fifo,
            CharacterDeviceBits or BlockDeviceBits => FileKind.Device,
            SocketBits => FileKind.Socket,
            _ => FileKind.Other,
        };
    }

    /// <summary>Elsewhere .NET's own view, which cannot tell devices and FIFOs from files.</summary>
    static FileKind ManagedKind(string path, out long length)
    {
        length = 0;
        if (Directory.Exists(path)) return FileKind.Folder;
        var file = new FileInfo(path);
        if (!file.Exists) return FileKind.Missing;
        length = file.Length;
        return FileKind.Regular;
    }

    [LibraryImport(Native, EntryPoint = "SystemNative_Stat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Stat(string path, byte* status);

    [LibraryImport(Native, EntryPoint = "SystemNative_LStat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int LStat(string path, byte* status);

    [LibraryImport(Native, EntryPoint = "SystemNative_Open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint Open(string path, int flags, int mode);

    [LibraryImport(Native, EntryPoint = "SystemNative_FSync")]
    private static partial int FSync(nint fd);

    [LibraryImport(Native, EntryPoint = "SystemNative_Close")]
    private static partial int Close(nint fd);
}
