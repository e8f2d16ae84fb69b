using System.Collections;
using System.Numerics;
using Ragbout.Engine;
using Ragbout.UI;

namespace Ragbout.Weapons.Skills;

/// <summary>
/// A scythe that grows out of the fire point (doubling in about a third of a second, compounding), then spins ever
/// faster until it is gone a second after it appeared. Its blade, a child, carries the effect's side.
/// </summary>
public sealed class DarkinScytheEffect : Behaviour
{
    const float SpentVirtual = -10f;
    static readonly WaitForSeconds SoundDelay = new(0.2f);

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

    protected override void Start()
    {
        audioManager = Audio.instance;
        if (weaponClone != null) weaponClone.Tag = Tag;
        Destroy(GameObject, timeLife);
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        var scale = Transform.LocalScale;
        if (scale.X < scaleWant)
        {
            Transform.LocalScale = scale + scale * scaleWeapon * dt;
            return;
        }
        if (cloneTimeVirtual > 0f)
        {
            cloneTimeVirtual = SpentVirtual;
            StartCoroutine(PlayLater());
        }
        AxisZ += forceRotation * dt;
        Turn.By(Transform, null, AxisZ);
    }

    IEnumerator PlayLater()
    {
        yield return SoundDelay;
        if (nameSound.Length > 0) audioManager?.PlaySound(nameSound);
    }
}
