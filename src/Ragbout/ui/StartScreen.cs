using Ragbout.Engine;

namespace Ragbout.UI;

/// <summary>Opens the screen the game was asked to start on, in its first frame once every screen has started.</summary>
public sealed class StartScreen : Behaviour
{
    public Action? open;

    protected override void Update()
    {
        Enabled = false;
        open?.Invoke();
    }
}
