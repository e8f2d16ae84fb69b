using System.Numerics;
using Ragbout.Content.Hud;
using Ragbout.Content.Waves;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Screens.Map;

/// <summary>The campaign map's pictures: the four node looks and a small picture of each stage theme.</summary>
internal static class MapArt
{
    public const int NodeSize = 200;

    /// <summary>A starred node: deep blue with a gold rim.</summary>
    public static Sprite Starred => Node("starred", Color.FromHex("#3159A8"), HudPalette.Gold, locked: false);

    /// <summary>The node to play next: bright orange with a white rim.</summary>
    public static Sprite Next => Node("next", HudPalette.Accent, Color.White, locked: false);

    /// <summary>A playable node without stars.</summary>
    public static Sprite Plain => Node("plain", HudPalette.Jump, Color.FromHex("#D6E6F5"), locked: false);

    /// <summary>A locked node: grey, with a padlock.</summary>
    public static Sprite Locked => Node("locked", Color.FromHex("#5C6675"), Color.FromHex("#8A93A3"), locked: true);

    static Sprite Node(string name, Color body, Color rim, bool locked) => SpriteFactory.Create("map/node-" + name, NodeSize, NodeSize, 100, c =>
    {
        var shape = ArtShape.RoundedRect(new Rect(10, 10, NodeSize - 20, NodeSize - 24), 46);
        c.DropShadow(shape, new Vector2(0, 9), 8f, 0.4f);
        c.FillShaded(shape, body, ShadeStyle.Default with { OutlineWidth = 5f, RimWidth = 0.12f });
        c.StrokeInside(shape, 7f, rim);
        c.StrokeInside(shape.Grow(-12), 2f, Color.White.WithAlpha(0.2f));
        if (!locked) return;
        foreach (var part in MenuIcons.Lock(new Vector2(NodeSize / 2f, NodeSize / 2f - 4), 96)) c.Fill(part, Color.White.WithAlpha(0.85f));
    });

    /// <summary>A small picture of a stage theme: its sky, its far land and its floor.</summary>
    public static Sprite Thumbnail(StageTheme theme) => SpriteFactory.Create("map/thumb-" + theme, 480, 270, 100, c =>
    {
        var (skyTop, skyLow, far, floor, pit) = theme switch
        {
            StageTheme.Harbour => ("#5B4B8A", "#F59E6B", "#3D3566", "#8A5A3C", "#2E6F9E"),
            StageTheme.Forge => ("#2A1520", "#8A2F1F", "#3B3440", "#4A4350", "#FF6A1C"),
            _ => ("#5FB4E8", "#CDEBF7", "#8FC1C9", "#6BBF4E", "#4E8F3A"),
        };
        var frame = ArtShape.RoundedRect(new Rect(0, 0, 480, 270), 28);
        c.Fill(frame, Paint.Vertical(0, Color.FromHex(skyTop), 200, Color.FromHex(skyLow)));
        for (var i = 0; i < 5; i++)
        {
            var x = 40 + i * 105;
            c.Fill(ArtShape.Polygon(new Vector2(x - 90, 210), new Vector2(x, 110 + i * 37 % 50), new Vector2(x + 90, 210)), Color.FromHex(far));
        }
        c.Fill(ArtShape.RoundedRect(new Rect(0, 200, 480, 70), 0), Color.FromHex(pit));
        c.Fill(ArtShape.RoundedRect(new Rect(70, 196, 340, 74), 6), Color.FromHex(floor));
        c.Fill(ArtShape.RoundedRect(new Rect(70, 196, 340, 10), 4), ArtCanvas.Lighten(Color.FromHex(floor), 0.25f));
        c.StrokeInside(frame, 6f, Color.White.WithAlpha(0.9f));
    });
}
