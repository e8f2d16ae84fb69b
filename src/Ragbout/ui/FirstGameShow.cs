using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Engine.Platform;
using Ragbout.Engine.UI;

namespace Ragbout.UI;

/// <summary>
/// The first-run overlay, shown or hidden from the stored "firstGame" flag when it is created: "true" shows the
/// banner and makes the overlay invisible and transparent to touches, "false" hides the banner and makes it cover the
/// screen; any other value (none stored reads as empty) leaves it as it is.
/// </summary>
public sealed class FirstGameShow : Behaviour
{
    public CanvasGroup? canvas;

    protected override void Awake() => Show();

    /// <summary>Reads the flag and applies it (the overlay's builder calls it again once the canvas group is set).</summary>
    public void Show()
    {
        if (canvas == null) return;
        switch (PreferenceStore.GetString(PrefKeys.FirstGame))
        {
            case "true":
                Advertising.ShowBanner();
                canvas.Alpha = 0f;
                canvas.BlocksRaycasts = false;
                break;
            case "false":
                Advertising.HideBanner();
                canvas.Alpha = 1f;
                canvas.BlocksRaycasts = true;
                break;
        }
    }

    public void Reset() => PreferenceStore.DeleteKey(PrefKeys.FirstGame);
}
