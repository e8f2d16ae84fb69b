using System.Collections;
using System.Numerics;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Hazards.Movers;

/// <summary>
/// A ram that drives sideways on its rail, its gear turning, until it runs into something tagged "ground"; there it
/// stands <see cref="timeToDelay"/> seconds and then drives back the other way. <see cref="type"/> 1 starts it to the
/// right, 2 to the left.
/// </summary>
public sealed class ControllerLocot : Behaviour
{
    public Transform? Gear;
    public Rigidbody2D? rigi;
    public bool checkMove;
    public float speedBar = 0.1f;

    /// <summary>The gear turns speedGear × 100 degrees every frame.</summary>
    public float speedGear = 0.1f;
    public float timeToDelay = 5f;
    public int type;
    public Vector2 test;

    protected override void Start()
    {
        checkMove = true;
        test = type == 2 ? -Vector2.UnitX : type == 1 ? Vector2.UnitX : Vector2.Zero;
        if (rigi != null) rigi.Constraints = RigidbodyConstraints2D.FreezePositionY | RigidbodyConstraints2D.FreezeRotation;
    }

    protected override void Update()
    {
        if (!checkMove) return;
        if (rigi != null) rigi.Velocity = Mover.Velocity(test, speedBar);
        if (Gear != null && Time.DeltaTime > 0f) Gear.Rotation *= Quaternion.CreateFromAxisAngle(-Vector3.UnitZ, speedGear * 100f * MathF.PI / 180f);
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        Debug.Log(collision.GameObject.Name);
        if (!collision.Collider.CompareTag(Tags.ground)) return;
        Debug.Log("here");
        checkMove = false;
        StartCoroutine(TurnBack());
    }

    IEnumerator TurnBack()
    {
        yield return new WaitForSeconds(timeToDelay);
        test = -test;
        checkMove = true;
    }
}
