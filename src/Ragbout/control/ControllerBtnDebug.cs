using Ragbout.Engine;

namespace Ragbout.Control;

/// <summary>Shows and hides the panel of debug buttons, one toggle per call.</summary>
public sealed class ControllerBtnDebug : Behaviour
{
    public GameObject? AllBtn;
    /// <summary>The panel is shown; flips at each call.</summary>
    public bool activel;

    public void acti()
    {
        AllBtn?.SetActive(!activel);
        activel = !activel;
    }
}
