using Ragbout.Engine;
using Ragbout.Engine.Platform;
using Ragbout.Fighters;

namespace Ragbout.UI;

/// <summary>
/// The settings a desktop player expects besides the three of the settings file: music and effects volume, screen
/// shake, when the touch controls show, fullscreen or a window size, vertical sync and the frame-rate cap. Each lives
/// in the preference store under its own key, is applied when the game starts and whenever it changes, and a value
/// out of its range reads as its default. The fullscreen key (F11, Alt+Enter) changes the stored choice too.
/// </summary>
public sealed class DesktopSettings : Behaviour
{
    public const int VolumeSteps = 10;
    public const string MusicKey = "settings.music-volume";
    public const string EffectsKey = "settings.effects-volume";
    public const string ShakeKey = "settings.screen-shake";
    public const string TouchKey = "settings.touch-controls";
    public const string FullscreenKey = "settings.fullscreen";
    public const string WindowKey = "settings.window-size";
    public const string VSyncKey = "settings.vsync";
    public const string FrameRateKey = "settings.frame-rate";

    public static readonly (int Width, int Height)[] WindowSizes = [(1280, 720), (1600, 900), (1920, 1080), (2560, 1440)];

    /// <summary>The frame-rate caps offered; 0 is no cap.</summary>
    public static readonly int[] FrameRates = [60, 120, 144, 0];

    public Audio? audio;

    /// <summary>Set when the command line gave the window's size (--window-size): the start keeps it over the stored one.</summary>
    [ThreadStatic] public static bool WindowSizeGiven;

    public int MusicVolume { get; private set; } = 8;
    public int EffectsVolume { get; private set; } = VolumeSteps;
    public bool ScreenShake { get; private set; } = true;
    public TouchControlsMode TouchControls { get; private set; }
    public bool Fullscreen { get; private set; }
    public int WindowSize { get; private set; }
    public bool VSync { get; private set; } = true;
    public int FrameRate { get; private set; }

    /// <summary>Set when a value changed and is not applied yet.</summary>
    bool dirty = true;

    /// <summary>Whether the window is to take the stored size and fullscreen choice (at start when there is one, and when the player picks them).</summary>
    bool windowDirty;

    protected override void Awake()
    {
        MusicVolume = Read(MusicKey, MusicVolume, 0, VolumeSteps);
        EffectsVolume = Read(EffectsKey, EffectsVolume, 0, VolumeSteps);
        ScreenShake = Read(ShakeKey, 1, 0, 1) == 1;
        TouchControls = (TouchControlsMode)Read(TouchKey, 0, 0, 2);
        Fullscreen = Read(FullscreenKey, 0, 0, 1) == 1;
        WindowSize = Read(WindowKey, 0, 0, WindowSizes.Length - 1);
        VSync = Read(VSyncKey, 1, 0, 1) == 1;
        FrameRate = Read(FrameRateKey, 0, 0, FrameRates.Length - 1);
        windowDirty = !WindowSizeGiven && (PreferenceStore.HasKey(WindowKey) || PreferenceStore.HasKey(FullscreenKey));
    }

    protected override void Update()
    {
        if (Display.Available && !windowDirty && Display.Fullscreen != Fullscreen)
        {
            Fullscreen = Display.Fullscreen;
            PreferenceStore.SetInt(FullscreenKey, Fullscreen ? 1 : 0);
        }
        if (dirty) Apply();
    }

    public void SetMusicVolume(int steps) => Store(MusicKey, MusicVolume = Math.Clamp(steps, 0, VolumeSteps));
    public void SetEffectsVolume(int steps) => Store(EffectsKey, EffectsVolume = Math.Clamp(steps, 0, VolumeSteps));
    public void SetScreenShake(bool on) => Store(ShakeKey, (ScreenShake = on) ? 1 : 0);
    public void SetTouchControls(TouchControlsMode mode) => Store(TouchKey, (int)(TouchControls = mode));
    public void SetVSync(bool on) => Store(VSyncKey, (VSync = on) ? 1 : 0);
    public void SetFrameRate(int index) => Store(FrameRateKey, FrameRate = Math.Clamp(index, 0, FrameRates.Length - 1));

    public void SetFullscreen(bool on)
    {
        Store(FullscreenKey, (Fullscreen = on) ? 1 : 0);
        windowDirty = true;
    }

    public void SetWindowSize(int index)
    {
        Store(WindowKey, WindowSize = Math.Clamp(index, 0, WindowSizes.Length - 1));
        windowDirty = true;
    }

    void Store(string key, int value)
    {
        PreferenceStore.SetInt(key, value);
        dirty = true;
    }

    void Apply()
    {
        dirty = false;
        audio?.SetVolumes(MusicVolume / (float)VolumeSteps, EffectsVolume / (float)VolumeSteps);
        CameraShakeController.Off = !ScreenShake;
        TouchControlsShown.Mode = TouchControls;
        if (!Display.Available) return;
        Display.SetVSync(VSync);
        Device.TargetFrameRate = FrameRates[FrameRate];
        if (!windowDirty) return;
        windowDirty = false;
        Display.Fullscreen = Fullscreen;
        var (width, height) = WindowSizes[WindowSize];
        Display.SetWindowSize(width, height);
    }

    /// <summary>The stored value, or the default when there is none or it lies outside min..max (with a log line).</summary>
    static int Read(string key, int fallback, int min, int max)
    {
        if (!PreferenceStore.HasKey(key)) return fallback;
        var value = PreferenceStore.GetInt(key, int.MinValue);
        if (value >= min && value <= max) return value;
        Debug.LogWarning($"The stored setting {key} is out of range; its default is used");
        return fallback;
    }
}
