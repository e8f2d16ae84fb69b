using Ragbout.Engine.UI;

namespace Ragbout.Content.Dev.TestStage;

/// <summary>The test stage's controls and bars: the player's (P1's in the duel), P2's in the duel, and the two HP bars.</summary>
internal sealed record TestStageControls(FighterButtons Player, FighterButtons? P2, Slider PlayerHealth, Slider OpponentHealth);
