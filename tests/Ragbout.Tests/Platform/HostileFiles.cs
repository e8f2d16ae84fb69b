using System.Diagnostics;

namespace Ragbout.Tests.Platform;

/// <summary>What an unlucky or hostile machine puts where the game expects one of its files.</summary>
public static class HostileFiles
{
    public const string Fifo = "a FIFO";
    public const string LinkToZero = "a link to /dev/zero";
    public const string LinkToRandom = "a link to /dev/urandom";
    public const string Folder = "a folder";
    public const string OverTheCap = "a file over the cap";

    public static readonly string[] Kinds = [Fifo, LinkToZero, LinkToRandom, Folder, OverTheCap];

    /// <summary>Puts the hostile thing at the path; <paramref name="cap"/> is the reader's size cap.</summary>
    public static void Plant(string kind, string path, int cap)
    {
        if (File.Exists(path)) File.Delete(path);
        switch (kind)
        {
            case Fifo:
                using (var mkfifo = Process.Start("mkfifo", [path])) mkfifo.WaitForExit();
                break;
            case LinkToZero:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case LinkToRandom:
                File.CreateSymbolicLink(path, "/dev/urandom");
                break;
            case Folder:
                Directory.CreateDirectory(path);
                break;
            case OverTheCap:
                using (var file = File.Create(path)) file.SetLength(cap + 1L); // sparse: no disk is filled
                break;
            default:
                throw new ArgumentException(kind);
        }
    }

    /// <summary>How the reader's reason names the kind.</summary>
    public static string Reason(string kind) => kind switch
    {
        Fifo => "it is a FIFO, not a regular file",
        LinkToZero or LinkToRandom => "it is a device, not a regular file",
        Folder => "it is a folder, not a regular file",
        _ => "more than the",
    };

    public static TheoryData<string> All() => new(Kinds);
}
