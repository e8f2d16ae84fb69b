using System.Numerics;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Platform;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Hazards;

/// <summary>
/// The crumbling rock's "break": the slab sags, fades and stops carrying anyone, throwing off a puff of chips;
/// when "break" goes off again it grows back into place and is solid once more.
/// </summary>
internal sealed class RockCrumble(SpriteRenderer picture, Collider2D surface, ParticleEffect chips) : AnimatorReaction
{
    /// <summary>How far the slab sags as it crumbles.</summary>
    const float Sag = 0.35f;

    /// <summary>Below this weight the rock is whole enough to stand on.</summary>
    const float Solid = 0.5f;

    bool crumbled;

    protected override void Apply(float deltaTime)
    {
        picture.Color = Color.White.WithAlpha(1f - Weight);
        picture.Transform.LocalPosition = new Vector3(0f, -Sag * Weight, 0f);
        var broken = Weight >= Solid;
        surface.Enabled = !broken;
        if (broken && !crumbled) chips.Play();
        crumbled = broken;
    }
}
