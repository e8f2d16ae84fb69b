/*
 * Drives particle effects by hand and checks how many particles live, where they are drawn and
 * when the effect ends. Most tests call Simulate directly with a fixed step; the pause test goes
 * through the scene's tick instead, since the time scale acts there. Long lifetimes keep particles
 * from dying during a test, so that a count shows only what was emitted.
 */
using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;

namespace Ragbout.Tests.Rendering;

public class ParticleEffectTests
{
    static (RenderScene scene, ParticleEffect effect) Make(ParticleSettings settings)
    {
        var s = new RenderScene();
        var effect = s.Scene.CreateObject("fx").AddComponent<ParticleEffect>();
        effect.Settings = settings;
        return (s, effect);
    }

    public static TheoryData<string> Presets => new() { "sparks", "dust", "smoke" };

    static ParticleSettings Preset(string name) => name switch
    {
        "sparks" => ParticlePresets.Sparks(),
        "dust" => ParticlePresets.Dust(),
        _ => ParticlePresets.Smoke(),
    };

    [Theory]
    [MemberData(nameof(Presets))]
    public void Play_bursts_the_particles_finish_and_the_effect_ends(string preset)
    {
        var (s, fx) = Make(Preset(preset));
        fx.Play();
        Assert.True(fx.IsPlaying);
        Assert.Equal(fx.Settings.Burst, fx.ParticleCount);
        fx.Simulate(0.1f);
        Assert.NotEmpty(s.Draw().Quads);
        // The limit of 400 steps, about 6.7 seconds, turns an effect that doesn't end into a
        // failed assertion below instead of a hanging test.
        for (var i = 0; i < 400 && fx.IsPlaying; i++) fx.Simulate(1f / 60f);
        Assert.False(fx.IsPlaying);
        Assert.Equal(0, fx.ParticleCount);
        Assert.Empty(s.Draw().Quads);
    }

    [Fact]
    public void The_pool_caps_the_number_of_live_particles()
    {
        var (_, fx) = Make(new ParticleSettings { MaxParticles = 10, Burst = 8, LifetimeMin = 5, LifetimeMax = 5 });
        fx.Play();
        fx.Play();
        // Two bursts ask for 16 particles, but only 10 fit. The first burst is still alive, as no
        // time has passed.
        Assert.Equal(10, fx.ParticleCount);
    }

    [Fact]
    public void Continuous_emission_runs_for_its_duration_then_stops()
    {
        var (_, fx) = Make(new ParticleSettings { MaxParticles = 100, Burst = 0, Rate = 30, Duration = 1, LifetimeMin = 10, LifetimeMax = 10 });
        fx.Play();
        for (var i = 0; i < 120; i++) fx.Simulate(1f / 60f);
        // 120 steps cover 2 seconds, twice the duration, so emission that failed to stop would
        // give about 60. The expected count is 30 × 1, with one either way for the rounding of the
        // summed steps.
        Assert.InRange(fx.ParticleCount, 29, 31);
    }

    [Fact]
    public void Stop_ends_emission_but_lets_particles_live_and_Clear_removes_them()
    {
        var (_, fx) = Make(new ParticleSettings { Burst = 5, Rate = 50, Looping = true, LifetimeMin = 10, LifetimeMax = 10, MaxParticles = 500 });
        fx.Play();
        fx.Simulate(0.1f);
        fx.Stop();
        var count = fx.ParticleCount;
        fx.Simulate(0.5f);
        Assert.Equal(count, fx.ParticleCount);
        // An effect counts as playing while particles live, even after its emission has stopped.
        Assert.True(fx.IsPlaying);
        fx.Clear();
        Assert.False(fx.IsPlaying);
    }

    [Fact]
    public void Particles_start_at_the_object_and_stay_behind_when_it_moves()
    {
        var (s, fx) = Make(new ParticleSettings { Burst = 1, SpeedMin = 0, SpeedMax = 0, LifetimeMin = 10, LifetimeMax = 10 });
        fx.Transform.LocalPosition = new Vector3(2, 1, 0);
        fx.Play();
        fx.Transform.LocalPosition = new Vector3(-4, 0, 0);
        var centre = s.Draw().Quads[0].Quad.Bounds.Center;
        // The speed is zero and no step is simulated, so the particle must still be at (2, 1),
        // where the object stood when Play was called.
        Assert.Equal(s.Camera.WorldToScreen(new Vector2(2, 1), RenderScene.ScreenWidth, RenderScene.ScreenHeight), centre);
    }

    [Fact]
    public void Pausing_the_game_freezes_particles()
    {
        var (s, fx) = Make(new ParticleSettings { Burst = 3, LifetimeMin = 1, LifetimeMax = 1 });
        s.Scene.Tick(0.02f);
        fx.Play();
        s.Scene.Clock.TimeScale = 0;
        // These ticks add up to 4 seconds, four times the lifetime, so the particles survive only
        // if the time scale reaches them.
        for (var i = 0; i < 200; i++) s.Scene.Tick(0.02f);
        Assert.Equal(3, fx.ParticleCount);
    }

    [Fact]
    public void Steady_simulation_and_drawing_allocate_nothing()
    {
        var (s, fx) = Make(ParticlePresets.Smoke());
        // Looping keeps particles being born and dying throughout the measured frames; otherwise
        // the effect could run out and leave nothing to measure.
        fx.Settings.Looping = true;
        fx.Play();
        // The recording target would add to its lists with each quad, and those allocations would
        // be counted too.
        var target = NullDrawTarget.Instance;
        // Warm-up frames let buffers grow and code paths run once before the count starts.
        for (var i = 0; i < 120; i++)
        {
            fx.Simulate(1f / 60f);
            SceneRenderer.Draw(s.Scene, 1280, 720, target);
        }
        // The runtime may retire this thread's current allocation chunk at any moment while other threads work, and
        // the thread's count then jumps by the chunk's unused tail although nothing was allocated. A collection
        // first leaves the thread without a chunk, so the count below moves only for real allocations.
        GC.Collect(0);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 240; i++)
        {
            fx.Simulate(1f / 60f);
            SceneRenderer.Draw(s.Scene, 1280, 720, target);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
