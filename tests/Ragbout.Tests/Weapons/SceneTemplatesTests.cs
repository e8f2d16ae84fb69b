using System.Numerics;
using Ragbout.Content.Skills;
using Ragbout.Core;
using Ragbout.Engine;

namespace Ragbout.Tests.Weapons;

/// <summary>Each scene spawns from templates of its own, which nothing changes while they are in use.</summary>
public class SceneTemplatesTests
{
    const int Shots = 300;

    /// <summary>
    /// A stage holding one pistol for <paramref name="side"/>, fired <see cref="Shots"/> times once both stages are
    /// ready; returns the side tags and layers its shots were made with, and the skill template they came from.
    /// </summary>
    static (List<(string Tag, int Layer)> Shots, Template Skill) FireFrom(string side, Barrier start)
    {
        var rig = new WeaponRig();
        var record = WeaponRig.Record("02", timesToCD: 10 * Shots, prefab: "RustyPistol");
        var (_, weapon) = rig.Held(side, rig.GameWeapons([record]).Get(record.weaponPrefab)!, Vector2.Zero);
        rig.Frames(1);
        var made = new List<(string, int)>();
        start.SignalAndWait();
        for (var i = 0; i < Shots; i++)
        {
            var before = rig.Scene.Objects.Count;
            weapon.Skill();
            var shot = rig.Scene.Objects.Skip(before).First(o => o.Name == SkillTemplates.Bullet);
            made.Add((shot.Tag, shot.Layer));
            rig.Scene.Destroy(shot);
            rig.Frames(1);
        }
        return (made, weapon.skill!);
    }

    [Fact]
    public async Task Two_scenes_firing_the_same_skill_for_opposite_sides_at_once_each_get_shots_of_their_own_side()
    {
        using var start = new Barrier(2);
        var stages = await Task.WhenAll(
            Task.Factory.StartNew(() => FireFrom(Tags.P, start), TaskCreationOptions.LongRunning),
            Task.Factory.StartNew(() => FireFrom(Tags.E, start), TaskCreationOptions.LongRunning));
        var (player, enemy) = (stages[0], stages[1]);

        Assert.All(player.Shots, s => Assert.Equal((Tags.SP, Layers.PlayerAttack), s));
        Assert.All(enemy.Shots, s => Assert.Equal((Tags.SE, Layers.EnemyAttack), s));
        Assert.NotSame(player.Skill, enemy.Skill);
        Assert.Null(player.Skill.Tag);
        Assert.Null(enemy.Skill.Tag);
    }
}
