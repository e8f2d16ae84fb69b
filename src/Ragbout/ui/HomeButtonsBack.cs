using Ragbout.Engine;
using Ragbout.Engine.UI;

namespace Ragbout.UI;

/// <summary>The home screen's buttons, turned off while a match comes in, work again whenever the home screen shows.</summary>
public sealed class HomeButtonsBack : Behaviour
{
    public Button[] buttons = [];

    protected override void OnEnable()
    {
        foreach (var b in buttons) b.Interactable = true;
    }
}
