namespace Ragbout.Core;

/// <summary>The physics layers the game puts its objects on. Which of them collide is <see cref="CollisionMatrix"/>.</summary>
public static class Layers
{
    /// <summary>The level (floor, walls, hazards); a dead enemy's weapon once it has become floor; a returning boomerang.</summary>
    public const int Default = 0;

    /// <summary>Player-side attacks: held weapons tagged "weapon" and player skill effects.</summary>
    public const int PlayerAttack = 8;

    /// <summary>Enemy body parts once their fighter is dead (and briefly after a layer change).</summary>
    public const int DeadEnemyBody = 9;

    /// <summary>Enemy-side attacks: held weapons tagged "weaponEnemy" and enemy skill effects.</summary>
    public const int EnemyAttack = 10;

    /// <summary>Living enemy body parts.</summary>
    public const int EnemyBody = 11;

    /// <summary>Loose weapons lying in the level.</summary>
    public const int LooseWeapon = 12;

    /// <summary>Living player body parts.</summary>
    public const int PlayerBody = 13;

    /// <summary>Meteor skill objects and falling meteor hazards.</summary>
    public const int Meteor = 14;

    /// <summary>A thrown weapon in flight.</summary>
    public const int ThrownWeapon = 15;

    /// <summary>Player body parts once the player fighter is dead.</summary>
    public const int DeadPlayerBody = 16;

    /// <summary>Fighter roots: the trigger that meets attackers, traps, kill zones and the floor.</summary>
    public const int FighterRoot = 17;

    /// <summary>A hazard that roams its own fenced part of the stage (the wandering box).</summary>
    public const int HazardRoamer = 18;

    /// <summary>The fence that keeps a roaming hazard in its part of the stage; nothing else meets it.</summary>
    public const int HazardFence = 19;
}
