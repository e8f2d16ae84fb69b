using Ragbout.Control;
using Ragbout.Core;
using Ragbout.Data;
using Ragbout.Fighters;
using Ragbout.Modes;
using Ragbout.Weapons;

namespace Ragbout.Content.Waves;

/// <summary>
/// What every wave takes from the game scene: the catalogue and its holders, the scene's weapon templates, the referee
/// and the battle screen.
/// </summary>
public sealed record WaveContext(Catalogue Catalogue, WeaponManager Weapons, TemplateSet WeaponTemplates, ControllerSystemSkins Skins, SystemDamage? Referee,
    BattleUI? Hud);
