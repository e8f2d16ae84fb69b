using System.Numerics;
using Ragbout.Content.Skills;
using Ragbout.Content.Weapons;
using Ragbout.Core;
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;
using Ragbout.Weapons;
using Ragbout.Weapons.Skills;

namespace Ragbout.Tests.Weapons;

/// <summary>
/// A headless stage for weapons: the game's layer matrix, a floor tagged "ground" with its top at y = 0, and small
/// weapons whose skill is a plain marker shot, stepped in frames of one physics step each.
/// </summary>
internal sealed class WeaponRig
{
    public const float Frame = 0.02f;
    public const string ShotName = "shot";

    public Engine.Scene Scene { get; } = new();

    public WeaponRig()
    {
        for (var a = 0; a < 32; a++)
        for (var b = a; b < 32; b++)
            Scene.Physics.IgnoreLayerCollision(a, b, !CollisionMatrix.Collides(a, b));
    }

    /// <summary>This stage's own set of the game's skill templates.</summary>
    public readonly TemplateSet Skills = SkillTemplates.Create();

    /// <summary>This stage's own set of the game's weapon templates, bound to <paramref name="catalogue"/>.</summary>
    public TemplateSet GameWeapons(Weapon[] catalogue) => WeaponTemplates.Create(catalogue, Skills);

    /// <summary>A marker shot: an object named "shot" that lives one second.</summary>
    public readonly Template Shot = new(ShotName, s =>
    {
        var go = s.CreateObject(ShotName);
        go.AddComponent<destroyer>().timeToDestroy = 1f;
        return go;
    });

    public GameObject Floor(string tag = Tags.ground, float width = 40f)
    {
        var go = Scene.CreateObject("floor");
        go.Tag = tag;
        go.Transform.Position = new Vector3(0, -0.5f, 0);
        go.AddComponent<BoxCollider2D>().Size = new Vector2(width, 1f);
        return go;
    }

    public static Weapon Record(string id, int timesToCD = 3, float countDownTime = 5f, string prefab = "test weapon") => new()
    {
        id = id, nameWeapon = "weapon " + id, damage = 7, skillDamage = 11, forceKnockback = 2, timesToCD = timesToCD,
        countDownTime = countDownTime, weaponPrefab = prefab,
    };

    /// <summary>A template of a 1 × 0.2 weapon with its grip at the origin, a fire point at its tip, and a body.</summary>
    public Template WeaponTemplate(Weapon record, Template? skill = null) => new(record.weaponPrefab, s =>
    {
        var go = s.CreateObject(record.weaponPrefab);
        go.AddComponent<SpriteRenderer>();
        go.AddComponent<Rigidbody2D>().Mass = 0.5f;
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(1f, 0.2f);
        box.Offset = new Vector2(0.5f, 0f);
        var fire = s.CreateObject("FirePoint", go.Transform);
        fire.Transform.LocalPosition = new Vector3(1.1f, 0f, 0f);
        var w = go.AddComponent<WeaponController>();
        w.weapon = record;
        w.FirePoint = fire.Transform;
        w.skill = skill ?? Shot;
        return go;
    });

    /// <summary>
    /// A body part tagged for a side (a dynamic body without a collider of its own, so the weapon is all it touches
    /// with), holding a weapon made from the template.
    /// </summary>
    public (GameObject part, WeaponController weapon) Held(string sideTag, Template weaponTemplate, Vector2 at, bool gravity = false)
    {
        var part = Scene.CreateObject("hand");
        part.Tag = sideTag;
        part.Layer = sideTag == Tags.P ? Layers.PlayerBody : Layers.EnemyBody;
        part.Transform.Position = new Vector3(at, 0);
        var body = part.AddComponent<Rigidbody2D>();
        body.GravityScale = gravity ? 1f : 0f;
        var weapon = Scene.Spawn(weaponTemplate, new Vector3(at, 0), Quaternion.Identity, part.Transform);
        weapon.GetComponent<Rigidbody2D>()!.BodyType = BodyType.Kinematic;
        weapon.Tag = sideTag == Tags.P ? Tags.Wplayer : Tags.Wenemy;
        weapon.Layer = sideTag == Tags.P ? Layers.PlayerAttack : Layers.EnemyAttack;
        return (part, weapon.GetComponent<WeaponController>()!);
    }

    /// <summary>
    /// A human fighter's root as the pick-up sees it: tagged for its side, a kinematic body standing still (whose
    /// trigger still meets loose weapons, which have no body), a wide trigger zone
    /// reaching the floor, one hand carrying every slot, the catalogue and a caption.
    /// </summary>
    public T Fighter<T>(Weapon[] catalogue, Vector2 at) where T : WeaponPickUp, new()
    {
        var root = Scene.CreateObject("fighter");
        var player = typeof(T) == typeof(PickWeapon);
        root.Tag = player ? Tags.P : Tags.E;
        root.Layer = Layers.FighterRoot;
        root.Transform.Position = new Vector3(at, 0);
        root.AddComponent<Rigidbody2D>().BodyType = BodyType.Kinematic;
        var zone = root.AddComponent<BoxCollider2D>();
        zone.Size = new Vector2(8f, 2f * at.Y);
        zone.IsTrigger = true;
        var hand = Scene.CreateObject("hand", root.Transform);
        hand.Tag = root.Tag;
        hand.Transform.LocalPosition = new Vector3(0.3f, 0f, 0f);
        var manager = root.AddComponent<WeaponManager>();
        manager.weaponItem = catalogue;
        manager.templates = GameWeapons(catalogue);
        root.SetActive(false);
        var pick = root.AddComponent<T>();
        manager.weapon = pick;
        pick.weaponManager = manager;
        pick.head = pick.hand = pick.handRight = pick.leg = hand.Transform;
        pick.text = Scene.CreateObject("caption").AddComponent<Text>();
        root.SetActive(true);
        return pick;
    }

    public void Run(float seconds)
    {
        var frames = (int)MathF.Round(seconds / Frame);
        for (var i = 0; i < frames; i++) Scene.Tick(Frame);
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Scene.Tick(Frame);
    }

    /// <summary>Runs frames until the condition holds (at most <paramref name="maxSeconds"/>); returns the frames run.</summary>
    public int Until(Func<bool> condition, float maxSeconds = 10f)
    {
        var frames = 0;
        while (!condition())
        {
            Assert.True(frames * Frame < maxSeconds, $"still waiting after {maxSeconds} s");
            Scene.Tick(Frame);
            frames++;
        }
        return frames;
    }

    /// <summary>The objects of that name in play (a kept shot waiting out of sight is not).</summary>
    public int Count(string name) => Scene.Objects.Count(o => o.IsAlive() && o.ActiveInHierarchy && o.Name == name);
}
