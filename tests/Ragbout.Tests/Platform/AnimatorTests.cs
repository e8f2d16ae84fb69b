using Ragbout.Engine;
using Ragbout.Engine.Platform;

namespace Ragbout.Tests.Platform;

/// <summary>An animator put back at rest, as a kept fighter's are before it comes back.</summary>
public class AnimatorTests
{
    /// <summary>Counts the looks it writes and keeps a phase of its own, which a reset puts back.</summary>
    sealed class Stride : AnimatorReaction
    {
        public int Applied;
        public float Phase;

        protected override void Apply(float deltaTime)
        {
            Applied++;
            Phase += deltaTime;
        }

        protected override void Restart() => Phase = 0f;
    }

    [Fact]
    public void A_reset_turns_every_parameter_off_and_puts_its_reactions_at_rest()
    {
        var scene = new Engine.Scene();
        var animator = scene.CreateObject("fighter").AddComponent<Animator>();
        var stride = new Stride();
        animator.Bind("run", stride);
        animator.SetBool("run", true);
        for (var i = 0; i < 30; i++) scene.Tick(1 / 60f);
        Assert.Equal(1f, stride.Weight);

        animator.ResetState();
        stride.Applied = 0;
        scene.Tick(1 / 60f);

        Assert.False(animator.GetBool("run"));
        Assert.Equal(0f, stride.Weight);
        Assert.Equal(0f, stride.ActiveTime);
        Assert.Equal(0f, stride.Phase);
        Assert.Equal(0, stride.Applied);
    }
}
