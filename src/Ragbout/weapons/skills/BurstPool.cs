using System.Numerics;
using System.Runtime.CompilerServices;
using Ragbout.Engine;
using Ragbout.Engine.Audio;
using Ragbout.Engine.Rendering;

namespace Ragbout.Weapons.Skills;

/// <summary>
/// The bursts skill effects leave, kept for the next ones (shots burst all through a fight): a burst whose time is up
/// goes out of sight here instead of being destroyed, and the next burst of its kind is that one again, at its new
/// place, its particles and its sound played from the start and its full time to live. One pool per scene.
/// </summary>
public sealed class BurstPool
{
    static readonly ConditionalWeakTable<Scene, BurstPool> Pools = new();

    readonly Dictionary<Template, Stack<GameObject>> parked = new();
    readonly List<ParticleEffect> particles = new();
    readonly List<AudioSource> sounds = new();

    public static BurstPool Of(Scene scene) => Pools.GetValue(scene, static _ => new BurstPool());

    /// <summary>A burst of <paramref name="template"/> at <paramref name="at"/>, upright: a kept one when there is one, else a new one.</summary>
    public GameObject Spawn(Scene scene, Template template, Vector3 at)
    {
        if (parked.TryGetValue(template, out var kept))
            while (kept.TryPop(out var burst))
            {
                if (!burst.IsAlive()) continue;
                Replay(burst, at);
                return burst;
            }
        var made = scene.Spawn(template, at, Quaternion.Identity);
        if (made.GetComponent<destroyer>() is { } end) end.pool = this;
        return made;
    }

    /// <summary>A burst whose time is up: out of sight until the next burst of its kind.</summary>
    internal void Park(GameObject burst)
    {
        if (burst.SourceTemplate is not { } template)
        {
            burst.Scene.Destroy(burst);
            return;
        }
        burst.SetActive(false);
        if (!parked.TryGetValue(template, out var kept)) parked[template] = kept = new Stack<GameObject>();
        kept.Push(burst);
    }

    void Replay(GameObject burst, Vector3 at)
    {
        burst.Transform.Position = at;
        burst.Transform.Rotation = Quaternion.Identity;
        burst.GetComponent<destroyer>()?.Renew();
        burst.GetComponentsInChildren(particles, includeInactive: true);
        foreach (var p in particles) p.Clear();
        particles.Clear();
        burst.SetActive(true);
        burst.GetComponentsInChildren(sounds);
        foreach (var s in sounds)
            if (s.PlayOnAwake) s.Play();
        sounds.Clear();
    }
}
