namespace Ragbout.Engine.Rendering;

/// <summary>Where frames are drawn: the window's GPU surface, or nothing (headless), or a recorder in tests.</summary>
internal interface IDrawTarget
{
    /// <summary>Starts drawing into <paramref name="pixelRect"/> (clipped to it unless it is the whole screen), cleared first when a colour is given.</summary>
    void BeginView(Rect pixelRect, bool wholeScreen, Color? clear);

    void EndView();

    void Quad(SpriteTexture texture, in ScreenQuad quad, Color tint, BlendKind blend);
}
