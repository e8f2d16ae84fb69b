using Ragbout.Core;
using Ragbout.Engine;

namespace Ragbout.Weapons.Skills;

/// <summary>
/// A barrage launcher: from its own place it fires copies of its projectile one after another, each with the side it
/// was given. The launcher itself is harmless a moment after it appears, and is gone half a second after its last
/// planned shot (so a quick barrage lets a few more out). Its muzzle flash goes out a moment after each shot. A kept
/// launcher goes out of sight where a new one would be destroyed.
/// </summary>
public sealed class SandalMul : Behaviour, IKeptShot
{
    const float HarmlessAfter = 0.2f;
    const float FlashTime = 0.3f;
    const float FirstShotM24 = 0.1f;

    public float timeToDestroy = 0.5f;
    public int numberFire;
    public float timeDelay;
    public float timeDelayClone;
    public float sum;
    public bool checkM24;
    public Template? bullet;
    public GameObject? VFX;
    public string nametag = "";

    bool ending, made, harmless;
    float madeTimeDelay;
    double harmlessAt, endAt = double.MaxValue;

    /// <summary>When each flash shown goes out: every shot's flash has its own, as it had its own wait.</summary>
    readonly DeadlineQueue flashesOut = new(DeadlineQueue.SecondOfFrames);

    public bool Kept { get; set; }

    public void Renew()
    {
        timeDelay = madeTimeDelay;
        sum = 0f;
        ending = harmless = false;
        endAt = double.MaxValue;
        flashesOut.Clear();
    }

    protected override void Start()
    {
        if (!made) (madeTimeDelay, made) = (timeDelay, true);
        nametag = Tag;
        harmlessAt = Scene.Clock.TimeSinceStart + HarmlessAfter;
        timeDelayClone = timeDelay;
        if (checkM24) timeDelay = FirstShotM24;
    }

    protected override void Update()
    {
        Fire();
        var now = Scene.Clock.TimeSinceStart;
        if (!harmless && Scene.Clock.Reached(harmlessAt))
        {
            harmless = true;
            Tag = Tags.unTag;
        }
        if (flashesOut.Expire(now) && VFX.IsAlive()) VFX!.SetActive(false);
        if (Kept && Scene.Clock.Reached(endAt)) GameObject.SetActive(false);
    }

    void Fire()
    {
        timeDelay -= Time.DeltaTime;
        if (timeDelay > 0f) return;
        if (VFX != null)
        {
            VFX.SetActive(true);
            flashesOut.Add(Scene.Clock.TimeSinceStart + FlashTime);
        }
        if (bullet != null) ShotPool.Of(Scene).Spawn(Scene, bullet, Transform.Position, Transform.Rotation, nametag);
        timeDelay = timeDelayClone;
        sum += 1f;
        if (sum >= numberFire && !ending)
        {
            ending = true;
            if (Kept) endAt = Scene.Clock.TimeSinceStart + timeToDestroy;
            else Destroy(GameObject, timeToDestroy);
        }
    }
}
