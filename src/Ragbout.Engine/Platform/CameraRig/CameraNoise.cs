using System.Numerics;

namespace Ragbout.Engine.Platform;

/// <summary>
/// Shake for a follow camera on the same object: a smooth wobble of <see cref="Amplitude"/> world units at
/// <see cref="Frequency"/> hertz, scaled by the gains that effects turn up for a moment (0 amplitude gain: still).
/// </summary>
public sealed class CameraNoise : Behaviour
{
    double phase;

    public float AmplitudeGain { get; set; }
    public float FrequencyGain { get; set; } = 1f;

    /// <summary>World units of wobble at amplitude gain 1.</summary>
    public float Amplitude { get; set; } = 0.25f;

    /// <summary>Wobbles per second at frequency gain 1.</summary>
    public float Frequency { get; set; } = 6f;

    /// <summary>The offset to add to the camera's position this frame.</summary>
    public Vector2 Offset { get; private set; }

    protected internal override void Update()
    {
        phase += Time.DeltaTime * Frequency * MathF.Max(0f, FrequencyGain);
        var gain = AmplitudeGain * Amplitude;
        if (gain == 0f)
        {
            Offset = Vector2.Zero;
            return;
        }
        var t = (float)(phase % 1000.0);
        Offset = new Vector2(Wobble(t, 0.3f, 1.7f, 2.9f), Wobble(t, 1.1f, 2.3f, 0.5f)) * gain;
    }

    /// <summary>Three sines of unrelated rates: smooth, never quite repeating, within [−1, 1].</summary>
    static float Wobble(float t, float a, float b, float c) =>
        0.5f * MathF.Sin(MathF.Tau * t + a) + 0.3f * MathF.Sin(MathF.Tau * 2.31f * t + b) + 0.2f * MathF.Sin(MathF.Tau * 4.07f * t + c);
}
