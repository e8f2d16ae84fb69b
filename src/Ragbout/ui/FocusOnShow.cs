using Ragbout.Engine;
using Ragbout.Engine.UI;

namespace Ragbout.UI;

/// <summary>Puts the keyboard and gamepad focus on a panel's first control whenever the panel is shown.</summary>
public sealed class FocusOnShow : Behaviour
{
    public Selectable? first;

    protected override void OnEnable() => first?.Focus();

    /// <summary>A panel shown from the start was enabled before its first control was named.</summary>
    protected override void Start() => first?.Focus();
}
