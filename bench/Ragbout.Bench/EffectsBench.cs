using System.Numerics;
using BenchmarkDotNet.Attributes;
using Ragbout.Content.Skills;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Weapons.Skills;

namespace Ragbout.Bench;

/// <summary>
/// The launchers' and area skills' busiest moment: a lasting beam on, six area effects (scythe, ring of fire, chain
/// mace, axe sweep, cat paw, saw) and 100 launcher projectiles alive (minigun rounds driven by their launchers, sandals,
/// sniper rounds), each frame of physics and behaviours. Lifetimes are stretched so that the set stays the same.
/// Targets: median at most 1 ms, and 0 B per frame.
/// </summary>
[MemoryDiagnoser]
public class EffectsBench
{
    const float Forever = 1e6f;

    static readonly string[] Areas =
    [
        AreaTemplates.Scythe, AreaTemplates.FlameRing, AreaTemplates.HoloMace, AreaTemplates.AxeSweep, AreaTemplates.CatPaw,
        DashTemplates.Saw,
    ];

    Scene scene = null!;
    readonly TemplateSet skills = SkillTemplates.Create();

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
        Spawn(BeamTemplates.LaserBeam, new Vector3(-30f, -5f, 0), -10f);
        for (var i = 0; i < Areas.Length; i++) Spawn(Areas[i], new Vector3(-20f + i * 6f, 0f, 0), 0f);
        for (var i = 0; i < 5; i++) Spawn(LauncherTemplates.MinigunStream, new Vector3(-40f, -4f + i * 2f, 0), 5f);
        for (var i = 0; i < 40; i++)
            Spawn(i % 2 == 0 ? LauncherTemplates.Sandal : LauncherTemplates.SniperRound, new Vector3(-40f + i % 10 * 4f, 2f + i / 10 * 1.5f, 0), 5f + i % 7 * 6f);
        HeadlessFrames.Play(scene, 120);
        var shots = scene.Objects.Count(o => o.IsAlive() && o.ActiveInHierarchy && (o.GetComponent<SkillBulletOnGun>() != null || o.GetComponent<DolaBulet>() != null));
        if (shots != 100) throw new InvalidOperationException($"{shots} launcher shots alive, not 100");
    }

    void Spawn(string name, Vector3 at, float degrees)
    {
        var go = scene.Spawn(skills.Get(name)!, at, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f), tag: Tags.SP);
        foreach (var b in go.GetComponentsInChildren<Behaviour>(includeInactive: true))
        {
            switch (b)
            {
                case destroyer s: s.timeToDestroy = Forever; break;
                case SkillBulletOnGun s: s.timeToDestroy = Forever; break;
                case DolaBulet s: s.timeToDestroy = Forever; break;
                case ShootBulletMul s: s.timeToDestroy = Forever; break;
                case DarkinScytheEffect s: s.timeLife = Forever; break;
                case CircleFire s: s.timeToStop = Forever; break;
                case HoloMaceEffect s: s.timeToback = Forever; break;
                case BattleAxeRotation s: s.timeToStop = Forever; break;
                case tobiSawEffect s: s.timeToDestroy = Forever; break;
            }
        }
    }

    [Benchmark(Description = "beam + 6 areas + 100 launcher shots, one frame")]
    public void Frame60() => scene.Tick(HeadlessFrames.Frame);
}
