/*
 * Casts a fighter's spells in a small arena and checks what they leave behind: health, the protect
 * flag, the quest count, the referee's knock-back and the shield's effect and sound. A test builds
 * the arena, adds a player, sets its fields, lets the scene settle and then casts. HP is set only
 * after settling, so the spell meets exactly the health under test.
 */
using Ragbout.Data;
using Ragbout.Engine.Audio;
using Ragbout.Engine.Rendering;
using Ragbout.Fighters;
using Ragbout.UI;
using Audio = Ragbout.UI.Audio;

namespace Ragbout.Tests.Fighters;

public class SpellTests
{
    [Fact]
    public void Spells_do_nothing_once_dead()
    {
        var (scene, _) = Rigs.Arena();
        var player = Rigs.Player(scene);
        player.maxHP = 100f;
        Rigs.Settle(scene);
        player.HP = 0f;
        player.HealSpell();
        player.Protect();
        Assert.Equal((0f, false), (player.HP, player.protect));
    }

    /// <summary>
    /// A fifth of maxHP 100 is 20, so 50 becomes 70, while 95 would reach 115 and is cut to 100.
    /// </summary>
    [Theory]
    [InlineData(50f, 70f)]
    [InlineData(95f, 100f)]
    [InlineData(100f, 100f)]
    public void Healing_restores_a_fifth_of_the_starting_HP_up_to_the_maximum(float hp, float healed)
    {
        var (scene, _) = Rigs.Arena();
        var player = Rigs.Player(scene);
        player.maxHP = 100f;
        Rigs.Settle(scene);
        player.HP = hp;
        player.HealSpell();
        Assert.Equal(healed, player.HP, 1e-4f);
    }

    [Theory]
    [InlineData("heal", 100f, 1)]
    [InlineData("protect", 100f, 1)]
    [InlineData("freeze", 100f, 1)]
    [InlineData("block", 100f, 1)]
    [InlineData("heal", 0f, 0)]
    [InlineData("block", 0f, 0)]
    public void Each_spell_cast_counts_once_for_the_quest_while_alive(string spell, float hp, int uses)
    {
        var (scene, referee) = Rigs.Arena();
        var player = Rigs.Player(scene);
        player.quest = new Quest();
        player.maxHP = 100f;
        Rigs.Settle(scene);
        player.HP = hp;
        switch (spell)
        {
            case "heal": player.HealSpell(); break;
            case "protect": player.Protect(); break;
            case "freeze": player.Freeze(); break;
            default: player.Block(); break;
        }
        Assert.Equal(uses, player.quest.number);
        // Of the four spells only a block cast while alive may set the referee's knockBack; a dead
        // fighter's block must leave it false.
        Assert.Equal(spell == "block" && uses > 0, referee.knockBack);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_revival_shield_is_seen_and_heard_whether_it_comes_before_or_after_the_fighter_starts(bool beforeStart)
    {
        var (scene, _) = Rigs.Arena();
        var audioObject = scene.CreateObject("audio");
        // The object stays inactive until sounds is filled, so that activation finds the list
        // ready. The test never sets the sound's source, yet reads it at the end.
        audioObject.SetActive(false);
        var audio = audioObject.AddComponent<Audio>();
        audio.sounds = [new Sound { name = "power", clip = new AudioClip("power", new float[AudioClip.SampleRate]) }];
        audioObject.SetActive(true);
        var player = Rigs.Player(scene);
        player.nameSoundPower = "power";
        player.PowSpell = scene.CreateObject("shield", player.Transform).AddComponent<ParticleEffect>();
        // Without this first settling, Block comes before the fighter has run a frame, and the
        // shield must still show after the later one.
        if (!beforeStart) Rigs.Settle(scene);
        player.Block();
        Rigs.Settle(scene);
        Assert.True(player.PowSpell.GameObject.ActiveSelf);
        Assert.True(audio.sounds[0].source!.IsPlaying);
    }
}
