using System.Numerics;
using Ragbout.Control;
using Ragbout.Data;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Costumes;

/// <summary>The game's costume painter, as the outfitters are given it.</summary>
public sealed class CostumePieces : ICostumeArt
{
    public static readonly CostumePieces Instance = new();

    CostumePieces() { }

    public Sprite? PartSprite(Cotsume costume, string partName, Vector2 sizeInUnits) => CostumeArt.PartSprite(costume, partName, sizeInUnits);
}
