using Ragbout.Engine.Input;

namespace Ragbout.Engine.UI;

/// <summary>
/// Marks a panel of on-screen controls (a stick, touch buttons) that are there for pointers: they show while the
/// player uses the mouse or touch and vanish while the keyboard or a gamepad is in use, until the pointer moves
/// again. Hidden, they still take their keys, and a click on one shows them and acts. Put it on the panel's root; it
/// brings its own canvas group.
/// </summary>
public sealed class PointerControls : Behaviour
{
    CanvasGroup? group;

    protected internal override void Awake() => group = GameObject.GetComponent<CanvasGroup>() ?? GameObject.AddComponent<CanvasGroup>();

    protected internal override void OnEnable() => Apply();

    protected internal override void Update() => Apply();

    void Apply()
    {
        if (group != null) group.Alpha = Input.Input.LastUsed == InputSource.Pointer ? 1f : 0f;
    }

    protected internal override void OnDisable()
    {
        if (group != null) group.Alpha = 1f;
    }
}
