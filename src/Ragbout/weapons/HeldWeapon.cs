using System.Numerics;
using Ragbout.Core;
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Weapons;

/// <summary>
/// Puts a catalogue weapon into a fighter's hands (or on its head or leg), labelled for the fighter's side. A hand
/// weapon is drawn just under the hand, so that the fist closes over its grip; a head or leg piece just over its part.
/// </summary>
public static class HeldWeapon
{
    /// <summary>
    /// Spawns the record's weapon on its slot's body part with the record's mount pose, and for a two-handed weapon
    /// its second piece in the right hand, from the scene's <paramref name="templates"/>. Returns the main piece, or none
    /// when the record names no known template.
    /// </summary>
    public static WeaponController? Spawn(Scene scene, TemplateSet templates, Weapon record, WeaponMounts mounts, string tag, int layer,
        bool secondPiece = true)
    {
        var template = templates.Get(record.weaponPrefab);
        if (template == null) return null;
        var main = scene.Spawn(template, record.position, Quaternion.Identity);
        var controller = main.GetComponent<WeaponController>();
        if (controller != null) controller.weapon = record;

        if (secondPiece && record.checkTwoHands && templates.Get(record.weaponPrefabClone) is { } cloneTemplate)
        {
            var piece = scene.Spawn(cloneTemplate, record.position, Quaternion.Identity);
            if (controller != null) controller.rightHands = piece.GetComponent<CloneWeaponController>();
            MountSecond(piece, record, mounts, tag, layer);
        }

        MountMain(main, record, mounts, tag, layer);
        return controller;
    }

    /// <summary>Mounts a kept weapon again as <see cref="Spawn"/> mounts a new one: its second piece (if it has one) first, then the main piece.</summary>
    public static void Mount(WeaponController weapon, Weapon record, WeaponMounts mounts, string tag, int layer)
    {
        if (weapon.rightHands.IsAlive()) MountSecond(weapon.rightHands!.GameObject, record, mounts, tag, layer);
        MountMain(weapon.GameObject, record, mounts, tag, layer);
    }

    static void MountSecond(GameObject piece, Weapon record, WeaponMounts mounts, string tag, int layer) =>
        Mount(piece, mounts.handRight, record.position2, record.rotation2, record.Scale2, tag, layer, drawnOver: false);

    static void MountMain(GameObject piece, Weapon record, WeaponMounts mounts, string tag, int layer) =>
        Mount(piece, mounts.For(record.equipSlots), record.position, record.rotation, record.Scale, tag, layer, drawnOver: record.equipSlots != EquipmentSlot.Hands);

    [ThreadStatic] static List<SpriteRenderer>? pictures;

    static void Mount(GameObject piece, Transform? bodyPart, Vector3 position, Vector3 rotation, Vector3 scale, string tag, int layer, bool drawnOver)
    {
        var partPicture = bodyPart?.GetComponent<SpriteRenderer>();
        if (bodyPart != null) piece.Transform.SetParent(bodyPart, keepWorldPose: true);
        piece.Transform.LocalPosition = position;
        piece.Transform.LocalRotation = Euler(rotation);
        piece.Transform.LocalScale = scale;
        if (partPicture != null)
        {
            var list = pictures ??= new List<SpriteRenderer>();
            piece.GetComponentsInChildren(list);
            foreach (var r in list) r.SortingOrder = partPicture.SortingOrder + (drawnOver ? 1 : -1);
            list.Clear();
        }
        var body = piece.GetComponent<Rigidbody2D>();
        if (body != null) body.BodyType = BodyType.Kinematic;
        piece.Tag = tag;
        piece.Layer = layer;
    }

    /// <summary>Euler angles in degrees, applied about z, then x, then y.</summary>
    public static Quaternion Euler(Vector3 degrees)
    {
        const float toRadians = MathF.PI / 180f;
        return Quaternion.CreateFromYawPitchRoll(degrees.Y * toRadians, degrees.X * toRadians, degrees.Z * toRadians);
    }
}
