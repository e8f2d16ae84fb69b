using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Platform;
using Ragbout.Engine.Rendering;
using Ragbout.Fighters;

namespace Ragbout.Content;

/// <summary>The follow rig of a fight: frames the fighters of its target group with some room, zooms within bounds, shakes on hits, and rests on the stage's opening view when no one is left to frame.</summary>
internal static class MatchCameraRig
{
    /// <summary>Builds the rig driving <paramref name="camera"/>; an inactive rig wakes when first switched on (the first move).</summary>
    public static GameObject Build(Scene scene, Transform parent, WorldCamera camera, float size, bool active)
    {
        var rig = scene.CreateObject("Camera Rig", parent);
        rig.SetActive(active);
        var follow = rig.AddComponent<FollowCamera>();
        follow.Camera = camera;
        follow.DefaultOrthographicSize = size;
        follow.MinOrthographicSize = 5.5f;
        follow.MaxOrthographicSize = 9f;
        follow.Padding = 3.5f;
        follow.Offset = new Vector2(0f, 1.5f);
        // Once every fighter is down or has fallen away, the camera eases back to the stage's opening view.
        var start = camera.Transform.Position;
        follow.Rest = new Vector2(start.X, start.Y) - follow.Offset;
        rig.AddComponent<CameraNoise>();
        rig.AddComponent<CameraShakeController>().VirtualCamera = follow;
        return rig;
    }
}
