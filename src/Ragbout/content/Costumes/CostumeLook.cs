using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Costumes;

/// <summary>Everything one costume shows on a fighter and in the store: its eleven piece sprites, its icon and its preview head picture.</summary>
internal sealed class CostumeLook(Sprite[] parts, Sprite icon, Sprite picture)
{
    public Sprite this[CostumePart part] => parts[(int)part];

    public Sprite Icon { get; } = icon;
    public Sprite Picture { get; } = picture;
}
