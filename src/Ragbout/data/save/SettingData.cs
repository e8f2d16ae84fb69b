/*
 * Carries three settings flags to and from their file: the full constructor fills it for saving,
 * and the empty one lets SaveShape create it before setting its members.
 */
namespace Ragbout.Data;

/// <summary>The content of "/Setting.dat": the settings screen's flags.</summary>
public sealed class SettingData
{
    /// <summary>Sound on.</summary>
    public bool sounds;
    /// <summary>Vibration on.</summary>
    public bool Vibration;
    /// <summary>Joystick on the left.</summary>
    public bool leftC;

    public SettingData()
    {
    }

    public SettingData(bool sounds, bool vibration, bool leftC)
    {
        this.sounds = sounds;
        Vibration = vibration;
        this.leftC = leftC;
    }

    /// <summary>
    /// These strings are the names looked up in the file, so they must keep their exact case, such
    /// as the capital in "Vibration".
    /// </summary>
    internal static readonly SaveShape<SettingData> Shape = new("SettingData",
        SaveMembers.Flag("sounds", (SettingData d) => d.sounds, (d, v) => d.sounds = v),
        SaveMembers.Flag("Vibration", (SettingData d) => d.Vibration, (d, v) => d.Vibration = v),
        SaveMembers.Flag("leftC", (SettingData d) => d.leftC, (d, v) => d.leftC = v));
}
