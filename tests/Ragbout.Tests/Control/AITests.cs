/*
 * Drives a single enemy AI in an otherwise bare scene and reads the results from its rigidbody,
 * animator and weapon. The constructor wires the body and animator into the AI by hand, and each
 * test adds only the target, weapon or enemy manager it needs. Time moves in fixed steps of 0.02
 * seconds. Tests that care about steering alone set timeToMoveTarget to zero to skip the start
 * delay, while others run through it.
 */
using System.Numerics;
using Ragbout.Control;
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Platform;
using Ragbout.Fighters;
using Ragbout.Weapons;

namespace Ragbout.Tests.Control;

public sealed class AITests
{
    const float Step = 0.02f;

    readonly Scene scene = new();
    readonly GameObject root;
    readonly Rigidbody2D body;
    readonly Animator animator;
    readonly AI ai;

    public AITests()
    {
        // Without gravity, vertical speed comes only from steering or a jump, so it can be
        // compared exactly.
        scene.Physics.Gravity = Vector2.Zero;
        root = scene.CreateObject("Enemy");
        body = root.AddComponent<Rigidbody2D>();
        animator = root.AddComponent<Animator>();
        ai = root.AddComponent<AI>();
        ai.rigi = body;
        ai.anim = animator;
    }

    void Run(float seconds)
    {
        // The small margin stops rounding in the running sum from adding a step: Run(0.9f) is 45
        // ticks.
        for (var t = 0f; t < seconds - 1e-4f; t += Step) scene.Tick(Step);
    }

    Transform Target(float x, float y)
    {
        var t = scene.CreateObject("Player").Transform;
        t.Position = new Vector3(x, y, 0);
        return t;
    }

    /// <summary>10 is the force at creation: 3 units per second sideways (spawned enemies get 40 to 65).</summary>
    [Theory]
    [InlineData(-5f, 0f, -3f, 0f, false, true)]
    [InlineData(5f, 0f, 3f, 0f, true, false)]
    [InlineData(0f, 5f, 0f, 0.39f, false, true)]
    [InlineData(3f, -4f, 1.8f, -0.312f, true, false)]
    public void The_fighter_runs_at_its_target_with_the_vertical_pull_damped(float dx, float dy, float vx, float vy, bool runRight, bool runLeft)
    {
        // The speed is 0.3 times the force along the unit direction, with the vertical part scaled
        // by 0.13. For an offset of (3, -4) the direction is (0.6, -0.8), which gives 1.8 sideways
        // and -2.4 * 0.13 = -0.312 vertically.
        root.Transform.Position = new Vector3(2f, 1f, 0f);
        ai.target = Target(2f + dx, 1f + dy);
        ai.timeToMoveTarget = 0f;
        // Set beforehand so that the rightward cases also prove the old running flag is cleared.
        animator.SetBool(PlayerManager.RunLeft, true);

        scene.Tick(Step);

        Assert.Equal(vx, body.Velocity.X, 3);
        Assert.Equal(vy, body.Velocity.Y, 3);
        Assert.Equal(runRight, animator.GetBool(PlayerManager.RunRight));
        Assert.Equal(runLeft, animator.GetBool(PlayerManager.RunLeft));
    }

    [Fact]
    public void Steering_starts_after_the_start_delay_and_a_spawned_force_runs_faster()
    {
        ai.force = 50f;
        ai.target = Target(-10f, 0f);

        // Stops just short of the one-second start delay; the next run crosses it.
        Run(0.9f);
        Assert.Equal(Vector2.Zero, body.Velocity);

        Run(0.2f);
        // A force of 50 gives 50 * 0.3 = 15, negative because the target is on the left.
        Assert.Equal(-15f, body.Velocity.X, 3);
    }

    [Fact]
    public void A_target_on_the_fighter_itself_leaves_the_velocity_alone()
    {
        // The offset has zero length here, and normalising it would produce NaN that then spreads
        // into the velocity.
        ai.target = Target(0f, 0f);
        ai.timeToMoveTarget = 0f;
        body.Velocity = new Vector2(1f, 2f);

        scene.Tick(Step);

        Assert.Equal(new Vector2(1f, 2f), body.Velocity);
        Assert.True(float.IsFinite(ai.pos.X) && float.IsFinite(ai.pos.Y));
    }

    [Fact]
    public void Without_a_player_the_fighter_targets_itself_and_stays_put()
    {
        Run(2f);

        Assert.Same(root.Transform, ai.target);
        Assert.Equal(Vector2.Zero, body.Velocity);
    }

    [Fact]
    public void About_three_jump_tries_in_four_call_the_jump()
    {
        // The fixed seed makes the counted share of jumps repeatable.
        Rng.Seed(42);
        var enemy = root.AddComponent<EnemyManager>();
        ai.enemyManager = enemy;
        ai.target = Target(-50f, 0f);
        int tries = 0, jumps = 0;
        var last = ai.timeToJump;
        // 25,000 steps of 0.02 seconds are 500 seconds of play.
        for (var i = 0; i < 25_000; i++)
        {
            // Set again before each tick so that being in the air never prevents a try.
            enemy.checkGround = true;
            scene.Tick(Step);
            // A try pushes timeToJump forward, so a larger value than in the previous step marks
            // one.
            var tried = ai.timeToJump > last;
            // At force 10, steering reaches at most 0.39 vertically, so anything above 1 must come
            // from a jump.
            var jumped = body.Velocity.Y > 1f;
            Assert.False(jumped && !tried, "a jump happened between tries");
            if (tried) tries++;
            if (jumped) jumps++;
            last = ai.timeToJump;
        }

        // 0.5-second tries, steering from 1 second on: one try per 25 steps.
        Assert.InRange(tries, 990, 1000);
        Assert.InRange(jumps / (float)tries, 0.72f, 0.78f);
    }

    [Fact]
    public void The_skill_fires_every_interval_once_a_weapon_is_known()
    {
        Run(3f);
        // Three seconds without a weapon leave the timer at its full two seconds, so the first
        // shot comes a whole interval after the weapon is known.
        Assert.Equal(2f, ai.timeSkill);

        var weapon = Weapon();
        ai.setWeaponController();
        Run(5f);

        // With an interval of two seconds, five seconds hold two shots, at about 2 and 4.
        Assert.Equal(2, weapon.test);
        Assert.Equal(2f, ai.timeCD);
    }

    [Fact]
    public void A_switched_off_ai_neither_steers_nor_fires()
    {
        var weapon = Weapon();
        ai.target = Target(-5f, 0f);
        scene.Tick(Step);
        ai.Enabled = false;

        // Four seconds outlast both the start delay and the skill interval, so a running AI would
        // have moved and fired.
        Run(4f);

        Assert.Equal(Vector2.Zero, body.Velocity);
        Assert.Equal(0, weapon.test);
    }

    [Fact]
    public void A_dying_fighter_switches_its_ai_off()
    {
        var enemy = root.AddComponent<EnemyManager>();
        ai.enemyManager = enemy;
        ai.target = Target(-5f, 0f);
        var weapon = Weapon();
        Run(1.1f);
        // The enemy manager must know its AI by now, since its death is what switches the AI off.
        Assert.Same(ai, enemy.ai);

        enemy.HP = 0f;
        scene.Tick(Step);
        // Clears the speed left from the chase, so any sideways speed found later would be new
        // steering.
        body.Velocity = Vector2.Zero;
        Run(3f);

        Assert.False(ai.Enabled);
        Assert.Equal(0f, body.Velocity.X);
        Assert.Equal(0, weapon.test);
    }

    /// <summary>
    /// With its skill ready, an AI holding a volley launcher stops closing in once the target is within the weapon's
    /// range (the velocity is left as it was); out of range, with the skill spent, or with a weapon of another family
    /// it runs at the target as ever.
    /// </summary>
    [Theory]
    [InlineData("SandalMul", 3f, true, true)]
    [InlineData("ShootBulletMul", -3.5f, true, true)]
    [InlineData("SandalMul", 5f, true, false)]
    [InlineData("SandalMul", 3f, false, false)]
    [InlineData("Bullet", 3f, true, false)]
    [InlineData("GrenadeEffect", 3f, true, false)]
    [InlineData("", 1f, true, false)]
    public void A_ready_volley_launcher_holds_at_its_range(string skill, float dx, bool ready, bool holds)
    {
        var weapon = Weapon(skill);
        // Holds steering back during the first tick, so the AI starts up without moving before its
        // weapon and target are in place.
        ai.timeToMoveTarget = 1000f;
        scene.Tick(Step);
        ai.setWeaponController();
        weapon.acceptToFire = ready;
        weapon.timeToFire = ready ? 0f : 100f;
        ai.target = Target(dx, 0f);
        ai.timeToMoveTarget = 0f;
        // Works as a marker: holding leaves 0.5 untouched, while chasing overwrites it with 3 or
        // -3.
        body.Velocity = new Vector2(0.5f, 0f);

        scene.Tick(Step);

        if (holds) Assert.Equal(0.5f, body.Velocity.X, 3);
        else Assert.Equal(MathF.Sign(dx) * 3f, body.Velocity.X, 3);
    }

    /// <summary>A weapon whose every skill press fires (a long burst without cool-down): its shot count shows the presses.</summary>
    WeaponController Weapon(string skillFamily = "")
    {
        var go = scene.CreateObject("Weapon", root.Transform);
        var weapon = go.AddComponent<WeaponController>();
        weapon.weapon = new Weapon { id = "99", timesToCD = 100, skill = skillFamily };
        weapon.FirePoint = scene.CreateObject("FirePoint", go.Transform).Transform;
        weapon.skill = new Template("shot", s => s.CreateObject("shot"));
        return weapon;
    }
}
