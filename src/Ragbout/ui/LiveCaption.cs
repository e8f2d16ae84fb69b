using Ragbout.Engine;
using Ragbout.Engine.UI;

namespace Ragbout.UI;

/// <summary>
/// A label that follows a value (a key binding, a setting): each frame it reads a small number standing for the value
/// and writes the text anew only when that number changes, so a steady caption costs nothing.
/// </summary>
public sealed class LiveCaption : Behaviour
{
    public Text? text;
    public Func<long>? state;
    public Func<string>? render;

    long shown = long.MinValue;

    protected override void LateUpdate()
    {
        if (text == null || state == null || render == null) return;
        var now = state();
        if (now == shown) return;
        shown = now;
        text.Content = render();
    }

    /// <summary>Puts a caption on <paramref name="label"/> that follows <paramref name="state"/>.</summary>
    public static LiveCaption On(Text label, Func<long> state, Func<string> render)
    {
        var caption = label.GameObject.AddComponent<LiveCaption>();
        (caption.text, caption.state, caption.render) = (label, state, render);
        return caption;
    }
}
