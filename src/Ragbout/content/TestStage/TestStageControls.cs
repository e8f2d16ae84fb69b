using Ragbout.Engine.UI;

namespace Ragbout.Content.TestStage;

/// <summary>The test stage's jump buttons: the player's (P1's in the duel) and, in the duel, P2's.</summary>
internal sealed record TestStageControls(Button Jump, Button? JumpP2);
