using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Weapons.Skills;

/// <summary>
/// A stage turret. Every <see cref="cloneTime"/> seconds (the first time <see cref="timeToFire"/> seconds after it
/// starts) it fires one shell from each of its fire points, nose along its own down axis, pushed along its forward axis.
/// </summary>
public sealed class ControllerAllFireGun : Behaviour
{
    const float ShellLife = 5f;

    public List<Transform> FirePoint = new();
    public Template? bullet;
    public float timeToFire = 7f;
    public float forceBullet = 2f;
    public float cloneTime;

    protected override void Start() => cloneTime = timeToFire;

    protected override void Update()
    {
        timeToFire -= Time.DeltaTime;
        if (timeToFire > 0f) return;
        Fire();
        timeToFire = cloneTime;
    }

    void Fire()
    {
        if (bullet == null) return;
        var down = -Transform.Up;
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(down.Y, down.X) - MathF.PI / 2f);
        var forward = Vector3.Transform(Vector3.UnitZ, Transform.Rotation);
        var push = new Vector2(forward.X, forward.Y) * forceBullet * 10f;
        foreach (var point in FirePoint)
        {
            if (!point.IsAlive()) continue;
            var shell = Instantiate(bullet, point.Position, rotation);
            shell.GetComponent<Rigidbody2D>()?.AddForce(push, ForceMode2D.Impulse);
            Destroy(shell, ShellLife);
        }
    }
}
