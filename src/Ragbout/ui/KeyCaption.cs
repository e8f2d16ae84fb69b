using Ragbout.Engine;
using Ragbout.Engine.UI;

namespace Ragbout.UI;

/// <summary>
/// A small badge naming the key of a control, pinned to its edge. The focus ring around the control would cross it,
/// so while its control has the focus the ring draws it again over itself (<see cref="CaptionCopy"/>).
/// </summary>
public sealed class KeyCaption : Behaviour
{
    public Image? badge;
    public Text? name;
}
