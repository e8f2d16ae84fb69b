/*
 * Counts frame time down and, at zero, spawns one random template as a falling loose weapon, then
 * starts the count again.
 */
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Weapons;

/// <summary>A stage spawner that drops a random loose weapon at a fixed place every <see cref="DropInterval"/> seconds.</summary>
public sealed class DropWeaponController : Behaviour
{
    public const float DropInterval = 10f;

    public Transform? parent;
    public Template[] weapon = [];
    public Transform? trans;
    public float timeDrop = DropInterval;

    protected override void Update()
    {
        timeDrop -= Time.DeltaTime;
        if (timeDrop > 0f) return;
        Drop();
        // Overshoot is dropped: 0.01 s left less a 0.03 s frame restarts at 10, not 9.98. A drop
        // skipped for want of templates or place also waits a full interval.
        timeDrop = DropInterval;
    }

    void Drop()
    {
        if (weapon.Length == 0 || trans == null) return;
        var copy = Instantiate(weapon[Rng.Range(0, weapon.Length)], trans.Position, trans.Rotation);
        if (parent != null) copy.Transform.SetParent(parent, keepWorldPose: true);
        var body = copy.GetComponent<Rigidbody2D>() ?? copy.AddComponent<Rigidbody2D>();
        body.BodyType = BodyType.Dynamic;
        // WeaponController settles a weapon on the ground only while it has this tag and a live
        // body.
        copy.Tag = Tags.Unweapon;
        copy.Layer = Layers.LooseWeapon;
    }
}
