namespace Ragbout.Data;

/// <summary>Settings asset record held by the audio manager; the settings in use live in "/Setting.dat".</summary>
public sealed class Setting
{
    public bool sounds;
    public bool vibration;
    public bool leftController;
}
