using Ragbout.Engine.Input;
using Ragbout.Engine.Platform;
using Ragbout.Engine.Rendering;

namespace Ragbout.Engine.UI;

/// <summary>
/// Tells a follow camera which part of the screen its overlays leave free: the largest rectangle that none of the
/// shown <see cref="Covers"/> (the HUD's bars, sticks, buttons, a minimap) overlaps. The camera then frames the
/// fighters inside it, so that no one fights under a button. Hidden elements leave their place free.
/// </summary>
public sealed class FreeScreenArea : Behaviour
{
    public FollowCamera? Camera { get; set; }

    /// <summary>The elements that cover the view while they are shown.</summary>
    public List<RectTransform> Covers { get; } = new();

    readonly List<Rect> shown = new();
    readonly List<Rect> last = new();
    int lastWidth, lastHeight;

    protected internal override void LateUpdate() => Fit(Screen.Width, Screen.Height);

    /// <summary>Sets the camera's frame for a window of that size (again only when a cover moved, came or went).</summary>
    public void Fit(int screenWidth, int screenHeight)
    {
        if (Camera == null || screenWidth <= 0 || screenHeight <= 0) return;
        shown.Clear();
        foreach (var cover in Covers)
            if (cover.IsAlive() && cover.GameObject.ActiveInHierarchy && cover.IsPlaced && !Faded(cover)) shown.Add(cover.ScreenRect);
        if (screenWidth == lastWidth && screenHeight == lastHeight && shown.SequenceEqual(last)) return;
        (lastWidth, lastHeight) = (screenWidth, screenHeight);
        last.Clear();
        last.AddRange(shown);

        var free = LargestFree(new Rect(0, 0, screenWidth, screenHeight), shown);
        Camera.Frame = WorldCamera.FractionsOf(free, screenWidth, screenHeight);
    }

    /// <summary>An element inside a fully transparent canvas group (controls faded out) covers nothing.</summary>
    static bool Faded(RectTransform cover)
    {
        for (var t = cover.Transform; t != null; t = t.Parent)
            if (t.GameObject.GetComponent<CanvasGroup>() is { Alpha: <= 0f }) return true;
        return false;
    }

    /// <summary>
    /// The largest rectangle inside <paramref name="screen"/> that overlaps none of <paramref name="covers"/>; each of
    /// its edges lies on the screen's edge or on a cover's. The whole screen when nothing covers it.
    /// </summary>
    public static Rect LargestFree(Rect screen, IReadOnlyList<Rect> covers)
    {
        var lefts = new List<float> { screen.X };
        var rights = new List<float> { screen.XMax };
        var tops = new List<float> { screen.Y };
        foreach (var c in covers)
        {
            lefts.Add(c.XMax);
            rights.Add(c.X);
            tops.Add(c.YMax);
        }
        var best = new Rect(screen.X, screen.Y, 0, 0);
        var bestArea = -1f;
        foreach (var l in lefts)
        foreach (var r in rights)
        {
            if (r <= l || l < screen.X || r > screen.XMax) continue;
            foreach (var t in tops)
            {
                if (t < screen.Y || t >= screen.YMax) continue;
                // For a given left, right and top the largest rectangle reaches as far down as the covers let it.
                var b = Deepest(l, r, t, screen.YMax, covers);
                var area = (r - l) * (b - t);
                if (b <= t || area <= bestArea) continue;
                best = new Rect(l, t, r - l, b - t);
                bestArea = area;
            }
        }
        return best;
    }

    /// <summary>
    /// How far down a rectangle from <paramref name="left"/> to <paramref name="right"/> whose top is <paramref name="top"/>
    /// reaches before it meets a cover (at most <paramref name="floor"/>); <paramref name="top"/> itself when a cover
    /// already lies across its top.
    /// </summary>
    static float Deepest(float left, float right, float top, float floor, IReadOnlyList<Rect> covers)
    {
        var bottom = floor;
        foreach (var c in covers)
        {
            if (c.X >= right || c.XMax <= left || c.YMax <= top) continue;
            if (c.Y <= top) return top;
            bottom = MathF.Min(bottom, c.Y);
        }
        return bottom;
    }
}
