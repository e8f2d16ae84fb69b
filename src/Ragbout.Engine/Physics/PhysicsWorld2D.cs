namespace Ragbout.Engine.Physics;

/// <summary>The 2D physics world of one scene.</summary>
public sealed class PhysicsWorld2D
{
    readonly Scene scene;

    internal PhysicsWorld2D(Scene scene) => this.scene = scene;

    internal void Step(float dt)
    {
        _ = scene;
        _ = dt;
    }
}
