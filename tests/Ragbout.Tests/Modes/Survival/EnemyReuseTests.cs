using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Fighters;
using Ragbout.Modes.Survival;
using Ragbout.Weapons;

namespace Ragbout.Tests.Modes.Survival;

/// <summary>
/// Survival's enemies come back after their death made as new: a reused fighter is, object for object and field for
/// field, the fighter a run that never lost one would bring in, and it fights, dies and is counted as a new one.
/// </summary>
public class EnemyReuseTests
{
    /// <summary>
    /// What may differ and why: the physics of a fighter just made has not built its bodies and joints yet (so no body
    /// is awake and no joint has placed its connected anchor), a muscle keeps its look-up of its own part's joint, and
    /// an empty deadline queue keeps its last deadline.
    /// </summary>
    static readonly string[] NotYetBuiltOrSame = [".IsAwake:", ".ConnectedAnchor:", "].joint:", "].jointOf:", "Ends.latest:"];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reused_enemy_is_field_for_field_a_new_one(bool boss)
    {
        var kit = SurvivalStageRig.Kit();
        var worn = new SurvivalStageRig(kit);
        var first = worn.Spawn(boss);
        worn.Advance(2f);
        worn.Run.FreezeEnemy();
        worn.Advance(0.5f);
        SurvivalStageRig.Kill(first);
        worn.Advance(first.timeTrueDeath + 0.5f);
        Assert.False(first.GameObject.ActiveSelf);
        Rng.Seed(7);
        var reused = worn.Spawn(boss);
        Assert.Same(first, reused);
        worn.StartShown();

        var fresh = new SurvivalStageRig(kit);
        fresh.Advance((float)(worn.Scene.Clock.TimeSinceStart - fresh.Scene.Clock.TimeSinceStart));
        Rng.Seed(7);
        var made = fresh.Spawn(boss);
        fresh.StartShown();

        var differences = TreeDiff.Between(reused.GameObject, made.GameObject, typeof(EnemyPool), typeof(WeaponRack))
            .Where(d => !NotYetBuiltOrSame.Any(d.Contains)).ToList();
        Assert.True(differences.Count == 0, string.Join("\n", differences));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reused_enemy_fights_dies_and_is_counted_once(bool boss)
    {
        var rig = new SurvivalStageRig(SurvivalStageRig.Kit());
        var first = rig.Spawn(boss);
        rig.Advance(1f);
        var weaponBefore = first.GetComponentInChildren<WeaponController>();
        SurvivalStageRig.Kill(first);
        rig.Advance(first.timeTrueDeath + 0.5f);

        var enemy = rig.Spawn(boss);
        Assert.Same(first, enemy);
        var from = enemy.Transform.Position.X;
        rig.Advance(3f);
        Assert.True(enemy.HP > 0f);
        Assert.Equal(boss ? rig.Run.HPStartBoss : rig.Run.HpStart, enemy.maxHP);
        Assert.True(enemy.Transform.Position.X < from - 1f, "it closes in on the player");
        var weapons = enemy.GetComponentsInChildren<WeaponController>();
        var weapon = Assert.Single(weapons);
        Assert.Equal(Tags.Wenemy, weapon.Tag);
        if (!boss) Assert.Same(weaponBefore, weapon);
        Assert.Single(rig.Camera.TargetGroup.Members, m => m.Target == enemy.Transform);

        SurvivalStageRig.Kill(enemy);
        rig.Advance(0.5f);
        Assert.Equal(2f, rig.Run.sumKills);
        Assert.Equal(2, rig.Run.questKillEnemys!.number);
        Assert.Equal(boss ? 2 : 0, rig.Run.bossKills);
        Assert.DoesNotContain(rig.Camera.TargetGroup.Members, m => m.Target == enemy.Transform);
        rig.Advance(enemy.timeTrueDeath + 1f);
        Assert.Equal(2f, rig.Run.sumKills);
        Assert.Equal(boss ? 2 : 0, rig.Run.bossKills);
        Assert.False(enemy.GameObject.ActiveSelf);
    }
}
