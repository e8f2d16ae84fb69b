using System.Numerics;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Hazards.Spawners;

/// <summary>
/// One meteor: it starts at <see cref="StartPoint"/>, takes the tag of <see cref="parent"/>, and flies straight at
/// <see cref="EndPoint"/> shifted sideways by a random amount, at force × 100 × step length units per second. It
/// bursts on the first thing it meets that is not a weapon, a skill effect, "sky" or another trap, and is gone after
/// <see cref="timeToDestoy"/> seconds in any case.
/// </summary>
public sealed class ControllerMeteosFall : Behaviour
{
    public GameObject? StartPoint;
    public GameObject? EndPoint;
    public GameObject? parent;
    public Template? explosion;
    public float timeToDestoy;
    public float force;
    public Rigidbody2D? rigi;
    public float minRandomX;
    public float maxRandomX;

    /// <summary>Unit vector from the end point to the start, fixed when the meteor first becomes active.</summary>
    public Vector2 direction;

    /// <summary>
    /// Where this meteor aims: the end point shifted sideways. Each meteor shifts its own aim, so that the shared end
    /// point stays where the stage put it instead of wandering further with every meteor.
    /// </summary>
    Vector2 aim;

    protected override void Awake()
    {
        Transform.Rotation = Quaternion.Identity;
        if (StartPoint != null) Transform.Position = StartPoint.Transform.Position;
        if (parent != null) GameObject.Tag = parent.Tag;
        var end = EndPoint != null ? EndPoint.Transform.Position : Transform.Position;
        aim = new Vector2(end.X + Rng.Range(minRandomX, maxRandomX), end.Y);
    }

    protected override void OnEnable()
    {
        if (CompareTag(Tags.SP) || CompareTag(Tags.SE)) GameObject.Layer = Layers.Meteor;
        var p = Transform.Position;
        var away = new Vector2(p.X, p.Y) - aim;
        var length = away.Length();
        direction = length > 0f ? away / length : Vector2.Zero;
    }

    protected override void FixedUpdate()
    {
        if (rigi != null) rigi.Velocity = direction * force * Time.FixedDeltaTime * -100f;
    }

    protected override void Update()
    {
        timeToDestoy -= Time.DeltaTime;
        if (timeToDestoy <= 0f) Destroy(GameObject);
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        var other = collision.Collider;
        if (other.CompareTag(Tags.Sky) || other.CompareTag(Tags.SP) || other.CompareTag(Tags.SE) || other.CompareTag(Tags.trap)
            || other.CompareTag(Tags.Wplayer) || other.CompareTag(Tags.Wenemy)) return;
        if (explosion != null) Instantiate(explosion, Transform.Position, Quaternion.Identity);
        Destroy(GameObject);
    }
}
