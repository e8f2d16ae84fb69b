using Ragbout.Engine;

namespace Ragbout.Weapons.Skills;

/// <summary>A whirling star picture that rides on the thing it follows and is gone with it.</summary>
public sealed class ShurikenRotation : Behaviour
{
    public Transform? follow;
    public float speed;

    protected override void Update()
    {
        if (!follow.IsAlive())
        {
            Destroy(GameObject);
            return;
        }
        Transform.Position = follow!.Position;
        Turn.Clockwise(Transform, null, speed * Time.DeltaTime * 100f);
    }
}
