using Ragbout.Engine;

namespace Ragbout.UI;

/// <summary>Plays a named sound when its object first becomes active and stops it whenever the object goes inactive.</summary>
public sealed class ActivelAudioEffect2 : activelAudioEffect
{
    protected override void OnDisable()
    {
        if (audioManager != null && !string.IsNullOrEmpty(nameAudio)) audioManager.StopSound(nameAudio);
    }
}
