using System.Numerics;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Modes;

namespace Ragbout.Content;

/// <summary>
/// The edges every stage gets from its builder: kill zones ("deathZone") below the whole stage and beside its ends,
/// and the stage's box (<see cref="StageBounds"/>) a little outside them, so that nothing that leaves the stage keeps
/// falling or flying for good.
/// </summary>
internal static class StageEdges
{
    /// <summary>The zones lie this far outside the stage's ends, and the box this far outside the zones.</summary>
    const float Margin = 2f;

    /// <summary>The zone below spans from this far under the floor's top down by <see cref="BelowThickness"/>.</summary>
    const float BelowDepth = 5f, BelowThickness = 4f;

    /// <summary>The zones beside reach this high above the floor.</summary>
    const float SideHeight = 60f;

    /// <summary>The edges of a stage whose floor's top is at y = 0 and whose ends are ±<paramref name="halfWidth"/> from its middle.</summary>
    public static StageBounds Build(Scene scene, Transform stage, float halfWidth)
    {
        var zoneX = halfWidth + Margin;
        Zone(scene, stage, "Kill Zone Below", new Vector2(0f, -BelowDepth - BelowThickness / 2f), new Vector2(2f * (zoneX + Margin), BelowThickness));
        var sideCentre = (SideHeight - BelowDepth) / 2f;
        var sideSize = new Vector2(Margin, SideHeight + BelowDepth);
        Zone(scene, stage, "Kill Zone Left", new Vector2(-zoneX - Margin / 2f, sideCentre), sideSize);
        Zone(scene, stage, "Kill Zone Right", new Vector2(zoneX + Margin / 2f, sideCentre), sideSize);

        var bounds = stage.GameObject.AddComponent<StageBounds>();
        bounds.Left = -zoneX - 2f * Margin;
        bounds.Right = zoneX + 2f * Margin;
        bounds.Bottom = -BelowDepth - BelowThickness - Margin;
        return bounds;
    }

    static void Zone(Scene scene, Transform stage, string name, Vector2 centre, Vector2 size)
    {
        var zone = scene.CreateObject(name, stage);
        zone.Tag = Tags.death;
        zone.Transform.LocalPosition = new Vector3(centre, 0f);
        StageBox.Box(zone, size, Vector2.Zero, trigger: true);
    }
}
