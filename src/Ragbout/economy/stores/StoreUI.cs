using Ragbout.Economy.Powers;
using Ragbout.Engine;
using Ragbout.Engine.UI;

namespace Ragbout.Economy.Stores;

/// <summary>
/// The store's tab bar: it shows one of the weapon store, the costume store and the power shop at a time, and keeps
/// the coin video buttons to their daily limit.
/// </summary>
public sealed class StoreUI : Behaviour
{
    public GameObject? weaponPanel;
    public GameObject? skinPanel;
    public GameObject? powerPanel;
    public PowerUI? powerUI;
    public Button? video1;
    public Button? video2;
    public int numberLimit = StoreVideoLimit.DefaultLimit;
    /// <summary>The tabs' buttons, marked while their panel is shown.</summary>
    public Button? weaponTab;
    public Button? skinTab;
    public Button? powerTab;

    protected override void Update()
    {
        StoreVideoLimit.Apply(numberLimit, video1, video2);
        Mark(weaponTab, weaponPanel);
        Mark(skinTab, skinPanel);
        Mark(powerTab, powerPanel);
    }

    static void Mark(Button? tab, GameObject? panel)
    {
        if (tab?.TargetGraphic is { } graphic) graphic.Color = panel is { ActiveSelf: true } ? Engine.Rendering.Color.White : TabIdle;
    }

    static readonly Engine.Rendering.Color TabIdle = Engine.Rendering.Color.FromHex("#8C9AC0");

    public void Weapon() => Show(weaponPanel);

    public void Skins() => Show(skinPanel);

    public void Power()
    {
        Show(powerPanel);
        powerUI?.CheckViewPow();
    }

    void Show(GameObject? panel)
    {
        foreach (var p in new[] { weaponPanel, skinPanel, powerPanel })
            if (p != null) p.SetActive(p == panel);
    }
}
