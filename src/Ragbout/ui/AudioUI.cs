/*
 * Caches the scene's audio manager at start, so that a click can play its sound by name.
 */
using Ragbout.Engine;

namespace Ragbout.UI;

/// <summary>A button's click sound.</summary>
public sealed class AudioUI : Behaviour
{
    public Audio? audioManager;
    public string? nameAudio1;

    protected override void Start()
    {
        audioManager = Audio.instance;
        if (audioManager == null) Debug.LogWarning("No found any Source");
    }

    public void onClick()
    {
        // With no manager or an empty name, the click stays silent.
        if (audioManager != null && !string.IsNullOrEmpty(nameAudio1)) audioManager.PlaySound(nameAudio1);
    }
}
