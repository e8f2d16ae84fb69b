using Ragbout.Engine;

namespace Ragbout.UI;

/// <summary>Plays a named sound once, when its object first becomes active.</summary>
public class activelAudioEffect : Behaviour
{
    public Audio? audioManager;
    public string? nameAudio;

    protected override void Start()
    {
        audioManager = Audio.instance;
        if (audioManager == null)
        {
            Debug.LogWarning("No found Audio Manager");
            return;
        }
        if (!string.IsNullOrEmpty(nameAudio)) audioManager.PlaySound(nameAudio);
    }
}
