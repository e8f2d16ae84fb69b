using System.Numerics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Hazards;

/// <summary>
/// The colours and drawing helpers every hazard picture shares, so that a player learns one language: bright steel
/// and yellow-and-black stripes cut or crush, red glows burn or blow up, violet is a gate.
/// </summary>
internal static class HazardPalette
{
    public const float PixelsPerUnit = 100f;

    public static readonly Color Steel = Color.FromHex("#C9D2DE");
    public static readonly Color DarkSteel = Color.FromHex("#4E5866");
    public static readonly Color Iron = Color.FromHex("#3B414C");
    public static readonly Color Warning = Color.FromHex("#F2C230");
    public static readonly Color Ink = Color.FromHex("#1F2430");
    public static readonly Color Danger = Color.FromHex("#E8413A");
    public static readonly Color Ember = Color.FromHex("#FF8A2A");
    public static readonly Color Glow = Color.FromHex("#FFE08A");
    public static readonly Color Wood = Color.FromHex("#C98A4B");
    public static readonly Color Stone = Color.FromHex("#8C8790");
    public static readonly Color Portal = Color.FromHex("#9B6BFF");

    public static readonly ShadeStyle Outlined = ShadeStyle.Default with { OutlineWidth = 3f };

    public static Sprite Make(string name, int w, int h, Action<ArtCanvas> draw, Vector2? pivot = null) =>
        SpriteFactory.Create("hazards/" + name, w, h, PixelsPerUnit, draw, pivot);

    /// <summary>Diagonal yellow-and-black stripes across a plate.</summary>
    public static void Stripes(ArtCanvas c, Rect plate, float corner = 4f)
    {
        var shape = ArtShape.RoundedRect(plate, corner);
        c.Fill(shape, Warning);
        var (x0, x1, y0, h) = (plate.X, plate.X + plate.Width, plate.Y, plate.Height);
        Vector2 At(float x, float y) => new(Math.Clamp(x, x0, x1), y);
        for (var x = x0 - h; x < x1; x += 28)
            c.Fill(ArtShape.Polygon(At(x, y0 + h), At(x + h, y0), At(x + h + 12, y0), At(x + 12, y0 + h)), Ink);
        c.Stroke(shape, 2.5f, Ink);
    }

    /// <summary>A row of steel spikes pointing up, standing on the line y = <paramref name="baseY"/>.</summary>
    public static void SpikeRow(ArtCanvas c, float x0, float x1, float baseY, float height, float pitch = 25f)
    {
        for (var x = x0; x + pitch <= x1 + 0.5f; x += pitch)
        {
            var spike = ArtShape.Polygon(new(x + 1, baseY), new(x + pitch / 2, baseY - height), new(x + pitch - 1, baseY));
            c.Fill(spike, Paint.Linear(new Vector2(x, 0), ArtCanvas.Lighten(Steel, 0.45f), new Vector2(x + pitch, 0), ArtCanvas.Darken(Steel, 0.35f)));
            c.Stroke(spike, 2f, ArtCanvas.Darken(Steel, 0.6f));
            c.Fill(ArtShape.Polygon(new(x + pitch / 2 - 1, baseY - height + 6), new(x + pitch / 2 + 1, baseY - height + 6), new(x + pitch / 2 - 2, baseY - 6)),
                Color.White.WithAlpha(0.7f));
        }
    }

    /// <summary>A round rivet head.</summary>
    public static void Rivet(ArtCanvas c, Vector2 at, float r = 4f)
    {
        c.FillShaded(ArtShape.Circle(at, r), ArtCanvas.Lighten(DarkSteel, 0.3f), ShadeStyle.Soft);
        c.Fill(ArtShape.Circle(at - new Vector2(r * 0.3f), r * 0.35f), Color.White.WithAlpha(0.6f));
    }
}
