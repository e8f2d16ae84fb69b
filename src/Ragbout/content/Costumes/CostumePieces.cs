using System.Numerics;
using Ragbout.Control;
using Ragbout.Data;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Costumes;

/// <summary>
/// The game's costume painter, as the outfitters are given it. It remembers each piece it has handed out, so that
/// dressing a fighter again in a costume it has worn looks nothing up by name.
/// </summary>
public sealed class CostumePieces : ICostumeArt
{
    public static readonly CostumePieces Instance = new();

    /// <summary>By costume, its look (its head picture's name, which names its design), body part and size.</summary>
    readonly Dictionary<(Cotsume costume, string look, string part, Vector2 size), Sprite?> handedOut = new();

    CostumePieces() { }

    public Sprite? PartSprite(Cotsume costume, string partName, Vector2 sizeInUnits)
    {
        var key = (costume, costume.Head, partName, sizeInUnits);
        lock (handedOut)
        {
            if (handedOut.TryGetValue(key, out var known)) return known;
        }
        var sprite = CostumeArt.PartSprite(costume, partName, sizeInUnits);
        lock (handedOut) handedOut[key] = sprite;
        return sprite;
    }
}
