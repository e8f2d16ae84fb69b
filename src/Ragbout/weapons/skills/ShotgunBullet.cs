using Ragbout.Engine;

namespace Ragbout.Weapons.Skills;

/// <summary>A shotgun blast: all its pellets, children of the launcher, take its side and fly at once.</summary>
public sealed class ShotgunBullet : Behaviour
{
    public float timeToDestroy = 1f;
    public List<GameObject> bullets = new();

    protected override void Awake() => Release();

    protected override void Start()
    {
        Release();
        Destroy(GameObject, timeToDestroy);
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
