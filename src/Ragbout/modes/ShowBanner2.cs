using Ragbout.Engine;
using Ragbout.Engine.Platform;

namespace Ragbout.Modes;

/// <summary>Shows the advertising banner whenever its screen appears (it never hides it).</summary>
public sealed class ShowBanner2 : Behaviour
{
    protected override void OnEnable() => Advertising.ShowBanner();
}
