/*
 * Fires projectile templates and checks what they do on contact, how long they live and how their
 * bursts are reused. Fire builds a scene with one tagged wall and a player-side shot heading for
 * it; Contacts and Lifetimes feed it template by template, and Outcome tells the contact test
 * which set of checks applies. Tests that need another set-up, such as those for the pellet, the
 * meteor and the spinners, build their own scene on a fresh rig.
 */
using System.Numerics;
using Ragbout.Content.Skills;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Weapons.Skills;

namespace Ragbout.Tests.Weapons;

public class ProjectileTests
{
    /// <summary>
    /// Burst ends the shot and leaves one named burst; both passes leave it alive and differ in
    /// whether FriendlyLog is written; TurnBack sends it back without a side; Fuse leaves no burst
    /// on contact and bursts later.
    /// </summary>
    public enum Outcome { Burst, PassWithYes, PassSilently, TurnBack, Fuse }

    /// <summary>
    /// A player-side shot fired along +x from (0, 1) at a wall of the given tag 1.2 units away.
    /// </summary>
    static (WeaponRig rig, GameObject shot, Debug.LogCapture log) Fire(string template, string wallTag, float wallX = 1.2f)
    {
        // The wall is 0.4 wide, so with the default wallX of 1.2 its near face stands at x = 1.
        var rig = new WeaponRig();
        var wall = rig.Scene.CreateObject("wall");
        wall.Tag = wallTag;
        wall.Transform.Position = new Vector3(wallX, 1f, 0);
        wall.AddComponent<BoxCollider2D>().Size = new Vector2(0.4f, 3f);
        var t = rig.Skills.Get(template)!;
        // Opened before the spawn, so that lines logged as the shot appears are caught too. The
        // caller owns the capture and must dispose it, which the tests do with a using on the
        // returned value.
        var log = Debug.Capture();
        return (rig, rig.Scene.Spawn(t, new Vector3(0, 1f, 0), Quaternion.Identity, tag: Tags.SP), log);
    }

    [Fact]
    public void A_burst_whose_time_is_up_comes_back_for_the_next_hit_as_a_new_one()
    {
        var rig = new WeaponRig();
        var effect = rig.Scene.CreateObject("shot").AddComponent<destroyer>();
        // Long enough that the effect itself outlasts the test; only its bursts run out.
        effect.timeToDestroy = 100f;
        effect.Transform.Position = new Vector3(1f, 2f, 0f);
        Explosion.At(effect, Bursts.SmallHit);
        var first = rig.Scene.Objects.Single(o => o.Name == "SmallHit");
        rig.Frames(1);
        // Taken one frame after the burst began, the same age at which the others are compared
        // below, because timeToDestroy runs down with time. Look joins the particle counts into
        // one string, so the tuples compare by value.
        var fresh = Look(first);
        rig.Run(2.6f);
        // Alive but inactive: a spent burst is hidden and kept, not destroyed.
        Assert.True(first.IsAlive() && !first.ActiveSelf);

        effect.Transform.Position = new Vector3(5f, 0f, 0f);
        Explosion.At(effect, Bursts.SmallHit);
        // The first call takes the hidden burst again; the second finds it in use and has to make
        // a new one, giving two in all.
        Explosion.At(effect, Bursts.SmallHit);
        var bursts = rig.Scene.Objects.Where(o => o.Name == "SmallHit").ToList();
        Assert.Equal(2, bursts.Count);
        Assert.True(first.ActiveSelf);
        rig.Frames(1);
        // The reused burst must have moved to the effect's new place, not come back at (1, 2).
        Assert.Equal((new Vector3(5f, 0f, 0f), Quaternion.Identity), (first.Transform.Position, first.Transform.Rotation));
        Assert.Equal(fresh, Look(first));
        Assert.Equal(fresh, Look(bursts.Single(b => b != first)));
    }

    /// <summary>What a burst shows and how long it has left: its particles, its sound and its time.</summary>
    static (string particles, bool sounding, float left) Look(GameObject burst) => (
        string.Join(",", burst.GetComponentsInChildren<Engine.Rendering.ParticleEffect>().Select(p => p.ParticleCount)),
        burst.GetComponent<Engine.Audio.AudioSource>()!.IsPlaying,
        burst.GetComponent<destroyer>()!.timeToDestroy);

    /// <summary>
    /// The columns are the template, the wall's tag, the outcome and the burst's name. The same tag
    /// can count differently by kind: P lets a rocket through but bursts a coin, while SP lets the
    /// coin through.
    /// </summary>
    public static TheoryData<string, string, Outcome, string> Contacts => new()
    {
        { SkillTemplates.Bullet, Tags.Wplayer, Outcome.PassWithYes, "" },
        { SkillTemplates.Bullet, Tags.E, Outcome.Burst, "SmallHit" },
        { SkillTemplates.Bullet, Tags.ground, Outcome.Burst, "SmallHit" },
        { SkillTemplates.Rocket, Tags.P, Outcome.PassWithYes, "" },
        { SkillTemplates.Rocket, Tags.Wenemy, Outcome.Burst, "BigBlast" },
        { SkillTemplates.Coin, Tags.SP, Outcome.PassWithYes, "" },
        { SkillTemplates.Coin, Tags.P, Outcome.Burst, "CoinBurst" },
        { SkillTemplates.Arrow, Tags.P, Outcome.PassSilently, "" },
        { SkillTemplates.Arrow, Tags.E, Outcome.Burst, "WoodBurst" },
        { SkillTemplates.PaperPlane, Tags.E, Outcome.Burst, "PaperBurst" },
        { SkillTemplates.Bomb, Tags.E, Outcome.Burst, "BigBlast" },
        { SkillTemplates.Bomb, Tags.P, Outcome.PassSilently, "" },
        { SkillTemplates.Boomerang, Tags.E, Outcome.TurnBack, "" },
        { SkillTemplates.Grenade, Tags.E, Outcome.Fuse, "BigBlast" },
    };

    [Theory]
    [MemberData(nameof(Contacts))]
    public void Each_shot_ignores_its_own_side_and_meets_the_other_as_its_kind_does(string template, string wall, Outcome outcome, string burst)
    {
        var (rig, shot, log) = Fire(template, wall);
        using var _ = log;
        rig.Run(0.6f);
        var burstCount = rig.Count(burst);
        switch (outcome)
        {
            case Outcome.Burst:
                Assert.Equal(1, burstCount);
                // A missing renderer or collider counts as spent too, since Spent asks for one
                // that exists and is enabled.
                Assert.True(Spent(shot));
                break;
            case Outcome.PassWithYes:
            case Outcome.PassSilently:
                Assert.True(shot.IsAlive());
                Assert.Equal(outcome == Outcome.PassWithYes, log.Lines.Contains(SkillSide.FriendlyLog));
                Assert.Equal(0, rig.Scene.Objects.Count(o => o.IsAlive() && o.Name is "SmallHit" or "BigBlast" or "CoinBurst" or "WoodBurst"));
                break;
            case Outcome.TurnBack:
                var boomerang = shot.GetComponent<BoomerangEffect>()!;
                Assert.True(boomerang.checkGoBack);
                Assert.Equal(Tags.unTag, shot.Tag);
                Assert.Equal(Layers.Default, shot.Layer);
                Assert.True(shot.GetComponent<Collider2D>()!.IsTrigger);
                break;
            case Outcome.Fuse:
                // At 0.6 s the grenade has met the wall but only dropped its tag. By 2.1 s it has
                // burst and carries SP again with its circle collider on, and by 2.6 s it is gone.
                Assert.Equal(0, burstCount);
                Assert.Equal(Tags.unTag, shot.Tag);
                rig.Run(1.5f);
                Assert.Equal(1, rig.Count(burst));
                Assert.Equal(Tags.SP, shot.Tag);
                Assert.True(shot.GetComponent<CircleCollider2D>()!.Enabled);
                rig.Run(0.5f);
                Assert.False(shot.IsAlive());
                break;
        }
    }

    [Fact]
    public void A_returning_boomerang_is_caught_by_its_thrower()
    {
        var (rig, shot, log) = Fire(SkillTemplates.Boomerang, Tags.E, wallX: 2f);
        using var _ = log;
        var thrower = rig.Scene.CreateObject("thrower");
        thrower.Tag = Tags.P;
        thrower.Transform.Position = new Vector3(-2f, 1f, 0);
        // The component is there but disabled, and the body is kinematic, so the thrower stays
        // where it is put.
        thrower.AddComponent<Ragbout.Fighters.PlayerManager>().Enabled = false;
        var body = thrower.AddComponent<Rigidbody2D>();
        body.BodyType = BodyType.Kinematic;
        thrower.AddComponent<BoxCollider2D>().IsTrigger = true;

        rig.Until(() => !shot.IsAlive(), maxSeconds: 5f);
        Assert.Contains(BoomerangEffect.CaughtLog, log.Lines);
    }

    [Fact]
    public void A_shotgun_pellet_flies_out_from_its_launcher_and_bursts_even_on_its_own_side()
    {
        var rig = new WeaponRig();
        var wall = rig.Scene.CreateObject("wall");
        wall.Tag = Tags.P;
        wall.Transform.Position = new Vector3(1.5f, 1.5f, 0);
        wall.AddComponent<BoxCollider2D>().Size = new Vector2(0.4f, 3f);
        var launcher = rig.Scene.CreateObject("launcher");
        launcher.Tag = Tags.SP;
        launcher.Transform.Position = new Vector3(0, 1f, 0);
        // The launcher is inactive while the pellet is set up, so the pellet comes to life only
        // once its parent is assigned; activating the launcher then gives it the tag and layer
        // checked below.
        launcher.SetActive(false);
        var pellet = rig.Scene.Spawn(rig.Skills.Get(SkillTemplates.Pellet)!, new Vector3(0.2f, 1.1f, 0), Quaternion.Identity, launcher.Transform);
        pellet.GetComponent<BulletSG>()!.parent = launcher.Transform;
        using var log = Debug.Capture();
        launcher.SetActive(true);
        Assert.Equal(Tags.SP, pellet.Tag);
        Assert.Equal(Layers.PlayerAttack, pellet.Layer);

        rig.Run(0.5f);
        Assert.Equal(1, rig.Count("SmallHit"));
        Assert.Contains(SkillSide.FriendlyLog, log.Lines);
        // The pellet began 0.2 to the right of the launcher and 0.1 above it, so flying out from
        // it means climbing as well.
        Assert.True(pellet.Transform.Position.Y > 1.1f);
    }

    [Fact]
    public void A_meteor_starts_high_over_the_middle_of_the_stage_and_bursts_on_the_ground()
    {
        var rig = new WeaponRig();
        rig.Floor();
        var t = rig.Skills.Get(SkillTemplates.Meteor)!;
        var call = rig.Scene.Spawn(t, new Vector3(6f, 1f, 0), Quaternion.Identity, tag: Tags.SP);
        var meteor = call.GetComponentInChildren<MeteoEffect>()!;
        // The call is made at x = 6, yet the meteor starts at SkyPoint and not above the call.
        Assert.Equal(MeteoEffect.SkyPoint, meteor.Transform.Position);
        Assert.Equal(Tags.SP, meteor.Tag);
        rig.Frames(1);
        Assert.Equal(Layers.Meteor, meteor.GameObject.Layer);

        rig.Until(() => !meteor.IsAlive(), maxSeconds: 4f);
        Assert.Equal(1, rig.Count("BigBlast"));
    }

    public static TheoryData<string> Spinners => new() { SkillTemplates.KopisBlade, SkillTemplates.Nunchaku };

    [Theory]
    [MemberData(nameof(Spinners))]
    public void A_spinning_shot_fired_facing_left_is_the_mirror_image_of_one_fired_facing_right(string template)
    {
        var rig = new WeaponRig();
        var t = rig.Skills.Get(template)!;
        var right = rig.Scene.Spawn(t, new Vector3(20f, 5f, 0), Quaternion.Identity, tag: Tags.SP);
        var left = rig.Scene.Spawn(t, new Vector3(-20f, 5f, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI), tag: Tags.SP);
        rig.Run(0.3f);

        var (r, l) = (right.Transform, left.Transform);
        // The shot must have turned visibly by 0.3 s; otherwise the mirror checks would also pass
        // for one that never spins.
        Assert.NotEqual(Vector3.UnitX.X, r.Right.X, 2);
        Assert.Equal(-r.Position.X, l.Position.X, 3);
        Assert.Equal(r.Position.Y, l.Position.Y, 3);
        Assert.Equal(-r.Right.X, l.Right.X, 3);
        Assert.Equal(r.Right.Y, l.Right.Y, 3);
    }

    /// <summary>Gone, or out of play: hidden, or no longer able to touch anything.</summary>
    static bool Spent(GameObject shot) =>
        !shot.IsAlive() || shot.GetComponentInChildren<Engine.Rendering.SpriteRenderer>() is not { Enabled: true }
        || shot.GetComponent<Collider2D>() is not { Enabled: true };

    public static TheoryData<string, float> Lifetimes => new()
    {
        { SkillTemplates.Bullet, 1.6f },
        { SkillTemplates.Rocket, 2.5f },
        { SkillTemplates.Coin, 1f },
        { SkillTemplates.WaterBlob, 1.2f },
        { SkillTemplates.KopisBlade, 2f },
        { SkillTemplates.Nunchaku, 1.2f },
        { SkillTemplates.Dagger, 1.6f },
        { SkillTemplates.Arrow, 2.5f },
        { SkillTemplates.DarkOrb, 2f },
        { SkillTemplates.PaperPlane, 2.2f },
        { SkillTemplates.Bomb, 2.5f },
        { SkillTemplates.Grenade, 2.5f },
        { SkillTemplates.SoundWave, 2.4f },
        { SkillTemplates.Lightning, 0.45f },
    };

    [Theory]
    [MemberData(nameof(Lifetimes))]
    public void A_shot_that_meets_nothing_is_gone_after_its_time(string template, float seconds)
    {
        var (rig, shot, log) = Fire(template, Tags.Wplayer, wallX: 400f);
        using var _ = log;
        // Alive 0.06 s before its time and gone 0.04 s after it: a bullet is still there at 1.54 s
        // and gone by 1.64 s.
        rig.Run(seconds - 0.06f);
        Assert.True(shot.IsAlive());
        rig.Run(0.1f);
        Assert.False(shot.IsAlive());
    }
}
