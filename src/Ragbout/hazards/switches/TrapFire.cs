using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;

namespace Ragbout.Hazards.Switches;

/// <summary>
/// A fire jet: it burns for <see cref="CloneTime"/> seconds, goes out, and comes back <see cref="TimeToHide"/>
/// seconds later. Every dark frame asks again for the fire to come back <see cref="TimeToHide"/> seconds on, and
/// each of those returns starts the burn clock anew, so after the first burn the fire is out for
/// <see cref="TimeToHide"/> seconds and burns for about <see cref="TimeToHide"/> + <see cref="CloneTime"/>.
/// </summary>
public sealed class TrapFire : Behaviour
{
    public GameObject? Fire;

    /// <summary>Not used: the flames carry their own effects.</summary>
    public ParticleEffect? FireFront;

    /// <summary>Not used.</summary>
    public ParticleEffect? FireBack;
    public float TimeToActive;
    public float TimeToHide;
    public float CloneTime;

    /// <summary>When the fire comes back, one return per dark frame.</summary>
    readonly DeadlineQueue returns = new();

    protected override void Start()
    {
        Fire?.SetActive(true);
        CloneTime = TimeToActive;
    }

    protected override void Update()
    {
        TimeToActive -= Time.DeltaTime;
        if (TimeToActive > 0f) return;
        Fire?.SetActive(false);
        returns.Add(Scene.Clock.TimeSinceStart + TimeToHide);
    }

    protected override void LateUpdate()
    {
        if (!returns.Expire(Scene.Clock.TimeSinceStart)) return;
        TimeToActive = CloneTime;
        Fire?.SetActive(true);
    }

    protected override void OnDisable() => returns.Clear();
}
