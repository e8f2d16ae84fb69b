using Ragbout.Engine;
using Ragbout.Engine.UI;

namespace Ragbout.UI;

/// <summary>
/// Puts the player's touch-controls setting on a panel of on-screen controls: "always" shows it, "never" keeps it
/// invisible, "auto" leaves it to the panel's own rule. Hidden, the controls still take their keys (the keys reach
/// a button through its place on screen). Runs after the frame's updates, so it has the last word over that rule.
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
            if (applied != TouchControlsMode.Auto) group.Alpha = 1f;
            applied = mode;
            return;
        }
        applied = mode;
        group.Alpha = mode == TouchControlsMode.Always ? 1f : 0f;
    }
}
