using System.Numerics;
using Ragbout.Content.Hud;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;
using Ragbout.UI;

namespace Ragbout.Content.Screens.Settings;

/// <summary>
/// The frame of the settings and controls screens and the pieces their rows are made of: a dimmed full-screen
/// panel with a card, its title and a "BACK" button (Esc or the pad's B), section titles, labelled rows, on/off
/// switches, choice buttons that step through their values, and volume bars. Focused controls turn gold.
/// </summary>
internal sealed class MenuPanel
{
    public const float RowHeight = 82f;
    public const float LabelSize = 34f;
    static readonly Color Focus = Color.FromHex("#FFD36B");

    public GameObject Root { get; }
    public RectTransform Card { get; }
    public Button Back { get; }

    /// <summary>What the panel's buttons and focus keys are grouped under (made inert while a key is awaited).</summary>
    public CanvasGroup Group { get; }

    MenuPanel(GameObject root, RectTransform card, Button back, CanvasGroup group)
    {
        Root = root;
        Card = card;
        Back = back;
        Group = group;
    }

    public static MenuPanel Build(Scene scene, Transform parent, string name, string title, Vector2 size)
    {
        var root = HudWidgets.Element(scene, parent, name).Fill();
        var group = root.GameObject.AddComponent<CanvasGroup>();
        var dim = HudWidgets.Picture(scene, root.Transform, "Dim", SpriteFactory.White, HudPalette.Ink.WithAlpha(0.82f));
        dim.RaycastTarget = true;
        dim.RectTransform.Fill();

        var card = HudWidgets.Picture(scene, root.Transform, "Card", PopupArt.Wide(name.ToLowerInvariant().Replace(' ', '-') + "-card", HudPalette.Night));
        card.Type = ImageType.Sliced;
        card.Border = new SliceBorder(40, 36, 40, 36);
        card.RectTransform.Anchor(new Vector2(0.5f), size, Vector2.Zero);
        HudWidgets.Label(scene, card.Transform, "Title", title, 60, bold: true, HudPalette.Gold).RectTransform
            .Centre(new Vector2(900, 80), new Vector2(0, -62));

        var backKey = ActionTable.Current.Get(ActionTable.UiBack);
        var back = HudWidgets.WideButton(scene, card.Transform, "Back", PopupArt.Wide("grey", HudPalette.Slate), null, "BACK", 40, backKey);
        back.GetComponent<RectTransform>()!.Anchor(new Vector2(0.5f, 0f), new Vector2(300, 88), new Vector2(0, 62));
        Tint(back);
        HudWidgets.KeyBadge(scene, back.Transform, backKey, new Vector2(1f, 1f), new Vector2(-14, 0), 18f);
        root.GameObject.SetActive(false);
        return new MenuPanel(root.GameObject, card.RectTransform, back, group);
    }

    /// <summary>A section title at the top left of a column.</summary>
    public void Section(Scene scene, string title, Vector2 at, float width) =>
        HudWidgets.Label(scene, Card.Transform, "Section " + title, title, 30, bold: true, HudPalette.Accent, TextAlignment.MiddleLeft)
            .RectTransform.Centre(new Vector2(width, 48), at + new Vector2(width / 2, 0));

    /// <summary>A row's label on the left of a column of <paramref name="width"/>; returns the row's right end (where its control goes).</summary>
    public Vector2 Row(Scene scene, string label, Vector2 at, float width)
    {
        HudWidgets.Label(scene, Card.Transform, "Label " + label, label, LabelSize, bold: false, Color.White, TextAlignment.MiddleLeft)
            .RectTransform.Centre(new Vector2(width * 0.55f, RowHeight), at + new Vector2(width * 0.55f / 2, -RowHeight / 2));
        return at + new Vector2(width, 0);
    }

    /// <summary>
    /// An on/off switch ending at <paramref name="rightEnd"/>: an "ON" pill and an "OFF" pill inside a button, shown by
    /// whoever keeps the setting; <paramref name="press"/> flips it.
    /// </summary>
    public (Button Button, GameObject On, GameObject Off) Switch(Scene scene, string name, Vector2 rightEnd, Action press)
    {
        var button = Pill(scene, name, rightEnd, new Vector2(220, 66), HudPalette.Slate);
        var on = Caption(scene, button, "On", "ON", HudPalette.Go);
        var off = Caption(scene, button, "Off", "OFF", Color.FromHex("#3A4558"));
        button.OnClick.AddPersistent(press);
        return (button, on, off);
    }

    /// <summary>A button ending at <paramref name="rightEnd"/> that names its value and steps to the next one when pressed.</summary>
    public Button Choice(Scene scene, string name, Vector2 rightEnd, Func<long> state, Func<string> value, Action next)
    {
        var button = Pill(scene, name, rightEnd, new Vector2(300, 66), HudPalette.Slate);
        var text = HudWidgets.Label(scene, button.Transform, "Value", "", 30, bold: true, Color.White);
        text.RectTransform.Fill(8);
        text.ShrinkToFit = true;
        LiveCaption.On(text, state, value);
        button.OnClick.AddPersistent(next);
        return button;
    }

    /// <summary>A volume bar of 0..<paramref name="steps"/> ending at <paramref name="rightEnd"/>, moved by dragging or by left and right.</summary>
    public Slider Volume(Scene scene, string name, Vector2 rightEnd, int steps, int value, Action<int> changed)
    {
        var size = new Vector2(300, 30);
        var back = HudWidgets.Picture(scene, Card.Transform, name, PopupArt.Wide("volume-track", Color.FromHex("#3A4558")));
        back.Type = ImageType.Sliced;
        back.Border = new SliceBorder(40, 36, 40, 36);
        back.BorderScale = 0.3f;
        back.RaycastTarget = true;
        back.RectTransform.Centre(size, rightEnd + new Vector2(-size.X / 2 - 115, -RowHeight / 2));
        var fillArea = HudWidgets.Element(scene, back.Transform, "Fill Area").Fill(4);
        var fill = HudWidgets.Picture(scene, fillArea.Transform, "Fill", PopupArt.Wide("volume-fill", HudPalette.Accent));
        fill.Type = ImageType.Sliced;
        fill.Border = new SliceBorder(40, 36, 40, 36);
        fill.BorderScale = 0.25f;
        fill.RectTransform.Fill();
        var knob = HudWidgets.Picture(scene, back.Transform, "Handle", HudArt.KeyBadge, Color.White);
        knob.Type = ImageType.Sliced;
        knob.Border = new SliceBorder(14);
        knob.RectTransform.SizeDelta = new Vector2(34, 54);
        var slider = back.GameObject.AddComponent<Slider>();
        slider.TargetGraphic = back;
        slider.FillRect = fill.RectTransform;
        slider.HandleRect = knob.RectTransform;
        slider.MinValue = 0;
        slider.MaxValue = steps;
        slider.WholeNumbers = true;
        slider.SetValueWithoutNotify(value);
        slider.OnValueChanged.AddPersistent(v => changed((int)v));
        Tint(slider);
        var percent = HudWidgets.Label(scene, Card.Transform, name + " Percent", "", 30, bold: true, Color.White, TextAlignment.MiddleRight);
        percent.RectTransform.Centre(new Vector2(80, RowHeight), rightEnd + new Vector2(-40, -RowHeight / 2));
        LiveCaption.On(percent, () => (long)slider.Value, () => Percent((int)slider.Value, steps));
        return slider;
    }

    static readonly string[] Percents = Enumerable.Range(0, 101).Select(p => p + "%").ToArray();

    static string Percent(int value, int steps) => Percents[Math.Clamp(value * 100 / Math.Max(1, steps), 0, 100)];

    /// <summary>A wide button with a caption, ending at <paramref name="rightEnd"/>.</summary>
    public Button Action(Scene scene, string name, string caption, Vector2 rightEnd, Vector2 size, Color colour)
    {
        var button = Pill(scene, name, rightEnd, size, colour);
        var text = HudWidgets.Label(scene, button.Transform, "Caption", caption, 32, bold: true, Color.White);
        text.RectTransform.Fill(8);
        text.ShrinkToFit = true;
        return button;
    }

    Button Pill(Scene scene, string name, Vector2 rightEnd, Vector2 size, Color colour)
    {
        var button = HudWidgets.Button(scene, Card.Transform, name, PopupArt.Wide(ColourName(colour), colour), null);
        var image = (Image)button.TargetGraphic!;
        image.Type = ImageType.Sliced;
        image.Border = new SliceBorder(40, 36, 40, 36);
        image.BorderScale = 0.75f;
        button.GetComponent<RectTransform>()!.Centre(size, rightEnd + new Vector2(-size.X / 2, -RowHeight / 2));
        Tint(button);
        return button;
    }

    static string ColourName(Color c) => $"c{(int)(c.R * 255):x2}{(int)(c.G * 255):x2}{(int)(c.B * 255):x2}";

    static GameObject Caption(Scene scene, Button button, string name, string caption, Color colour)
    {
        var pill = HudWidgets.Picture(scene, button.Transform, name, PopupArt.Wide(ColourName(colour), colour));
        pill.Type = ImageType.Sliced;
        pill.Border = new SliceBorder(40, 36, 40, 36);
        pill.BorderScale = 0.55f;
        pill.RectTransform.Fill(9);
        HudWidgets.Label(scene, pill.Transform, "Caption", caption, 30, bold: true, Color.White).RectTransform.Fill();
        return pill.GameObject;
    }

    /// <summary>A small lamp beside a row's label: lit while the setting is on (the switch's second pair of indicators).</summary>
    public (GameObject On, GameObject Off) Lamp(Scene scene, string name, Vector2 at)
    {
        GameObject Dot(string state, Color colour)
        {
            var dot = HudWidgets.Picture(scene, Card.Transform, name + " " + state, HudArt.Coin, colour);
            dot.RectTransform.Centre(new Vector2(26), at + new Vector2(-26, -RowHeight / 2));
            return dot.GameObject;
        }
        return (Dot("Lit", HudPalette.Go.WithAlpha(1f)), Dot("Dark", Color.FromHex("#5B6B86").WithAlpha(0.6f)));
    }

    public static void Tint(Selectable control)
    {
        control.SelectedColor = Focus;
        control.HighlightedColor = Color.FromHex("#FFE7A8");
    }
}

/// <summary>Places elements of a card by their centres, measured from the middle of the card's top edge.</summary>
internal static class CardLayout
{
    public static RectTransform Centre(this RectTransform rect, Vector2 size, Vector2 centre)
    {
        rect.Anchor(new Vector2(0.5f, 1f), size, centre);
        rect.Pivot = new Vector2(0.5f);
        return rect;
    }
}
