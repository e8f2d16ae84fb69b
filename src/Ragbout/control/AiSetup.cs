using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.UI;
using Ragbout.Fighters;
using Ragbout.Weapons;

namespace Ragbout.Control;

/// <summary>
/// Turns a stage's fighters into the match's: the enemy becomes an AI opponent, dressed and armed from the
/// catalogue; the player wears P1's costume and, in automatic play, fights on its <see cref="Autopilot"/>. With the
/// AI duel both sides get the same weapon, health and tuning, and fight round after round (<see cref="AiDuel"/>).
/// </summary>
public static class AiSetup
{
    /// <summary>The enemy's steering force is drawn from [40, 65), as the match modes do.</summary>
    public const int ForceMin = 40, ForceMax = 65;

    /// <summary>Seconds between the enemies' skill uses, as the match modes set it.</summary>
    public const float SkillInterval = 5f;

    /// <summary>
    /// The AI side's steering force in the AI duel. The AI sets its root's velocity every step, while the player side
    /// moves through the movement input at the person's force, which shifts the body and leaves its velocity alone.
    /// At this force the AI runs at about 11 units a second, a little slower than a person's 13.7; at a person's speed
    /// the two sides' shares of the decided fights change little.
    /// </summary>
    public const float DuelForce = 38f;

    /// <summary>The player fighter plays by itself (automatic play and the AI duel).</summary>
    [ThreadStatic] static bool autopilot;

    /// <summary>Two computer-driven fighters with equal loadouts fight round after round.</summary>
    [ThreadStatic] static bool aiDuel;

    public static bool Autopilot
    {
        get => autopilot || aiDuel;
        set => autopilot = value;
    }

    public static bool Duel
    {
        get => aiDuel;
        set => aiDuel = value;
    }

    /// <summary>
    /// The stage's hook, called once its player and enemy stand: the minimap, the costumes, the player's pick-up on
    /// the stage's weapon buttons, the AI enemy with a weapon (the one asked for with --enemy-weapon, else a random
    /// one) and, with automatic play, the player's autopilot; or the AI duel. The stage brings its own catalogue
    /// (<see cref="LoadCatalogue"/>), which nothing here saves; without one the fighters stay as they are.
    /// </summary>
    /// <remarks>With <paramref name="p2"/>, the AI duel is the mirror duel: its enemy is that P2, on the autopilot too.</remarks>
    public static void Stage(Scene scene, Transform stage, GameObject player, GameObject enemy, StageKit? kit, PilotControls controls, Text? caption,
        DuelOpponent? p2 = null)
    {
        var buttons = new WeaponButtons(controls.Skill, controls.ThrowAndPick);
        MiniMapView.Build(scene, stage, height: 2f, size: 9f, min: 6f, max: 14f);
        if (kit == null) return;
        var catalogue = kit.Catalogue;
        var p1Costume = LastFlagged(catalogue.Cotsumes, c => c.checkUseP1);

        if (Duel)
        {
            var weapon = DuelWeapon(catalogue.Weapons);
            var health = p1Costume?.HP ?? player.GetComponent<PlayerManager>()?.HP ?? 0f;
            var loadout = new Loadout(weapon?.id ?? "", p1Costume?.id ?? 0, health, DuelForce, SkillInterval);
            stage.GameObject.AddComponent<AiDuel>().Begin(kit, loadout, player, enemy, controls, caption, p2);
            return;
        }

        Dress(player, p1Costume, kit.Costumes);
        if (player.GetComponent<PickWeapon>() == null) FighterArming.ArmPlayer(player, catalogue.Weapons, kit.Weapons, buttons, caption);
        var enemyLoadout = new Loadout(FighterArming.EnemyWeaponId ?? RandomWeaponId(catalogue.Weapons), RandomCostumeId(catalogue.Cotsumes), 0f,
            Rng.Range(ForceMin, ForceMax), SkillInterval);
        ArmAndDress(enemy, kit, enemyLoadout);
        if (Autopilot) Pilot(player, controls, SkillInterval);
    }

    /// <summary>
    /// Makes a spawned enemy fighter an AI opponent with that loadout, dressed and armed from the scene's
    /// <paramref name="kit"/>; call it before the fighter's first frame.
    /// </summary>
    public static AI ArmAndDress(GameObject enemy, StageKit kit, Loadout loadout)
    {
        var catalogue = kit.Catalogue;
        var skins = enemy.AddComponent<ControllerSystemSkins>();
        skins.cotsume = catalogue.Cotsumes;
        var weapons = enemy.AddComponent<WeaponManager>();
        weapons.weaponItem = catalogue.Weapons;
        weapons.templates = kit.Weapons;

        var manager = enemy.GetComponent<EnemyManager>();
        var ai = enemy.AddComponent<AI>();
        ai.enemyManager = manager;
        ai.rigi = enemy.GetComponent<Rigidbody2D>();
        ai.anim = manager?.animMe;
        ai.force = loadout.Force;
        ai.timeSkill = loadout.SkillInterval;

        var outfit = enemy.AddComponent<CotsumeControllerEnemy>();
        outfit.ControllerSkins = skins;
        outfit.art = kit.Costumes;
        outfit.id = loadout.CostumeId;
        outfit.HP = loadout.Health;

        var arming = enemy.AddComponent<CreateWeaponE>();
        arming.weaponManager = weapons;
        arming.idItem = loadout.WeaponId;
        var mounts = WeaponMounts.Of(enemy);
        (arming.head, arming.hand, arming.handRight, arming.leg) = (mounts.head, mounts.hand, mounts.handRight, mounts.leg);
        return ai;
    }

    /// <summary>Dresses P1 or P2 in that costume, drawn by <paramref name="art"/> (none: the fighter keeps its look).</summary>
    public static CotsumeController Dress(GameObject fighter, Cotsume? costume, ICostumeArt art)
    {
        var outfit = fighter.AddComponent<CotsumeController>();
        outfit.cotsume = costume;
        outfit.art = art;
        return outfit;
    }

    /// <summary>
    /// Seconds from a fighter's first frame to its autopilot's first move: about the AI's start delay, but as a
    /// person's reaction to a round's start, never quite the same twice. Fights that began on the same frame every
    /// round would replay one another, and a weapon's score would be that of one or two replayed fights.
    /// </summary>
    public const float ReactionMin = 0.75f, ReactionMax = 1.25f;

    /// <summary>Puts the player fighter on its autopilot, which plays through the person's <paramref name="controls"/>.</summary>
    public static Autopilot Pilot(GameObject player, PilotControls controls, float skillInterval)
    {
        var pilot = player.AddComponent<Autopilot>();
        (pilot.stick, pilot.jump, pilot.skill, pilot.throwAndPick) = (controls.Stick, controls.Jump, controls.Skill, controls.ThrowAndPick);
        pilot.timeSkill = skillInterval;
        pilot.timeToMoveTarget = Rng.Range(ReactionMin, ReactionMax);
        return pilot;
    }

    /// <summary>
    /// The weapon both sides of the AI duel hold: the one asked for with --enemy-weapon, else P1's (the last one
    /// chosen for P1, else the fallback weapon). It becomes P1's and P2's choice in the stage's own catalogue, so that
    /// the human fighters' pick-ups hand it out.
    /// </summary>
    static Weapon? DuelWeapon(Weapon[] catalogue)
    {
        var asked = FighterArming.EnemyWeaponId is { } id ? LastFlagged(catalogue, w => w.id == id) : null;
        var shared = asked ?? LastFlagged(catalogue, w => w.checkUseP1) ?? LastFlagged(catalogue, w => w.id == PickWeapon.FallbackId);
        foreach (var w in catalogue) w.checkUseP1 = w.checkUseP2 = w == shared;
        return shared;
    }

    /// <summary>The catalogue as shipped, for a stage to bring; none, after a log line, when its files are bad.</summary>
    public static Catalogue? LoadCatalogue()
    {
        try
        {
            return Catalogue.Load(Catalogue.DefaultFolder);
        }
        catch (CatalogueException e)
        {
            Debug.LogError($"The fighters stay unarmed and undressed: {e.Message}");
            return null;
        }
    }

    static T? LastFlagged<T>(T[] records, Func<T, bool> flagged) where T : class
    {
        T? last = null;
        foreach (var r in records)
            if (flagged(r)) last = r;
        return last;
    }

    /// <summary>A random weapon among those built (none when the catalogue has none).</summary>
    static string RandomWeaponId(Weapon[] catalogue)
    {
        var playable = UnbuiltWeapons.Playable(catalogue).ToArray();
        return playable.Length == 0 ? "" : playable[Rng.Range(0, playable.Length)].id;
    }

    static int RandomCostumeId(Cotsume[] costumes) => costumes.Length == 0 ? 0 : costumes[Rng.Range(0, costumes.Length)].id;
}
