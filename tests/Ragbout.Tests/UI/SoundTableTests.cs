/*
 * Checks the built sound table on its own and against the names the fighters ask for. Fighters
 * look sounds up by name, so the first test demands unique names and usable clips, and the second
 * compares the names set on spawned fighters with the table.
 */
using Ragbout.Content.Fighters;
using Ragbout.Content.Sounds;
using Ragbout.Engine;
using Ragbout.Fighters;
using Ragbout.UI;

namespace Ragbout.Tests.UI;

public class SoundTableTests
{
    /// <summary>
    /// Built once and shared by both tests, which only read it.
    /// </summary>
    static readonly Sound[] Table = SoundTable.Build();

    [Fact]
    public void Every_name_is_there_once_with_a_clip_that_stays_in_range()
    {
        Assert.Equal(Table.Length, Table.Select(s => s.name).Distinct().Count());
        Assert.All(Table, s =>
        {
            // The sound's name is passed as the message, so a failure says which entry is wrong.
            Assert.True(s.clip is { SampleCount: > 0 }, s.name);
            Assert.True(s.clip!.Length < 20f, s.name);
            var samples = s.clip.Samples;
            foreach (var v in samples) Assert.InRange(v, -1f, 1f);
        });
        // Single also throws if the music entry is missing or doubled.
        Assert.True(Table.Single(s => s.name == Audio.Music).loop);
        Assert.All(Table.Where(s => s.name != Audio.Music), s => Assert.False(s.loop, s.name));
    }

    [Fact]
    public void The_sounds_the_fighters_ask_for_are_in_the_table()
    {
        var scene = new Scene();
        var player = scene.Spawn(FighterTemplates.Player(), default, System.Numerics.Quaternion.Identity).GetComponent<PlayerManager>()!;
        var enemy = scene.Spawn(FighterTemplates.Enemy(), default, System.Numerics.Quaternion.Identity).GetComponent<EnemyManager>()!;
        // A new sound name field on a fighter is checked only once it is added to this list. The
        // names on the player's animation controllers are collected below without such upkeep.
        var asked = new List<string>
        {
            player.nameSoundPunch, player.nameSoundPunch2, player.nameSoundHeal, player.nameSoundProtect,
            player.nameSoundFrezze, player.nameSoundPower, enemy.nameSoundPunch, SoundNames.TrapHurt,
        };
        asked.AddRange(player.GetComponentsInChildren<AnimationController>().Select(p => p.nameSound));

        var names = Table.Select(s => s.name).ToHashSet();
        Assert.All(asked, name => Assert.Contains(name, names));
    }
}
