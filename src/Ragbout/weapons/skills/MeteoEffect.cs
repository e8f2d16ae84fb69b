using System.Numerics;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Weapons.Skills;

/// <summary>
/// A meteor called down by a skill: it appears high above the middle of the stage and is pulled toward its end point
/// (in front of the weapon, shifted at random), bursting on the first thing it meets.
/// </summary>
public sealed class MeteoEffect : Behaviour
{
    public static readonly Vector3 SkyPoint = new(0f, 40f, 0f);

    public Transform? StartPoint;
    public Transform? EndPoint;
    public Transform? parent;
    public Template? explosion;
    public float timeToDestoy;
    public float force;
    public Rigidbody2D? rigi;
    public float minRandomX;
    public float maxRandomX;

    protected override void Awake()
    {
        Transform.Rotation = Quaternion.Identity;
        if (StartPoint != null)
        {
            StartPoint.Position = SkyPoint;
            Transform.Position = StartPoint.Position;
        }
        if (parent != null) Tag = parent.Tag;
        // Shifted along the way the call faces, so that a call to the left lands as the mirror image of one to the right.
        var facing = parent != null ? Turn.Facing(parent) : 1f;
        if (EndPoint != null) EndPoint.Position += new Vector3(Rng.Range(minRandomX, maxRandomX) * facing, 0f, 0f);
    }

    protected override void Start()
    {
        if (CompareTag(Tags.SP) || CompareTag(Tags.SE)) GameObject.Layer = Layers.Meteor;
        rigi = GetComponent<Rigidbody2D>();
    }

    protected override void FixedUpdate()
    {
        if (rigi == null || EndPoint == null) return;
        var to = EndPoint.Position - Transform.Position;
        var flat = new Vector2(to.X, to.Y);
        if (flat.LengthSquared() > 0f) rigi.AddForce(Vector2.Normalize(flat) * force * Time.FixedDeltaTime * 100f);
    }

    protected override void Update()
    {
        timeToDestoy -= Time.DeltaTime;
        if (timeToDestoy <= 0f) Destroy(GameObject);
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        var other = collision.Collider.Tag;
        if (other is Tags.Sky or Tags.SP or Tags.SE) return;
        Explosion.At(this, explosion);
        Destroy(GameObject);
    }
}
