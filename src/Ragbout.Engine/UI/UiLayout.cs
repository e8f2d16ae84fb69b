/*
 * Build starts a new pass and sends Visit down from the canvas root, appending each element before
 * its children, so a parent's index is always lower than its children's. Clip rectangles go to a
 * second array that nodes refer to by index, with −1 for none. HitTest then reads both arrays
 * backwards, and callers climb from its result through Parent to find a handler. Its answers are
 * only as fresh as the last Build.
 */
using System.Numerics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Engine.UI;

/// <summary>
/// The placed elements of one canvas: a walk of its active tree that works out every rectangle and its mapping to
/// window pixels, the canvas groups' alpha and input flags, and the clipping of masks. Rebuilt each frame by the
/// pointer handling and by the renderer, without allocating once the arrays have grown.
/// </summary>
internal sealed class UiLayout
{
    /// <summary>
    /// Shared by the layouts built on one thread, so a control moved from one canvas to another
    /// does not meet the same number again there.
    /// </summary>
    [ThreadStatic] static int passCounter;

    UiNode[] nodes = new UiNode[64];
    Rect[] clips = new Rect[8];

    public int Count { get; private set; }
    public int ClipCount { get; private set; }
    public int Pass { get; private set; }

    /// <summary>
    /// Not checked against Count: slots past it may hold nodes of an earlier build. A kept
    /// reference goes stale when Visit grows the array.
    /// </summary>
    public ref UiNode this[int index] => ref nodes[index];

    public Rect ClipRect(int index) => clips[index];

    public void Build(Canvas canvas, int screenHeight)
    {
        Count = 0;
        ClipCount = 0;
        Pass = ++passCounter;
        // Skips 0 when the counter wraps, as 0 is the Pass of a layout not yet built.
        if (Pass == 0) Pass = ++passCounter;
        var s = canvas.ScaleFactor;
        // Scales and flips y: at scale 2 on a 1080 pixel high screen, canvas point (100, 50) lands
        // on (200, 980).
        var toScreen = new Matrix3x2(s, 0, 0, -s, 0, screenHeight);
        Visit(canvas.RectTransform, canvas.RootRect, toScreen, -1, 1f, true, true, -1);
    }

    /// <summary>
    /// Alpha and the flags are by-value parameters, so a group changes its own element and
    /// descendants but not its siblings: alpha 0.5 inside 0.5 gives 0.25.
    /// </summary>
    void Visit(RectTransform rt, in Rect local, in Matrix3x2 toScreen, int parent, float alpha, bool raycast, bool interactable, int clip)
    {
        rt.RecordLayout(local, toScreen, Pass);
        Graphic? graphic = null;
        Selectable? selectable = null;
        IPointerHandler? pointer = null;
        IDragHandler? drag = null;
        IScrollHandler? scroll = null;
        var masks = false;
        var components = rt.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.Alive) continue;
            switch (c)
            {
                case CanvasGroup group:
                    alpha *= Math.Clamp(group.Alpha, 0f, 1f);
                    raycast &= group.BlocksRaycasts;
                    interactable &= group.Interactable;
                    continue;
                case RectMask:
                    masks = true;
                    continue;
                case Behaviour b when !b.IsActiveAndEnabled:
                    continue;
            }
            // The first component of each kind wins, and one component may fill several roles.
            if (c is Graphic g) graphic ??= g;
            if (c is Selectable sel) selectable ??= sel;
            if (c is IPointerHandler p) pointer ??= p;
            if (c is IDragHandler d) drag ??= d;
            if (c is IScrollHandler sc) scroll ??= sc;
        }

        var index = Count;
        if (index == nodes.Length) Array.Resize(ref nodes, index * 2);
        nodes[index] = new UiNode
        {
            Rect = rt,
            Parent = parent,
            Graphic = graphic,
            Selectable = selectable,
            Pointer = pointer,
            Drag = drag,
            Scroll = scroll,
            Alpha = alpha,
            Raycast = raycast,
            Clip = clip,
        };
        Count++;
        selectable?.RecordLayout(this, index, interactable);

        var childClip = clip;
        // A mask clips its descendants only; its own node keeps the clip it inherited.
        // Intersecting with that clip lets HitTest check one rectangle instead of the whole chain.
        if (masks)
        {
            var box = RectTransform.Bounds(local, toScreen);
            if (clip >= 0) box = Intersect(box, clips[clip]);
            if (ClipCount == clips.Length) Array.Resize(ref clips, ClipCount * 2);
            clips[ClipCount] = box;
            childClip = ClipCount++;
        }

        var t = rt.Transform;
        for (var i = 0; i < t.childCount; i++)
        {
            var childObject = t.GetChild(i).GameObject;
            if (!childObject.ActiveSelf) continue;
            var child = childObject.GetComponent<RectTransform>();
            // Skipping a child drops its whole subtree, including any nested canvas.
            if (child == null || childObject.GetComponent<Canvas>() != null) continue;
            child.Place(local, out var childLocal, out var pivot);
            var childToScreen = child.LocalMatrix(pivot) * toScreen;
            Visit(child, childLocal, childToScreen, index, alpha, raycast, interactable, childClip);
        }
    }

    static Rect Intersect(in Rect a, in Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        // Disjoint boxes collapse to zero size instead of a negative one: spans 0..10 and 20..30
        // give 20..20.
        var max = Vector2.Max(min, Vector2.Min(a.Max, b.Max));
        return Rect.FromMinMax(min, max);
    }

    /// <summary>The topmost element under a window point that takes pointers, or −1.</summary>
    public int HitTest(Vector2 screen)
    {
        for (var i = Count - 1; i >= 0; i--)
        {
            ref var n = ref nodes[i];
            if (!n.Raycast || n.Graphic is not { RaycastTarget: true }) continue;
            if (n.Clip >= 0 && !clips[n.Clip].Contains(screen)) continue;
            if (n.Rect.ContainsScreenPoint(screen)) return i;
        }
        return -1;
    }
}
