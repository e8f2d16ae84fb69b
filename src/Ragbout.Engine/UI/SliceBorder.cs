namespace Ragbout.Engine.UI;

/// <summary>The widths, in sprite pixels, of the four edges of a sliced image that keep their size.</summary>
public readonly record struct SliceBorder(float Left, float Bottom, float Right, float Top)
{
    public SliceBorder(float all) : this(all, all, all, all) { }

    public bool IsEmpty => Left <= 0 && Bottom <= 0 && Right <= 0 && Top <= 0;
}
