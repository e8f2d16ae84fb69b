/*
 * Drives a gamepad's motors on Linux by talking to its event device directly through libc. On the
 * first use of a pad, Play searches sysfs for the device and opens it, then uploads a rumble
 * effect and writes the event that starts it. The descriptor and effect id are kept per pad, so
 * later calls skip the search and overwrite the same effect. A false result makes Gamepads stop
 * asking for that pad until its state is cleared, while a refused effect only drops the
 * descriptor.
 */
using System.Runtime.InteropServices;

namespace Ragbout.Engine.Input;

/// <summary>
/// Gamepad rumble through the Linux input devices (the window library has none on the desktop): the pad's event
/// device gets one rumble effect, uploaded again with each new strength and length, then played.
/// </summary>
internal static partial class GamepadRumble
{
    const nuint UploadEffect = 0x40304580; // EVIOCSFF for the 48-byte effect record
    const ushort EventForceFeedback = 0x15;
    const ushort EffectRumble = 0x50;
    const int OpenReadWrite = 2, OpenNonBlocking = 0x800, OpenCloseOnExec = 0x80000;

    /// <summary>
    /// Keyed by pad index. The kernel ties an effect to the descriptor that uploaded it, so the two
    /// are stored and dropped together.
    /// </summary>
    static readonly Dictionary<int, (int fd, short effect)> Open = new();
    static bool unavailableLogged;

    /// <summary>
    /// Rumbles the pad; false when it has no rumble device worth looking for again (another system, none found, or
    /// no access to it).
    /// </summary>
    public static bool Play(int pad, float strength, float seconds)
    {
        if (!OperatingSystem.IsLinux()) return false;
        if (!Open.TryGetValue(pad, out var device))
        {
            var path = FindEventDevice(pad);
            if (path == null) return false;
            var fd = open(path, OpenReadWrite | OpenNonBlocking | OpenCloseOnExec);
            if (fd < 0)
            {
                LogUnavailable($"{path} cannot be opened (error {Marshal.GetLastPInvokeError()})");
                return false;
            }
            // An id of −1 asks the kernel for a new effect; the upload writes the assigned id back
            // into the record.
            device = (fd, -1);
        }
        var magnitude = (ushort)(strength * ushort.MaxValue);
        // Length is in milliseconds: 0.25 s gives 250, and the clamp keeps longer times from
        // wrapping in 16 bits.
        var effect = new FfEffect
        {
            Type = EffectRumble,
            Id = device.effect,
            ReplayLength = (ushort)Math.Clamp(seconds * 1000f, 1f, ushort.MaxValue),
            StrongMagnitude = magnitude,
            WeakMagnitude = magnitude,
        };
        var uploaded = ioctl(device.fd, UploadEffect, ref effect) >= 0;
        // Built after the upload because only then does the record hold the assigned id.
        var play = new InputEvent { Type = EventForceFeedback, Code = (ushort)effect.Id, Value = 1 };
        if (!uploaded || write(device.fd, ref play, Marshal.SizeOf<InputEvent>()) < 0)
        {
            LogUnavailable($"gamepad {pad} refused the rumble effect (error {Marshal.GetLastPInvokeError()})");
            close(device.fd);
            Open.Remove(pad);
            // True although nothing played: the pad stays eligible, so the next call searches and
            // opens again.
            return true;
        }
        Open[pad] = (device.fd, effect.Id);
        return true;
    }

    /// <summary>The event device of the n-th joystick that has force feedback, in device order.</summary>
    static string? FindEventDevice(int pad)
    {
        const string root = "/sys/class/input";
        if (!Directory.Exists(root)) return null;
        var found = new List<(int number, string name)>();
        foreach (var dir in Directory.EnumerateDirectories(root, "event*"))
        {
            var name = Path.GetFileName(dir);
            if (!int.TryParse(name.AsSpan(5), out var number)) continue;
            var device = Path.Combine(dir, "device");
            var ff = Path.Combine(device, "capabilities", "ff");
            if (!Directory.Exists(device) || Directory.GetDirectories(device, "js*").Length == 0 || !File.Exists(ff)) continue;
            // The file holds a bitmap as hex words, so "0" or "0 0" trims to nothing, meaning no
            // force feedback.
            if (File.ReadAllText(ff).Trim().Trim('0', ' ').Length == 0) continue;
            found.Add((number, name));
        }
        // Tuples compare by number first, so event3 comes before event10, which sorting by name
        // would reverse.
        found.Sort();
        return pad < found.Count ? "/dev/input/" + found[pad].name : null;
    }

    static void LogUnavailable(string why)
    {
        if (unavailableLogged) return;
        unavailableLogged = true;
        Debug.Log("Gamepad rumble is unavailable: " + why);
    }

    /// <summary>
    /// The kernel copies all 48 bytes, the size encoded in UploadEffect; bytes without a field here
    /// stay zero.
    /// </summary>
    [StructLayout(LayoutKind.Explicit, Size = 48)]
    struct FfEffect
    {
        [FieldOffset(0)] public ushort Type;
        [FieldOffset(2)] public short Id;
        [FieldOffset(10)] public ushort ReplayLength;
        [FieldOffset(16)] public ushort StrongMagnitude;
        [FieldOffset(18)] public ushort WeakMagnitude;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct InputEvent
    {
        public long Seconds;
        public long Microseconds;
        public ushort Type;
        public ushort Code;
        public int Value;
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "ioctl", SetLastError = true)]
    private static partial int ioctl(int fd, nuint request, ref FfEffect effect);

    [LibraryImport("libc", EntryPoint = "write", SetLastError = true)]
    private static partial nint write(int fd, ref InputEvent ev, nint count);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int close(int fd);
}
