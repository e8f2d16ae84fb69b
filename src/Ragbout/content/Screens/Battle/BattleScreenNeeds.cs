using Ragbout.Fighters;

namespace Ragbout.Content.Hud;

/// <summary>What the battle screen needs from the game scene: the referee, and what the victory face's "Next" button starts.</summary>
internal sealed record BattleScreenNeeds(SystemDamage Referee, Action NextWave);
