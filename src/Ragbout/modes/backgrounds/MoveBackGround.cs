using System.Collections;
using System.Numerics;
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

    WaitForSeconds? wait;

    protected override void Start()
    {
        checkMove = true;
        localOrigin = Transform.Position;
        wait = new WaitForSeconds(timeDelay);
    }

    protected override void Update()
    {
        if (checkMove) Transform.Position += Vector3.Transform(new Vector3(-speedVelocityX, 0f, 0f), Transform.Rotation);
        if (Transform.Position.X > localWantLoopX) return;
        checkMove = false;
        Transform.Position = localOrigin;
        StartCoroutine(MoveAgain());
    }

    IEnumerator MoveAgain()
    {
        yield return wait;
        checkMove = true;
    }
}
