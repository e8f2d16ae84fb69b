using Ragbout.Core;
using Ragbout.Engine.Input;

namespace Ragbout.Content.Hud;

/// <summary>
/// Whose keys a control layout answers to: the stick and the jump, skill and throw/pick actions of one player, and
/// whether the key badges are drawn (the duel screen names each player's device instead, since it can change).
/// </summary>
internal sealed record ControlSet(StickBinding Stick, string Jump, string Skill, string Throw, bool Badges)
{
    public static ControlSet Player1 => new(ActionTable.Current.Player1, ActionTable.P1Jump, ActionTable.P1Skill, ActionTable.P1Throw, Badges: true);

    public static ControlSet Player2 => new(ActionTable.Current.Player2, ActionTable.P2Jump, ActionTable.P2Skill, ActionTable.P2Throw, Badges: false);
}
