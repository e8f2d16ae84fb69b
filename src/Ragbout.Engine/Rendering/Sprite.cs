using System.Numerics;

namespace Ragbout.Engine.Rendering;

/// <summary>
/// A picture to draw in the world or the UI: a region of a <see cref="SpriteTexture"/>, its resolution in pixels per
/// world unit and its pivot (normalised, (0, 0) = bottom-left, (0.5, 0.5) = centre).
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, SpriteTexture texture, Rect region, float pixelsPerUnit, Vector2 pivot)
    {
        if (pixelsPerUnit <= 0) throw new ArgumentOutOfRangeException(nameof(pixelsPerUnit), "pixels per unit must be positive");
        Name = name;
        Texture = texture;
        Region = region;
        PixelsPerUnit = pixelsPerUnit;
        Pivot = pivot;
    }

    /// <summary>A sprite covering a whole texture, pivot at the centre.</summary>
    public Sprite(string name, SpriteTexture texture, float pixelsPerUnit)
        : this(name, texture, new Rect(0, 0, texture.Width, texture.Height), pixelsPerUnit, new Vector2(0.5f)) { }

    public string Name { get; }
    public SpriteTexture Texture { get; }

    /// <summary>The sprite's pixels inside its texture (origin top-left).</summary>
    public Rect Region { get; }

    public float PixelsPerUnit { get; }
    public Vector2 Pivot { get; }

    /// <summary>Size in world units.</summary>
    public Vector2 Size => Region.Size / PixelsPerUnit;

    /// <summary>Pixel size of the region.</summary>
    public int PixelWidth => (int)Region.Width;
    public int PixelHeight => (int)Region.Height;

    Rect[]? opaqueStrips;
    int stripsClaimed;

    /// <summary>Where the sprite is not fully transparent (<see cref="OpaqueStrips"/>), or null until they are found.</summary>
    internal Rect[]? FoundStrips => Volatile.Read(ref opaqueStrips);

    /// <summary>Finds the strips now, painting the pixels first if need be (on any thread; finding twice gives the same strips).</summary>
    internal Rect[] FindStrips()
    {
        if (FoundStrips is { } found) return found;
        var strips = OpaqueStrips.Of(this);
        Volatile.Write(ref opaqueStrips, strips);
        return strips;
    }

    /// <summary>True the first time it is asked: that caller has the strips found in the background.</summary>
    internal bool ClaimStripsSearch() => Interlocked.Exchange(ref stripsClaimed, 1) == 0;

    public override string ToString() => Name;
}
