using Ragbout.Engine;
using Ragbout.Engine.Platform;

namespace Ragbout.Fighters;

/// <summary>A fighter's membership in the follow camera's target group: joins when the fighter first becomes active, leaves on request or when removed.</summary>
public sealed class CameraGroupMember : Behaviour
{
    public float weight = 1f;
    public float radius;

    FollowCamera? follow;

    protected override void Start()
    {
        follow = Scene.FindObjectOfType<FollowCamera>(includeInactive: true);
        follow?.TargetGroup.AddMember(Transform, weight, radius);
    }

    public void RemoveFromGroup()
    {
        follow?.TargetGroup.RemoveMember(Transform);
        follow = null;
    }

    protected override void OnDestroy() => RemoveFromGroup();
}
