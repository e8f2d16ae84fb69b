using Ragbout.Engine.Platform;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Fighters;

/// <summary>The hurt animation of a body part: its sprite blushes red while it is hurt, then goes back to whatever tint it had.</summary>
internal sealed class HurtFlash(SpriteRenderer sprite) : AnimatorReaction
{
    static readonly Color Flash = Color.FromHex("#FF3B30");
    const float Strength = 0.5f;

    Color rest;
    bool flashing;

    protected override void Restart() => flashing = false;

    protected override void Apply(float deltaTime)
    {
        if (!flashing)
        {
            rest = sprite.Color;
            flashing = true;
        }
        var alpha = sprite.Color.A;
        sprite.Color = Color.Lerp(rest, Flash, Weight * Strength) with { A = alpha };
        if (Weight <= 0f) flashing = false;
    }
}
