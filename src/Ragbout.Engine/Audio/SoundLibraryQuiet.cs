using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ragbout.Engine.Audio;

/// <summary>
/// Without a sound card, opening the sound device makes Linux's sound library (ALSA) print its own complaints, some
/// 35 "ALSA lib ..." lines on stderr, before the game's one line. Its error handler is replaced by one that says
/// nothing; where the library is absent there is nothing to silence.
/// </summary>
internal static unsafe partial class SoundLibraryQuiet
{
    const string Alsa = "libasound.so.2";

    public static void Silence()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            SetErrorHandler(&Ignore);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No ALSA: nothing will complain.
        }
    }

    /// <summary>The library calls its handler as printf-like (file, line, function, error, format, ...): the fixed arguments suffice.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore(byte* file, int line, byte* function, int error, byte* format)
    {
    }

    [LibraryImport(Alsa, EntryPoint = "snd_lib_error_set_handler")]
    private static partial int SetErrorHandler(delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void> handler);
}
