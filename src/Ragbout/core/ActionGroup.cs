namespace Ragbout.Core;

/// <summary>Where an action of the game's action table is used; keys only have to differ within one group.</summary>
public enum ActionGroup
{
    Player1,
    Player2,
    Battle,
    ResultPopup,
    Home,
    /// <summary>The home screen's duel panel, where each player's own device moves their own cursor.</summary>
    DuelPanel,
    Store,
    Menus,
    Window,
    /// <summary>The developer's extra keys, live only with --debug-keys.</summary>
    Debug,
    /// <summary>The engine's sandbox stage (--sandbox).</summary>
    Sandbox,
    /// <summary>The fighters' test stage (--duel-test, --enemy-weapon, --ai-duel).</summary>
    TestStage,
}
