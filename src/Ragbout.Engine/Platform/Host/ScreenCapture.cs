/*
 * Refuses a wrong extension or an uncreatable folder before any pixels are read, then reads back
 * and exports the frame; each such failure is logged and returned as false.
 */
using Raylib_cs;

namespace Ragbout.Engine.Platform;

/// <summary>Writes what has been drawn so far in the current frame to a PNG file.</summary>
internal static class ScreenCapture
{
    public static bool WritePng(string path)
    {
        var full = Path.GetFullPath(path);
        if (!full.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
        {
            Debug.LogError($"Screenshot not written: '{path}' is not a .png file");
            return false;
        }
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"Screenshot not written: {e.Message}");
            return false;
        }
        // Raylib batches draw calls, so shapes still queued would be missing from the pixels read
        // back without this flush.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        var written = Raylib.ExportImage(image, full);
        // The image lives in unmanaged memory, so it is released whether or not the export
        // succeeded.
        Raylib.UnloadImage(image);
        if (written) Debug.Log($"Screenshot written to {full}");
        else Debug.LogError($"Screenshot not written: {full} cannot be written");
        return written;
    }
}
