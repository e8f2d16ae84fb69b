using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Weapons.Skills;

/// <summary>
/// A twirling gun: it spins where it appears (kinematic, so nothing pushes it) and, when it leaves the touch of a
/// weapon of its own side, hangs itself on that weapon (never on the other side's). It is gone after a moment.
/// </summary>
public sealed class MarnumRotation : Behaviour
{
    public float speed;
    public float timeToDestroy = 2f;
    public Rigidbody2D? rigi;

    protected override void Start()
    {
        rigi = GetComponent<Rigidbody2D>();
        if (rigi != null) rigi.BodyType = BodyType.Kinematic;
        Destroy(GameObject, timeToDestroy);
    }

    protected override void Update() => Turn.Clockwise(Transform, rigi, speed * Time.DeltaTime);

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other.CompareTag(OwnWeaponTag)) Transform.SetParent(other.Transform, keepWorldPose: true);
    }

    /// <summary>The tag of the held weapons of the twirl's side: a player's twirl hangs on a player's weapon, an enemy's on an enemy's.</summary>
    string OwnWeaponTag => CompareTag(Tags.SE) ? Tags.Wenemy : Tags.Wplayer;
}
