using Ragbout.Engine;
using Ragbout.Engine.UI;

namespace Ragbout.UI;

/// <summary>A card over the home screen that says a feature is on its way; its button (or the back key) closes it (<see cref="Hide"/>).</summary>
public sealed class ComingSoonCard : Behaviour
{
    public Text? title;
    public Button? close;

    Selectable? before;

    public void Show(string what)
    {
        if (title != null) title.Content = what;
        before = Selectable.FocusedIn(Scene);
        GameObject.SetActive(true);
        close?.Focus();
    }

    public void Hide()
    {
        GameObject.SetActive(false);
        before?.Focus();
        before = null;
    }
}
