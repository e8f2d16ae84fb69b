using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Costumes;

/// <summary>Everything one costume shows: its eleven piece sprites, its store icon, its preview head picture and its whole figure.</summary>
internal sealed class CostumeLook(Sprite[] parts, Sprite icon, Sprite picture, Sprite figure)
{
    public Sprite this[CostumePart part] => parts[(int)part];

    public Sprite Icon { get; } = icon;
    public Sprite Picture { get; } = picture;
    public Sprite Figure { get; } = figure;
}
