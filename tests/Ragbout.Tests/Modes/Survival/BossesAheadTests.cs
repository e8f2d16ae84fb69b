using Ragbout.Control;
using Ragbout.Fighters;
using Ragbout.Modes.Survival;
using Ragbout.Tests.Fighters;
using Ragbout.Weapons;

namespace Ragbout.Tests.Modes.Survival;

/// <summary>
/// A run makes ahead what its step-ups bring: a boss arriving while another still stands is a fighter made ahead, and
/// a boss taking up a weapon record that another boss held before comes in without garbage.
/// </summary>
public class BossesAheadTests
{
    const string FirstRecord = "01", SecondRecord = "02";

    [Fact]
    public void Two_bosses_at_once_are_made_ahead_and_swap_records_without_garbage()
    {
        var rig = new SurvivalStageRig(SurvivalStageRig.Kit());
        while (rig.Run.MakingAhead) rig.Advance(SurvivalStageRig.Frame);
        var made = rig.Run.GetComponentsInChildren<EnemyManager>(includeInactive: true);
        var bosses = made.Where(e => e.Transform.LocalScale.X >= LocalForSurvival.BossScale).ToArray();
        Assert.Equal(2 * rig.Run.amoutEnemysAccepted, made.Length);
        Assert.Equal(rig.Run.amoutEnemysAccepted, bosses.Length);

        var first = rig.Spawn(boss: true);
        Arm(first, FirstRecord);
        var second = rig.Spawn(boss: true);
        Arm(second, SecondRecord);
        rig.Advance(1f);
        Assert.NotSame(first, second);
        Assert.Equal(made.Length, rig.Run.GetComponentsInChildren<EnemyManager>(includeInactive: true).Length);
        var held = (first.GetComponentInChildren<WeaponController>(), second.GetComponentInChildren<WeaponController>());
        SurvivalStageRig.Kill(first);
        SurvivalStageRig.Kill(second);
        rig.Advance(first.timeTrueDeath + 0.5f);
        Assert.False(first.GameObject.ActiveSelf || second.GameObject.ActiveSelf);

        // Each comes back with the record the other held.
        var shown = new bool[bosses.Length];
        var allocated = BodyPartTests.Allocated(rig.Scene, () =>
        {
            Bring(rig, bosses, shown, first, second);
            Bring(rig, bosses, shown, first, second);
            rig.StartShown();
            rig.Advance(0.1f);
        });
        Assert.True(first.GameObject.ActiveSelf && second.GameObject.ActiveSelf);
        var swapped = (first.GetComponentInChildren<WeaponController>(), second.GetComponentInChildren<WeaponController>());
        Assert.NotSame(held.Item2, swapped.Item1);
        Assert.NotSame(held.Item1, swapped.Item2);
        Assert.Equal(0, allocated);
    }

    static void Arm(EnemyManager boss, string record) => boss.GetComponent<CreateWeaponE>()!.idItem = record;

    /// <summary>The run's next boss, armed with the record the other of the pair held; <paramref name="shown"/> is scratch.</summary>
    static void Bring(SurvivalStageRig rig, EnemyManager[] bosses, bool[] shown, EnemyManager first, EnemyManager second)
    {
        for (var i = 0; i < bosses.Length; i++) shown[i] = bosses[i].GameObject.ActiveSelf;
        rig.Run.createBoss = true;
        rig.Run.AutoCreateEnemy();
        for (var i = 0; i < bosses.Length; i++)
        {
            if (shown[i] || !bosses[i].GameObject.ActiveSelf) continue;
            Assert.True(bosses[i] == first || bosses[i] == second, "a kept boss comes back before one never shown");
            Arm(bosses[i], bosses[i] == first ? SecondRecord : FirstRecord);
        }
    }
}
