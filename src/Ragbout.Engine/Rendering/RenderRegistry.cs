/*
 * Holds per-scene lists that renderers join and leave through OnEnable and OnDisable, and that
 * SceneRenderer.Draw sorts in place before drawing. Between draws the lists may be out of order,
 * because adding appends and removing a renderer swaps. Outside a sort, each listed renderer's
 * RegistryIndex equals its slot, and -1 means not listed.
 */
using System.Runtime.CompilerServices;

namespace Ragbout.Engine.Rendering;

/// <summary>The enabled renderers and cameras of one scene, kept in drawing order.</summary>
internal sealed class RenderRegistry
{
    /// <summary>
    /// Weak keys let a scene be collected even though its registry's renderers refer back to it.
    /// </summary>
    static readonly ConditionalWeakTable<Scene, RenderRegistry> Registries = new();

    readonly List<Renderer> renderers = new();
    readonly List<WorldCamera> cameras = new();

    public static RenderRegistry Of(Scene scene) => Registries.GetValue(scene, static _ => new RenderRegistry());

    public void Add(Renderer r)
    {
        if (r.RegistryIndex >= 0) return;
        r.RegistryIndex = renderers.Count;
        renderers.Add(r);
    }

    /// <summary>
    /// Constant time: the last renderer fills the gap, so removing slot 1 of 4 moves slot 3 there.
    /// </summary>
    public void Remove(Renderer r)
    {
        var i = r.RegistryIndex;
        if (i < 0) return;
        var last = renderers.Count - 1;
        var moved = renderers[last];
        renderers[i] = moved;
        moved.RegistryIndex = i;
        renderers.RemoveAt(last);
        // Must come last: when r is itself the last entry, moved is r and was just given index i.
        r.RegistryIndex = -1;
    }

    public void Add(WorldCamera c)
    {
        if (!cameras.Contains(c)) cameras.Add(c);
    }

    public void Remove(WorldCamera c) => cameras.Remove(c);

    /// <summary>The renderers in drawing order. Sorting is an insertion sort: from one frame to the next the order barely changes.</summary>
    public List<Renderer> SortedRenderers()
    {
        for (var i = 1; i < renderers.Count; i++)
        {
            var r = renderers[i];
            var j = i - 1;
            if (Renderer.Compare(renderers[j], r) <= 0) continue;
            while (j >= 0 && Renderer.Compare(renderers[j], r) > 0)
            {
                renderers[j + 1] = renderers[j];
                j--;
            }
            renderers[j + 1] = r;
        }
        // The sort shifts entries without touching their indices, and Remove would drop the wrong
        // renderer if these were stale.
        for (var i = 0; i < renderers.Count; i++) renderers[i].RegistryIndex = i;
        return renderers;
    }

    /// <summary>The cameras in drawing order: by depth, then creation.</summary>
    public List<WorldCamera> SortedCameras()
    {
        for (var i = 1; i < cameras.Count; i++)
        {
            var c = cameras[i];
            var j = i - 1;
            while (j >= 0 && WorldCamera.Compare(cameras[j], c) > 0)
            {
                cameras[j + 1] = cameras[j];
                j--;
            }
            cameras[j + 1] = c;
        }
        return cameras;
    }
}
