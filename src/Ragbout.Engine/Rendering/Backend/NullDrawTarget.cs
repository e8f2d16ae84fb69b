/*
 * Accepts drawing calls and ignores them; it holds no state, so one shared instance can stand in
 * whenever a thread has no target set.
 */
namespace Ragbout.Engine.Rendering;

/// <summary>Draws nothing: headless runs.</summary>
internal sealed class NullDrawTarget : IDrawTarget
{
    public static readonly NullDrawTarget Instance = new();

    public void BeginView(Rect pixelRect, bool wholeScreen, Color? clear) { }
    public void EndView() { }
    public void Quad(SpriteTexture texture, in ScreenQuad quad, Color tint, BlendKind blend) { }
}
