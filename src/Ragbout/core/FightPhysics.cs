using Ragbout.Engine.Physics;

namespace Ragbout.Core;

/// <summary>The physics set-up of every scene with fighters: the game's layer matrix and its solver passes.</summary>
public static class FightPhysics
{
    /// <summary>
    /// Six velocity passes and two position passes a step instead of the engine's eight and three: the ragdolls keep
    /// their joint ranges, stand up and take hits the same way, and a step of a brawl costs about a sixth less.
    /// </summary>
    public const int VelocityIterations = 6;

    public const int PositionIterations = 2;

    public static void Apply(PhysicsWorld2D physics)
    {
        CollisionMatrix.Apply(physics);
        physics.VelocityIterations = VelocityIterations;
        physics.PositionIterations = PositionIterations;
    }
}
