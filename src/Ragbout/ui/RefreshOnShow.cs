using Ragbout.Engine;

namespace Ragbout.UI;

/// <summary>Runs <see cref="refresh"/> each time its object is shown (a card that lists what may have changed meanwhile).</summary>
public sealed class RefreshOnShow : Behaviour
{
    public Action? refresh;

    protected override void OnEnable() => refresh?.Invoke();
}
