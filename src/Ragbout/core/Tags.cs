namespace Ragbout.Core;

/// <summary>
/// The tag strings every fighter, weapon, skill effect and hazard agrees on. Whoever is touched reads the toucher's
/// tag and decides what it means; comparisons are exact and case-sensitive.
/// </summary>
public static class Tags
{
    /// <summary>The player fighter's root and body parts.</summary>
    public const string P = "player";

    /// <summary>Every enemy-side fighter's root and body parts, P2 included.</summary>
    public const string E = "enemy";

    /// <summary>A weapon held on the player side.</summary>
    public const string Wplayer = "weapon";

    /// <summary>A weapon held on the enemy side.</summary>
    public const string Wenemy = "weaponEnemy";

    /// <summary>The player fighter's built-in (unarmed) attack colliders.</summary>
    public const string WeaponBaseP = "weaponBaseP";

    /// <summary>An enemy fighter's built-in attack colliders.</summary>
    public const string WeaponBaseE = "weaponBaseE";

    /// <summary>A skill effect launched from the player side.</summary>
    public const string SP = "skillP";

    /// <summary>A skill effect launched from the enemy side.</summary>
    public const string SE = "skillE";

    public const string trap = "trap";

    /// <summary>Kill zones on the ground; an exploding hazard retags itself with it.</summary>
    public const string death = "deathZone";

    /// <summary>Kill zones in the air.</summary>
    public const string deathAir = "deathZoneAir";

    /// <summary>Walkable surfaces, and the weapon of a dead enemy.</summary>
    public const string ground = "ground";

    /// <summary>Solid level geometry that fighters cannot walk on.</summary>
    public const string Sky = "sky";

    /// <summary>A loose weapon, free to be picked up.</summary>
    public const string Unweapon = "unweapon";

    /// <summary>The weapon store's information panel.</summary>
    public const string StoreWeapon = "storeWeapon";

    public const string unTag = "Untagged";

    /// <summary>Not a tag: the preference key of the first-run flag.</summary>
    public const string beginAll = "firstGame";
}
