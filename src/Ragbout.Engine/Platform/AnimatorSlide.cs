using System.Numerics;
using Ragbout.Engine.UI;

namespace Ragbout.Engine.Platform;

/// <summary>Slides a UI element between two anchored positions (eased): <see cref="OffPosition"/> while the parameter
/// is off, <see cref="OnPosition"/> while it is on (a menu panel opening).</summary>
public sealed class AnimatorSlide : AnimatorReaction
{
    readonly RectTransform target;

    public AnimatorSlide(RectTransform target, Vector2 offPosition, Vector2 onPosition, float seconds = 0.35f)
    {
        this.target = target;
        OffPosition = offPosition;
        OnPosition = onPosition;
        FadeSeconds = seconds;
    }

    public Vector2 OffPosition { get; set; }
    public Vector2 OnPosition { get; set; }

    protected override void Apply(float deltaTime)
    {
        var w = Weight;
        var eased = w * w * (3f - 2f * w);
        target.AnchoredPosition = Vector2.Lerp(OffPosition, OnPosition, eased);
    }
}
