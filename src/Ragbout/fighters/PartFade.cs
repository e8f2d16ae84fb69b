using Ragbout.Engine;
using Ragbout.Engine.Rendering;

namespace Ragbout.Fighters;

/// <summary>
/// A dead body part's fade-out: a second after it begins, the part's sprite shows fully and then fades out linearly
/// over three seconds. With <c>keepTint</c> the sprite keeps its colour and only the alpha changes; otherwise it turns
/// white as it fades. Stepped once a frame after the frame's timed routines (as a routine of its own would be), so
/// that a death starts nothing new; it stops when its part is switched off.
/// </summary>
internal struct PartFade
{
    public const float Delay = 1f;
    public const float Length = 3f;

    enum Stage : byte { Idle, Waiting, Fading }

    Stage stage;
    double showAt;
    float timer;

    public void Begin(double now)
    {
        stage = Stage.Waiting;
        showAt = now + Delay;
    }

    public void Stop() => this = default;

    public void Step(SpriteRenderer? sprite, bool keepTint, SceneClock clock, float deltaTime)
    {
        switch (stage)
        {
            case Stage.Waiting when clock.Reached(showAt):
                stage = Stage.Fading;
                timer = 0f;
                SetAlpha(sprite, 1f, keepTint);
                return;
            case Stage.Fading:
                timer += deltaTime;
                if (timer < Length)
                {
                    SetAlpha(sprite, 1f - timer / Length, keepTint);
                    return;
                }
                stage = Stage.Idle;
                SetAlpha(sprite, 0f, keepTint);
                return;
        }
    }

    static void SetAlpha(SpriteRenderer? sprite, float alpha, bool keepTint)
    {
        if (!sprite.IsAlive()) return;
        sprite!.Color = keepTint ? sprite.Color.WithAlpha(alpha) : Color.White.WithAlpha(alpha);
    }
}
