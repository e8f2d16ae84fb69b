namespace Ragbout.Control;

/// <summary>
/// What a computer-driven fighter brings to a fight: its weapon (catalogue id, empty for the catalogue's first), its
/// costume (id, 0 for a random one of the player's), its health (0 for the costume's), how hard it runs and how often
/// it fires its skill.
/// </summary>
public readonly record struct Loadout(string WeaponId, int CostumeId, float Health, float Force, float SkillInterval);
