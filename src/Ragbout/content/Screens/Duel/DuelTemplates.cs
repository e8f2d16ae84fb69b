/*
 * Turns each duel design into a template whose function builds a complete stage on demand. Nothing
 * is built when the templates are created; the work happens per copy, in the scene given to the
 * function. The referee, weapon manager and screen are captured once and shared by all copies,
 * while spawn points, drop points and markers are made anew for each.
 */
using System.Numerics;
using Ragbout.Content.Fighters;
using Ragbout.Content.Stages;
using Ragbout.Content.Waves;
using Ragbout.Engine;
using Ragbout.Engine.Platform;
using Ragbout.Engine.Rendering;
using Ragbout.Fighters;
using Ragbout.Modes.Duel;
using Ragbout.Weapons;

namespace Ragbout.Content.Screens.Duel;

/// <summary>
/// The duel stage templates. A copy is the stage with the two players' spawn points, the drop points of loose weapons
/// with their two markers (a glow on the floor and a ring over it), and the <see cref="LocalForPVP"/> that runs it;
/// the starter adds both fighters.
/// </summary>
public static class DuelTemplates
{
    const int MarkerLayer = -2;

    /// <summary>
    /// Keeps the designs' order, on which the stage picker relies when it pairs cards and stages by
    /// index. The list needs at least one design, since DuelMode takes stages[0] as the first
    /// choice.
    /// </summary>
    public static Template[] Create(IReadOnlyList<DuelDesign> designs, SystemDamage referee, WeaponManager weapons, ControllerPvP screen)
    {
        var templates = new Template[designs.Count];
        for (var i = 0; i < designs.Count; i++) templates[i] = Create(designs[i], referee, weapons, screen);
        return templates;
    }

    public static Template Create(DuelDesign design, SystemDamage referee, WeaponManager weapons, ControllerPvP screen) =>
        new(design.Title, scene =>
        {
            var root = scene.CreateObject(design.Title);
            StageBuilder.Build(scene, root.Transform, design.Stage);
            var duel = root.AddComponent<LocalForPVP>();
            duel.system = referee;
            duel.PVP = screen;
            duel.weaponManager = weapons;
            // Looked up when a copy is made, and found even if the camera is switched off at that
            // moment.
            duel.camera = scene.FindObjectOfType<FollowCamera>(includeInactive: true);
            // Height of the body's origin that puts the feet 0.02 above zero: a FootY of -1 would
            // give 1.02.
            var standing = -BodyPlan.FootY + 0.02f;
            duel.played1 = WaveTemplates.Point(scene, root, "P1 Spawn", new Vector2(design.Stage.PlayerX, standing));
            // P2 takes the place of the stage's first enemy, so EnemyX must not be empty, or
            // making the copy throws.
            duel.played2 = WaveTemplates.Point(scene, root, "P2 Spawn", new Vector2(design.Stage.EnemyX[0], standing));
            var drops = new Transform[design.DropX.Length];
            for (var i = 0; i < drops.Length; i++)
                drops[i] = WaveTemplates.Point(scene, root, "Weapon Drop", new Vector2(design.DropX[i], design.DropHeight));
            duel.localDropWeapon = drops;
            // Both markers use the theme's glow picture; only the scale differs, flattened to 0.9
            // by 0.35 here and even at 0.45 for the other.
            duel.VFX1 = Marker(scene, root, "Drop Glow", StageArt.Glow(design.Stage.Theme), new Vector3(0.9f, 0.35f, 1f));
            duel.VFX2 = Marker(scene, root, "Drop Ring", StageArt.Glow(design.Stage.Theme), new Vector3(0.45f));
            return root;
        });

    static GameObject Marker(Scene scene, GameObject root, string name, Sprite sprite, Vector3 scale)
    {
        var marker = StagePicture.Picture(scene, root.Transform, name, sprite, Vector2.Zero, MarkerLayer, scale);
        marker.Blend = BlendKind.Additive;
        // Starts hidden at the origin, as no drop point has been chosen yet.
        marker.GameObject.SetActive(false);
        return marker.GameObject;
    }
}
