namespace Ragbout.Engine.Platform;

/// <summary>
/// A visual reaction to one boolean parameter of an <see cref="Animator"/>. Its weight eases towards 1 while the
/// parameter is on and back to 0 when it is off; a reaction only writes to its target while its weight is above 0
/// (and once more as it reaches 0), so several reactions can share a target as long as one is on at a time.
/// </summary>
public abstract class AnimatorReaction
{
    bool resting = true;

    /// <summary>Seconds to ease in and out; 0 switches at once.</summary>
    public float FadeSeconds { get; set; } = 0.1f;

    /// <summary>0 off, 1 fully on.</summary>
    public float Weight { get; private set; }

    /// <summary>Seconds since the parameter last turned on.</summary>
    public float ActiveTime { get; private set; }

    internal void Step(bool on, float deltaTime)
    {
        if (on) ActiveTime += deltaTime;
        else ActiveTime = 0f;
        var rate = FadeSeconds <= 0f ? float.PositiveInfinity : deltaTime / FadeSeconds;
        Weight = on ? MathF.Min(1f, Weight + rate) : MathF.Max(0f, Weight - rate);
        if (Weight <= 0f)
        {
            if (resting) return;
            resting = true;
        }
        else resting = false;
        Apply(deltaTime);
    }

    /// <summary>Back at rest as made: weight 0, never on.</summary>
    internal void Reset()
    {
        Weight = 0f;
        ActiveTime = 0f;
        resting = true;
        Restart();
    }

    /// <summary>Puts back the reaction's own state as when it was made.</summary>
    protected virtual void Restart() { }

    /// <summary>Writes the reaction's look for the current <see cref="Weight"/> (the resting look at weight 0).</summary>
    protected abstract void Apply(float deltaTime);
}
