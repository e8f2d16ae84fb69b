using System.Numerics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Engine.UI;

/// <summary>
/// A sprite (or a flat colour without one) drawn over the element's rectangle: stretched, sliced into nine pieces
/// whose corners keep their size, or filled to a part given by <see cref="FillAmount"/>.
/// </summary>
public sealed class Image : Graphic
{
    static readonly Rect Whole = new(0, 0, 1, 1);

    float fillAmount = 1f;

    public Sprite? Sprite { get; set; }
    public ImageType Type { get; set; }
    public FillMethod FillMethod { get; set; }

    /// <summary>The filled part in [0, 1] (values outside are clamped).</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Fills from the right, from the top, or anticlockwise instead.</summary>
    public bool FillFromEnd { get; set; }

    /// <summary>Keeps the sprite's proportions, centred in the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>The edges that keep their size when sliced, in sprite pixels.</summary>
    public SliceBorder Border { get; set; }

    /// <summary>UI units per sprite pixel for the sliced edges.</summary>
    public float BorderScale { get; set; } = 1f;

    /// <summary>Sizes the element to the sprite's pixel size (one UI unit per pixel).</summary>
    public void SetNativeSize()
    {
        if (Sprite != null) RectTransform.SizeDelta = new Vector2(Sprite.PixelWidth, Sprite.PixelHeight);
    }

    internal override void Draw(RectTransform rect, float alpha)
    {
        var color = DrawColor(alpha);
        if (color.A <= 0f) return;
        var sprite = Sprite ?? SpriteFactory.White;
        var r = rect.LocalRect;
        if (PreserveAspect && Sprite != null && Type != ImageType.Sliced) r = Fit(r, Sprite);
        ref readonly var m = ref rect.ToScreen;
        switch (Type)
        {
            case ImageType.Sliced when Sprite != null && !Border.IsEmpty:
                DrawSliced(Sprite, m, r, color);
                break;
            case ImageType.Filled:
                DrawFilled(sprite, m, r, color);
                break;
            default:
                UiQuads.Piece(sprite, m, r, Whole, color);
                break;
        }
    }

    static Rect Fit(in Rect r, Sprite sprite)
    {
        var aspect = sprite.Region.Width / Math.Max(1f, sprite.Region.Height);
        var w = r.Width;
        var h = w / aspect;
        if (h > r.Height)
        {
            h = r.Height;
            w = h * aspect;
        }
        return new Rect(r.X + (r.Width - w) * 0.5f, r.Y + (r.Height - h) * 0.5f, w, h);
    }

    void DrawSliced(Sprite sprite, in Matrix3x2 m, in Rect r, Color color)
    {
        float left = Border.Left * BorderScale, right = Border.Right * BorderScale;
        float bottom = Border.Bottom * BorderScale, top = Border.Top * BorderScale;
        if (left + right > r.Width)
        {
            var k = r.Width / (left + right);
            left *= k;
            right *= k;
        }
        if (bottom + top > r.Height)
        {
            var k = r.Height / (bottom + top);
            bottom *= k;
            top *= k;
        }
        Span<float> xs = [r.X, r.X + left, r.XMax - right, r.XMax];
        Span<float> ys = [r.Y, r.Y + bottom, r.YMax - top, r.YMax];
        float pw = sprite.Region.Width, ph = sprite.Region.Height;
        Span<float> us = [0f, Border.Left / pw, 1f - Border.Right / pw, 1f];
        // Sprite rows run from the top: the bottom local row maps to the bottom of the sprite.
        Span<float> vs = [1f, 1f - Border.Bottom / ph, Border.Top / ph, 0f];
        for (var j = 0; j < 3; j++)
        for (var i = 0; i < 3; i++)
        {
            var piece = new Rect(xs[i], ys[j], xs[i + 1] - xs[i], ys[j + 1] - ys[j]);
            var part = new Rect(us[i], vs[j + 1], us[i + 1] - us[i], vs[j] - vs[j + 1]);
            UiQuads.Piece(sprite, m, piece, part, color);
        }
    }

    void DrawFilled(Sprite sprite, in Matrix3x2 m, in Rect r, Color color)
    {
        var f = fillAmount;
        if (f <= 0f) return;
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
            {
                var w = r.Width * f;
                var piece = FillFromEnd ? new Rect(r.XMax - w, r.Y, w, r.Height) : new Rect(r.X, r.Y, w, r.Height);
                UiQuads.Piece(sprite, m, piece, new Rect(FillFromEnd ? 1f - f : 0f, 0f, f, 1f), color);
                break;
            }
            case FillMethod.Vertical:
            {
                var h = r.Height * f;
                var piece = FillFromEnd ? new Rect(r.X, r.YMax - h, r.Width, h) : new Rect(r.X, r.Y, r.Width, h);
                UiQuads.Piece(sprite, m, piece, new Rect(0f, FillFromEnd ? 0f : 1f - f, 1f, f), color);
                break;
            }
            default:
                if (f >= 1f) UiQuads.Piece(sprite, m, r, Whole, color);
                else DrawRadial(sprite, m, r, f, color);
                break;
        }
    }

    /// <summary>A sector from twelve o'clock: a fan of triangles from the centre through the rectangle's corners.</summary>
    void DrawRadial(Sprite sprite, in Matrix3x2 m, in Rect r, float f, Color color)
    {
        var centre = r.Center;
        var half = r.Size * 0.5f;
        var corner = MathF.Atan2(half.Y, half.X) * (180f / MathF.PI);
        var clockwise = !FillFromEnd;
        var end = clockwise ? 90f - 360f * f : 90f + 360f * f;
        Span<float> corners = clockwise
            ? [corner, -corner, corner - 180f, -corner - 180f]
            : [180f - corner, 180f + corner, 360f - corner, 360f + corner];
        Span<Vector2> points = stackalloc Vector2[6];
        var n = 0;
        points[n++] = OnEdge(centre, half, 90f);
        foreach (var a in corners)
            if (clockwise ? a > end : a < end) points[n++] = OnEdge(centre, half, a);
        points[n++] = OnEdge(centre, half, end);
        for (var i = 0; i + 1 < n; i++) UiQuads.Triangle(sprite, m, r, centre, points[i], points[i + 1], color);
    }

    static Vector2 OnEdge(Vector2 centre, Vector2 half, float degrees)
    {
        var rad = degrees * (MathF.PI / 180f);
        var d = new Vector2(MathF.Cos(rad), MathF.Sin(rad));
        var tx = MathF.Abs(d.X) < 1e-6f ? float.MaxValue : half.X / MathF.Abs(d.X);
        var ty = MathF.Abs(d.Y) < 1e-6f ? float.MaxValue : half.Y / MathF.Abs(d.Y);
        return centre + d * MathF.Min(tx, ty);
    }
}
