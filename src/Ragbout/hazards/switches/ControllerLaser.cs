using System.Collections;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;

namespace Ragbout.Hazards.Switches;

/// <summary>
/// A laser on a clock: every <see cref="timeClone"/> seconds its emitter charges up (the <see cref="VFX"/>) for
/// <see cref="timeExist"/> seconds, then the beam burns for as long.
/// </summary>
public sealed class ControllerLaser : Behaviour
{
    public GameObject? Laser;

    /// <summary>Not used: the beam is drawn where the stage put it.</summary>
    public Transform? firePoint;
    public ParticleEffect? VFX;
    public float timeCD = 5f;
    public float timeExist = 1f;
    public float timeClone;

    protected override void Start()
    {
        timeClone = timeCD;
        Laser?.SetActive(false);
        VFX?.GameObject.SetActive(false);
    }

    protected override void Update()
    {
        timeCD -= Time.DeltaTime;
        if (timeCD <= 0f) Shoot();
    }

    void Shoot()
    {
        timeCD = timeClone;
        if (VFX != null)
        {
            if (!VFX.GameObject.ActiveSelf) VFX.GameObject.SetActive(true);
            VFX.Play();
        }
        StartCoroutine(Beam());
    }

    IEnumerator Beam()
    {
        yield return new WaitForSeconds(timeExist);
        Laser?.SetActive(true);
        yield return new WaitForSeconds(timeExist);
        Laser?.SetActive(false);
    }
}
