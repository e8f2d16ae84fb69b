/*
 * Assembles the objects behind the dash skills and offers them as templates through Create. Four
 * blades share BuildMachete and differ in name, picture, three movement flags and lifetime. The
 * grapple and the saw have their own builders because they use other components and colliders.
 * Each builder only attaches parts and fills in fields; the movement itself is left to the
 * component it adds, and that component also receives the lifetime.
 */
using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Rendering;
using Ragbout.Weapons.Skills;

namespace Ragbout.Content.Skills;

/// <summary>
/// The dash skills: the machetes that drag their wielder (straight, zig-zag, looping, and the storm katana's straight
/// loop), the grappling machete, and the saw that flings its wielder about. Lifetimes are kept short enough that the
/// wielder is never carried out over the stage's walls.
/// </summary>
public static class DashTemplates
{
    /// <summary>
    /// Each of these names is used both for the template and for the root object it builds.
    /// </summary>
    public const string Machete = "FlyingMachete";
    public const string TwinMachete = "ZigZagMachete";
    public const string WhirlMachete = "LoopingMachete";
    public const string StormKatana = "StormKatana";
    public const string Grapple = "GrappleMachete";
    public const string Saw = "TobiSaw";

    /// <summary>The machetes' flying speed factor: 12 units a second at 60 frames a second.</summary>
    const float MacheteForce = 48f;

    /// <summary>
    /// The flags choose the path: Machete sets only forward, TwinMachete only multi, WhirlMachete
    /// only rotat, and StormKatana both forward and rotat. The two looping blades get the shortest
    /// life, 1.8 s.
    /// </summary>
    internal static Template[] Create() =>
    [
        SkillTemplates.Make(Machete, (scene, tag) => BuildMachete(scene, Machete, SkillArt.Machete, forward: true, multi: false, rotat: false, life: 2.5f)),
        SkillTemplates.Make(TwinMachete, (scene, tag) => BuildMachete(scene, TwinMachete, SkillArt.TwinMachete, forward: false, multi: true, rotat: false, life: 5f)),
        SkillTemplates.Make(WhirlMachete, (scene, tag) => BuildMachete(scene, WhirlMachete, SkillArt.WhirlMachete, forward: false, multi: false, rotat: true, life: 1.8f)),
        SkillTemplates.Make(StormKatana, (scene, tag) => BuildMachete(scene, StormKatana, SkillArt.StormKatana, forward: true, multi: false, rotat: true, life: 1.8f)),
        SkillTemplates.Make(Grapple, BuildGrapple),
        SkillTemplates.Make(Saw, BuildSaw),
    ];

    /// <summary>
    /// The flags and the life are handed unchanged to MacheteBullet.
    /// </summary>
    static GameObject BuildMachete(Scene scene, string name, Sprite sprite, bool forward, bool multi, bool rotat, float life)
    {
        var root = scene.CreateObject(name);
        // Negative means clockwise, here four turns a second. Only the child picture spins, so the
        // root's own rotation stays free for the flight.
        EffectParts.SpinningPicture(scene, root, sprite, -1440f);
        Parts.Body(root, mass: 0.3f);
        // A circle reaches equally far at each angle, so it suits a blade whose picture turns
        // while the collider does not.
        Parts.Circle(root, 0.4f);
        var m = root.AddComponent<MacheteBullet>();
        m.force = MacheteForce;
        m.checkForward = forward;
        m.checkMulti = multi;
        m.checkRotat = rotat;
        m.timeToDestroy = life;
        m.explosion = Bursts.SteelBurst;
        Parts.Sound(root, EffectSounds.Slash);
        return root;
    }

    static GameObject BuildGrapple(Scene scene, string tag)
    {
        // The picture sits on the root itself and does not spin, so the long, thin box below stays
        // lined up with the blade as the root turns.
        var root = SkillTemplates.Root(scene, Grapple, SkillArt.GrappleMachete);
        Parts.Body(root, mass: 0.3f);
        Parts.Box(root, new Vector2(1.1f, 0.2f));
        var g = root.AddComponent<UpdateMacheteBullet>();
        g.force = MacheteForce;
        g.forceDrag = 2.5f;
        // Kept below timeToDestroy, 2 s against 2.6 s, which leaves 0.6 s between the two values.
        // Keep that order when tuning either.
        g.timeToChange = 2f;
        g.timeToDestroy = 2.6f;
        Parts.Sound(root, EffectSounds.Slash);
        return root;
    }

    static GameObject BuildSaw(Scene scene, string tag)
    {
        var root = scene.CreateObject(Saw);
        EffectParts.SpinningPicture(scene, root, SkillArt.Saw, -1800f);
        // Kinematic with a trigger, unlike the machetes: the saw is moved by its component and
        // detects overlaps without being pushed back by what it meets.
        Parts.Body(root, mass: 1f, type: BodyType.Kinematic);
        Parts.Circle(root, 0.5f, trigger: true);
        // Attached to the root and not to the spinning picture, so the sparks keep coming from the
        // lower rim instead of circling with the blade. The order one step higher draws them over
        // it.
        Parts.Particles(Parts.Child(scene, root, "Sparks", new Vector2(0f, -0.4f)), Bursts.Tuned(ParticlePresets.Sparks(), s =>
        {
            s.Burst = 3; s.Rate = 30f; s.Looping = true; s.MaxParticles = 40;
        }), Parts.EffectOrder + 1);
        var saw = root.AddComponent<tobiSawEffect>();
        saw.timeToDestroy = 3f;
        saw.nameSound = EffectSounds.SawBuzz;
        return root;
    }
}
