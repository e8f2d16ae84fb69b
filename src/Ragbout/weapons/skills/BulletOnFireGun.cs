using System.Numerics;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Weapons.Skills;

/// <summary>A turret shell: it bursts in a puff of fire on a fighter or the floor, and sticks into walls.</summary>
public sealed class BulletOnFireGun : Behaviour
{
    const float PuffLife = 2f;
    const float ShellLinger = 0.1f;

    public Template? VFX;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag(Tags.Sky))
        {
            Transform.SetParent(other.Transform, keepWorldPose: true);
            return;
        }
        if (!other.CompareTag(Tags.P) && !other.CompareTag(Tags.E) && !other.CompareTag(Tags.ground)) return;
        if (VFX != null)
        {
            var puff = Instantiate(VFX, Transform.Position, Quaternion.Identity);
            var effect = puff.GetComponentInChildren<ParticleEffect>();
            effect?.Play();
            Destroy(puff, PuffLife);
        }
        Destroy(GameObject, ShellLinger);
    }
}
