using Ragbout.Engine;

namespace Ragbout.Weapons.Skills;

/// <summary>
/// A crossbow's three bolts: they take the launcher's side when it appears and leave one by one at their own times,
/// each once. A kept volley goes out of sight where a new one would be destroyed.
/// </summary>
public sealed class CrossBowArrow : Behaviour, IKeptShot
{
    public float timeToDestroy = 2f;
    public GameObject? arrow1;
    public float timeToFire1;
    public GameObject? arrow2;
    public float timeToFire2;
    public GameObject? arrow3;
    public float timeToFire3;

    /// <summary>The bolts' times as the volley was made.</summary>
    float madeTimeToFire1, madeTimeToFire2, madeTimeToFire3;
    bool fired1, fired2, fired3;
    double endAt;

    public bool Kept { get; set; }

    /// <summary>Every bolt waiting for its time again; the bolts themselves come back with the shot.</summary>
    public void Renew()
    {
        (timeToFire1, timeToFire2, timeToFire3) = (madeTimeToFire1, madeTimeToFire2, madeTimeToFire3);
        fired1 = fired2 = fired3 = false;
    }

    protected override void Awake()
    {
        (madeTimeToFire1, madeTimeToFire2, madeTimeToFire3) = (timeToFire1, timeToFire2, timeToFire3);
        foreach (var a in new[] { arrow1, arrow2, arrow3 })
            if (a.IsAlive()) a!.Tag = Tag;
    }

    protected override void Start()
    {
        if (Kept) endAt = Scene.Clock.TimeSinceStart + timeToDestroy;
        else Destroy(GameObject, timeToDestroy);
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        Release(arrow1, ref timeToFire1, ref fired1, dt);
        Release(arrow2, ref timeToFire2, ref fired2, dt);
        Release(arrow3, ref timeToFire3, ref fired3, dt);
        if (Kept && Scene.Clock.Reached(endAt)) GameObject.SetActive(false);
    }

    /// <summary>A bolt leaves once its time is up: one that burst on a hit (and is out of sight) does not leave again.</summary>
    static void Release(GameObject? arrow, ref float timer, ref bool fired, float dt)
    {
        timer -= dt;
        if (fired || timer > 0f || !arrow.IsAlive() || arrow!.ActiveSelf) return;
        arrow.SetActive(true);
        fired = true;
    }
}
