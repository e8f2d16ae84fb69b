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
}
