using System.Collections;
using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Input;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Control;

/// <summary>
/// Turns the on-screen joysticks into movement of the human-controlled fighters. Every physics step it reads the two
/// one-player joysticks (right- and left-handed layouts), P1's and P2's, quantizes each into a fixed horizontal and
/// vertical input, keeps those for the run animation and the arm swing, and moves the fighters' root bodies directly.
/// The camera rig comes on 0.2 seconds after the first move.
/// </summary>
/// <remarks>
/// A move shifts the body's position by the movement vector × <see cref="force"/> × the step length and leaves its
/// velocity alone, so gravity, jumps, knock-backs and the fighters' extra fall keep acting while a stick is held.
/// When several sticks move the same body in one step, the last one read is the one applied.
/// </remarks>
public sealed class Pull : Behaviour
{
    /// <summary>A stick deflected less than this in a direction gives no input in it.</summary>
    public const float DeadZone = 0.2f;

    /// <summary>The vertical input is the horizontal strength divided by this.</summary>
    public const float VerticalDivisor = 9.5f;

    const float CameraDelay = 0.2f;

    public float InputX, InputZ;
    public WorldCamera? cam;
    public Vector2 desiredMoveDirection;
    public Vector2 desiredMoveDirectionP2;
    public Joystick? JS, JS2;
    public float force = 70f;
    public Rigidbody2D? rigi;
    public Joystick? P1;
    public float InputXP1, InputZP1;
    public Joystick? P2;
    public float InputXP2, InputZP2;
    public Rigidbody2D? rigiP2;
    public GameObject? cameraRig;

    readonly WaitForSeconds cameraWait = new(CameraDelay);

    // This step's shift of each body; the last stick read wins.
    Vector2 shift, shiftP2;
    bool shifting, shiftingP2;

    protected override void Start() => cam = WorldCamera.Main(Scene);

    protected override void FixedUpdate()
    {
        shifting = shiftingP2 = false;
        move2();
        move();
        moveP1();
        moveP2();
        if (shifting && rigi.IsAlive()) rigi!.Position += shift;
        if (shiftingP2 && rigiP2.IsAlive()) rigiP2!.Position += shiftP2;
    }

    void move2() => Steer(JS2, out InputX, out InputZ, ref desiredMoveDirection, ref shift, ref shifting, zoomCamera: true);

    void move() => Steer(JS, out InputX, out InputZ, ref desiredMoveDirection, ref shift, ref shifting, zoomCamera: true);

    void moveP1() => Steer(P1, out InputXP1, out InputZP1, ref desiredMoveDirection, ref shift, ref shifting, zoomCamera: true);

    void moveP2() => Steer(P2, out InputXP2, out InputZP2, ref desiredMoveDirectionP2, ref shiftP2, ref shiftingP2, zoomCamera: false);

    /// <summary>
    /// The player's controls are on screen with nothing over them (no result popup, reward break or other card): keys
    /// meant for the fight reach the fighter. True without any one-player or P1 stick (a stage steered otherwise).
    /// </summary>
    public bool FightHasFocus
    {
        get
        {
            if (JS == null && JS2 == null && P1 == null) return true;
            return InPlay(JS) || InPlay(JS2) || InPlay(P1);
        }
    }

    static bool InPlay(Joystick? stick) => stick != null && stick.IsActiveAndEnabled && !stick.IsCovered;

    /// <summary>Dash of P1 or the one-player fighter (weapon skills).</summary>
    public void Bullet(Vector2 local) => Launch(local, ref desiredMoveDirection, rigi, 60f * 2f);

    /// <summary>Dash of P2.</summary>
    public void Bullet2(Vector2 local) => Launch(local, ref desiredMoveDirectionP2, rigiP2, 60f * 2f);

    /// <summary>Drift of P1 or the one-player fighter (saw skill).</summary>
    public void BulletClone(Vector2 local) => Launch(local, ref desiredMoveDirection, rigi, 80f);

    /// <summary>Drift of P2.</summary>
    public void BulletClone2(Vector2 local) => Launch(local, ref desiredMoveDirectionP2, rigiP2, 80f);

    /// <summary>One axis of a stick as a three-valued input: full strength past the dead zone either way, else 0.</summary>
    public static float Quantize(float axis, float strength) =>
        axis >= DeadZone ? strength : axis <= -DeadZone ? -strength : 0f;

    void Steer(Joystick? stick, out float inputX, out float inputZ, ref Vector2 direction, ref Vector2 bodyShift, ref bool bodyShifting, bool zoomCamera)
    {
        inputX = stick == null ? 0f : Quantize(stick.Horizontal, force);
        inputZ = stick == null ? 0f : Quantize(stick.Vertical, force / VerticalDivisor);
        direction = CameraUp() * inputZ + CameraRight() * inputX;
        if (inputX != 0f || inputZ != 0f)
        {
            bodyShift = direction * force * Time.FixedDeltaTime;
            bodyShifting = true;
        }
        if (zoomCamera && direction != Vector2.Zero) ZoomCameraSoon();
    }

    void Launch(Vector2 local, ref Vector2 direction, Rigidbody2D? body, float factor)
    {
        direction = local;
        if (body.IsAlive()) body!.Velocity = local * force * Time.DeltaTime * factor;
    }

    // Only while the rig is still off: once it is on, activating it again would change nothing.
    void ZoomCameraSoon()
    {
        if (cameraRig != null && !cameraRig.ActiveSelf) StartCoroutine(waitToZoomCamera());
    }

    public IEnumerator waitToZoomCamera()
    {
        yield return cameraWait;
        cameraRig?.SetActive(true);
    }

    Vector2 CameraRight() => Flat(cam.IsAlive() ? cam!.Transform.Right : Vector3.UnitX);

    Vector2 CameraUp() => Flat(cam.IsAlive() ? cam!.Transform.Up : Vector3.UnitY);

    static Vector2 Flat(Vector3 v)
    {
        var flat = new Vector2(v.X, v.Y);
        var length = flat.Length();
        return length > 0f ? flat / length : Vector2.Zero;
    }
}
