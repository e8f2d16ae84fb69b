using Ragbout.Engine;
using Ragbout.Engine.Platform;

namespace Ragbout.Modes;

/// <summary>On the victory face: an interstitial each time the face appears (not while a second-chance offer counts down).</summary>
public sealed class BattleUIVictoryAd : Behaviour
{
    public const string ShownLog = "Show Video Inter for GameWin";

    public BattleUI? battleUI;

    protected override void OnEnable()
    {
        if (battleUI == null || battleUI.activelSecondChange) return;
        Advertising.ShowInterstitial();
        Debug.Log(ShownLog);
    }
}
