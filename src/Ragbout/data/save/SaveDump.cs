namespace Ragbout.Data;

/// <summary>
/// The game's --dump-save option: shows what a save file holds (its container class, the members with their values,
/// list elements in order) so that a player or a maintainer can look inside it.
/// </summary>
public static class SaveDump
{
    /// <summary>Prints the file and returns 0, or prints one line saying why it cannot be read and returns 1.</summary>
    public static int Run(string path, TextWriter output, TextWriter error)
    {
        if (!SaveFiles.TryReadBytes(path, out var bytes, out var why)
            || !SaveDecoder.TryReadAny(bytes, SaveContainers.All, out var shape, out var value, out var library, out why))
        {
            error.WriteLine($"{path} cannot be read as a save file: {why}");
            return 1;
        }
        output.WriteLine($"{shape.Name} (library {DumpText.Quote(library)})");
        shape.DumpObject(value, output, "  ");
        return 0;
    }

    public static int Run(string path) => Run(path, Console.Out, Console.Error);
}
