namespace Ragbout.Content.Costumes;

/// <summary>The cut of the garment on the hip piece, which decides what covers the legs.</summary>
internal enum BottomKind
{
    Pants,
    Shorts,
    Skirt,
    Robe,
    Loincloth,
    Strips,
}
