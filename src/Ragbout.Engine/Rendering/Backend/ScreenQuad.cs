using System.Numerics;

namespace Ragbout.Engine.Rendering;

/// <summary>
/// Four corners in screen pixels (origin top-left, y down) with texture coordinates normalised to the whole
/// <see cref="SpriteTexture"/>; corners go round the quad (top-left, bottom-left, bottom-right, top-right for an
/// unrotated picture).
/// </summary>
internal struct ScreenQuad
{
    public Vector2 P0, P1, P2, P3;
    public Vector2 T0, T1, T2, T3;

    public readonly Rect Bounds => Rect.FromMinMax(
        Vector2.Min(Vector2.Min(P0, P1), Vector2.Min(P2, P3)),
        Vector2.Max(Vector2.Max(P0, P1), Vector2.Max(P2, P3)));

    /// <summary>Texture coordinates covering <paramref name="region"/> (pixels) of <paramref name="texture"/>, optionally mirrored.</summary>
    public void MapRegion(SpriteTexture texture, Rect region, bool flipX, bool flipY)
    {
        float u0 = region.X / texture.Width, u1 = region.XMax / texture.Width;
        float v0 = region.Y / texture.Height, v1 = region.YMax / texture.Height;
        if (flipX) (u0, u1) = (u1, u0);
        if (flipY) (v0, v1) = (v1, v0);
        T0 = new Vector2(u0, v0);
        T1 = new Vector2(u0, v1);
        T2 = new Vector2(u1, v1);
        T3 = new Vector2(u1, v0);
    }
}
