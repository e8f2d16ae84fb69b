using Ragbout.Engine;
using Ragbout.Engine.Platform;

namespace Ragbout.Control;

/// <summary>Asks the advertising service for its banner when the object first becomes active.</summary>
public sealed class BannerRequest : Behaviour
{
    protected override void Start() => Advertising.ShowBanner();
}
