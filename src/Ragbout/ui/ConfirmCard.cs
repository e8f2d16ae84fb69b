using Ragbout.Engine;
using Ragbout.Engine.UI;

namespace Ragbout.UI;

/// <summary>
/// Asks before something that cannot be taken back (leaving a match): "yes" does it, "no" or the back key closes the
/// card and nothing happens. The focus starts on "no" and goes back where it was when the card closes.
/// </summary>
public sealed class ConfirmCard : Behaviour
{
    public Text? question;
    public Button? yes;
    public Button? no;

    Action? pending;
    Selectable? before;

    /// <summary>Shows <paramref name="text"/>; <paramref name="then"/> runs when the player says yes.</summary>
    public void Ask(string text, Action then)
    {
        if (question != null) question.Content = text;
        pending = then;
        before = Selectable.FocusedIn(Scene);
        GameObject.SetActive(true);
        no?.Focus();
    }

    public bool IsOpen => GameObject.ActiveSelf;

    /// <summary>The "yes" button: closes the card and does what was asked.</summary>
    public void Confirm()
    {
        var then = pending;
        Hide();
        then?.Invoke();
    }

    /// <summary>The "no" button: closes the card, nothing happens.</summary>
    public void Hide()
    {
        pending = null;
        GameObject.SetActive(false);
        before?.Focus();
        before = null;
    }
}
