using Ragbout.Engine;
using Ragbout.Engine.UI;

namespace Ragbout.Control;

/// <summary>
/// The mirror duel's P2: its fighter template, its movement input, its controls and its throw/pick caption; with
/// <paramref name="Swapped"/>, the templates of P1 facing left and P2 facing right for the rounds on swapped sides.
/// </summary>
public sealed record DuelOpponent(Template Template, Pull Pull, PilotControls Controls, Text? Caption, (Template Player, Template P2)? Swapped = null);
