using System.Numerics;
using Ragbout.Data;
using Ragbout.Engine.Rendering;

namespace Ragbout.Control;

/// <summary>Draws a costume's pieces for the outfitters; the game's content gives the painter when it builds a scene.</summary>
public interface ICostumeArt
{
    /// <summary>
    /// The piece of <paramref name="costume"/> for the body part called <paramref name="partName"/>, drawn to cover
    /// <paramref name="sizeInUnits"/>; none, with a log line, for an unknown part or a size that is not positive.
    /// </summary>
    Sprite? PartSprite(Cotsume costume, string partName, Vector2 sizeInUnits);
}
