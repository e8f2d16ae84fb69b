using Ragbout.Engine;

namespace Ragbout.UI;

/// <summary>Keeps an object (the minimap) on screen only while a screen (the battle screen) is shown.</summary>
internal sealed class ShownWithScreen : Behaviour
{
    public GameObject? screen;
    public GameObject? shown;

    protected override void LateUpdate()
    {
        if (!screen.IsAlive() || !shown.IsAlive()) return;
        shown!.SetActive(screen!.ActiveInHierarchy);
    }
}
