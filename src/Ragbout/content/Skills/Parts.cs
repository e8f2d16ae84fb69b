using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Audio;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Skills;

/// <summary>Small building steps shared by the weapon and skill templates.</summary>
internal static class Parts
{
    /// <summary>Drawing order of held weapons: above the fighter's arm they are held in.</summary>
    public const int WeaponOrder = 40;

    /// <summary>Drawing order of skill effects in flight.</summary>
    public const int EffectOrder = 60;

    /// <summary>Drawing order of bursts: over everything in the fight.</summary>
    public const int BurstOrder = 80;

    public static GameObject Child(Scene scene, GameObject parent, string name, Vector2 localPosition)
    {
        var go = scene.CreateObject(name, parent.Transform);
        go.Transform.LocalPosition = new Vector3(localPosition, 0f);
        return go;
    }

    public static SpriteRenderer Picture(GameObject go, Sprite sprite, int order, BlendKind blend = BlendKind.Alpha)
    {
        var r = go.AddComponent<SpriteRenderer>();
        r.Sprite = sprite;
        r.SortingOrder = order;
        r.Blend = blend;
        return r;
    }

    public static Rigidbody2D Body(GameObject go, float mass, float gravityScale = 0f, BodyType type = BodyType.Dynamic)
    {
        var body = go.AddComponent<Rigidbody2D>();
        body.BodyType = type;
        body.Mass = mass;
        body.GravityScale = gravityScale;
        return body;
    }

    public static BoxCollider2D Box(GameObject go, Vector2 size, bool trigger = false, Vector2 offset = default)
    {
        var c = go.AddComponent<BoxCollider2D>();
        c.Size = size;
        c.Offset = offset;
        c.IsTrigger = trigger;
        return c;
    }

    public static CircleCollider2D Circle(GameObject go, float radius, bool trigger = false, Vector2 offset = default)
    {
        var c = go.AddComponent<CircleCollider2D>();
        c.Radius = radius;
        c.Offset = offset;
        c.IsTrigger = trigger;
        return c;
    }

    /// <summary>A particle effect that plays each time its object appears.</summary>
    public static ParticleEffect Particles(GameObject go, ParticleSettings settings, int order, bool playOnEnable = true)
    {
        var p = go.AddComponent<ParticleEffect>();
        p.Settings = settings;
        p.PlayOnEnable = playOnEnable;
        p.SortingOrder = order;
        return p;
    }

    /// <summary>A sound the object plays when it appears.</summary>
    public static void Sound(GameObject go, string clipName, float volume = 0.8f)
    {
        var clip = SkillSounds.Get(clipName);
        if (clip == null) return;
        var source = go.AddComponent<AudioSource>();
        source.Clip = clip;
        source.Volume = volume;
        source.PlayOnAwake = true;
    }
}
