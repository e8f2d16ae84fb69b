/*
 * Simulates and draws particles held in an array whose first "alive" entries are the live ones.
 * Play restarts emission and emits the burst; Update hands the frame's time to Simulate, which
 * emits what the rate owes, then ages, moves and removes particles; Draw makes at most one quad of
 * each. Removal fills the gap with the last live particle, so array order is not stable. Settings
 * are read afresh on each call, so changing them also affects particles already in flight.
 */
using System.Numerics;

namespace Ragbout.Engine.Rendering;

/// <summary>
/// A pooled particle effect: <see cref="Play"/> emits a burst (and keeps emitting at the settings' rate for their
/// duration), <see cref="Stop"/> ends emission and lets live particles finish, <see cref="Clear"/> removes them.
/// Particles live in the world: moving the object afterwards does not drag them along. Time is scaled game time.
/// </summary>
public sealed class ParticleEffect : Renderer
{
    Particle[] pool = Array.Empty<Particle>();
    int alive;
    bool emitting;
    float emittedFor;
    /// <summary>
    /// The fraction of a particle still owed, carried between steps so that a rate below one per
    /// step still emits.
    /// </summary>
    float emissionDebt;

    public ParticleSettings Settings { get; set; } = ParticlePresets.Sparks();

    /// <summary>Plays each time the object becomes active.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>Emitting, or particles still alive.</summary>
    public bool IsPlaying => emitting || alive > 0;

    public int ParticleCount => alive;

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable) Play();
    }

    public void Play()
    {
        // Without looping, or a positive rate and duration, only the burst is emitted. Particles
        // from an earlier Play stay alive.
        emitting = Settings.Looping || (Settings.Rate > 0f && Settings.Duration > 0f);
        emittedFor = 0f;
        emissionDebt = 0f;
        Emit(Settings.Burst);
    }

    public void Stop() => emitting = false;

    /// <summary>
    /// Only the count is reset; the array is kept for reuse, and emission continues if it was
    /// running.
    /// </summary>
    public void Clear() => alive = 0;

    /// <summary>Emits <paramref name="count"/> particles now (as many as the pool has room for).</summary>
    public void Emit(int count)
    {
        var s = Settings;
        // The pool is allocated on the first emission and again when MaxParticles changes.
        if (pool.Length != s.MaxParticles) Resize(s.MaxParticles);
        var p = Transform.Position;
        var origin = new Vector2(p.X, p.Y);
        var baseAngle = s.Direction + Transform.AngleZ;
        for (var n = 0; n < count && alive < pool.Length; n++)
        {
            // Spread is the full angle in degrees: 90 scatters up to 45 either side of the base
            // angle.
            var angle = (baseAngle + Rng.Range(-0.5f, 0.5f) * s.Spread) * (MathF.PI / 180f);
            var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            var offset = Vector2.Zero;
            if (s.EmitRadius > 0)
            {
                var a = Rng.Range(0f, MathF.Tau);
                // The square root spreads points evenly over the disc's area; a plain random
                // radius would crowd the centre.
                offset = new Vector2(MathF.Cos(a), MathF.Sin(a)) * (s.EmitRadius * MathF.Sqrt(Rng.Value));
            }
            // Age starts at zero by default, and the lifetime floor keeps Draw from dividing by
            // zero.
            pool[alive++] = new Particle
            {
                Position = origin + offset,
                Velocity = direction * Rng.Range(s.SpeedMin, s.SpeedMax),
                Lifetime = MathF.Max(0.01f, Rng.Range(s.LifetimeMin, s.LifetimeMax)),
                Size = Rng.Range(s.SizeMin, s.SizeMax),
                Rotation = Rng.Range(0f, 360f),
                Spin = Rng.Range(s.SpinMin, s.SpinMax),
            };
        }
    }

    void Resize(int size)
    {
        var next = new Particle[Math.Max(0, size)];
        // Shrinking the pool drops the live particles at the end of the array.
        alive = Math.Min(alive, next.Length);
        Array.Copy(pool, next, alive);
        pool = next;
    }

    protected internal override void Update() => Simulate(Time.DeltaTime);

    /// <summary>Advances the effect by <paramref name="dt"/> seconds.</summary>
    internal void Simulate(float dt)
    {
        if (dt <= 0f) return;
        var s = Settings;
        if (emitting)
        {
            emittedFor += dt;
            emissionDebt += s.Rate * dt;
            // A rate of 40 over 1/16 s owes 2.5: two are emitted now and the half left over makes
            // three next step. Particles the full pool cannot take are dropped, not owed.
            var whole = (int)emissionDebt;
            emissionDebt -= whole;
            if (whole > 0) Emit(whole);
            if (!s.Looping && emittedFor >= s.Duration) emitting = false;
        }
        // Floored at zero so that strong drag or a long step stops a particle rather than
        // reversing it.
        var keep = MathF.Max(0f, 1f - s.Drag * dt);
        // Runs backwards so that the particle moved into a gap from the end has already been
        // advanced this step.
        for (var i = alive - 1; i >= 0; i--)
        {
            ref var p = ref pool[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                p = pool[--alive];
                continue;
            }
            p.Velocity = (p.Velocity + s.Gravity * dt) * keep;
            p.Position += p.Velocity * dt;
            p.Rotation += p.Spin * dt;
        }
    }

    internal override void Draw(in RenderView view)
    {
        if (alive == 0) return;
        var s = Settings;
        var sprite = s.Sprite ?? SpriteFactory.SoftDot;
        for (var i = 0; i < alive; i++)
        {
            ref readonly var p = ref pool[i];
            var t = p.Age / p.Lifetime;
            var colour = Color.Lerp(s.StartColor, s.EndColor, t);
            // FadeIn is a fraction of the lifetime: at 0.2, a particle a tenth through its life
            // has half its alpha.
            if (s.FadeIn > 0f && t < s.FadeIn) colour = colour.WithAlpha(colour.A * t / s.FadeIn);
            if (colour.A <= 0.002f) continue;
            // EndSize multiplies the starting size: with 3, a particle halfway through is twice as
            // large.
            var size = p.Size * (1f + (s.EndSize - 1f) * t);
            Vector2 along, across;
            // A nearly still particle has no usable direction, so it is drawn by its rotation
            // instead.
            if (s.Stretch > 0f && p.Velocity.LengthSquared() > 1e-6f)
            {
                var speed = p.Velocity.Length();
                var direction = p.Velocity / speed;
                // Half the streak's length: size 1, stretch 0.1 and speed 10 give a streak 2 long
                // and 0.4 wide.
                along = direction * ((size + s.Stretch * speed) * 0.5f);
                across = new Vector2(-direction.Y, direction.X) * (size * 0.2f);
            }
            else
            {
                var a = p.Rotation * (MathF.PI / 180f);
                along = new Vector2(MathF.Cos(a), MathF.Sin(a)) * (size * 0.5f);
                across = new Vector2(-along.Y, along.X);
            }
            var quad = new ScreenQuad
            {
                P0 = view.ToScreen(p.Position - along + across),
                P1 = view.ToScreen(p.Position - along - across),
                P2 = view.ToScreen(p.Position + along - across),
                P3 = view.ToScreen(p.Position + along + across),
            };
            if (!view.Sees(quad.Bounds)) continue;
            quad.MapRegion(sprite.Texture, sprite.Region, false, false);
            view.Target.Quad(sprite.Texture, quad, colour, s.Blend);
        }
    }
}
