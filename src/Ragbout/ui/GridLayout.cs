using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.UI;

namespace Ragbout.UI;

/// <summary>
/// Lays its children out in rows of <see cref="columns"/> cells from the top left, <see cref="cell"/> apart, whenever
/// the number of children changes (a list filled at run time) and whenever it is shown, so that a grid shown for the
/// first time is in place in that same frame (a focus looking for its first cell finds the cells where they are drawn).
/// </summary>
public sealed class GridLayout : Behaviour
{
    public int columns = 4;
    /// <summary>The distance from one cell's centre to the next, in UI units.</summary>
    public Vector2 cell = new(140, 140);

    int placed = -1;

    protected override void OnEnable() => Place();

    protected override void LateUpdate() => Place();

    void Place()
    {
        var children = Transform.childCount;
        if (children == placed) return;
        placed = children;
        for (var i = 0; i < children; i++)
        {
            if (Transform.GetChild(i).GameObject.GetComponent<RectTransform>() is not { } rect) continue;
            rect.AnchorMin = rect.AnchorMax = new Vector2(0, 1);
            rect.Pivot = new Vector2(0.5f);
            rect.AnchoredPosition = new Vector2((i % columns + 0.5f) * cell.X, -(i / columns + 0.5f) * cell.Y);
        }
    }
}
