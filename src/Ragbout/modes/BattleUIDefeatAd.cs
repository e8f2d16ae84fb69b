using Ragbout.Engine;
using Ragbout.Engine.Platform;
using Ragbout.Fighters;

namespace Ragbout.Modes;

/// <summary>
/// On the defeat face: an interstitial each time the face appears, unless a second-chance offer counts down or the
/// player's last two fighters fell less than <see cref="MinSecondsBetweenDeaths"/> apart.
/// </summary>
public sealed class BattleUIDefeatAd : Behaviour
{
    public const string ShownLog = "Show Video Inter for Over";
    public const float MinSecondsBetweenDeaths = 5f;

    public BattleUI? battleUI;
    public SystemDamage? system;

    protected override void OnEnable()
    {
        if (battleUI == null || battleUI.activelSecondChange || system == null || system.valueTime < MinSecondsBetweenDeaths) return;
        Advertising.ShowInterstitial();
        Debug.Log(ShownLog);
    }
}
