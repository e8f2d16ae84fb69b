/*
 * Stands in for a real screen in drawing tests, numbering the views in the order they begin.
 */
using Ragbout.Engine.Rendering;

namespace Ragbout.Tests.Rendering;

/// <summary>Keeps every quad drawn, in order, with the view it was drawn in.</summary>
internal sealed class RecordingDrawTarget : IDrawTarget
{
    public readonly record struct Drawn(SpriteTexture Texture, ScreenQuad Quad, Color Tint, BlendKind Blend, int View);

    public List<Drawn> Quads { get; } = new();
    public List<(Rect Rect, bool Whole, Color? Clear)> Views { get; } = new();

    public void BeginView(Rect pixelRect, bool wholeScreen, Color? clear) => Views.Add((pixelRect, wholeScreen, clear));

    public void EndView() { }

    /// <summary>
    /// The view is the index of the latest one begun, so a quad drawn before any BeginView would
    /// carry -1.
    /// </summary>
    public void Quad(SpriteTexture texture, in ScreenQuad quad, Color tint, BlendKind blend) =>
        Quads.Add(new Drawn(texture, quad, tint, blend, Views.Count - 1));
}
