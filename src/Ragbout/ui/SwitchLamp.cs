using Ragbout.Engine;

namespace Ragbout.UI;

/// <summary>Shows the "on" picture of a switch while its setting is on and the "off" one otherwise.</summary>
public sealed class SwitchLamp : Behaviour
{
    public Func<bool>? isOn;
    public GameObject? on;
    public GameObject? off;

    protected override void LateUpdate()
    {
        if (isOn == null) return;
        var lit = isOn();
        if (on.IsAlive()) on!.SetActive(lit);
        if (off.IsAlive()) off!.SetActive(!lit);
    }
}
