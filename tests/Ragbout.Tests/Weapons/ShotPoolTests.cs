/*
 * Checks that ShotPool reuses a finished shot without a trace of its earlier flight. A test spawns
 * a shot, records its first 50 frames as text with Flight, steps the scene until the shot goes
 * inactive, spawns from the same template again and compares the two recordings. The order
 * matters, because a shot becomes available again once it is inactive. The remaining tests cover
 * the limits of reuse: a changed aim, a shot still flying, the other side, and a kind that is
 * destroyed when it ends.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using Ragbout.Content.Skills;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Weapons.Skills;

namespace Ragbout.Tests.Weapons;

public sealed class ShotPoolTests
{
    /// <summary>
    /// Both spawns of a comparison share this start, since Flight records absolute positions and a
    /// moved muzzle alone would make the recordings differ.
    /// </summary>
    static readonly Vector3 Muzzle = new(0f, 3f, 0f);
    /// <summary>
    /// A turn of 0.3 radians, about 17 degrees above level; a part turned by this alone shows 0.15
    /// in the recording, as the quaternion's Z is the sine of half the angle.
    /// </summary>
    static readonly Quaternion Aim = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.3f);

    [Theory]
    [InlineData(LauncherTemplates.MinigunStream)]
    [InlineData(SkillTemplates.KopisBlade)]
    [InlineData(DashTemplates.Machete)]
    [InlineData(DashTemplates.TwinMachete)]
    [InlineData(DashTemplates.StormKatana)]
    [InlineData(AreaTemplates.HoloMace)]
    [InlineData(AreaTemplates.Scythe)]
    [InlineData(SkillTemplates.Dagger)]
    [InlineData(SkillTemplates.Coin)]
    [InlineData(SkillTemplates.Arrow)]
    [InlineData(SkillTemplates.Grenade)]
    [InlineData(LauncherTemplates.ShotgunBlast)]
    [InlineData(DashTemplates.Saw)]
    [InlineData(DashTemplates.Grapple)]
    [InlineData(LauncherTemplates.CrossbowVolley)]
    [InlineData(LauncherTemplates.SandalBarrage)]
    [InlineData(LauncherTemplates.MarksmanVolley)]
    [InlineData(SkillTemplates.WaterBlob)]
    [InlineData(SkillTemplates.DarkOrb)]
    [InlineData(SkillTemplates.Nunchaku)]
    [InlineData(SkillTemplates.Lightning)]
    [InlineData(SkillTemplates.Rocket)]
    public void A_kept_shot_fired_again_flies_as_a_new_one(string kind)
    {
        var rig = new WeaponRig();
        var pool = ShotPool.Of(rig.Scene);
        var template = rig.Skills.Get(kind)!;
        var shot = pool.Spawn(rig.Scene, template, Muzzle, Aim, Tags.SP);
        var fresh = Flight(rig, shot);
        // The recording may stop before the flight does, so the rest is run out here; a second
        // spawn before the shot goes inactive would get another object.
        rig.Until(() => !shot.ActiveSelf);
        // Inactive but alive is what marks a kept shot; a destroyed one could not come back from
        // the pool.
        Assert.True(shot.IsAlive());
        // What a flight may leave: parts on another layer (a blade touching its own side), bodies still turning, a
        // shot out of the fight (untagged).
        foreach (var part in shot.GetComponentsInChildren<Transform>(includeInactive: true)) part.GameObject.Layer = Layers.Default;
        foreach (var body in shot.GetComponentsInChildren<Rigidbody2D>(includeInactive: true)) body.AngularVelocity = 90f;
        shot.Tag = Tags.unTag;

        var again = pool.Spawn(rig.Scene, template, Muzzle, Aim, Tags.SP);
        // Without this check the recordings could match just because the pool had made a new shot.
        Assert.Same(shot, again);
        Assert.Equal(fresh, Flight(rig, again));
    }

    /// <summary>What the floor leaves on a part it strikes without ending the shot: its collider off.</summary>
    const string ColliderOff = " False False";

    /// <summary>The crossbow's three bolts burst on the floor, out of sight, none let go again, while the volley lasts.</summary>
    const string BoltsBurst = "^[0-9]+: CrossbowVolley True .*Bolt False .*Bolt False .*Bolt False ";

    /// <param name="struck">What the floor leaves on the parts it struck (a pattern); none when it ends the whole shot.</param>
    [Theory]
    [InlineData(DashTemplates.Machete, null)]
    [InlineData(DashTemplates.StormKatana, null)]
    [InlineData(SkillTemplates.Dagger, null)]
    [InlineData(SkillTemplates.Coin, null)]
    [InlineData(SkillTemplates.Arrow, null)]
    [InlineData(LauncherTemplates.ShotgunBlast, ColliderOff)]
    [InlineData(DashTemplates.Grapple, ColliderOff)]
    [InlineData(LauncherTemplates.CrossbowVolley, BoltsBurst)]
    public void A_kept_shot_that_struck_the_floor_flies_and_ends_again_as_a_new_one(string kind, string? struck)
    {
        var rig = new WeaponRig();
        rig.Floor();
        var pool = ShotPool.Of(rig.Scene);
        var template = rig.Skills.Get(kind)!;
        // About 69 degrees below level, so that a shot leaving along its right axis comes down on
        // the floor within the recorded frames.
        var down = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -1.2f);
        var shot = pool.Spawn(rig.Scene, template, Muzzle, down, Tags.SP);
        var fresh = Flight(rig, shot);
        // Proves that the floor was struck during the recording, or the comparison below would say
        // nothing about it. With no pattern, one frame must show the shot's root switched off, as
        // in "12: Dagger False"; the frame number makes each line unique, so IndexOf finds the
        // line's own index. With a pattern, one matching frame is enough.
        Assert.Contains(fresh, f => struck == null
            ? f.StartsWith($"{fresh.IndexOf(f)}: {kind} False", StringComparison.Ordinal)
            : Regex.IsMatch(f, struck));
        rig.Until(() => !shot.ActiveSelf);

        var again = pool.Spawn(rig.Scene, template, Muzzle, down, Tags.SP);
        Assert.Same(shot, again);
        Assert.Equal(fresh, Flight(rig, again));
    }

    [Fact]
    public void A_kept_blast_fired_at_a_new_aim_spreads_its_pellets_about_that_aim()
    {
        // The first blast leaves at Aim and the second at this one, so pellet directions held over
        // from the first flight would show in the recording.
        var down = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -1.2f);
        var rig = new WeaponRig();
        var pool = ShotPool.Of(rig.Scene);
        var template = rig.Skills.Get(LauncherTemplates.ShotgunBlast)!;
        var shot = pool.Spawn(rig.Scene, template, Muzzle, Aim, Tags.SP);
        rig.Until(() => !shot.ActiveSelf);
        var again = pool.Spawn(rig.Scene, template, Muzzle, down, Tags.SP);
        Assert.Same(shot, again);

        // The reference comes from a second rig, whose blast is newly made at the new aim; neither
        // scene is stepped between this spawn and its recording, so the frames line up.
        var other = new WeaponRig();
        var fresh = ShotPool.Of(other.Scene).Spawn(other.Scene, other.Skills.Get(LauncherTemplates.ShotgunBlast)!, Muzzle, down, Tags.SP);
        Assert.Equal(Flight(other, fresh), Flight(rig, again));
    }

    [Fact]
    public void A_shot_in_flight_or_of_the_other_side_is_not_taken_again()
    {
        var rig = new WeaponRig();
        var pool = ShotPool.Of(rig.Scene);
        var template = rig.Skills.Get(SkillTemplates.KopisBlade)!;
        var first = pool.Spawn(rig.Scene, template, Muzzle, Aim, Tags.SP);
        // Asked for while the first shot is still flying, so the pool has to supply a second
        // object.
        var second = pool.Spawn(rig.Scene, template, Muzzle, Aim, Tags.SP);
        rig.Until(() => !first.ActiveSelf && !second.ActiveSelf);
        // By now both player shots are idle and fit the template, which leaves the side as the
        // reason to pass them over.
        var enemy = pool.Spawn(rig.Scene, template, Muzzle, Aim, Tags.SE);
        Assert.NotSame(first, second);
        Assert.DoesNotContain(enemy, new[] { first, second });
        Assert.Equal((Tags.SE, Layers.EnemyAttack), (enemy.Tag, enemy.Layer));
    }

    [Fact]
    public void A_shot_whose_behaviours_cannot_be_kept_is_made_new_and_destroyed()
    {
        var rig = new WeaponRig();
        var pool = ShotPool.Of(rig.Scene);
        var template = rig.Skills.Get(SkillTemplates.SoundWave)!;
        var first = pool.Spawn(rig.Scene, template, Muzzle, Aim, Tags.SP);
        // Long enough for the wave to end; it must then be gone rather than inactive, unlike the
        // kept kinds above.
        rig.Run(2.5f);
        Assert.False(first.IsAlive());
        Assert.NotSame(first, pool.Spawn(rig.Scene, template, Muzzle, Aim, Tags.SP));
    }

    /// <summary>
    /// The first second of a shot's flight, frame by frame: each part's visibility, layer, tag, place and size, its
    /// collider's switches, each round's time to fire, and the plain fields of its behaviours (clocks, directions, turns).
    /// </summary>
    static List<string> Flight(WeaponRig rig, GameObject shot)
    {
        var frames = new List<string>();
        // Fifty steps make up the second, at 0.02 s a step.
        for (var f = 0; f < 50; f++)
        {
            // The step comes before the reading, so entry 0 shows the shot after its first frame,
            // not as it was spawned.
            rig.Frames(1);
            // Inactive parts are listed too, so a part wrongly left off or on changes the text
            // instead of dropping out of it. Two decimals hide tiny float differences.
            var parts = shot.GetComponentsInChildren<Transform>(includeInactive: true).Select(t =>
                $"{t.GameObject.Name} {t.GameObject.ActiveInHierarchy} {t.GameObject.Layer} {t.GameObject.Tag} {t.Position.X:0.00},{t.Position.Y:0.00} {t.Rotation.Z:0.00} {t.LocalScale.X:0.00}"
                + (t.GameObject.GetComponent<Collider2D>() is { } c ? $" {c.IsTrigger} {c.Enabled}" : ""));
            // Reads the public fields by reflection, so a value field added to a kept behaviour is
            // compared without a change here. Reference fields are left out, as their text would
            // not show their state.
            var fields = shot.GetComponentsInChildren<IKeptShot>(includeInactive: true).SelectMany(b => b.GetType().GetFields()
                .Where(f => f.FieldType.IsValueType).Select(f => $"{f.Name}={f.GetValue(b)}"));
            // A shot without ShootBulletMul on its root gives an empty list here.
            var times = shot.GetComponent<ShootBulletMul>()?.B.Select(b => b.timeToFire.ToString("0.000")) ?? [];
            frames.Add($"{f}: {string.Join(" | ", parts)} / {string.Join(",", times)} / {string.Join(" ", fields)}");
        }
        return frames;
    }
}
