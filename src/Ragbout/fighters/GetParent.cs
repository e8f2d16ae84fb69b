using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Fighters;

/// <summary>A skill effect that sticks to a weapon of its own side when it touches one, and moves with it from then on.</summary>
public sealed class GetParent : Behaviour
{
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if ((CompareTag(Tags.SP) && other.CompareTag(Tags.Wplayer)) || (CompareTag(Tags.SE) && other.CompareTag(Tags.Wenemy)))
            Transform.SetParent(other.Transform, keepWorldPose: true);
    }
}
