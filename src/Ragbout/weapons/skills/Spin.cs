using System.Numerics;
using Ragbout.Engine;

namespace Ragbout.Weapons.Skills;

/// <summary>Turns a picture steadily about its centre (a whirling boomerang); it has no part in the physics.</summary>
public sealed class Spin : Behaviour, IKeptShot
{
    public bool Kept { get; set; }

    /// <summary>Nothing of its own changes: its turn comes back with the shot.</summary>
    public void Renew() { }

    /// <summary>Counter-clockwise when positive.</summary>
    public float degreesPerSecond;

    protected override void Update() =>
        Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degreesPerSecond * Time.DeltaTime * (MathF.PI / 180f));
}
