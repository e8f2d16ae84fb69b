using Ragbout.Engine;
using Ragbout.Fighters;

namespace Ragbout.Content.Hud;

/// <summary>
/// What the game's screens need from the game scene: the referee, what the home screen's "Fight" button starts, what
/// the victory face's "Next" button starts, and where the screens go (the scene's top level without one).
/// </summary>
internal sealed record GameUiNeeds(SystemDamage Referee, Action Fight, Action NextWave, Transform? Parent = null);
