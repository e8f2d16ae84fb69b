using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;

namespace Ragbout.Engine.Platform;

/// <summary>Pulses a sprite's or a UI graphic's colour towards <see cref="FlashColor"/> while the parameter is on
/// (a hurt body part); back to the resting colour when it goes off.</summary>
public sealed class AnimatorTintFlash : AnimatorReaction
{
    readonly Action<Color> write;

    public AnimatorTintFlash(SpriteRenderer target, Color flashColor, float pulsesPerSecond = 6f)
        : this(c => target.Color = c, target.Color, flashColor, pulsesPerSecond) { }

    public AnimatorTintFlash(Graphic target, Color flashColor, float pulsesPerSecond = 6f)
        : this(c => target.Color = c, target.Color, flashColor, pulsesPerSecond) { }

    AnimatorTintFlash(Action<Color> write, Color rest, Color flash, float rate)
    {
        this.write = write;
        RestColor = rest;
        FlashColor = flash;
        PulsesPerSecond = rate;
        FadeSeconds = 0.05f;
    }

    public Color RestColor { get; set; }
    public Color FlashColor { get; set; }
    public float PulsesPerSecond { get; set; }

    protected override void Apply(float deltaTime)
    {
        var pulse = 0.5f - 0.5f * MathF.Cos(ActiveTime * PulsesPerSecond * MathF.Tau);
        write(Color.Lerp(RestColor, FlashColor, pulse * Weight));
    }
}
