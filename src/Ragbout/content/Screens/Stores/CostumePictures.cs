/*
 * Serves stateless costume picture lookups through one shared instance, passing each request to
 * CostumeArt with the fighters' part sizes.
 */
using Ragbout.Content.Costumes;
using Ragbout.Data;
using Ragbout.Economy.Stores;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Screens.Stores;

/// <summary>The costumes' pictures for the stores and pickers, drawn for the fighters' build.</summary>
internal sealed class CostumePictures : ICostumePictures
{
    public static readonly CostumePictures Fighter = new();

    public Sprite? Icon(Cotsume costume) => CostumeArt.Icon(costume, PartSizes.Fighter);

    public Sprite? Picture(Cotsume costume) => CostumeArt.Picture(costume, PartSizes.Fighter);

    /// <summary>
    /// A part name that does not parse as a CostumePart, letter case included, gives null.
    /// </summary>
    public Sprite? Part(Cotsume costume, string part) =>
        Enum.TryParse<CostumePart>(part, out var p) ? CostumeArt.PartSprite(costume, p, PartSizes.Fighter[p]) : null;
}
