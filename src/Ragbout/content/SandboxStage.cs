/*
 * Lays out the sandbox scene: a camera first, then the backdrop, ground, crates and chain as
 * separate sprite objects. Build is the entry point, and its helpers all go through Picture, which
 * creates an object with a renderer. Heights are derived from GroundTop, except for the sky,
 * clouds and chain, so moving the ground carries the hills and crates along.
 */
using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content;

/// <summary>
/// The test stage shown until the game's own screens exist: a ground slab, a few crates and a hinged chain that fall
/// and can be pushed around, under a sky with hills and clouds.
/// </summary>
public static class SandboxStage
{
    /// <summary>World height of the ground's top surface.</summary>
    public const float GroundTop = -3f;

    public const float CameraSize = 5f;

    public static void Build(Scene scene)
    {
        var camera = scene.CreateObject("Main Camera").AddComponent<WorldCamera>();
        camera.OrthographicSize = CameraSize;
        // The same colour as the foot of the sky gradient, so any area the sky leaves bare blends
        // in.
        camera.BackgroundColor = Color.FromHex("#BFE3F2");

        Backdrop(scene);
        Ground(scene);
        // A leaning stair of crates: x goes -5.5, -4.35, -3.2, -2.05, y goes -2.5, -1.1, 0.3, 1.7,
        // and the angle grows from 0 to 21.
        for (var i = 0; i < 4; i++) Crate(scene, new Vector2(-5.5f + i * 1.15f, GroundTop + 0.5f + i * 1.4f), i * 7f);
        Chain(scene, new Vector2(3f, 3.2f), links: 6);
    }

    /// <summary>
    /// Layer and order rank the pictures from back to front. A null scale leaves the new
    /// transform's own scale alone; the renderer is returned so callers can tint or turn the
    /// object.
    /// </summary>
    static SpriteRenderer Picture(Scene scene, string name, Sprite sprite, Vector2 position, int layer, int order, Vector3? scale = null)
    {
        var go = scene.CreateObject(name);
        go.Transform.LocalPosition = new Vector3(position, 0);
        if (scale is { } s) go.Transform.LocalScale = s;
        var r = go.AddComponent<SpriteRenderer>();
        r.Sprite = sprite;
        r.SortingLayer = layer;
        r.SortingOrder = order;
        return r;
    }

    static void Backdrop(Scene scene)
    {
        // The sky sprite is 8/256 by 1 unit, so this scale stretches it to 50 by 12 units.
        Picture(scene, "Sky", SandboxArt.Sky, new Vector2(0, 0), layer: -10, order: 0, scale: new Vector3(1600, 12, 1));
        Picture(scene, "Cloud", SandboxArt.Cloud, new Vector2(-4.5f, 3.4f), -10, 1);
        Picture(scene, "Cloud", SandboxArt.Cloud, new Vector2(5.8f, 2.6f), -10, 1, new Vector3(0.7f, 0.7f, 1)).Color = Color.White.WithAlpha(0.85f);
        // Sunk 0.2 below the surface so that the ground slab hides the flat foot of the hills.
        Picture(scene, "Hills", SandboxArt.Hills, new Vector2(0, GroundTop - 0.2f), -9, 0);
    }

    static void Ground(Scene scene) => Picture(scene, "Ground", SandboxArt.Ground, new Vector2(0, GroundTop), 0, 0);

    static void Crate(Scene scene, Vector2 position, float angle)
    {
        var r = Picture(scene, "Crate", SandboxArt.Crate, position, 0, 10);
        r.Transform.LocalAngleZ = angle;
    }

    static void Chain(Scene scene, Vector2 top, int links)
    {
        Picture(scene, "Chain Anchor", SandboxArt.Anchor, top, 0, 21);
        for (var i = 0; i < links; i++)
        {
            // Links lie in a level row to the right of the anchor, 0.84 apart. Being 1.04 long,
            // neighbours overlap by 0.2.
            var r = Picture(scene, "Chain Link", SandboxArt.ChainLink, top + new Vector2(0.5f + i * 0.84f, 0), 0, 20);
            r.Transform.LocalAngleZ = 0;
        }
    }
}
