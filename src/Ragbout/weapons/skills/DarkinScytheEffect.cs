using System.Numerics;
using Ragbout.Engine;
using Ragbout.UI;

namespace Ragbout.Weapons.Skills;

/// <summary>
/// A scythe that grows out of the fire point (doubling in about a third of a second, compounding), then spins ever
/// faster until it is gone a second after it appeared. Its blade, a child, carries the effect's side. A kept scythe
/// goes out of sight then, and comes back unturned, its spin sound not yet played.
/// </summary>
public sealed class DarkinScytheEffect : Behaviour, IKeptShot
{
    const float SpentVirtual = -10f;
    const float SoundDelay = 0.2f;

    public float scaleWeapon = 2f;
    public float scaleWant = 2f;
    public float forceRotation = 2f;
    public float AxisZ;
    public Vector3 test;
    public float timeLife = 1f;
    public GameObject? weaponClone;
    public Audio? audioManager;
    public string nameSound = "";
    public float cloneTimeVirtual = 3f;

    float madeAxisZ, madeCloneTimeVirtual;
    bool made;
    double endAt;

    /// <summary>When the spin sound is due, once the scythe has grown; never before.</summary>
    double soundAt = double.MaxValue;

    public bool Kept { get; set; }

    public void Renew()
    {
        AxisZ = madeAxisZ;
        cloneTimeVirtual = madeCloneTimeVirtual;
        soundAt = double.MaxValue;
    }

    protected override void Start()
    {
        if (!made) (madeAxisZ, madeCloneTimeVirtual, made) = (AxisZ, cloneTimeVirtual, true);
        audioManager = Audio.instance;
        if (weaponClone != null) weaponClone.Tag = Tag;
        if (Kept) endAt = Scene.Clock.TimeSinceStart + timeLife;
        else Destroy(GameObject, timeLife);
    }

    protected override void Update()
    {
        Grow(Time.DeltaTime);
        if (Scene.Clock.Reached(soundAt))
        {
            soundAt = double.MaxValue;
            if (nameSound.Length > 0) audioManager?.PlaySound(nameSound);
        }
        if (Kept && Scene.Clock.Reached(endAt)) GameObject.SetActive(false);
    }

    void Grow(float dt)
    {
        var scale = Transform.LocalScale;
        if (scale.X < scaleWant)
        {
            Transform.LocalScale = scale + scale * scaleWeapon * dt;
            return;
        }
        if (cloneTimeVirtual > 0f)
        {
            cloneTimeVirtual = SpentVirtual;
            soundAt = Scene.Clock.TimeSinceStart + SoundDelay;
        }
        AxisZ += forceRotation * dt;
        Turn.By(Transform, null, AxisZ);
    }
}
