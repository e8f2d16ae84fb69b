using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Weapons.Skills;

/// <summary>
/// An axe hurled out on a chain: one hard shove along its fire direction when it appears, and a smaller one every
/// <see cref="timeToChange"/> seconds while it is beyond the stage's middle as seen along its throw (right of the middle
/// for an axe thrown to the right, left of it for one thrown to the left).
/// </summary>
public sealed class ChainAx : Behaviour
{
    public float force;
    public float timeToChange;
    public float timeClone;
    public Rigidbody2D? rigi;
    public Vector2 test;

    protected override void Start()
    {
        rigi = GetComponent<Rigidbody2D>();
        test = Turn.Right(Transform);
        rigi?.AddForce(test * 10f * Time.DeltaTime * force * 5000f);
    }

    protected override void Update()
    {
        timeClone += Time.DeltaTime;
        if (timeClone < timeToChange || Transform.Position.X * Turn.Facing(Transform) <= 0f) return;
        rigi?.AddForce(test * 10f * Time.DeltaTime * force * 50f);
        timeClone = 0f;
    }
}
