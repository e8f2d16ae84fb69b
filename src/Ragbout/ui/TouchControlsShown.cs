using Ragbout.Engine;
using Ragbout.Engine.UI;

namespace Ragbout.UI;

/// <summary>
/// Puts the player's touch-controls setting on a panel of on-screen controls: "always" shows it, "never" hides it and
/// lets pointers through (its keys still act), "auto" leaves it to the panel's own rule. Runs after the frame's
/// updates, so it has the last word over that rule.
/// </summary>
public sealed class TouchControlsShown : Behaviour
{
    [ThreadStatic] public static TouchControlsMode Mode;

    CanvasGroup? group;
    TouchControlsMode applied;

    protected override void Awake() => group = GetComponent<CanvasGroup>() ?? GameObject.AddComponent<CanvasGroup>();

    protected override void LateUpdate()
    {
        if (group == null) return;
        var mode = Mode;
        if (mode == TouchControlsMode.Auto)
        {
            if (applied != TouchControlsMode.Auto)
            {
                group.Alpha = 1f;
                group.BlocksRaycasts = true;
            }
            applied = mode;
            return;
        }
        applied = mode;
        group.Alpha = mode == TouchControlsMode.Always ? 1f : 0f;
        group.BlocksRaycasts = mode == TouchControlsMode.Always;
    }
}
