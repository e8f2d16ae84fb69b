using Ragbout.Engine;

namespace Ragbout.Weapons.Skills;

/// <summary>
/// A shotgun blast: all its pellets, children of the launcher, take its side and fly at once. A kept blast goes out of
/// sight where a new one would be destroyed.
/// </summary>
public sealed class ShotgunBullet : Behaviour, IKeptShot
{
    public float timeToDestroy = 1f;
    public List<GameObject> bullets = new();

    double endAt;

    public bool Kept { get; set; }

    /// <summary>Nothing of its own changes in flight: its pellets come back with the shot.</summary>
    public void Renew() { }

    protected override void Awake() => Release();

    protected override void Start()
    {
        Release();
        if (Kept) endAt = Scene.Clock.TimeSinceStart + timeToDestroy;
        else Destroy(GameObject, timeToDestroy);
    }

    protected override void Update()
    {
        if (Kept && Scene.Clock.Reached(endAt)) GameObject.SetActive(false);
    }

    void Release()
    {
        foreach (var b in bullets)
        {
            if (!b.IsAlive()) continue;
            b.Tag = Tag;
            b.SetActive(true);
        }
    }
}
