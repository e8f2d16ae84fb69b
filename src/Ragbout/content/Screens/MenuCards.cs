/*
 * Builds cards that lie over a dimmed screen and are made once, hidden, then shown again when
 * needed. Frame makes the shared part, a full-screen dim with a card in its middle, and the two
 * builders fill that card, add the component that drives it, connect the buttons to that component
 * and switch the root off. Texts that change from one use to the next start empty and are handed
 * to the component. The pause menu uses Frame as well.
 */
using System.Numerics;
using Ragbout.Content.Hud;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Input;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;
using Ragbout.UI;

namespace Ragbout.Content.Screens;

/// <summary>The cards that stand over any screen: "coming soon" for a feature still on its way, and "are you sure?".</summary>
internal static class MenuCards
{
    /// <summary>
    /// Looked up on every read rather than kept in a field, so each card takes the binding that is
    /// current when it is built.
    /// </summary>
    static InputBinding Back => ActionTable.Current.Get(ActionTable.UiBack);

    public static ComingSoonCard ComingSoon(Scene scene, Transform parent)
    {
        var (root, card) = Frame(scene, parent, "Coming Soon Card", HudPalette.Accent, new Vector2(760, 440));
        var title = HudWidgets.Label(scene, card, "Title", "", 56, bold: true, HudPalette.Gold);
        title.RectTransform.Anchor(new Vector2(0.5f, 1f), new Vector2(680, 80), new Vector2(0, -50));
        HudWidgets.Label(scene, card, "Soon", "COMING SOON", 40, bold: true, Color.White)
            .RectTransform.Anchor(new Vector2(0.5f), new Vector2(680, 60), new Vector2(0, 40));
        var note = HudWidgets.Label(scene, card, "Note", "This part of the arena is still being built. Check back after the next update!", 28,
            bold: false, HudPalette.Soft);
        note.Wrap = true;
        note.RectTransform.Anchor(new Vector2(0.5f), new Vector2(620, 90), new Vector2(0, -40));
        // The card's only button, so it also takes the back key.
        var ok = HudWidgets.WideButton(scene, card, "OK", PopupArt.Wide("green", HudPalette.Go), null, "OK", 36, Back);
        ok.GetComponent<RectTransform>()!.Anchor(new Vector2(0.5f, 0f), new Vector2(260, 90), new Vector2(0, 40));
        HudWidgets.KeyBadge(scene, ok.Transform, "Esc", new Vector2(1f, 1f), new Vector2(-14, 0), 18f);
        var soon = root.AddComponent<ComingSoonCard>();
        soon.title = title;
        soon.close = ok;
        ok.OnClick.AddPersistent(soon.Hide);
        // Last, because Frame returns its root active and leaves the hiding to its caller.
        root.SetActive(false);
        return soon;
    }

    public static ConfirmCard Confirm(Scene scene, Transform parent)
    {
        var (root, card) = Frame(scene, parent, "Confirm Card", HudPalette.Defeat, new Vector2(820, 420));
        var question = HudWidgets.Label(scene, card, "Question", "", 40, bold: true, Color.White);
        question.Wrap = true;
        question.RectTransform.Anchor(new Vector2(0.5f, 1f), new Vector2(700, 180), new Vector2(0, -50));
        var yes = HudWidgets.WideButton(scene, card, "Yes", PopupArt.Wide("red", HudPalette.Defeat), null, "YES", 36, null);
        yes.GetComponent<RectTransform>()!.Anchor(new Vector2(0.5f, 0f), new Vector2(280, 96), new Vector2(-170, 50));
        // The back key belongs to "No", and "Yes" has no key, so backing out of the question can
        // never confirm it.
        var no = HudWidgets.WideButton(scene, card, "No", PopupArt.Wide("grey", HudPalette.Slate), null, "NO", 36, Back);
        no.GetComponent<RectTransform>()!.Anchor(new Vector2(0.5f, 0f), new Vector2(280, 96), new Vector2(170, 50));
        HudWidgets.KeyBadge(scene, no.Transform, "Esc", new Vector2(1f, 1f), new Vector2(-14, 0), 18f);
        var confirm = root.AddComponent<ConfirmCard>();
        confirm.question = question;
        confirm.yes = yes;
        confirm.no = no;
        yes.OnClick.AddPersistent(confirm.Confirm);
        no.OnClick.AddPersistent(confirm.Hide);
        root.SetActive(false);
        return confirm;
    }

    /// <summary>A dimmed screen with a card of <paramref name="size"/> in its middle: the card's root object and the card.</summary>
    public static (GameObject Root, Transform Card) Frame(Scene scene, Transform parent, string name, Color rim, Vector2 size)
    {
        var root = HudWidgets.Element(scene, parent, name).Fill();
        var dim = HudWidgets.Picture(scene, root.Transform, "Dim", null, Color.Black.WithAlpha(0.6f));
        // Takes the pointer over the whole screen, so a click beside the card does not reach the
        // buttons behind it.
        dim.RaycastTarget = true;
        dim.RectTransform.Fill();
        // The object's name becomes the sprite's name: "Confirm Card" gives "confirm-card". Cards
        // with different rims should therefore have different names.
        var card = HudWidgets.Picture(scene, root.Transform, "Card", MenuArt.Card(name.ToLowerInvariant().Replace(' ', '-'), rim));
        card.Type = ImageType.Sliced;
        card.Border = new SliceBorder(56);
        card.RaycastTarget = true;
        card.RectTransform.Anchor(new Vector2(0.5f), size);
        // Both are needed: content goes into the card, but showing and hiding must act on the
        // root, or the dim would stay behind.
        return (root.GameObject, card.Transform);
    }
}
