using System.Numerics;

namespace Ragbout.Engine.Rendering;

/// <summary>One camera's view for one frame: the world-to-screen mapping, the pixels it covers and what it culls.</summary>
internal readonly struct RenderView
{
    readonly Vector2 cameraPosition;
    readonly Vector2 pixelCentre;
    readonly float cos, sin;

    public RenderView(IDrawTarget target, Rect pixelRect, Vector2 cameraPosition, float angleDegrees, float orthographicSize, int cullingMask)
    {
        Target = target;
        PixelRect = pixelRect;
        CullingMask = cullingMask;
        this.cameraPosition = cameraPosition;
        pixelCentre = pixelRect.Center;
        PixelsPerUnit = pixelRect.Height / (2f * MathF.Max(orthographicSize, 1e-4f));
        var a = angleDegrees * (MathF.PI / 180f);
        cos = MathF.Cos(a);
        sin = MathF.Sin(a);
    }

    public IDrawTarget Target { get; }

    /// <summary>The screen pixels this view draws into (origin top-left).</summary>
    public Rect PixelRect { get; }

    /// <summary>Screen pixels per world unit.</summary>
    public float PixelsPerUnit { get; }

    public int CullingMask { get; }

    /// <summary>World (x right, y up) to screen pixels (x right, y down).</summary>
    public Vector2 ToScreen(Vector2 world)
    {
        var d = world - cameraPosition;
        var x = d.X * cos + d.Y * sin;
        var y = -d.X * sin + d.Y * cos;
        return new Vector2(pixelCentre.X + x * PixelsPerUnit, pixelCentre.Y - y * PixelsPerUnit);
    }

    public Vector2 ToWorld(Vector2 screen)
    {
        var x = (screen.X - pixelCentre.X) / PixelsPerUnit;
        var y = (pixelCentre.Y - screen.Y) / PixelsPerUnit;
        return cameraPosition + new Vector2(x * cos - y * sin, x * sin + y * cos);
    }

    public bool Sees(Rect screenBounds) => screenBounds.Overlaps(PixelRect);
}
