using System.Numerics;
using Ragbout.Content.Skills;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Hazards;

/// <summary>The building steps every hazard shares: placed objects, their pictures in the stage's drawing layers, tagged zones and marked paths.</summary>
internal static class HazardNodes
{
    /// <summary>Behind the floor slabs: what rises out of the floor or a wall.</summary>
    public const int SunkLayer = -2;

    /// <summary>Between the props and the fighters.</summary>
    public const int HazardLayer = -1;

    /// <summary>In front of the fighters: beams, flames, warnings.</summary>
    public const int FrontLayer = 0;
    public const int FrontOrder = 70;

    /// <summary>Where a fighter's root stands above the floor it stands on.</summary>
    public static float Standing => -Fighters.BodyPlan.FootY + 0.05f;

    public static GameObject Node(Scene scene, Transform parent, string name, Vector2 at)
    {
        var go = scene.CreateObject(name, parent);
        go.Transform.LocalPosition = new Vector3(at, 0f);
        return go;
    }

    public static SpriteRenderer Picture(GameObject go, Sprite sprite, int layer = HazardLayer, int order = 10, BlendKind blend = BlendKind.Alpha)
    {
        var r = go.AddComponent<SpriteRenderer>();
        r.Sprite = sprite;
        r.SortingLayer = layer;
        r.SortingOrder = order;
        r.Blend = blend;
        return r;
    }

    /// <summary>A picture on its own child object, optionally scaled.</summary>
    public static SpriteRenderer ChildPicture(Scene scene, GameObject parent, string name, Sprite sprite, Vector2 at, int layer = HazardLayer, int order = 10,
        Vector3? scale = null, BlendKind blend = BlendKind.Alpha)
    {
        var go = Node(scene, parent.Transform, name, at);
        if (scale is { } s) go.Transform.LocalScale = s;
        return Picture(go, sprite, layer, order, blend);
    }

    /// <summary>A trigger on a child object, tagged "trap", riding on its parent's body.</summary>
    public static BoxCollider2D TrapZone(Scene scene, GameObject parent, Vector2 size, Vector2 at)
    {
        var zone = Node(scene, parent.Transform, "Trap Zone", at);
        zone.Tag = Tags.trap;
        return Parts.Box(zone, size, trigger: true);
    }

    /// <summary>A faint line through <paramref name="points"/> (stage coordinates), closed into a loop when asked: a hazard's path shown on the stage.</summary>
    public static void Guide(GameObject go, IReadOnlyList<Vector2> points, bool loop, Color color)
    {
        var line = go.AddComponent<LineRenderer>();
        line.UseWorldSpace = false;
        line.Width = 0.07f;
        line.Color = color;
        line.SortingLayer = HazardLayer;
        line.SortingOrder = 2;
        foreach (var p in points) line.Positions.Add(new Vector3(p, 0f));
        if (loop && points.Count > 0) line.Positions.Add(new Vector3(points[0], 0f));
    }
}
