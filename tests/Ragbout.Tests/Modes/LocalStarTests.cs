/*
 * Kills a preplaced enemy at a chosen time, with the player's health set beforehand, and reads the
 * stars from the wave and from a stub node that records each award. A lost wave must leave both
 * empty.
 */
using Ragbout.Modes;

namespace Ragbout.Tests.Modes;

/// <summary>The stars a won wave earns: one for the win, one for half the health kept at the kill, one for 70 % kept and a quick kill.</summary>
public sealed class LocalStarTests : ResetsProcessState
{
    sealed class Node : IPhase
    {
        public readonly List<int> Awarded = new();
        public void ActionWave() { }
        public void ReloadWave() { }
        public void RivivalPlayer() { }
        public void RivivalPlayerClone() { }
        public void Award(int stars) => Awarded.Add(stars);
    }

    /// <summary>
    /// The rows sit on the limits: of 100 health, 70 kept gives three stars and 69 two, 50 gives
    /// two and 49 one. Full health with a kill at 30 seconds, past the starTime of 20, gives two.
    /// </summary>
    [Theory]
    [InlineData(100f, 2f, 3)]
    [InlineData(70f, 2f, 3)]
    [InlineData(69f, 2f, 2)]
    [InlineData(100f, 30f, 2)]
    [InlineData(50f, 2f, 2)]
    [InlineData(49f, 2f, 1)]
    [InlineData(5f, 30f, 1)]
    public void The_health_kept_at_the_kill_and_its_time_decide_the_stars_recorded_once_on_the_node(float health, float killAfter, int stars)
    {
        var rig = new LocalRig(preplacedEnemy: true);
        var node = new Node();
        rig.Local.Phase = node;
        rig.Local.starTime = 20f;
        rig.Player.maxHP = 100f;
        rig.Player.HP = health;
        rig.Run(killAfter);
        LocalRig.Kill(rig.Enemies()[0]);
        rig.RunUntil(() => rig.Local.checkEnemy, limit: 3f);
        // Runs on past the win, so that a second award would show up as another entry in the list.
        rig.Run(2f);

        Assert.Equal([stars], node.Awarded);
        Assert.Equal(stars, rig.Local.sumStar);
    }

    [Fact]
    public void A_lost_wave_earns_no_stars()
    {
        var rig = new LocalRig();
        var node = new Node();
        rig.Local.Phase = node;
        rig.Run(0.5f);
        rig.Player.HP = 0f;
        rig.Run(3f);
        Assert.Empty(node.Awarded);
        Assert.Equal(0, rig.Local.sumStar);
    }
}
