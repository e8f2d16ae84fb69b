using System.Numerics;

namespace Ragbout.Engine.Rendering;

/// <summary>
/// An orthographic camera looking at the world from its object's position (and turned by its angle about z).
/// <see cref="OrthographicSize"/> is half the visible height in world units; the width follows the viewport's shape.
/// Cameras draw in order of <see cref="Depth"/>, each into its <see cref="Viewport"/>: a second camera with a small
/// viewport and a higher depth makes a minimap in a corner.
/// </summary>
public sealed class WorldCamera : Behaviour
{
    static long created;
    readonly long creationIndex = Interlocked.Increment(ref created);

    /// <summary>Half the visible height, in world units.</summary>
    public float OrthographicSize { get; set; } = 5f;

    public Color BackgroundColor { get; set; } = Color.FromBytes(40, 44, 52);

    /// <summary>When false the camera draws over what earlier cameras drew without clearing its viewport first.</summary>
    public bool ClearBackground { get; set; } = true;

    /// <summary>The part of the screen drawn into, normalised: (0, 0) is the bottom-left corner, (1, 1) the top-right.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    public float Depth { get; set; }

    /// <summary>Which object layers this camera shows (bit n = layer n).</summary>
    public int CullingMask { get; set; } = -1;

    /// <summary>The screen size of the last frame this camera drew (the window's size at start before that).</summary>
    public int ScreenWidth { get; private set; } = 1280;
    public int ScreenHeight { get; private set; } = 720;

    protected internal override void OnEnable() => RenderRegistry.Of(Scene).Add(this);

    protected internal override void OnDisable() => RenderRegistry.Of(Scene).Remove(this);

    /// <summary>The camera that draws first (lowest depth) among the enabled cameras of the scene, if any.</summary>
    public static WorldCamera? Main(Scene scene)
    {
        var cameras = RenderRegistry.Of(scene).SortedCameras();
        return cameras.Count == 0 ? null : cameras[0];
    }

    /// <summary>Width over height of the viewport on a screen of the given size.</summary>
    public float Aspect(int screenWidth, int screenHeight)
    {
        var r = PixelRect(screenWidth, screenHeight);
        return r.Height <= 0 ? 1f : r.Width / r.Height;
    }

    /// <summary>The viewport in screen pixels (origin top-left, y down).</summary>
    public Rect PixelRect(int screenWidth, int screenHeight)
    {
        var v = Viewport;
        var x0 = Math.Clamp(v.X, 0f, 1f);
        var x1 = Math.Clamp(v.XMax, 0f, 1f);
        var y0 = Math.Clamp(v.Y, 0f, 1f);
        var y1 = Math.Clamp(v.YMax, 0f, 1f);
        return new Rect(
            MathF.Round(x0 * screenWidth),
            MathF.Round((1f - y1) * screenHeight),
            MathF.Round((x1 - x0) * screenWidth),
            MathF.Round((y1 - y0) * screenHeight));
    }

    /// <summary>A rectangle in screen pixels (origin top-left, y down) as window fractions (origin bottom-left, y up),
    /// the units of <see cref="Viewport"/>: the inverse of <see cref="PixelRect"/>.</summary>
    public static Rect FractionsOf(Rect pixels, int screenWidth, int screenHeight) =>
        new(pixels.X / screenWidth, 1f - pixels.YMax / screenHeight, pixels.Width / screenWidth, pixels.Height / screenHeight);

    public Vector2 WorldToScreen(Vector2 world, int screenWidth, int screenHeight) =>
        View(NullDrawTarget.Instance, screenWidth, screenHeight).ToScreen(world);

    public Vector2 ScreenToWorld(Vector2 screen, int screenWidth, int screenHeight) =>
        View(NullDrawTarget.Instance, screenWidth, screenHeight).ToWorld(screen);

    /// <summary>World to screen pixels on the screen of the last frame drawn.</summary>
    public Vector2 WorldToScreen(Vector2 world) => WorldToScreen(world, ScreenWidth, ScreenHeight);

    /// <summary>Screen pixels to world on the screen of the last frame drawn (mouse and touch positions).</summary>
    public Vector2 ScreenToWorld(Vector2 screen) => ScreenToWorld(screen, ScreenWidth, ScreenHeight);

    /// <summary>The world area the camera shows on a screen of the given size (for an unrotated camera; a box around it otherwise).</summary>
    public Rect VisibleWorld(int screenWidth, int screenHeight)
    {
        var view = View(NullDrawTarget.Instance, screenWidth, screenHeight);
        var r = view.PixelRect;
        var a = view.ToWorld(r.Min);
        var b = view.ToWorld(new Vector2(r.XMax, r.Y));
        var c = view.ToWorld(r.Max);
        var d = view.ToWorld(new Vector2(r.X, r.YMax));
        return Rect.FromMinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    internal RenderView View(IDrawTarget target, int screenWidth, int screenHeight)
    {
        var p = Transform.Position;
        return new RenderView(target, PixelRect(screenWidth, screenHeight), new Vector2(p.X, p.Y), Transform.AngleZ, OrthographicSize, CullingMask);
    }

    internal void NoteScreen(int screenWidth, int screenHeight)
    {
        ScreenWidth = screenWidth;
        ScreenHeight = screenHeight;
    }

    internal static int Compare(WorldCamera a, WorldCamera b)
    {
        var c = a.Depth.CompareTo(b.Depth);
        return c != 0 ? c : a.creationIndex.CompareTo(b.creationIndex);
    }
}
