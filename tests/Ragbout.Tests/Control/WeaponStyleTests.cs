using Ragbout.Control;

namespace Ragbout.Tests.Control;

/// <summary>How the computer-driven fighters play each weapon family: the range they hold and when a skill is worth firing.</summary>
public sealed class WeaponStyleTests
{
    [Theory]
    [InlineData("", 0f, 0f)]
    [InlineData("NunchakuBullet", 0f, 2f)]
    [InlineData("ElkhartTrumpetSounds", 0f, 2f)]
    [InlineData("MacheteBullet", 0f, 3.5f)]
    [InlineData("tobiSawEffect", 0f, 3.5f)]
    [InlineData("BoomerangEffect", 0f, 4f)]
    [InlineData("GrenadeEffect", 0f, 4f)]
    [InlineData("SkillBulletOnGun", 0f, 8f)]
    [InlineData("Arrow", 0f, 8f)]
    [InlineData("SandalMul", 3.5f, 8f)]
    [InlineData("ShootBulletMul", 3.5f, 8f)]
    [InlineData("LaserEffect", 3.5f, 8f)]
    [InlineData("Dagger", 3.5f, 8f)]
    public void Each_family_has_its_range_and_reach(string skill, float range, float reach)
    {
        var style = WeaponStyle.Of(skill);
        Assert.Equal(range, style.Range);
        Assert.Equal(reach, style.Reach);
    }

    [Theory]
    [InlineData(3.5f, true)]
    [InlineData(-3.5f, true)]
    [InlineData(3.6f, false)]
    [InlineData(0f, true)]
    public void A_volley_launcher_holds_within_its_range_either_side(float apartX, bool holds) =>
        Assert.Equal(holds, WeaponStyle.Of("SandalMul").Holds(apartX));

    /// <summary>Only the families that shoot across the floor stand their ground while the shot is ready, at a volley's range.</summary>
    [Theory]
    [InlineData("Arrow", 3.5f, true)]
    [InlineData("Arrow", -3.6f, false)]
    [InlineData("SkillBulletOnGun", 0f, true)]
    [InlineData("SandalMul", 1f, false)]
    [InlineData("MacheteBullet", 1f, false)]
    [InlineData("", 0f, false)]
    public void Weapons_that_shoot_across_the_floor_stand_off(string skill, float apartX, bool standsOff) =>
        Assert.Equal(standsOff, WeaponStyle.Of(skill).StandsOff(apartX));

    [Fact]
    public void A_family_that_closes_in_never_holds() => Assert.False(WeaponStyle.Of("Arrow").Holds(0.5f));

    /// <summary>Facing right (+1) or left (−1); the foe must be on that side, within reach and about level.</summary>
    [Theory]
    [InlineData("Arrow", 5f, 0f, 1f, true)]
    [InlineData("Arrow", -5f, 0f, 1f, false)]
    [InlineData("Arrow", -5f, 0f, -1f, true)]
    [InlineData("Arrow", 8.5f, 0f, 1f, false)]
    [InlineData("Arrow", 5f, 1.6f, 1f, false)]
    [InlineData("Arrow", 5f, -1.5f, 1f, true)]
    [InlineData("NunchakuBullet", 2.5f, 0f, 1f, false)]
    [InlineData("", 0.5f, 0f, 1f, false)]
    public void The_skill_is_fired_at_a_foe_in_its_line(string skill, float toFoeX, float toFoeY, float facing, bool fire) =>
        Assert.Equal(fire, WeaponStyle.Of(skill).InLine(toFoeX, toFoeY, facing));
}
