using Ragbout.Engine;

namespace Ragbout.Hazards.Spawners;

/// <summary>A wall gun: fires a copy of its projectile from <see cref="FirePoint"/>, turned as the muzzle is, every <see cref="cloneTime"/> seconds.</summary>
public sealed class TrapGun : Behaviour
{
    public Transform? FirePoint;
    public Template? projectile;
    public float timeToFire;
    public float cloneTime;

    protected override void Start() => cloneTime = timeToFire;

    protected override void Update()
    {
        timeToFire -= Time.DeltaTime;
        if (timeToFire > 0f) return;
        if (projectile != null && FirePoint != null) Instantiate(projectile, FirePoint.Position, FirePoint.Rotation, Transform);
        timeToFire = cloneTime;
    }
}
