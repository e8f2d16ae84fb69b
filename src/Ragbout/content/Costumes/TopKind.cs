namespace Ragbout.Content.Costumes;

/// <summary>The cut of the garment on the chest piece.</summary>
internal enum TopKind
{
    Shirt,
    Tank,
    Bare,
    Jacket,
    Robe,
    Armour,
}
