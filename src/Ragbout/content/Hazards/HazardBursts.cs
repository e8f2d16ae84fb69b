using System.Numerics;
using Ragbout.Content.Skills;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;
using Ragbout.Weapons.Skills;

namespace Ragbout.Content.Hazards;

/// <summary>
/// What the hazards leave when something bursts or breaks: fire blasts (some with a moment of "trap" or "deathZone"
/// around them), crate splinters, vase shards and rock dust. Apart from those short-lived zones they are pictures
/// and sound only.
/// </summary>
internal static class HazardBursts
{
    const float Life = 2.5f;

    /// <summary>How long a blast's zone stays: long enough for the physics to see who stands in it.</summary>
    const float ZoneLife = 0.2f;

    /// <summary>A fire blast of about <paramref name="radius"/> units, with a zone of that radius tagged <paramref name="tag"/> (none for null).</summary>
    public static Template Blast(string name, float radius, string? tag) => new(name, scene =>
    {
        var root = scene.CreateObject(name);
        Bursts.Layer(scene, root, "Flash", new ParticleSettings
        {
            MaxParticles = 1, Burst = 1, LifetimeMin = 0.18f, LifetimeMax = 0.2f, SpeedMin = 0f, SpeedMax = 0f,
            SizeMin = radius * 2.2f, SizeMax = radius * 2.2f, EndSize = 1.4f, StartColor = Color.White,
            EndColor = HazardPalette.Glow.WithAlpha(0f), Sprite = SpriteFactory.SoftDot, Blend = BlendKind.Additive,
        });
        Bursts.Layer(scene, root, "Fire", new ParticleSettings
        {
            MaxParticles = 28, Burst = 24, LifetimeMin = 0.35f, LifetimeMax = 0.8f, SpeedMin = radius * 1.5f, SpeedMax = radius * 5f,
            Spread = 360f, Drag = 3.5f, Gravity = new Vector2(0, 2f), SizeMin = 0.35f * radius, SizeMax = 0.7f * radius, EndSize = 1.8f,
            StartColor = HazardPalette.Glow, EndColor = Color.FromHex("#FF4A1A").WithAlpha(0f), Sprite = SpriteFactory.SoftDot, Blend = BlendKind.Additive,
        });
        Bursts.Layer(scene, root, "Smoke", Bursts.Tuned(ParticlePresets.Smoke(), s => { s.Burst = 10; s.EmitRadius = radius * 0.4f; s.SizeMin = 0.6f * radius; s.SizeMax = radius; }));
        Bursts.Layer(scene, root, "Sparks", Bursts.Tuned(ParticlePresets.Sparks(), s => { s.Burst = 18; s.SpeedMax = 10f; }));
        Parts.Sound(root, SkillSounds.BigBlast);
        root.AddComponent<destroyer>().timeToDestroy = Life;
        if (tag != null)
        {
            var zone = Parts.Child(scene, root, "Blast Zone", Vector2.Zero);
            zone.Tag = tag;
            Parts.Circle(zone, radius, trigger: true);
            zone.AddComponent<destroyer>().timeToDestroy = ZoneLife;
        }
        return root;
    });

    /// <summary>A small puff of sparks where a shell is spent.</summary>
    public static readonly Template Puff = Debris("Shell Puff", null, SkillSounds.SmallHit, 0);

    public static readonly Template Splinters = Debris("Broken Crate", SpawnerArt.Splinter, SkillSounds.WoodHit, 14);
    public static readonly Template Shards = Debris("Broken Vase", SpawnerArt.Shard, SkillSounds.SmallHit, 16);

    /// <summary>Bits of <paramref name="piece"/> flying apart with some dust; sparks when there is no piece.</summary>
    static Template Debris(string name, Sprite? piece, string sound, int count) => new(name, scene =>
    {
        var root = scene.CreateObject(name);
        if (piece != null)
            Bursts.Layer(scene, root, "Pieces", new ParticleSettings
            {
                MaxParticles = count, Burst = count, LifetimeMin = 0.6f, LifetimeMax = 1.2f, SpeedMin = 2f, SpeedMax = 5.5f,
                Direction = 90f, Spread = 200f, Gravity = new Vector2(0, -14f), SizeMin = 0.18f, SizeMax = 0.3f, EndSize = 0.8f,
                SpinMin = -540f, SpinMax = 540f, StartColor = Color.White, EndColor = Color.White.WithAlpha(0f), Sprite = piece,
            });
        else Bursts.Layer(scene, root, "Sparks", Bursts.Tuned(ParticlePresets.Sparks(), s => { s.Burst = 12; s.SpeedMax = 6f; }));
        Bursts.Layer(scene, root, "Dust", Bursts.Tuned(ParticlePresets.Dust(), s => s.Burst = 8));
        Parts.Sound(root, sound);
        root.AddComponent<destroyer>().timeToDestroy = Life;
        return root;
    });
}
