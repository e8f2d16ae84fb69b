using System.Numerics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Fighters;

/// <summary>The pictures of the HP bars: a dark rounded frame, a glossy fill tinted per side, and the trail of recent damage.</summary>
internal static class HealthBarArt
{
    public const int Width = 600;
    public const int Height = 44;
    const float Radius = 14f;

    static readonly Color Frame = Color.FromHex("#1E2533");

    public static Sprite Back => SpriteFactory.Create("hpbar/back", Width, Height, 1f, c =>
    {
        var shape = ArtShape.RoundedRect(new Rect(1, 1, Width - 2, Height - 2), Radius);
        c.Fill(shape, Paint.Vertical(0, Color.FromHex("#2E3748"), Height, Frame));
        c.StrokeInside(shape, 3f, Color.FromHex("#0E121A"));
    });

    /// <summary>White with a light top and a shaded bottom, so that a tint colours it.</summary>
    public static Sprite Fill => SpriteFactory.Create("hpbar/fill", Width, Height, 1f, c =>
    {
        var shape = ArtShape.RoundedRect(new Rect(5, 5, Width - 10, Height - 10), Radius - 4);
        c.Fill(shape, Paint.Vertical(5, Color.White, Height - 5, Color.FromHex("#B8B8B8")));
        c.Fill(ArtShape.RoundedRect(new Rect(12, 8, Width - 24, 8), 4), Color.White.WithAlpha(0.45f));
    });

    public static readonly Color PlayerFill = Color.FromHex("#4CD964");
    public static readonly Color EnemyFill = Color.FromHex("#FF5A4E");
    public static readonly Color Trail = Color.FromHex("#FFE7A0");

    public static Vector2 Size => new(Width, Height);
}
