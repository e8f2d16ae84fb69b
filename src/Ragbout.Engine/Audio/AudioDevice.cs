using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ragbout.Engine.Audio;

/// <summary>
/// The sound output. The host opens it once a window is up and closes it at the end; headless runs never open it.
/// Without a sound device (or without opening it) every audio source still plays, silently, after one log line.
/// </summary>
public static unsafe class AudioDevice
{
    static AudioStream stream;
    static bool silentNoticeGiven;

    public static bool IsOpen { get; private set; }

    /// <summary>Overall loudness in [0, 1].</summary>
    public static float MasterVolume
    {
        get => AudioMixer.Shared.MasterVolume;
        set => AudioMixer.Shared.MasterVolume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Opens the default sound device and starts the mixer on it; logs once and stays silent when there is none.</summary>
    public static void Open()
    {
        if (IsOpen) return;
        SoundLibraryQuiet.Silence();
        // The device's own warnings would reach stdout; the game says what matters in its one line below.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (!Raylib.IsAudioDeviceReady())
        {
            NoteSilence("No sound device could be opened: the game runs without sound", onConsole: true);
            return;
        }
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, 32, 1);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        IsOpen = true;
    }

    public static void Close()
    {
        if (!IsOpen) return;
        IsOpen = false;
        Raylib.StopAudioStream(stream);
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>Called when something plays: without an open device, says once that sound is off.</summary>
    internal static void NotePlayback()
    {
        if (!IsOpen) NoteSilence("No sound device is open: sounds play silently", onConsole: false);
    }

    /// <summary>Logged once; a device that fails to open is also said on stderr, the one line a machine without sound shows.</summary>
    static void NoteSilence(string line, bool onConsole)
    {
        if (silentNoticeGiven) return;
        silentNoticeGiven = true;
        Debug.LogWarning(line);
        if (onConsole && !Debug.EchoToConsole) Debug.SayOnStderr(line);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames)
    {
        var output = new Span<float>(buffer, (int)frames);
        try
        {
            AudioMixer.Shared.Mix(output);
        }
        catch (Exception e)
        {
            output.Clear();
            Console.Error.WriteLine($"audio mixing failed: {e.Message}");
        }
    }
}
