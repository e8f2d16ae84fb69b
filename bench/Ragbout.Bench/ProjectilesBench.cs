using System.Numerics;
using BenchmarkDotNet.Attributes;
using Ragbout.Content.Skills;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Weapons.Skills;

namespace Ragbout.Bench;

/// <summary>
/// A skill-heavy moment of a fight: 200 live projectiles of mixed kinds (bullets, rockets with smoke trails, coins,
/// water, spinning blades and nunchakus, daggers, arrows, orbs, paper planes, boomerangs, bombs, grenades, lightning,
/// meteors) of one side over a floor, each frame of physics and behaviours. Their lifetimes are stretched so that the
/// set stays the same while measuring. Targets: median at most 1 ms, and 0 B per frame; the churn case, where one shot ends and
/// another is fired every frame, shows what spawning and destroying cost.
/// </summary>
[MemoryDiagnoser]
public class ProjectilesBench
{
    const int Live = 200;
    const float Forever = 1e6f;

    static readonly string[] Kinds =
    [
        SkillTemplates.Bullet, SkillTemplates.Rocket, SkillTemplates.Coin, SkillTemplates.WaterBlob, SkillTemplates.KopisBlade,
        SkillTemplates.Nunchaku, SkillTemplates.Dagger, SkillTemplates.Arrow, SkillTemplates.DarkOrb, SkillTemplates.PaperPlane,
        SkillTemplates.Boomerang, SkillTemplates.Bomb, SkillTemplates.Grenade, SkillTemplates.Lightning, SkillTemplates.Meteor,
    ];

    Scene scene = null!;
    readonly TemplateSet skills = SkillTemplates.Create();
    readonly Queue<GameObject> churn = new();
    int next;

    [GlobalSetup]
    public void Setup()
    {
        Debug.EchoToConsole = false;
        scene = new Scene();
        CollisionMatrix.Apply(scene.Physics);
        var floor = scene.CreateObject("floor");
        floor.Tag = Tags.ground;
        floor.Transform.Position = new Vector3(0, -6f, 0);
        floor.AddComponent<BoxCollider2D>().Size = new Vector2(4000f, 1f);
        for (var i = 0; i < Live; i++) churn.Enqueue(Fire(i, Forever));
        HeadlessFrames.Play(scene, 600);
    }

    /// <summary>
    /// Fires the i-th shot of the mix from a grid point, living <paramref name="life"/> seconds, at an angle between
    /// 5° and 60° up: the heavy ones come down on the floor and lie there, the others fly on.
    /// </summary>
    GameObject Fire(int i, float life)
    {
        var template = skills.Get(Kinds[i % Kinds.Length])!;
        var at = new Vector3(-40f + i % 20 * 4f, -2f + i / 20 % 10 * 1.5f, 0);
        var degrees = 5f + i * 37 % 55;
        var shot = scene.Spawn(template, at, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f), tag: Tags.SP);
        Stretch(shot, life);
        return shot;
    }

    /// <summary>Sets every timer of the shot to <paramref name="life"/> and takes away its bursts.</summary>
    static void Stretch(GameObject shot, float life)
    {
        foreach (var b in shot.GetComponentsInChildren<Behaviour>())
        {
            switch (b)
            {
                case SkillBulletOnGun s: s.timeToDestroy = life; break;
                case Force s: s.timeToDestroy = life; break;
                case DolaBulet s: s.timeToDestroy = life; break;
                case Bullet s: s.timeTodestroy = life; break;
                case KopisBullet s: s.timeToDestroy = life; break;
                case NunchakuBullet s: s.timeToDestroy = life; break;
                case Dagger s: s.timeToDestroy = life; break;
                case DestroyBullet s: s.timeToDestroy = life; break;
                case PaperPlane s: s.timeToDestroy = life; break;
                case BoomerangEffect s: s.timeToDestroy = life; break;
                case HideClone s: s.timeLimitDestroy = life; s.exploreNow = false; s.explosion = null; break;
                case GrenadeEffect s: s.timeToBoom = life; break;
                case Lightning s: s.timeToDestoy = life; break;
                case MeteoEffect s: s.timeToDestoy = life; s.explosion = null; break;
                case destroyer s: s.timeToDestroy = life; break;
            }
        }
    }

    [Benchmark]
    public void Frame200() => scene.Tick(HeadlessFrames.Frame);

    [Benchmark]
    public void Frame200WithOneShotEndingAndOneFired()
    {
        scene.Destroy(churn.Dequeue());
        churn.Enqueue(Fire(next++, Forever));
        scene.Tick(HeadlessFrames.Frame);
    }
}
