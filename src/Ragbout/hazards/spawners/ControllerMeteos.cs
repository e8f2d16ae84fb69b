using System.Collections;
using System.Numerics;
using Ragbout.Engine;

namespace Ragbout.Hazards.Spawners;

/// <summary>
/// A meteor shower: every <see cref="timeClone"/> seconds its warning sign shows, and <see cref="timeExist"/> seconds
/// later the sign goes and 1 to <see cref="numberMeteos"/> − 1 meteors fall from <see cref="FirePoint"/>.
/// </summary>
public sealed class ControllerMeteos : Behaviour
{
    public GameObject? warning;
    public float timeToWarning = 5f;
    public float timeClone;
    public float timeExist = 1f;

    /// <summary>Upper end (exclusive) of the number of meteors in a shower.</summary>
    public int numberMeteos;
    public int numberClone;
    public Template? meteor;
    public Transform? FirePoint;

    protected override void Start()
    {
        warning?.SetActive(false);
        timeClone = timeToWarning;
    }

    protected override void OnEnable() => warning?.SetActive(false);

    protected override void OnDisable() => warning?.SetActive(false);

    protected override void Update()
    {
        timeToWarning -= Time.DeltaTime;
        if (timeToWarning > 0f) return;
        warning?.SetActive(true);
        timeToWarning = timeClone;
        StartCoroutine(Shower());
    }

    IEnumerator Shower()
    {
        yield return new WaitForSeconds(timeExist);
        warning?.SetActive(false);
        MeteoIsfalls();
    }

    void MeteoIsfalls()
    {
        numberClone = Rng.Range(1, numberMeteos);
        if (meteor == null || FirePoint == null) return;
        for (var i = 0; i < numberClone; i++) Instantiate(meteor, FirePoint.Position, Quaternion.Identity);
    }
}
