using System.Numerics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Engine.UI;

/// <summary>
/// Draws pieces of sprites given in an element's own space (UI units, y up) through the element's mapping to window
/// pixels, so that scaled and turned elements draw correctly.
/// </summary>
internal static class UiQuads
{
    /// <summary>Draws the sprite part <paramref name="part"/> (normalised, origin top-left) over the local rectangle <paramref name="piece"/>.</summary>
    public static void Piece(Sprite sprite, in Matrix3x2 toScreen, in Rect piece, in Rect part, Color color)
    {
        if (piece.Width <= 0f || piece.Height <= 0f) return;
        ScreenDraw.DrawSpriteQuad(sprite,
            Vector2.Transform(new Vector2(piece.X, piece.YMax), toScreen),
            Vector2.Transform(piece.Min, toScreen),
            Vector2.Transform(new Vector2(piece.XMax, piece.Y), toScreen),
            Vector2.Transform(piece.Max, toScreen),
            part.Min, new Vector2(part.X, part.YMax), part.Max, new Vector2(part.XMax, part.Y),
            color);
    }

    /// <summary>Draws a triangle of the sprite: local points with the matching points of the sprite within <paramref name="rect"/>.</summary>
    public static void Triangle(Sprite sprite, in Matrix3x2 toScreen, in Rect rect, Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        var pc = Vector2.Transform(c, toScreen);
        ScreenDraw.DrawSpriteQuad(sprite,
            Vector2.Transform(a, toScreen), Vector2.Transform(b, toScreen), pc, pc,
            InSprite(rect, a), InSprite(rect, b), InSprite(rect, c), InSprite(rect, c),
            color);
    }

    /// <summary>A local point of <paramref name="rect"/> as a normalised sprite position (origin top-left).</summary>
    public static Vector2 InSprite(in Rect rect, Vector2 p) =>
        new((p.X - rect.X) / rect.Width, 1f - (p.Y - rect.Y) / rect.Height);
}
