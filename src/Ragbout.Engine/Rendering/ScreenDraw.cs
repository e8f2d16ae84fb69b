using System.Numerics;

namespace Ragbout.Engine.Rendering;

/// <summary>
/// Drawing in screen pixels (origin top-left, y down) for the user interface, after the world. Draws to the window
/// when one is open and does nothing headless. Sprite parts and corner coordinates are normalised within the sprite,
/// (0, 0) at its top-left corner.
/// </summary>
public static class ScreenDraw
{
    public static void DrawSprite(Sprite sprite, Rect screenRect, Color tint) => DrawSpritePart(sprite, screenRect, new Rect(0, 0, 1, 1), tint);

    /// <summary>Draws the part <paramref name="part"/> of the sprite (normalised) into <paramref name="screenRect"/>: sliced and filled images.</summary>
    public static void DrawSpritePart(Sprite sprite, Rect screenRect, Rect part, Color tint, BlendKind blend = BlendKind.Alpha)
    {
        if (tint.A <= 0f || screenRect.Width <= 0f || screenRect.Height <= 0f) return;
        DrawSpriteQuad(sprite,
            screenRect.Min, new Vector2(screenRect.X, screenRect.YMax), screenRect.Max, new Vector2(screenRect.XMax, screenRect.Y),
            part.Min, new Vector2(part.X, part.YMax), part.Max, new Vector2(part.XMax, part.Y),
            tint, blend);
    }

    /// <summary>Draws any four-cornered piece of a sprite: corners <paramref name="p0"/>..<paramref name="p3"/> in screen pixels
    /// going round the quad, with the matching points <paramref name="t0"/>..<paramref name="t3"/> of the sprite.</summary>
    public static void DrawSpriteQuad(Sprite sprite, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3,
        Vector2 t0, Vector2 t1, Vector2 t2, Vector2 t3, Color tint, BlendKind blend = BlendKind.Alpha)
    {
        var texture = sprite.Texture;
        var r = sprite.Region;
        var quad = new ScreenQuad
        {
            P0 = p0, P1 = p1, P2 = p2, P3 = p3,
            T0 = InTexture(texture, r, t0),
            T1 = InTexture(texture, r, t1),
            T2 = InTexture(texture, r, t2),
            T3 = InTexture(texture, r, t3),
        };
        DrawTargets.Current.Quad(texture, quad, tint, blend);
    }

    /// <summary>A flat rectangle.</summary>
    public static void FillRect(Rect screenRect, Color color) => DrawSprite(SpriteFactory.White, screenRect, color);

    static Vector2 InTexture(SpriteTexture texture, Rect region, Vector2 t) =>
        new((region.X + t.X * region.Width) / texture.Width, (region.Y + t.Y * region.Height) / texture.Height);
}
