using System.Numerics;
using Ragbout.Content.Hud;
using Ragbout.Engine;
using Ragbout.Engine.Input;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;
using Ragbout.UI;

namespace Ragbout.Content.Screens;

/// <summary>
/// A screen that stands over the home screen: the scene dimmed behind a large rounded card with a title ribbon and a
/// round back button (Esc, or the pad's B) in its corner. While it is shown it holds the keyboard and gamepad focus. It
/// starts hidden.
/// </summary>
internal sealed class ScreenCard
{
    public static InputBinding BackKey => new(Key.Escape, GamepadButton.B);

    public GameObject Root { get; }
    /// <summary>The card, parent of the screen's content.</summary>
    public Transform Body { get; }
    public Button Back { get; }

    readonly FocusWhileOpen focus;

    ScreenCard(GameObject root, Transform body, Button back, FocusWhileOpen focus)
    {
        Root = root;
        Body = body;
        Back = back;
        this.focus = focus;
    }

    /// <summary>The control the keyboard and gamepad focus go to when the card opens (the back button unless set).</summary>
    public void FocusFirst(Selectable first) => focus.first = first;

    public static ScreenCard Build(Scene scene, Transform parent, string name, string title, Color accent, Vector2 size)
    {
        var root = HudWidgets.Element(scene, parent, name).Fill();
        var dim = HudWidgets.Picture(scene, root.Transform, "Dim", SpriteFactory.White, HudPalette.Night.WithAlpha(0.82f));
        dim.RaycastTarget = true;
        dim.RectTransform.Fill();

        var card = HudWidgets.Picture(scene, root.Transform, "Card", Panel);
        card.Type = ImageType.Sliced;
        card.Border = new SliceBorder(48);
        card.RectTransform.Anchor(new Vector2(0.5f), size, new Vector2(0, -30));
        card.RaycastTarget = true;

        var ribbon = HudWidgets.Picture(scene, card.Transform, "Ribbon", PopupArt.Ribbon(name.ToLowerInvariant(), accent));
        ribbon.RectTransform.Anchor(new Vector2(0.5f, 1f), new Vector2(620, 130), new Vector2(0, 10));
        HudWidgets.Label(scene, ribbon.Transform, "Title", title, 54, bold: true, Color.White).RectTransform.Fill(10);

        var back = HudWidgets.Button(scene, card.Transform, "Back", BackButton, BackKey);
        back.GetComponent<RectTransform>()!.Anchor(new Vector2(1f, 1f), new Vector2(110, 110), new Vector2(-20, -20));
        HudWidgets.KeyBadge(scene, back.Transform, "Esc", new Vector2(0.5f, 0f), new Vector2(0, -8), 20f);
        back.OnClick.AddPersistent(() => root.GameObject.SetActive(false));
        var focus = root.GameObject.AddComponent<FocusWhileOpen>();
        focus.first = back;
        root.GameObject.SetActive(false);
        return new ScreenCard(root.GameObject, card.Transform, back, focus);
    }

    /// <summary>The card: a deep blue rounded panel with a lighter rim.</summary>
    static Sprite Panel => SpriteFactory.Create("screens/card", 160, 160, 100, c =>
    {
        var body = ArtShape.RoundedRect(new Rect(6, 6, 148, 148), 44);
        c.Fill(body, Paint.Vertical(6, Color.FromHex("#34425C"), 154, Color.FromHex("#242F44")));
        c.StrokeInside(body, 4f, Color.White.WithAlpha(0.22f));
    });

    /// <summary>A dark round button with a white cross.</summary>
    static Sprite BackButton => SpriteFactory.Create("screens/back", 110, 110, 100, c =>
    {
        var centre = new Vector2(55, 53);
        c.DropShadow(ArtShape.Circle(centre, 44), new Vector2(0, 4), 5f, 0.35f);
        c.FillShaded(ArtShape.Circle(centre, 44), HudPalette.Defeat, ShadeStyle.Default with { OutlineWidth = 3.5f });
        c.Fill(ArtShape.Capsule(centre + new Vector2(-17, -17), centre + new Vector2(17, 17), 6), Color.White);
        c.Fill(ArtShape.Capsule(centre + new Vector2(-17, 17), centre + new Vector2(17, -17), 6), Color.White);
    });
}
