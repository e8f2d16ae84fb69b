namespace Ragbout.Fighters;

/// <summary>
/// What a fighter's root trigger takes from the other side: the tags of its held weapons, skill effects and unarmed
/// attacks, and how hard an unarmed hit and a trap push this side's fighter (factors of 100 × frame time).
/// </summary>
internal readonly record struct RootSide(string Weapon, string Skill, string Unarmed, float UnarmedPush, float TrapPush);
