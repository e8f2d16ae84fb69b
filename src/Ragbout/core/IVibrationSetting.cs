namespace Ragbout.Core;

/// <summary>The player's setting that decides whether hits vibrate the device.</summary>
public interface IVibrationSetting
{
    bool Vibration { get; }
}
