using Ragbout.Data;
using Ragbout.Engine.Platform;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;

namespace Ragbout.Economy;

/// <summary>
/// The daily limit of the store's coin videos, applied by the store's tab bar every frame: below the limit the first
/// video button is shown and both take presses at full colour; from the limit on both are locked and half faded.
/// Nothing changes before the first coin video was ever requested ("videoStore" absent).
/// </summary>
public static class StoreVideoLimit
{
    public const int DefaultLimit = 5;

    static readonly Color Open = Color.White;
    static readonly Color Locked = Color.White.WithAlpha(0.5f);

    public static void Apply(int numberLimit, Button? first, Button? second)
    {
        if (!PreferenceStore.HasKey(PrefKeys.VideoStore)) return;
        var open = PreferenceStore.GetInt(PrefKeys.VideoStore) < numberLimit;
        if (open) first?.GameObject.SetActive(true);
        Set(first, open);
        Set(second, open);
    }

    static void Set(Button? button, bool open)
    {
        if (button == null) return;
        button.Interactable = open;
        if (button.TargetGraphic != null) button.TargetGraphic.Color = open ? Open : Locked;
    }
}
