using System.Numerics;

namespace Ragbout.Engine.Rendering;

/// <summary>
/// Draws a polyline through <see cref="Positions"/> with antialiased edges and round joints: beams, ropes, trails.
/// Positions are world points, or points in the object's own space when <see cref="UseWorldSpace"/> is off.
/// </summary>
public sealed class LineRenderer : Renderer
{
    // The line strip sprite is opaque over 12 of its 16 rows and the disc over 30 of its 32 pixels.
    const float StripScale = 16f / 12f;
    const float DiscScale = 32f / 30f;

    public List<Vector3> Positions { get; } = new();

    /// <summary>Line width in world units.</summary>
    public float Width { get; set; } = 0.1f;

    public Color Color { get; set; } = Color.White;
    public bool UseWorldSpace { get; set; } = true;
    public bool RoundJoints { get; set; } = true;
    public BlendKind Blend { get; set; } = BlendKind.Alpha;

    /// <summary>Makes the line a single segment from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public void SetPositions(Vector3 from, Vector3 to)
    {
        Positions.Clear();
        Positions.Add(from);
        Positions.Add(to);
    }

    Vector2 World(int i)
    {
        var p = Positions[i];
        if (!UseWorldSpace) p = Transform.TransformPoint(p);
        return new Vector2(p.X, p.Y);
    }

    internal override void Draw(in RenderView view)
    {
        var count = Positions.Count;
        if (count < 2 || Width <= 0f || Color.A <= 0f) return;
        var strip = SpriteFactory.LineStrip;
        var disc = SpriteFactory.Disc;
        var halfPixels = Width * 0.5f * view.PixelsPerUnit;
        var previous = view.ToScreen(World(0));
        if (RoundJoints) Joint(view, disc, previous, halfPixels);
        for (var i = 1; i < count; i++)
        {
            var next = view.ToScreen(World(i));
            Segment(view, strip, previous, next, halfPixels);
            if (RoundJoints) Joint(view, disc, next, halfPixels);
            previous = next;
        }
    }

    void Segment(in RenderView view, Sprite strip, Vector2 a, Vector2 b, float halfPixels)
    {
        var along = b - a;
        var length = along.Length();
        if (length < 1e-3f) return;
        var side = new Vector2(-along.Y, along.X) / length * (halfPixels * StripScale);
        var quad = new ScreenQuad { P0 = a + side, P1 = a - side, P2 = b - side, P3 = b + side };
        if (!view.Sees(quad.Bounds)) return;
        quad.MapRegion(strip.Texture, strip.Region, false, false);
        view.Target.Quad(strip.Texture, quad, Color, Blend);
    }

    void Joint(in RenderView view, Sprite disc, Vector2 centre, float halfPixels)
    {
        var r = halfPixels * DiscScale;
        var quad = new ScreenQuad
        {
            P0 = centre + new Vector2(-r, -r),
            P1 = centre + new Vector2(-r, r),
            P2 = centre + new Vector2(r, r),
            P3 = centre + new Vector2(r, -r),
        };
        if (!view.Sees(quad.Bounds)) return;
        quad.MapRegion(disc.Texture, disc.Region, false, false);
        view.Target.Quad(disc.Texture, quad, Color, Blend);
    }
}
