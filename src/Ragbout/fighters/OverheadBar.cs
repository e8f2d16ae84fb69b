using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.UI;

namespace Ragbout.Fighters;

/// <summary>The small health bar over an enemy's head: its fill follows the bar's slider (0 to 1).</summary>
internal sealed class OverheadBar : Behaviour
{
    public Slider? slider;
    public Transform? fill;

    protected override void LateUpdate()
    {
        if (slider == null || fill == null) return;
        fill.LocalScale = new Vector3(slider.Value, 1f, 1f);
    }
}
