using System.Numerics;
using Ragbout.Content.Hud;
using Ragbout.Content.Screens;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;
using Ragbout.UI;

namespace Ragbout.Content.Home;

/// <summary>
/// The first-run overlay over the home screen: a welcome card with the controls and a "Play" button that lifts it.
/// It is built lifted; the stored first-run flag decides at start whether it covers the screen.
/// </summary>
internal static class WelcomeOverlay
{
    /// <param name="next">What takes the focus once the overlay is lifted.</param>
    public static FirstGameShow Build(Scene scene, Transform parent, Selectable next)
    {
        var (root, card) = MenuCards.Frame(scene, parent, "First Run Overlay", HudPalette.Gold, new Vector2(980, 560));
        var group = root.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        group.BlocksRaycasts = false;
        HudWidgets.Label(scene, card, "Title", "WELCOME TO RAGBOUT", 56, bold: true, HudPalette.Gold)
            .RectTransform.Anchor(new Vector2(0.5f, 1f), new Vector2(900, 80), new Vector2(0, -50));
        var text = HudWidgets.Label(scene, card, "Controls",
            "Move with W A S D, jump with Space, fire your weapon's skill with F and throw or pick up a weapon with E. "
            + "In the menus the arrow keys, Tab and a gamepad move the focus; Enter or A presses.", 30, bold: false, Color.White);
        text.Wrap = true;
        text.RectTransform.Anchor(new Vector2(0.5f), new Vector2(860, 200), new Vector2(0, 20));
        var play = HudWidgets.WideButton(scene, card, "Play", PopupArt.Wide("orange", HudPalette.Accent), PopupArt.Glyph("play", PopupArt.Shapes(HudIcons.Play)),
            "PLAY", 44, null);
        play.GetComponent<RectTransform>()!.Anchor(new Vector2(0.5f, 0f), new Vector2(360, 110), new Vector2(0, 46));
        play.OnClick.AddPersistent(() =>
        {
            group.Alpha = 0f;
            group.BlocksRaycasts = false;
            next.Focus();
        });
        var show = root.AddComponent<FirstGameShow>();
        show.canvas = group;
        show.Show();
        if (group.BlocksRaycasts) root.AddComponent<FocusOnShow>().first = play;
        return show;
    }
}
