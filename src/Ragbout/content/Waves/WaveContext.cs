using Ragbout.Control;
using Ragbout.Data;
using Ragbout.Fighters;
using Ragbout.Modes;
using Ragbout.Weapons;

namespace Ragbout.Content.Waves;

/// <summary>
/// What every wave takes from the game scene: the scene's kit (catalogue, templates, costume painter), the catalogue
/// holders, the referee and the battle screen.
/// </summary>
public sealed record WaveContext(StageKit Kit, WeaponManager Weapons, ControllerSystemSkins Skins, SystemDamage? Referee, BattleUI? Hud)
{
    public Catalogue Catalogue => Kit.Catalogue;
}
