using System.Numerics;
using Ragbout.Engine;

namespace Ragbout.Modes.Backgrounds;

/// <summary>
/// A repeating texture laid as a row of equal tiles (its children) that shows <see cref="mainTextureOffset"/>: the
/// tiles stand shifted by the fractional part of the offset, in texture units of one tile each, so that moving the
/// offset scrolls the picture endlessly without the row ever running out.
/// </summary>
public sealed class ScrollMaterial : Behaviour
{
    /// <summary>Offset of the texture in tiles (x right, y up), as a material's main texture offset.</summary>
    public Vector2 mainTextureOffset;

    /// <summary>World size of one tile.</summary>
    public Vector2 tileSize = Vector2.One;

    readonly List<Transform> tiles = new();

    protected override void Start()
    {
        foreach (var child in Transform.Children) tiles.Add(child);
    }

    protected override void LateUpdate()
    {
        var fx = mainTextureOffset.X - MathF.Floor(mainTextureOffset.X);
        var fy = mainTextureOffset.Y - MathF.Floor(mainTextureOffset.Y);
        for (var i = 0; i < tiles.Count; i++)
            tiles[i].LocalPosition = new Vector3((i - fx) * tileSize.X, -fy * tileSize.Y, 0f);
    }
}
