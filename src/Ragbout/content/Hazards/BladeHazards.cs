using System.Numerics;
using Ragbout.Content.Skills;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Rendering;
using Ragbout.Hazards.Blades;
using static Ragbout.Content.Hazards.HazardNodes;

namespace Ragbout.Content.Hazards;

/// <summary>Builds the cutting hazards: travelling saws with their paths marked, spike strips and the spike sets that take turns.</summary>
internal static class BladeHazards
{
    /// <summary>Degrees per second of a saw's spin for each unit of speed is 100: 7 spins it about twice a second.</summary>
    const float SawSpin = 7f;
    const float SawRadius = 0.68f;

    /// <summary>How tall a sliding spike strip is, tips included: it reaches 2 units out of its wall or floor.</summary>
    const float StripLength = 2.3f;

    /// <summary>How far below the surface a strip's tips wait, clear of a fighter standing over them.</summary>
    const float StripHidden = 0.45f;

    /// <summary>Height of one of the turn-taking spike sets, and how far its tips stand out when up.</summary>
    const float SetHeight = 1.2f, SetOut = 0.7f, SetDown = 0.5f;

    static readonly Color PathColor = Color.White.WithAlpha(0.28f);

    public static void Saw(Scene scene, Transform stage, HazardPlacement p)
    {
        var corners = new[] { p.At, new Vector2(p.To.X, p.At.Y), p.To, new Vector2(p.At.X, p.To.Y) };
        var root = Node(scene, stage, "Saw", Vector2.Zero);
        Guide(root, corners, loop: true, PathColor);
        var points = Waypoints(scene, root, corners);
        var saw = Blade(scene, root, p.At).AddComponent<Saw>();
        saw.speed = p.Speed > 0f ? p.Speed : SawSpin;
        (saw.Point1, saw.Point2, saw.Point3, saw.Point4) = (points[0], points[1], points[2], points[3]);
    }

    public static void SawLoop(Scene scene, Transform stage, HazardPlacement p)
    {
        var corners = new Vector2[p.Path.Length];
        for (var i = 0; i < corners.Length; i++) corners[i] = p.At + p.Path[i];
        var root = Node(scene, stage, "Saw Loop", Vector2.Zero);
        Guide(root, corners, loop: true, PathColor);
        var saw = Blade(scene, root, corners.Length > 0 ? corners[0] : p.At).AddComponent<Saw2>();
        saw.speed = p.Speed > 0f ? p.Speed : SawSpin;
        saw.Point = Waypoints(scene, root, corners);
    }

    static Transform[] Waypoints(Scene scene, GameObject root, Vector2[] corners)
    {
        var points = new Transform[corners.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            var point = Node(scene, root.Transform, "Point" + (i + 1), corners[i]);
            Picture(point, BladeArt.PathDot, order: 3);
            points[i] = point.Transform;
        }
        return points;
    }

    /// <summary>The blade itself: a spinning picture on a moved body with a "trap" disc.</summary>
    static GameObject Blade(Scene scene, GameObject root, Vector2 at)
    {
        var blade = Node(scene, root.Transform, "Blade", at);
        blade.Tag = Tags.trap;
        Parts.Body(blade, 1f, 1f, BodyType.Kinematic);
        Parts.Circle(blade, SawRadius, trigger: true);
        Picture(blade, BladeArt.SawBlade, order: 20);
        return blade;
    }

    /// <summary>
    /// A strip waiting just inside the surface at At and sliding out along the surface's outward side: up out of the
    /// floor (1), right out of a left wall (2), left out of a right wall (3) or down from a ceiling (4).
    /// </summary>
    public static void SpikeStrip(Scene scene, Transform stage, HazardPlacement p)
    {
        var (outward, turn) = p.Variant switch
        {
            2 => (Vector2.UnitX, -90f),
            3 => (-Vector2.UnitX, 90f),
            4 => (-Vector2.UnitY, 180f),
            _ => (Vector2.UnitY, 0f),
        };
        var strip = Node(scene, stage, "Spike Strip", p.At - outward * (StripLength + StripHidden));
        Parts.Body(strip, 1f, 1f, BodyType.Kinematic);
        var nails = strip.AddComponent<Nails>();
        nails.typeNail = p.Variant is >= 1 and <= 4 ? p.Variant : 1;

        // The strip moves along the world's axes; its picture and cutting edge are turned to face out of the surface.
        var face = Node(scene, strip.Transform, "Spikes", Vector2.Zero);
        face.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn * MathF.PI / 180f);
        var units = Math.Max(1, (int)MathF.Round(p.Size));
        Picture(face, BladeArt.SpikeColumn(units, StripLength), SunkLayer);
        TrapZone(scene, face, new Vector2(units - 0.1f, 0.45f), new Vector2(0f, StripLength - 0.25f));
    }

    /// <summary>Two spike sets in the floor at At.X and To.X, taking turns to stand up every Period seconds.</summary>
    public static void SpikeSets(Scene scene, Transform stage, HazardPlacement p)
    {
        var root = Node(scene, stage, "Spike Sets", new Vector2(p.At.X, 0f));
        var controller = root.AddComponent<ControllerNailOnBox>();
        controller.speedChange = 1f / (p.Period > 0f ? p.Period : 10f);
        controller.localOrigin = Node(scene, root.Transform, "Down", new Vector2(0f, -SetHeight - SetDown)).Transform;
        controller.localDir = Node(scene, root.Transform, "Up", new Vector2(0f, SetOut - SetHeight)).Transform;
        var units = Math.Max(1, (int)MathF.Round(p.Size));
        controller.nails =
        [
            new NewNails { local = SpikeSet(scene, root, 0f, units), Type = 0 },
            new NewNails { local = SpikeSet(scene, root, p.To.X - p.At.X, units), Type = 1 },
        ];
    }

    static Transform SpikeSet(Scene scene, GameObject root, float x, int units)
    {
        var set = Node(scene, root.Transform, "Spike Set", new Vector2(x, -SetHeight - SetDown));
        Parts.Body(set, 1f, 1f, BodyType.Kinematic);
        Picture(set, BladeArt.SpikeColumn(units, SetHeight), SunkLayer);
        TrapZone(scene, set, new Vector2(units - 0.1f, 0.45f), new Vector2(0f, SetHeight - 0.25f));
        return set.Transform;
    }
}
