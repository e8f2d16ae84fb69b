using System.Numerics;
using Ragbout.Content.Skills;
using Ragbout.Core;
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Rendering;
using Ragbout.Weapons;
using Ragbout.Weapons.Skills;

namespace Ragbout.Content.Weapons;

/// <summary>
/// The weapon templates, by the names the weapon catalogue gives in <see cref="Weapon.weaponPrefab"/> and
/// <see cref="Weapon.weaponPrefabClone"/>. A template makes a weapon object: its picture with the grip at the origin,
/// a light body (which the holder's pick-up makes kinematic and the weapon itself removes once held), a solid
/// collider, a fire point and a <see cref="WeaponController"/> set up for its skill. Each scene gets its own set
/// (<see cref="Create"/>), bound to its catalogue.
/// </summary>
public static class WeaponTemplates
{
    const float LooseMass = 0.5f;
    const string Clang = SkillSounds.WeaponClang;
    const string Thud = SkillSounds.WeaponThud;

    // Picture angles for the fighter's guard: the front forearm points up and forward at about 60°. A hand weapon
    // mounted at -90° (guns, bows, staffs) would point where the forearm points, so its picture is turned to aim
    // level; one mounted at 0° (blades, clubs, throwables) would stick out backwards, so its picture is turned to
    // rise forward from the fist. Head and leg pieces sit as drawn.
    const float Gun = -60f;
    const float Raised = -105f;
    const float Forward = -125f;
    const float Level = -145f;

    static readonly WeaponDesign[] Designs =
    [
        new("WoodenBat", WeaponArt.WoodenBat, Raised, new(4, 4, 104, 16), new(110, 12), 0f, "", "", Thud),
        new("RustyPistol", WeaponArt.RustyPistol, Gun, new(6, 8, 62, 14), new(70, 15), 0f, SkillTemplates.Bullet, SkillSounds.Gunshot, Clang),
        new("Kopis", WeaponArt.Kopis, Raised, new(26, 6, 76, 22), new(62, 16), 0f, SkillTemplates.KopisBlade, SkillSounds.Whoosh, Clang),
        new("BottleRocket", WeaponArt.BottleRocket, Gun, new(4, 8, 90, 22), new(100, 19), 0f, SkillTemplates.Rocket, SkillSounds.RocketLaunch, Thud),
        new("DolaBlaster", WeaponArt.DolaBlaster, Gun, new(6, 4, 72, 24), new(82, 17), 0f, SkillTemplates.Coin, SkillSounds.CoinShot, Clang),
        new("WaterGun", WeaponArt.WaterGun, Gun, new(6, 14, 76, 18), new(86, 24), -90f, SkillTemplates.WaterBlob, SkillSounds.Squirt, Thud),
        new("Nunchaku", WeaponArt.NunchakuStick, Forward, new(2, 3, 58, 16), new(110, 11), 0f, SkillTemplates.Nunchaku, SkillSounds.Whirl, Thud)
            { SecondPiece = "NunchakuGrip" },
        new("ThrowingDaggers", WeaponArt.Dagger, Forward, new(20, 5, 48, 12), new(72, 11), -25f, SkillTemplates.Dagger, SkillSounds.Throw, Clang),
        new("ElvenBow", WeaponArt.ElvenBow, Gun, new(26, 40, 10, 70), new(44, 75), 0f, SkillTemplates.Arrow, SkillSounds.BowTwang, Thud)
            { SecondPiece = "ElvenBowGrip" },
        new("Boomerang", WeaponArt.Boomerang, Forward, new(18, 4, 46, 20), new(84, 40), -25f, SkillTemplates.Boomerang, SkillSounds.Whirl, Thud),
        new("CursedCleaver", WeaponArt.CursedCleaver, Raised, new(34, 4, 60, 38), new(100, 22), 180f - Raised - 150f, SkillTemplates.DarkOrb, SkillSounds.Whoosh, Clang),
        new("PaperPlane", WeaponArt.PaperPlane, Level, new(20, 20, 78, 14), new(104, 28), 0f, SkillTemplates.PaperPlane, SkillSounds.Whoosh, Thud),
        new("CherryBombBag", WeaponArt.CherryBombBag, Level, new(6, 14, 58, 54), new(74, 26), 30f, SkillTemplates.CherryBomb, SkillSounds.Throw, Thud),
        new("PineappleGrenade", WeaponArt.PineappleGrenade, Level, new(8, 15, 36, 42), new(54, 28), 30f, SkillTemplates.Grenade, SkillSounds.FusePin, Thud),
        new("ElkhartTrumpet", WeaponArt.ElkhartTrumpet, Level, new(4, 18, 104, 14), new(114, 24), 0f, SkillTemplates.SoundWave, SkillSounds.Trumpet, Clang)
            { Enlarges = true },
        new("ThunderHorn", WeaponArt.ThunderHorn, 0f, new(23, 36, 64, 36), new(211, 99), 0f, SkillTemplates.Lightning, "", Clang),
        new("SpikedHelmet", WeaponArt.SpikedHelmet, 0f, new(12, 30, 66, 36), new(90, 46), 0f, SkillTemplates.Dagger, SkillSounds.Throw, Clang),
        new("RocketBoots", WeaponArt.RocketBoots, 0f, new(20, 4, 26, 40), new(90, 26), 0f, SkillTemplates.Rocket, SkillSounds.RocketLaunch, Thud),
        new("BombBoots", WeaponArt.BombBoots, 0f, new(20, 4, 26, 40), new(90, 20), 35f, SkillTemplates.Bomb, SkillSounds.Throw, Thud),
        new("MeteorStaff", WeaponArt.MeteorStaff, -15f, new(2, 16, 120, 12), new(152, 22), -45f, SkillTemplates.Meteor, SkillSounds.MeteorCall, Thud),
    ];

    /// <summary>The right-hand pieces of the two-handed weapons (held in the back hand): a picture, its angle and a collider.</summary>
    static readonly (string Name, WeaponLook Look, float ArtAngle, Rect Collider)[] SecondPieces =
    [
        ("NunchakuGrip", WeaponArt.NunchakuStick, -65f, new(2, 3, 58, 16)),
        ("ElvenBowGrip", WeaponArt.NockedArrow, -35f, new(6, 5, 72, 6)),
    ];

    static readonly WeaponDesign[] AllDesigns = [.. Designs, .. EffectWeapons.Designs];
    static readonly (string Name, WeaponLook Look, float ArtAngle, Rect Collider)[] AllSecondPieces = [.. SecondPieces, .. EffectWeapons.SecondPieces];
    static readonly Dictionary<string, WeaponDesign> ByName = AllDesigns.ToDictionary(d => d.Name, StringComparer.Ordinal);

    /// <summary>The names of every template <see cref="Create"/> makes.</summary>
    static readonly HashSet<string> Names = [.. AllDesigns.Select(d => d.Name), .. AllSecondPieces.Select(p => p.Name)];

    /// <summary>Whether the game has a weapon template of that name (the catalogue check asks).</summary>
    public static bool Has(string name) => Names.Contains(name);

    /// <summary>
    /// A fresh set of the weapon templates for one scene, each bound to the catalogue record that names it (so that
    /// any copy knows its record) and firing its skill from <paramref name="skills"/>.
    /// </summary>
    public static TemplateSet Create(IEnumerable<Weapon> catalogue, TemplateSet skills)
    {
        var records = new Dictionary<string, Weapon>(StringComparer.Ordinal);
        foreach (var w in catalogue) records[w.weaponPrefab] = w;
        var templates = new List<Template>();
        foreach (var d in AllDesigns)
            templates.Add(new Template(d.Name, scene => Build(scene, d, records.GetValueOrDefault(d.Name), skills)));
        foreach (var (name, look, angle, collider) in AllSecondPieces)
            templates.Add(new Template(name, scene => BuildSecondPiece(scene, name, look, angle, collider)));
        return new TemplateSet("weapon", templates);
    }

    /// <summary>
    /// A weapon picture by the catalogue's picture names ("&lt;weaponPrefab&gt;/icon", "&lt;weaponPrefab&gt;/store"):
    /// the weapon itself, for the store and the pickers. None for another name.
    /// </summary>
    public static Sprite? Picture(string spriteName)
    {
        var slash = spriteName.LastIndexOf('/');
        return slash > 0 && ByName.TryGetValue(spriteName[..slash], out var design) ? design.Look.Sprite : null;
    }

    /// <summary>How the template of that name is made; none for a name without a template.</summary>
    internal static WeaponDesign? DesignOf(string name) => ByName.GetValueOrDefault(name);

    static GameObject Build(Scene scene, WeaponDesign d, Weapon? record, TemplateSet skills)
    {
        var root = Piece(scene, d.Name, d.Look, d.ArtAngle, d.Collider);
        var fire = Parts.Child(scene, root, "FirePoint", Turned(d.Look.Local(d.FirePixel), d.ArtAngle));
        fire.Transform.LocalAngleZ = d.ArtAngle + d.FireAngle;
        var w = root.AddComponent<WeaponController>();
        w.weapon = record;
        w.FirePoint = fire.Transform;
        if (d.Skill.Length > 0) w.skill = skills.Get(d.Skill);
        w.audioName = d.ShotSound;
        w.audioColl = d.HitSound;
        if (d.Beam != null) Beam(scene, root, fire, w, skills.Get(d.Beam));
        w.checkMagnum = d.Hides;
        if (d.Enlarges)
        {
            w.activelScale = true;
            w.scaleNumber = 1.35f;
            w.timeScale = 0.25f;
        }
        return root;
    }

    /// <summary>
    /// The weapon's own beam: a ray and its line on the fire point, a muzzle glow flashed on each shot, and the impact
    /// object that carries the shot's side to what the ray strikes.
    /// </summary>
    static void Beam(Scene scene, GameObject root, GameObject fire, WeaponController w, Template? impact)
    {
        var laze = fire.AddComponent<Laze>();
        laze.FirePoint = fire.Transform;
        laze.layer = BeamTemplates.RayMask;
        laze.impact = impact;
        laze.lr = fire.AddComponent<LineRenderer>();
        laze.lr.Width = 0.14f;
        laze.lr.Color = BeamTemplates.RayColor;
        laze.lr.Blend = BlendKind.Alpha;
        laze.lr.SortingOrder = Parts.BurstOrder;
        laze.lr.Enabled = false;
        var glow = Parts.Child(scene, fire, "Glow", Vector2.Zero);
        Parts.Particles(glow, Bursts.MuzzleFlash(BeamTemplates.RayColor), Parts.BurstOrder);
        glow.SetActive(false);
        w.skillOther = true;
        w.laze = laze;
        w.impactEffect = Parts.Child(scene, root, "Impact", Vector2.Zero);
        w.otherEffect = glow;
        w.timeActivelEffect = 0.15f;
    }

    static GameObject BuildSecondPiece(Scene scene, string name, WeaponLook look, float angle, Rect collider)
    {
        var root = Piece(scene, name, look, angle, collider);
        root.AddComponent<CloneWeaponController>();
        return root;
    }

    /// <summary>The weapon object: the picture on a child turned by <paramref name="angle"/>, a light body, and the collider turned with it.</summary>
    static GameObject Piece(Scene scene, string name, WeaponLook look, float angle, Rect collider)
    {
        var root = scene.CreateObject(name);
        var art = Parts.Child(scene, root, "Art", Vector2.Zero);
        art.Transform.LocalAngleZ = angle;
        Parts.Picture(art, look.Sprite, Parts.WeaponOrder);
        Parts.Body(root, LooseMass, gravityScale: 1f);
        var corners = new[]
        {
            new Vector2(collider.X, collider.Y), new Vector2(collider.XMax, collider.Y),
            new Vector2(collider.XMax, collider.YMax), new Vector2(collider.X, collider.YMax),
        };
        var points = new Vector2[4];
        for (var i = 0; i < 4; i++) points[i] = Turned(look.Local(corners[i]), angle);
        root.AddComponent<PolygonCollider2D>().Points = points;
        return root;
    }

    static Vector2 Turned(Vector2 v, float degrees)
    {
        var a = degrees * (MathF.PI / 180f);
        var (sin, cos) = MathF.SinCos(a);
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }
}
