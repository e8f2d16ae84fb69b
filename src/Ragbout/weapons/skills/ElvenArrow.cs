using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Weapons.Skills;

/// <summary>Keeps an arrow flying along its own x axis.</summary>
public sealed class ElvenArrow : Behaviour
{
    public Rigidbody2D? rigi;
    public float force;

    protected override void Start() => rigi = GetComponent<Rigidbody2D>();

    protected override void Update()
    {
        if (rigi != null) rigi.Velocity = Turn.Right(Transform) * force * Time.DeltaTime * 10f;
    }
}
