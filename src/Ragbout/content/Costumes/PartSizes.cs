using System.Numerics;
using Ragbout.Content.Fighters;

namespace Ragbout.Content.Costumes;

/// <summary>The size in world units that each costume piece's sprite covers on a fighter.</summary>
internal sealed class PartSizes
{
    /// <summary>The fighters' build: every fighter's pieces have these sizes.</summary>
    public static readonly PartSizes Fighter = new(part => Array.Find(BodyPlan.Parts, p => p.Name == part.ToString()).Size);

    readonly Vector2[] sizes = new Vector2[CostumeParts.All.Length];

    public PartSizes(Func<CostumePart, Vector2> sizeOf)
    {
        foreach (var part in CostumeParts.All)
        {
            var size = sizeOf(part);
            if (!(size.X > 0 && size.Y > 0 && float.IsFinite(size.X) && float.IsFinite(size.Y)))
                throw new ArgumentException($"the {part} piece needs a positive size, not {size}", nameof(sizeOf));
            sizes[(int)part] = size;
        }
        var tag = new System.Text.StringBuilder();
        foreach (var size in sizes) tag.Append(MathF.Round(size.X * 1000)).Append('x').Append(MathF.Round(size.Y * 1000)).Append(';');
        Signature = tag.ToString();
    }

    /// <summary>The sizes written out, so that pictures made for different fighters are cached apart.</summary>
    public string Signature { get; }

    public Vector2 this[CostumePart part] => sizes[(int)part];
}
