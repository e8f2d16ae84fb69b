using System.Collections;
using Ragbout.Engine;
using Ragbout.Engine.UI;

namespace Ragbout.Modes;

/// <summary>
/// Guards the revive button against a tap meant for the fight: when the button appears its image ignores touches
/// for the first 0.4 seconds.
/// </summary>
public sealed class ControllerBtnRivival : Behaviour
{
    public const float GuardSeconds = 0.4f;

    public Image? image;

    readonly WaitForSeconds guard = new(GuardSeconds);

    protected override void OnEnable()
    {
        if (image == null) return;
        image.RaycastTarget = false;
        StartCoroutine(TakeTouchesAgain());
    }

    protected override void OnDisable()
    {
        if (image != null) image.RaycastTarget = true;
    }

    IEnumerator TakeTouchesAgain()
    {
        yield return guard;
        if (image != null) image.RaycastTarget = true;
    }
}
