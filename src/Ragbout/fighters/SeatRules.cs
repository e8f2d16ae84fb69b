namespace Ragbout.Fighters;

/// <summary>
/// The physical rules a fighter fights under, by its seat: how hard unarmed hits and traps push it (factors of
/// 100 × frame time), the share of its horizontal speed it keeps per physics step on the ground, whether a weapon hit
/// on a body part gives it a second push away from the player, whether its held weapon's colliders are made solid
/// again a second after any change, and how long one of its body parts stays closed after a burst of hits.
/// The player fights under <see cref="Player"/>, the campaign's and survival's enemies under <see cref="Enemy"/>;
/// P2 of the duel, though an enemy-side fighter, fights under the player's rules, so both seats give the same fight.
/// </summary>
public sealed record SeatRules(float UnarmedPush, float TrapPush, float GroundGrip, bool PushedFromPlayer, bool WeaponKeptSolid, float BurstLength)
{
    public static readonly SeatRules Player = new(UnarmedPush: 33f, TrapPush: 2.5f, GroundGrip: 0.7f, PushedFromPlayer: false, WeaponKeptSolid: false,
        BurstLength: 0.5f);

    public static readonly SeatRules Enemy = new(UnarmedPush: 27f, TrapPush: 4f, GroundGrip: 1f, PushedFromPlayer: true, WeaponKeptSolid: true,
        BurstLength: 1f);

    /// <summary>The rules of an enemy-side fighter: the player's for the duel's P2, the enemies' for everyone else.</summary>
    public static SeatRules ForEnemySide(bool p2) => p2 ? Player : Enemy;
}
