using Ragbout.Core;
using Ragbout.Engine.Input;

namespace Ragbout.Content.Hud;

/// <summary>
/// Whose keys a control layout answers to and names on its badges: the stick and the jump, skill and throw/pick
/// actions of one player. The badges follow the bindings, so a duel player's show the device they hold.
/// </summary>
internal sealed record ControlSet(StickBinding Stick, string Jump, string Skill, string Throw)
{
    public static ControlSet Player1 => new(ActionTable.Current.Player1, ActionTable.P1Jump, ActionTable.P1Skill, ActionTable.P1Throw);

    public static ControlSet Player2 => new(ActionTable.Current.Player2, ActionTable.P2Jump, ActionTable.P2Skill, ActionTable.P2Throw);
}
