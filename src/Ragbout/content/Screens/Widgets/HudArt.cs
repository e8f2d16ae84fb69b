using System.Numerics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Hud;

/// <summary>The battle screen's pictures: round action buttons with their pictograms, the cool-down ring, the coin chip, key badges.</summary>
internal static class HudArt
{
    internal delegate ArtShape[] Icon(Vector2 centre, float size);

    public static Sprite SkillButton => Round("hud/skill", 220, HudPalette.Skill, HudIcons.Bolt);
    public static Sprite JumpButton => Round("hud/jump", 170, HudPalette.Jump, HudIcons.Jump);
    public static Sprite ThrowButton => Round("hud/throw", 160, HudPalette.Accent, null);
    public static Sprite PauseButton => Round("hud/pause", 112, HudPalette.Panel, HudIcons.Pause, iconColour: HudPalette.Ink);

    /// <summary>A shaded disc with a soft shadow, an inner bevel ring and a white pictogram.</summary>
    internal static Sprite Round(string name, int size, Color colour, Icon? icon, Color? iconColour = null) =>
        SpriteFactory.Create(name, size, size, 100, c =>
        {
            var centre = new Vector2(size / 2f, size / 2f - 3);
            var radius = size / 2f - 8;
            c.DropShadow(ArtShape.Circle(centre, radius), new Vector2(0, 6), 7f, 0.35f);
            c.FillShaded(ArtShape.Circle(centre, radius), colour, ShadeStyle.Default with { OutlineWidth = 4f, RimWidth = 0.1f });
            c.Stroke(ArtShape.Circle(centre, radius * 0.8f), 3f, ArtCanvas.Lighten(colour, 0.35f).WithAlpha(0.55f));
            if (icon == null) return;
            var ink = iconColour ?? Color.White;
            foreach (var shape in icon(centre, radius * 0.95f)) c.Fill(shape.Offset(new Vector2(0, 4)), ArtCanvas.Darken(colour, 0.5f).WithAlpha(0.5f));
            foreach (var shape in icon(centre, radius * 0.95f)) c.Fill(shape, ink);
        });

    /// <summary>The white ring around the skill button that the cool-down fills and the ready state blinks (tinted red).</summary>
    public static Sprite CooldownRing => SpriteFactory.Create("hud/cooldown-ring", 270, 270, 100, c =>
    {
        var centre = new Vector2(135);
        c.FillExcept(ArtShape.Circle(centre, 132), ArtShape.Circle(centre, 114), Color.White);
        c.Stroke(ArtShape.Circle(centre, 123), 2f, Color.White.WithAlpha(0.6f));
    });

    /// <summary>A dark translucent pill for the coin count.</summary>
    public static Sprite Chip => SpriteFactory.Create("hud/chip", 300, 84, 100, c =>
    {
        var body = ArtShape.RoundedRect(new Rect(4, 4, 292, 72), 36);
        c.DropShadow(body, new Vector2(0, 4), 6f, 0.3f);
        c.Fill(body, Paint.Vertical(4, HudPalette.Night.WithAlpha(0.85f), 76, HudPalette.Ink.WithAlpha(0.92f)));
        c.StrokeInside(body, 3f, Color.White.WithAlpha(0.35f));
    });

    public static Sprite Coin => SpriteFactory.Create("hud/coin", 96, 96, 100, c =>
    {
        var centre = new Vector2(48, 46);
        c.DropShadow(ArtShape.Circle(centre, 40), new Vector2(0, 3), 4f, 0.35f);
        c.FillShaded(ArtShape.Circle(centre, 40), HudPalette.Gold, ShadeStyle.Default with { OutlineWidth = 3.5f });
        c.Stroke(ArtShape.Circle(centre, 28), 4f, ArtCanvas.Darken(HudPalette.Gold, 0.25f));
        c.Fill(HudIcons.Star(centre, 17), ArtCanvas.Lighten(HudPalette.Gold, 0.45f));
        c.Fill(ArtShape.Ellipse(centre + new Vector2(-14, -20), new Vector2(10, 5)), Color.White.WithAlpha(0.55f));
    });

    /// <summary>A small dark rounded badge that names a button's key; stretched to the key name's width.</summary>
    public static Sprite KeyBadge => SpriteFactory.Create("hud/key-badge", 64, 48, 100, c =>
    {
        var body = ArtShape.RoundedRect(new Rect(2, 2, 60, 42), 12);
        c.Fill(body.Offset(new Vector2(0, 3)), Color.Black.WithAlpha(0.3f));
        c.Fill(body, Paint.Vertical(2, Color.FromHex("#3A4558"), 44, HudPalette.Ink));
        c.StrokeInside(body, 2f, Color.White.WithAlpha(0.55f));
    });
}
