using System.Collections;
using Ragbout.Core;
using Ragbout.Engine;

namespace Ragbout.Weapons.Skills;

/// <summary>
/// A barrage launcher: from its own place it fires copies of its projectile one after another, each with the side it
/// was given. The launcher itself is harmless a moment after it appears, and is gone half a second after its last
/// planned shot (so a quick barrage lets a few more out).
/// </summary>
public sealed class SandalMul : Behaviour
{
    const float HarmlessAfter = 0.2f;
    const float FlashTime = 0.3f;
    const float FirstShotM24 = 0.1f;

    static readonly WaitForSeconds HarmlessWait = new(HarmlessAfter);
    static readonly WaitForSeconds FlashWait = new(FlashTime);

    public float timeToDestroy = 0.5f;
    public int numberFire;
    public float timeDelay;
    public float timeDelayClone;
    public float sum;
    public bool checkM24;
    public Template? bullet;
    public GameObject? VFX;
    public string nametag = "";

    bool ending;

    protected override void Start()
    {
        nametag = Tag;
        StartCoroutine(BecomeHarmless());
        timeDelayClone = timeDelay;
        if (checkM24) timeDelay = FirstShotM24;
    }

    IEnumerator BecomeHarmless()
    {
        yield return HarmlessWait;
        Tag = Tags.unTag;
    }

    protected override void Update()
    {
        timeDelay -= Time.DeltaTime;
        if (timeDelay > 0f) return;
        if (VFX != null)
        {
            VFX.SetActive(true);
            StartCoroutine(HideFlash());
        }
        if (bullet != null) ShotPool.Of(Scene).Spawn(Scene, bullet, Transform.Position, Transform.Rotation, nametag);
        timeDelay = timeDelayClone;
        sum += 1f;
        if (sum >= numberFire && !ending)
        {
            ending = true;
            Destroy(GameObject, timeToDestroy);
        }
    }

    IEnumerator HideFlash()
    {
        yield return FlashWait;
        if (VFX.IsAlive()) VFX!.SetActive(false);
    }
}
