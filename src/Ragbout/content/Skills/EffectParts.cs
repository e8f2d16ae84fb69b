using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Rendering;
using Ragbout.Weapons.Skills;

namespace Ragbout.Content.Skills;

/// <summary>Building steps of the effect templates: parts that carry the side, pictures that turn, lines and flashes.</summary>
internal static class EffectParts
{
    /// <summary>Gives a part of an effect the effect's side: its tag and, for a side tag, its attack layer.</summary>
    public static GameObject Sided(GameObject go, string tag)
    {
        go.Tag = tag;
        SkillSide.TakeLayer(go);
        return go;
    }

    /// <summary>A child picture that spins (counter-clockwise when positive), for blades and stars in flight.</summary>
    public static GameObject SpinningPicture(Scene scene, GameObject parent, Sprite sprite, float degreesPerSecond, int order = Parts.EffectOrder)
    {
        var picture = Parts.Child(scene, parent, "Picture", Vector2.Zero);
        Parts.Picture(picture, sprite, order);
        picture.AddComponent<Spin>().degreesPerSecond = degreesPerSecond;
        return picture;
    }

    /// <summary>A glowing line (beams, chains) drawn in world space.</summary>
    public static LineRenderer Line(GameObject go, float width, Color color, BlendKind blend, int order = Parts.EffectOrder)
    {
        var line = go.AddComponent<LineRenderer>();
        line.Width = width;
        line.Color = color;
        line.Blend = blend;
        line.SortingOrder = order;
        return line;
    }

    /// <summary>A muzzle flash child, off until a launcher shows it.</summary>
    public static GameObject Flash(Scene scene, GameObject parent, Color color)
    {
        var flash = Parts.Child(scene, parent, "Flash", Vector2.Zero);
        Parts.Particles(flash, Bursts.MuzzleFlash(color), Parts.BurstOrder);
        flash.SetActive(false);
        return flash;
    }

    /// <summary>A kinematic trigger that carries the side's damage where it is put.</summary>
    public static GameObject DamagePoint(Scene scene, GameObject parent, string name, float radius, string tag)
    {
        var point = Sided(Parts.Child(scene, parent, name, Vector2.Zero), tag);
        Parts.Body(point, mass: 0.1f, type: BodyType.Kinematic);
        Parts.Circle(point, radius, trigger: true);
        return point;
    }
}
