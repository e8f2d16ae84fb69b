using Ragbout.Engine.Physics;

namespace Ragbout.Core;

/// <summary>
/// Which physics layers meet. Body parts meet the opposing side's weapons, skill effects and bodies (unarmed attacks
/// ride on the body layers), never their own side's attacks; fighter roots meet the level, every attack and both
/// body layers; dead parts meet only the level and each other; loose and thrown weapons meet the level, and loose
/// ones the pick-up zones; a roaming hazard meets the level, the fighters and its fence, which meets nothing else.
/// Layers the game does not use meet everything.
/// </summary>
public static class CollisionMatrix
{
    const int Level = 1 << Layers.Default;
    const int DeadBodies = 1 << Layers.DeadEnemyBody | 1 << Layers.DeadPlayerBody;
    const int Bodies = 1 << Layers.PlayerBody | 1 << Layers.EnemyBody;
    const int Roamer = 1 << Layers.HazardRoamer;

    /// <summary>For each of the game's layers, the layers it meets (kept symmetric by <see cref="Collides"/>).</summary>
    static readonly (int Layer, int Meets)[] Rules =
    [
        (Layers.PlayerAttack, Level | 1 << Layers.EnemyAttack | 1 << Layers.EnemyBody | 1 << Layers.FighterRoot),
        (Layers.EnemyAttack, Level | 1 << Layers.PlayerAttack | 1 << Layers.PlayerBody | 1 << Layers.FighterRoot),
        (Layers.EnemyBody, Level | 1 << Layers.PlayerAttack | 1 << Layers.PlayerBody | 1 << Layers.Meteor
            | 1 << Layers.LooseWeapon | 1 << Layers.FighterRoot | Roamer),
        (Layers.PlayerBody, Level | 1 << Layers.EnemyAttack | 1 << Layers.EnemyBody | 1 << Layers.Meteor
            | 1 << Layers.LooseWeapon | 1 << Layers.FighterRoot | Roamer),
        (Layers.DeadEnemyBody, Level | DeadBodies),
        (Layers.DeadPlayerBody, Level | DeadBodies),
        (Layers.LooseWeapon, Level | Bodies | 1 << Layers.FighterRoot),
        (Layers.Meteor, Level | Bodies | 1 << Layers.FighterRoot),
        (Layers.ThrownWeapon, Level),
        (Layers.FighterRoot, Level | 1 << Layers.PlayerAttack | 1 << Layers.EnemyAttack | Bodies | 1 << Layers.Meteor
            | 1 << Layers.LooseWeapon | Roamer),
        (Layers.HazardRoamer, Level | Bodies | 1 << Layers.FighterRoot | 1 << Layers.HazardFence),
        (Layers.HazardFence, Roamer),
    ];

    /// <summary>Sets the physics world's layer matrix to this one.</summary>
    public static void Apply(PhysicsWorld2D physics)
    {
        for (var a = 0; a < 32; a++)
            for (var b = a; b < 32; b++)
                physics.IgnoreLayerCollision(a, b, !Collides(a, b));
    }

    /// <summary>True when objects on the two layers collide (or overlap, for triggers).</summary>
    public static bool Collides(int a, int b) => Meets(a, b) && Meets(b, a);

    static bool Meets(int layer, int other)
    {
        foreach (var (l, meets) in Rules)
            if (l == layer) return (meets & 1 << other) != 0;
        return true;
    }
}
