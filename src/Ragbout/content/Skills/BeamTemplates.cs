/*
 * Puts together two beam effects from shared building pieces and returns them as templates. Create
 * pairs a name with a builder for each, and a builder runs later, when it is given a scene and a
 * tag. The impact is a single body with a trigger, sparks and a sound. The laser is a root whose
 * LaserEffect is handed references to its children: the end glow, the damage point and the line.
 * Both roots carry a destroyer, so a time limit is set on them at build time.
 */
using System.Numerics;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Rendering;
using Ragbout.Weapons.Skills;

namespace Ragbout.Content.Skills;

/// <summary>The beams: the ray pistol's one-frame shot with the spark it leaves, and the laser cannon's lasting beam.</summary>
public static class BeamTemplates
{
    /// <summary>What a ray shot leaves on the thing it struck: a spark that carries the shot's side for a moment.</summary>
    public const string RayImpact = "RayImpact";

    /// <summary>
    /// Used twice, as the template's name and as the name of the root object BuildLaser creates, so
    /// the two stay equal.
    /// </summary>
    public const string LaserBeam = "LaserBeam";

    /// <summary>What the beams stop at: the level and both sides' body parts.</summary>
    public const int RayMask = 1 << Layers.Default | 1 << Layers.PlayerBody | 1 << Layers.EnemyBody;

    /// <summary>
    /// Shared by the laser's outer line and by both spark layers, which fade towards it at zero
    /// alpha.
    /// </summary>
    public static readonly Color RayColor = Color.FromHex("#FF2E4A");

    /// <summary>
    /// No scene is at hand here, so only the builders are passed on and no object is created yet.
    /// </summary>
    internal static Template[] Create() =>
    [
        SkillTemplates.Make(RayImpact, BuildImpact),
        SkillTemplates.Make(LaserBeam, BuildLaser),
    ];

    static GameObject BuildImpact(Scene scene, string tag)
    {
        var root = SkillTemplates.Root(scene, RayImpact, SkillArt.Zap, Parts.BurstOrder, BlendKind.Additive);
        Parts.Body(root, mass: 0.1f, type: BodyType.Kinematic);
        Parts.Circle(root, 0.3f, trigger: true);
        Parts.Particles(Parts.Child(scene, root, "Sparks", Vector2.Zero), Bursts.Tuned(ParticlePresets.Sparks(), s =>
        {
            s.Burst = 14; s.StartColor = Color.FromHex("#FFD1D6"); s.EndColor = RayColor.WithAlpha(0f);
        }), Parts.BurstOrder);
        Parts.Sound(root, EffectSounds.ZapHit);
        // Picture, trigger, sparks and sound hang off this one root, so this quarter second limits
        // them together.
        root.AddComponent<destroyer>().timeToDestroy = 0.25f;
        return root;
    }

    static GameObject BuildLaser(Scene scene, string tag)
    {
        var root = scene.CreateObject(LaserBeam);
        var beam = root.AddComponent<LaserEffect>();
        beam.layer = RayMask;
        beam._lineRenderer = EffectParts.Line(root, 0.22f, RayColor.WithAlpha(0.9f), BlendKind.Alpha);
        // Built before the core line, because the Tether further down takes this object's
        // transform as its end.
        var glow = Parts.Child(scene, root, "EndLaser", Vector2.Zero);
        Parts.Picture(glow, SkillArt.BeamEnd, Parts.BurstOrder, BlendKind.Additive);
        Parts.Particles(glow, Bursts.Tuned(ParticlePresets.Sparks(), s =>
        {
            s.Burst = 4; s.Rate = 40f; s.Looping = true; s.MaxParticles = 40;
            s.StartColor = Color.FromHex("#FFD1D6"); s.EndColor = RayColor.WithAlpha(0f);
        }), Parts.BurstOrder);
        // Switched off only after its picture and sparks are attached, so the glow stays hidden
        // until something activates it.
        glow.SetActive(false);
        beam.EndLaser = glow;
        var point = EffectParts.DamagePoint(scene, root, "PointDame", 0.3f, tag);
        point.SetActive(false);
        beam.PointDame = point;
        beam.nameSource = EffectSounds.LaserHum;
        beam.cloneTime = 0.3f;
        var core = Parts.Child(scene, root, "Core", Vector2.Zero).AddComponent<Tether>();
        core.end = glow.Transform;
        // One sorting step above the outer line. At 0.08 wide inside 0.22, it leaves about 0.07 of
        // red showing on each side.
        core.line = EffectParts.Line(core.GameObject, 0.08f, Color.FromHex("#FFE6EA"), BlendKind.Alpha, Parts.EffectOrder + 1);
        var muzzle = Parts.Child(scene, root, "Muzzle", Vector2.Zero);
        Parts.Picture(muzzle, SkillArt.BeamEnd, Parts.BurstOrder, BlendKind.Additive);
        root.AddComponent<destroyer>().timeToDestroy = 1.2f;
        return root;
    }
}
