using Ragbout.Engine;

namespace Ragbout.Weapons.Skills;

/// <summary>A crossbow's three bolts: they take the launcher's side when it appears and leave one by one at their own times.</summary>
public sealed class CrossBowArrow : Behaviour
{
    public float timeToDestroy = 2f;
    public GameObject? arrow1;
    public float timeToFire1;
    public GameObject? arrow2;
    public float timeToFire2;
    public GameObject? arrow3;
    public float timeToFire3;

    protected override void Awake()
    {
        foreach (var a in new[] { arrow1, arrow2, arrow3 })
            if (a.IsAlive()) a!.Tag = Tag;
    }

    protected override void Start() => Destroy(GameObject, timeToDestroy);

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        Release(arrow1, ref timeToFire1, dt);
        Release(arrow2, ref timeToFire2, dt);
        Release(arrow3, ref timeToFire3, dt);
    }

    static void Release(GameObject? arrow, ref float timer, float dt)
    {
        timer -= dt;
        if (timer <= 0f && arrow.IsAlive() && !arrow!.ActiveSelf) arrow.SetActive(true);
    }
}
