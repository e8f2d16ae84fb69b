using System.Numerics;
using System.Runtime.CompilerServices;
using Ragbout.Core;
using Ragbout.Engine;

namespace Ragbout.Weapons.Skills;

/// <summary>
/// A skill shot's behaviour that can come back as a new shot: while <see cref="Kept"/>, it goes out of sight where it
/// would be destroyed, and <see cref="Renew"/> puts back whatever it changed in itself during its flight.
/// </summary>
public interface IKeptShot
{
    bool Kept { get; set; }

    /// <summary>Its own state as when it was made, before the shot starts again.</summary>
    void Renew();
}

/// <summary>
/// The skill shots weapons fire again and again, kept for the next shots of their kind and side: a kept shot whose
/// flight is over waits out of sight, and the next shot of its kind is that one again, put back as it was made (each of
/// its parts as made, <see cref="PartsAsMade"/>: place, turn, size, layer, tag, visibility, pictures, shapes, bodies at
/// rest, particles cleared; its behaviours renewed and started again). Only shots whose every behaviour can be kept
/// are; others are made new each time. One pool per scene.
/// </summary>
public sealed class ShotPool
{
    static readonly ConditionalWeakTable<Scene, ShotPool> Pools = new();

    readonly Dictionary<Template, List<KeptShot>?> kinds = new();
    readonly List<Behaviour> behaviours = new();

    /// <summary>The shots made new (not kept) that may still be under way.</summary>
    readonly List<GameObject> loose = new();

    public static ShotPool Of(Scene scene) => Pools.GetValue(scene, static _ => new ShotPool());

    /// <summary>A shot of <paramref name="template"/> for the side <paramref name="tag"/>: a kept one when one waits, else a new one.</summary>
    public GameObject Spawn(Scene scene, Template template, Vector3 position, Quaternion rotation, string tag)
    {
        if (kinds.TryGetValue(template, out var kept) && kept != null)
            for (var i = kept.Count - 1; i >= 0; i--)
            {
                var shot = kept[i];
                if (!shot.Root.IsAlive())
                {
                    kept.RemoveAt(i);
                    continue;
                }
                if (shot.Root.ActiveSelf || shot.Side != tag) continue;
                shot.Bring(scene, position, rotation);
                return shot.Root;
            }
        var made = scene.Spawn(template, position, rotation, tag: tag);
        if (!kinds.TryGetValue(template, out kept))
            kinds[template] = kept = Keepable(made) ? new List<KeptShot>() : null;
        if (kept != null) kept.Add(new KeptShot(made));
        else Loose(made);
        return made;
    }

    /// <summary>
    /// Ends every shot under way, kept or not, with whatever it still does (a dash, a chain, a growing blade): at a
    /// round's end, so that nothing of the old fighters' skills reaches the fighters that come in next.
    /// </summary>
    public void EndAll()
    {
        foreach (var kept in kinds.Values)
            if (kept != null)
                foreach (var shot in kept)
                    if (shot.Root.IsAlive() && shot.Root.ActiveSelf) shot.Root.SetActive(false);
        foreach (var shot in loose)
            if (shot.IsAlive()) shot.Scene.Destroy(shot);
        loose.Clear();
    }

    void Loose(GameObject shot)
    {
        for (var i = loose.Count - 1; i >= 0; i--)
            if (!loose[i].IsAlive()) loose.RemoveAt(i);
        loose.Add(shot);
    }

    /// <summary>True when every game behaviour of the shot can be kept.</summary>
    bool Keepable(GameObject shot)
    {
        behaviours.Clear();
        shot.GetComponentsInChildren(behaviours, includeInactive: true);
        var engine = typeof(Scene).Assembly;
        var keepable = true;
        foreach (var b in behaviours)
            if (b is not IKeptShot && b.GetType().Assembly != engine) keepable = false;
        behaviours.Clear();
        return keepable;
    }

    /// <summary>One kept shot and how each of its parts was when it was made.</summary>
    sealed class KeptShot
    {
        public readonly GameObject Root;

        /// <summary>The side it was made for: a shot that left the fight in flight (untagged) is still of that side.</summary>
        public readonly string Side;

        readonly PartsAsMade parts;
        readonly IKeptShot[] behaviours;

        public KeptShot(GameObject root)
        {
            Root = root;
            Side = root.Tag;
            parts = new PartsAsMade(root);
            behaviours = root.GetComponentsInChildren<IKeptShot>(includeInactive: true);
            foreach (var b in behaviours) b.Kept = true;
        }

        /// <summary>The shot again at a new place, as it was made.</summary>
        public void Bring(Scene scene, Vector3 position, Quaternion rotation)
        {
            parts.Restore();
            Root.Transform.Position = position;
            Root.Transform.Rotation = rotation;
            foreach (var b in behaviours) b.Renew();
            scene.StartAgain(Root);
            Root.SetActive(true);
        }
    }
}
