using Ragbout.Engine;

namespace Ragbout.UI;

/// <summary>Opens a screen in the first frame, once every screen has taken its starting state (the --screen option).</summary>
public sealed class OpenOnFirstFrame : Behaviour
{
    public Action? open;

    protected override void Update()
    {
        var now = open;
        open = null;
        Enabled = false;
        now?.Invoke();
    }
}
