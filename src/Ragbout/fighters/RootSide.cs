namespace Ragbout.Fighters;

/// <summary>What a fighter's root trigger takes from the other side: the tags of its held weapons, skill effects and unarmed attacks.</summary>
internal readonly record struct RootSide(string Weapon, string Skill, string Unarmed);
