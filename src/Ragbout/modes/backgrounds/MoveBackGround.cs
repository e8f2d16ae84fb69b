using System.Numerics;
using Ragbout.Core;
using Ragbout.Engine;

namespace Ragbout.Modes.Backgrounds;

/// <summary>
/// A background layer that slides left by a fixed step every frame and, once it passes <see cref="localWantLoopX"/>,
/// jumps back to where it started and waits <see cref="timeDelay"/> seconds before it slides again (a bird, a cloud
/// bank, a boat crossing the view now and then). The step is per frame, not per second.
/// </summary>
public sealed class MoveBackGround : Behaviour
{
    public float speedVelocityX = 0.1f;
    public float localWantLoopX = 20f;
    public float timeDelay = 2f;
    public Vector3 localOrigin;
    public bool checkMove;

    /// <summary>When a layer sent back to its start slides again.</summary>
    readonly DeadlineQueue slideAgain = new();

    protected override void Start()
    {
        checkMove = true;
        localOrigin = Transform.Position;
    }

    protected override void Update()
    {
        if (checkMove) Transform.Position += Vector3.Transform(new Vector3(-speedVelocityX, 0f, 0f), Transform.Rotation);
        if (Transform.Position.X > localWantLoopX) return;
        checkMove = false;
        Transform.Position = localOrigin;
        slideAgain.Add(Scene.Clock.TimeSinceStart + timeDelay);
    }

    /// <summary>After the frame's updates, where the wait at the start comes to its end.</summary>
    protected override void LateUpdate()
    {
        if (slideAgain.Expire(Scene.Clock.TimeSinceStart)) checkMove = true;
    }

    protected override void OnDisable() => slideAgain.Clear();
}
