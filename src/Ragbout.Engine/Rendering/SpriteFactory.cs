using System.Numerics;

namespace Ragbout.Engine.Rendering;

/// <summary>Makes sprites from drawing code, cached by name, plus the few plain sprites the engine itself needs.</summary>
public static class SpriteFactory
{
    /// <summary>
    /// The sprite called <paramref name="name"/>; drawn by <paramref name="draw"/> on a fresh transparent canvas of the
    /// given pixel size when its pixels are first needed (drawn on screen or read). <paramref name="pivot"/> defaults to
    /// the centre.
    /// </summary>
    public static Sprite Create(string name, int width, int height, float pixelsPerUnit, Action<ArtCanvas> draw, Vector2? pivot = null)
    {
        if (SpriteCache.TryGet(name, out var cached)) return cached;
        return SpriteCache.GetOrCreate(name, () =>
            new Sprite(name, SpriteTexture.Painted(width, height, draw), new Rect(0, 0, width, height), pixelsPerUnit, pivot ?? new Vector2(0.5f)));
    }

    static Sprite? white, softDot, disc, streak, puff, lineStrip;

    /// <summary>A plain white square (tint it for flat rectangles).</summary>
    public static Sprite White => white ??= Create("engine/white", 4, 4, 4, c => c.Clear(Color.White));

    /// <summary>A soft round dot, bright in the middle: particles, glows.</summary>
    public static Sprite SoftDot => softDot ??= Create("engine/soft-dot", 32, 32, 32, c =>
        c.Fill(ArtShape.Circle(new Vector2(16), 15), Paint.Radial(new Vector2(16), 15, Color.White, Color.White.WithAlpha(0f))));

    /// <summary>A crisp round disc: round line joints, small shapes.</summary>
    public static Sprite Disc => disc ??= Create("engine/disc", 32, 32, 32, c => c.Fill(ArtShape.Circle(new Vector2(16), 15), Color.White));

    /// <summary>A short bright streak with soft ends, long along x: sparks.</summary>
    public static Sprite Streak => streak ??= Create("engine/streak", 32, 8, 32, c =>
        c.Fill(ArtShape.Capsule(new Vector2(4, 4), new Vector2(28, 4), 3f), Paint.Linear(new Vector2(0, 4), Color.White.WithAlpha(0.2f), new Vector2(32, 4), Color.White), 1.5f));

    /// <summary>A lumpy soft cloud: smoke and dust.</summary>
    public static Sprite Puff => puff ??= Create("engine/puff", 48, 48, 48, c =>
    {
        var centre = new Vector2(24);
        c.Fill(ArtShape.Circle(centre, 18), Paint.Radial(centre, 20, Color.White.WithAlpha(0.9f), Color.White.WithAlpha(0f)), 6f);
        c.Fill(ArtShape.Circle(centre + new Vector2(-7, 4), 11), Color.White.WithAlpha(0.35f), 5f);
        c.Fill(ArtShape.Circle(centre + new Vector2(8, -5), 9), Color.White.WithAlpha(0.3f), 5f);
    });

    /// <summary>A strip across which alpha falls off at both long edges: antialiased lines.</summary>
    public static Sprite LineStrip => lineStrip ??= Create("engine/line", 4, 16, 16, c =>
        c.Fill(ArtShape.RoundedRect(new Rect(-2, 2, 8, 12), 0), Color.White));
}
