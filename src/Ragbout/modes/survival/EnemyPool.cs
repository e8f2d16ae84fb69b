using System.Numerics;
using Ragbout.Control;
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Fighters;
using Ragbout.Weapons;

namespace Ragbout.Modes.Survival;

/// <summary>
/// The survival stage's enemy fighters, reused: a dead enemy, when its removal comes due, goes out of sight into the
/// pool instead of being destroyed, and the next spawn of its kind (normal, or boss half again as big) takes it back
/// made as new (<see cref="EnemyReset"/>). The weapons they held wait on the pool's <see cref="Rack"/> for the next
/// fighter armed with their record. What the run makes ahead while it opens is <see cref="EnemiesAhead"/>'s.
/// </summary>
internal sealed class EnemyPool : IFighterKeeper
{
    readonly Transform stage;
    readonly Template template;
    readonly Vector3 spawnPoint;
    /// <summary>The fighters out of sight, ready from the physics step after the one they were kept at.</summary>
    readonly List<(EnemyReset reset, bool boss, double keptAt)> free = new();
    readonly Dictionary<EnemyManager, EnemyReset> resets = new();
    readonly List<GameObject> strays = new();

    public EnemyPool(Transform stage, Template template, Vector3 spawnPoint)
    {
        this.stage = stage;
        this.template = template;
        this.spawnPoint = spawnPoint;
        var shelf = stage.Scene.CreateObject("Kept weapons", stage);
        shelf.SetActive(false);
        Rack = new WeaponRack(shelf.Transform);
    }

    public WeaponRack Rack { get; }

    /// <summary>A new enemy of that kind, out of sight in the pool, ready for a spawn; its bodies are made when it is first shown, as a new fighter's are.</summary>
    public EnemyReset MakeAhead(bool boss)
    {
        var reset = Build(boss);
        free.Add((reset, boss, -1d));
        return reset;
    }

    /// <summary>
    /// An enemy of that kind at <paramref name="position"/> under the stage, shown, as a fighter just made: a kept
    /// one when one waits, else a new one.
    /// </summary>
    public GameObject Take(bool boss, Vector3 position)
    {
        EnemyReset? reset = null;
        var steppedSince = stage.Scene.Clock.FixedTime;
        for (var i = free.Count - 1; i >= 0 && reset == null; i--)
        {
            if (free[i].boss != boss || free[i].keptAt >= steppedSince) continue;
            reset = free[i].reset;
            free.RemoveAt(i);
        }
        reset ??= Build(boss);
        reset.Restore();
        var root = reset.Manager.GameObject;
        root.Transform.Position = position;
        root.Transform.Rotation = Quaternion.Identity;
        root.SetActive(true);
        return root;
    }

    /// <summary>
    /// A dead enemy whose removal has come due: out of sight, its weapon on the rack, its body as made; it stays fallen
    /// (as a destroyed one would look to whatever still holds it) until a spawn takes it back as new.
    /// </summary>
    public void Keep(EnemyManager fighter)
    {
        if (!resets.TryGetValue(fighter, out var reset) || !reset.Mendable)
        {
            resets.Remove(fighter);
            fighter.Scene.Destroy(fighter.GameObject);
            return;
        }
        fighter.GameObject.SetActive(false);
        strays.Clear();
        reset.Strays(strays);
        foreach (var s in strays)
            if (!Rack.Keep(s)) s.Scene.Destroy(s);
        strays.Clear();
        reset.RestoreBody();
        // It waits where it comes in: its bodies follow it there at the next step, out of sight, so that nothing finds
        // them where it died once it is shown.
        fighter.Transform.Position = spawnPoint;
        fighter.Transform.Rotation = Quaternion.Identity;
        free.Add((reset, fighter.Transform.LocalScale.X >= LocalForSurvival.BossScale, stage.Scene.Clock.FixedTime));
    }

    /// <summary>A new enemy of that kind under the stage, out of sight, kept by this pool and armed from its rack.</summary>
    EnemyReset Build(bool boss)
    {
        var fighter = stage.Scene.Spawn(template, spawnPoint, Quaternion.Identity);
        fighter.SetActive(false);
        fighter.Transform.SetParent(stage, keepWorldPose: true);
        if (boss) fighter.Transform.LocalScale = new Vector3(LocalForSurvival.BossScale);
        var manager = fighter.GetComponent<EnemyManager>()!;
        manager.keeper = this;
        if (fighter.GetComponent<CreateWeaponE>() is { } arming) arming.rack = Rack;
        var reset = new EnemyReset(manager);
        resets[manager] = reset;
        return reset;
    }
}
