using System.Numerics;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Rendering;
using Ragbout.Fighters;

namespace Ragbout.Tests.Fighters;

/// <summary>Small fighters for tests: a root with its rigid body, trigger and manager, and a few jointed body parts, no gravity.</summary>
internal static class Rigs
{
    public const float Frame = 1 / 60f;

    public static (Engine.Scene Scene, SystemDamage Referee) Arena()
    {
        var scene = new Engine.Scene();
        scene.Physics.Gravity = Vector2.Zero;
        var referee = scene.CreateObject("referee").AddComponent<SystemDamage>();
        return (scene, referee);
    }

    public static PlayerManager Player(Engine.Scene scene, params string[] parts) =>
        Fighter<PlayerManager, AnimationController>(scene, Tags.P, Layers.PlayerBody, parts);

    public static EnemyManager Enemy(Engine.Scene scene, params string[] parts) =>
        Fighter<EnemyManager, AnimationControllerEnemy>(scene, Tags.E, Layers.EnemyBody, parts);

    static TManager Fighter<TManager, TPart>(Engine.Scene scene, string tag, int layer, string[] parts)
        where TManager : Behaviour, new() where TPart : Behaviour, new()
    {
        var root = scene.CreateObject("fighter");
        root.Tag = tag;
        root.Layer = Layers.FighterRoot;
        var body = root.AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        root.AddComponent<BoxCollider2D>().IsTrigger = true;
        var y = 0f;
        foreach (var name in parts)
        {
            var part = scene.CreateObject(name, root.Transform);
            part.Tag = tag;
            part.Layer = layer;
            part.Transform.LocalPosition = new Vector3(0f, y += 1f, 0f);
            part.AddComponent<Rigidbody2D>().GravityScale = 0f;
            part.AddComponent<BoxCollider2D>();
            part.AddComponent<SpriteRenderer>();
            part.AddComponent<HingeJoint2D>().ConnectedBody = body;
            part.AddComponent<TPart>();
        }
        return root.AddComponent<TManager>();
    }

    public static T Part<T>(Behaviour fighter, string name) where T : class =>
        fighter.Transform.Find(name)!.GameObject.GetComponent<T>()!;

    /// <summary>Runs the first frames, so that every behaviour has started and every body exists in the physics.</summary>
    public static void Settle(Engine.Scene scene)
    {
        for (var i = 0; i < 3; i++) scene.Tick(Frame);
    }

    /// <summary>Runs frames of 1/60 s for about that many seconds of game time.</summary>
    public static void Run(Engine.Scene scene, float seconds)
    {
        var frames = (int)MathF.Round(seconds / Frame);
        for (var i = 0; i < frames; i++) scene.Tick(Frame);
    }
}
