using System.Collections;
using System.Numerics;
using Ragbout.Engine;

namespace Ragbout.Hazards.Spawners;

/// <summary>
/// Drops a rock from <see cref="FirePoint"/> every <see cref="TimeClone"/> seconds (10 by default), its warning sign
/// showing for the <see cref="timeExist"/> seconds it falls; each rock lies about for <see cref="timeToDestroy"/> seconds.
/// </summary>
public sealed class CreateRocks : Behaviour
{
    public GameObject? warning;
    public float timeExist = 1f;
    public Transform? FirePoint;
    public Template? Rock;
    public float timeToCreate = 10f;
    public float timeToDestroy = 20f;
    public float TimeClone;

    protected override void Start()
    {
        TimeClone = timeToCreate;
        warning?.SetActive(false);
    }

    protected override void OnEnable() => warning?.SetActive(false);

    protected override void OnDisable() => warning?.SetActive(false);

    protected override void Update()
    {
        timeToCreate -= Time.DeltaTime;
        if (timeToCreate > 0f) return;
        warning?.SetActive(true);
        StartCoroutine(HideWarning());
        if (Rock != null && FirePoint != null)
            Destroy(Instantiate(Rock, FirePoint.Position, Quaternion.Identity, Transform), timeToDestroy);
        timeToCreate = TimeClone;
    }

    IEnumerator HideWarning()
    {
        yield return new WaitForSeconds(timeExist);
        warning?.SetActive(false);
    }
}
