using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Weapons.Skills;

/// <summary>Keeps an arrow flying along its own x axis.</summary>
public sealed class ElvenArrow : Behaviour, IKeptShot
{
    public Rigidbody2D? rigi;
    public float force;

    public bool Kept { get; set; }

    /// <summary>Nothing of its own changes in flight.</summary>
    public void Renew() { }

    protected override void Start() => rigi = GetComponent<Rigidbody2D>();

    protected override void Update()
    {
        if (rigi != null) rigi.Velocity = Turn.Right(Transform) * force * Time.DeltaTime * 10f;
    }
}
