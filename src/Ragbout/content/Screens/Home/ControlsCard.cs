using System.Numerics;
using Ragbout.Content.Hud;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;
using Ragbout.UI;

namespace Ragbout.Content.Home;

/// <summary>
/// The controls card over the home screen: every key and pad button of the action table, section by section in three
/// columns, with a button that closes it (Esc), which has the focus while the card is open. It is built hidden; the home
/// screen's "Controls" button opens it.
/// </summary>
internal static class ControlsCard
{
    const float LineHeight = 28f;
    const float TextSize = 23f;
    const float ColumnWidth = 520f;

    /// <summary>The part of a column's width the keys take; what they do takes the rest.</summary>
    const float KeysShare = 0.56f;
    static readonly Vector2 CardSize = new(1680, 800);

    /// <summary>Which sections go in which column, by their order in the key list.</summary>
    static readonly int[][] Columns = [[0, 1, 5], [2, 3, 4], [6, 7, 8, 9]];

    public static GameObject Build(Scene scene, Transform parent)
    {
        var root = HudWidgets.Element(scene, parent, "Controls Card").Fill();
        var dim = HudWidgets.Picture(scene, root.Transform, "Dim", SpriteFactory.White, HudPalette.Ink.WithAlpha(0.7f));
        dim.RaycastTarget = true;
        dim.RectTransform.Fill();

        var card = HudWidgets.Picture(scene, root.Transform, "Card", PopupArt.Wide("controls-card", HudPalette.Night));
        card.Type = ImageType.Sliced;
        card.Border = new SliceBorder(40, 36, 40, 36);
        card.RectTransform.Anchor(new Vector2(0.5f), CardSize, Vector2.Zero);
        HudWidgets.Label(scene, card.Transform, "Title", "CONTROLS", 56, bold: true, HudPalette.Gold).RectTransform
            .Anchor(new Vector2(0.5f, 1f), new Vector2(800, 70), new Vector2(0, -56));

        var sections = KeyList.Sections(ActionTable.Current);
        var keyLabels = new List<Text>();
        for (var column = 0; column < Columns.Length; column++)
        {
            var y = -120f;
            var x = -CardSize.X / 2 + 60 + column * (ColumnWidth + 20);
            foreach (var index in Columns[column])
            {
                if (index >= sections.Count) continue;
                var section = sections[index];
                Line(scene, card.Transform, section.Title, "", x, y, HudPalette.Accent, bold: true);
                y -= LineHeight;
                foreach (var line in section.Lines)
                {
                    keyLabels.Add(Line(scene, card.Transform, line.Keys, line.Does, x, y, Color.White, bold: false));
                    y -= LineHeight;
                }
                y -= LineHeight * 0.5f;
            }
        }

        var close = HudWidgets.WideButton(scene, card.Transform, "Close", PopupArt.Wide("grey", HudPalette.Slate), null, "CLOSE", 40,
            ActionTable.Current.Get(ActionTable.UiBack));
        close.GetComponent<RectTransform>()!.Anchor(new Vector2(0.5f, 0f), new Vector2(300, 80), new Vector2(0, 30));
        HudWidgets.KeyBadge(scene, close.Transform, KeyList.KeyName(ActionTable.Current.Get(ActionTable.UiBack).Key), new Vector2(0.5f, 0f),
            new Vector2(0, -8), 22f);
        close.OnClick.AddPersistent(() => root.GameObject.SetActive(false));
        root.GameObject.AddComponent<FocusWhileOpen>().first = close;
        root.GameObject.AddComponent<RefreshOnShow>().refresh = () => ShowKeys(keyLabels);
        root.GameObject.SetActive(false);
        return root.GameObject;
    }

    /// <summary>The keys as they are bound now, in the order the card lists them.</summary>
    static void ShowKeys(List<Text> labels)
    {
        var sections = KeyList.Sections(ActionTable.Current);
        var i = 0;
        foreach (var column in Columns)
        foreach (var index in column)
        {
            if (index >= sections.Count) continue;
            foreach (var line in sections[index].Lines)
                if (i < labels.Count) labels[i++].Content = line.Keys;
        }
    }

    /// <summary>One line of a column: the keys on the left, what they do to their right (a title has no second part); returns the keys' label.</summary>
    static Text Line(Scene scene, Transform card, string keys, string does, float x, float y, Color colour, bool bold)
    {
        var keysWidth = does.Length == 0 ? ColumnWidth : ColumnWidth * KeysShare;
        var label = HudWidgets.Label(scene, card, "Keys", keys, TextSize, bold, colour, TextAlignment.MiddleLeft);
        label.RectTransform.Anchor(new Vector2(0.5f, 1f), new Vector2(keysWidth, LineHeight), new Vector2(x + keysWidth / 2, y));
        if (does.Length == 0) return label;
        var doesWidth = ColumnWidth - keysWidth;
        var what = HudWidgets.Label(scene, card, "Does", does, TextSize, bold: false, HudPalette.Soft, TextAlignment.MiddleLeft);
        what.RectTransform.Anchor(new Vector2(0.5f, 1f), new Vector2(doesWidth, LineHeight), new Vector2(x + keysWidth + doesWidth / 2, y));
        what.ShrinkToFit = true;
        return label;
    }
}
