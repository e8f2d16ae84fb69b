using System.Numerics;

namespace Ragbout.Engine.Rendering;

/// <summary>Draws a sprite at its object's pose: tinted (alpha included), optionally mirrored.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite's colours; its alpha fades the sprite.</summary>
    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public BlendKind Blend { get; set; } = BlendKind.Alpha;

    /// <summary>
    /// Draws only the parts of the sprite that are not fully transparent, strip by strip: for large, mostly empty
    /// pictures such as backdrop layers (the pixels a quad covers cost even where nothing shows). It looks the same.
    /// </summary>
    public bool OpaquePartOnly
    {
        get => opaquePartOnly;
        set
        {
            opaquePartOnly = value;
            if (value && Sprite is { } sprite) SpritePainting.FindStripsAhead(sprite);
        }
    }

    bool opaquePartOnly;

    /// <summary>The sprite's corners in the world (bottom-left, bottom-right, top-right, top-left), or false without a sprite.</summary>
    public bool TryGetWorldCorners(out Vector2 bottomLeft, out Vector2 bottomRight, out Vector2 topRight, out Vector2 topLeft)
    {
        bottomLeft = bottomRight = topRight = topLeft = default;
        if (Sprite is not { } sprite) return false;
        var m = Transform.LocalToWorld;
        var size = sprite.Size;
        var x0 = -sprite.Pivot.X * size.X;
        var y0 = -sprite.Pivot.Y * size.Y;
        bottomLeft = Vector2.Transform(new Vector2(x0, y0), m);
        bottomRight = Vector2.Transform(new Vector2(x0 + size.X, y0), m);
        topRight = Vector2.Transform(new Vector2(x0 + size.X, y0 + size.Y), m);
        topLeft = Vector2.Transform(new Vector2(x0, y0 + size.Y), m);
        return true;
    }

    internal override void Draw(in RenderView view)
    {
        if (Sprite is not { } sprite || Color.A <= 0f) return;
        if (opaquePartOnly && SpritePainting.StripsToDraw(sprite) is { } strips)
        {
            DrawStrips(view, sprite, strips);
            return;
        }
        TryGetWorldCorners(out var bl, out var br, out var tr, out var tl);
        var quad = new ScreenQuad
        {
            P0 = view.ToScreen(tl),
            P1 = view.ToScreen(bl),
            P2 = view.ToScreen(br),
            P3 = view.ToScreen(tr),
        };
        if (!view.Sees(quad.Bounds)) return;
        quad.MapRegion(sprite.Texture, sprite.Region, FlipX, FlipY);
        view.Target.Quad(sprite.Texture, quad, Color, Blend);
    }

    void DrawStrips(in RenderView view, Sprite sprite, Rect[] strips)
    {
        var m = Transform.LocalToWorld;
        var size = sprite.Size;
        var ppu = sprite.PixelsPerUnit;
        var x0 = -sprite.Pivot.X * size.X;
        var y0 = -sprite.Pivot.Y * size.Y;
        var region = sprite.Region;
        foreach (var strip in strips)
        {
            // Local box of the strip; a mirrored sprite shows each column on the other side.
            var left = x0 + strip.X / ppu;
            var right = x0 + strip.XMax / ppu;
            if (FlipX) (left, right) = (2 * x0 + size.X - right, 2 * x0 + size.X - left);
            var top = y0 + (region.Height - strip.Y) / ppu;
            var bottom = y0 + (region.Height - strip.YMax) / ppu;
            if (FlipY) (bottom, top) = (2 * y0 + size.Y - top, 2 * y0 + size.Y - bottom);
            var quad = new ScreenQuad
            {
                P0 = view.ToScreen(Vector2.Transform(new Vector2(left, top), m)),
                P1 = view.ToScreen(Vector2.Transform(new Vector2(left, bottom), m)),
                P2 = view.ToScreen(Vector2.Transform(new Vector2(right, bottom), m)),
                P3 = view.ToScreen(Vector2.Transform(new Vector2(right, top), m)),
            };
            if (!view.Sees(quad.Bounds)) continue;
            quad.MapRegion(sprite.Texture, new Rect(region.X + strip.X, region.Y + strip.Y, strip.Width, strip.Height), FlipX, FlipY);
            view.Target.Quad(sprite.Texture, quad, Color, Blend);
        }
    }
}
