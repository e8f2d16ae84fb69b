namespace Ragbout.Engine.Platform;

/// <summary>What a path names, as the operating system sees it.</summary>
public enum FileKind
{
    Missing,
    Regular,
    Folder,
    Link,
    Fifo,
    Device,
    Socket,
    Other,
}
