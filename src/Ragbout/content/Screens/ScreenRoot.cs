using Ragbout.Content.Hud;
using Ragbout.Economy;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;
using Ragbout.UI;

namespace Ragbout.Content.Screens;

/// <summary>
/// The root of the game's user interface: one canvas carrying the screen switcher, the coin wallet and the directory
/// of named screens; every screen is built under it. The cards that stand over any screen and the focus ring come
/// last (<see cref="Finish"/>), so they draw on top.
/// </summary>
internal sealed class ScreenRoot
{
    public Transform Transform { get; }
    public SettingMenuUI Menu { get; }
    public Coins Coins { get; }
    public ScreenDirectory Directory { get; }

    /// <summary>The card that asks before leaving a match or the game; set by <see cref="Finish"/>.</summary>
    public ConfirmCard? Confirm { get; private set; }

    /// <summary>The most key captions one control carries.</summary>
    const int CaptionsPerControl = 2;

    ScreenRoot(Transform transform, SettingMenuUI menu, Coins coins, ScreenDirectory directory)
    {
        Transform = transform;
        Menu = menu;
        Coins = coins;
        Directory = directory;
    }

    public static ScreenRoot Build(Scene scene, Transform? parent)
    {
        var root = scene.CreateObject("User Interface", parent);
        root.AddComponent<Canvas>().RectTransform.Fill();
        var coins = root.AddComponent<Coins>();
        var menu = root.AddComponent<SettingMenuUI>();
        var directory = root.AddComponent<ScreenDirectory>();
        return new ScreenRoot(root.Transform, menu, coins, directory);
    }

    /// <summary>The "coming soon" card, the confirmation card and the focus ring with the focused control's key captions
    /// over it, over everything built before.</summary>
    public void Finish(Scene scene)
    {
        Directory.comingSoon = MenuCards.ComingSoon(scene, Transform);
        Confirm = MenuCards.Confirm(scene, Transform);
        var overlay = HudWidgets.Element(scene, Transform, "Overlay").Fill();
        var ring = HudWidgets.Picture(scene, overlay.Transform, "Focus Ring", MenuArt.FocusRing, HudPalette.Gold);
        ring.Type = ImageType.Sliced;
        ring.Border = new SliceBorder(40);
        ring.BorderScale = 0.7f;
        ring.Enabled = false;
        var focus = Transform.GameObject.AddComponent<FocusRing>();
        focus.ring = ring;
        focus.copies = [.. Enumerable.Range(0, CaptionsPerControl).Select(_ => HudWidgets.CaptionCopy(scene, overlay.Transform))];
    }
}
