using System.Numerics;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Hazards.Switches;

/// <summary>
/// A time bomb with a visible countdown: its <see cref="Clock"/> segments light one by one, segment k after
/// k × (countdown / N) seconds, and the bomb goes off in the step that lights the last one, after (N − 1) / N of
/// <see cref="timeToExplore"/>. It then bursts, leaves a kill zone and stays where it was as a kill zone itself.
/// </summary>
public sealed class ControllerBoom : Behaviour
{
    public float timeToExplore = 30f;
    public GameObject[] Clock = [];
    public Template? VFXExplore;
    public Rigidbody2D? rigi;
    public SpriteRenderer? sprite;
    public Template? deathZone;
    public Collider2D? col2d;

    /// <summary>Seconds per segment.</summary>
    public float timeClone;

    /// <summary>The countdown value at which the next segment lights.</summary>
    public float timeCLone2;

    /// <summary>The countdown's start.</summary>
    public float timeClone3;
    public int countNumber;
    public bool checkExplore;

    protected override void Start()
    {
        foreach (var segment in Clock) segment.SetActive(false);
        countNumber = 0;
        timeClone3 = timeToExplore;
        timeClone = Clock.Length > 0 ? timeToExplore / Clock.Length : timeToExplore;
        col2d = GameObject.GetComponent<Collider2D>();
    }

    protected override void FixedUpdate()
    {
        timeToExplore -= Time.FixedDeltaTime;
        timeCLone2 = timeClone3 - timeClone * countNumber;
        if (timeToExplore <= timeCLone2 && !checkExplore && countNumber < Clock.Length)
        {
            Clock[countNumber].SetActive(true);
            countNumber++;
        }
        if (countNumber >= Clock.Length && !checkExplore) Boom();
    }

    void Boom()
    {
        if (col2d != null) col2d.IsTrigger = true;
        if (rigi != null)
        {
            rigi.Velocity = Vector2.Zero;
            rigi.AngularVelocity = 0f;
            rigi.Constraints = RigidbodyConstraints2D.FreezeAll;
        }
        GameObject.Tag = Tags.death;
        if (VFXExplore == null || checkExplore) return;
        foreach (var segment in Clock) segment.SetActive(false);
        if (sprite != null) sprite.Enabled = false;
        var t = Transform;
        Instantiate(VFXExplore, t.Position, t.Rotation);
        if (deathZone != null) Instantiate(deathZone, t.Position, t.Rotation, t);
        checkExplore = true;
    }
}
