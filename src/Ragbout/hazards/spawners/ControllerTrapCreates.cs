using System.Numerics;
using Ragbout.Engine;

namespace Ragbout.Hazards.Spawners;

/// <summary>
/// Keeps one breakable crate at <see cref="FirePoint"/>: the first comes at once, and each new one
/// <see cref="timeClone"/> seconds after the last one broke. A crate that is never broken is never replaced.
/// </summary>
public sealed class ControllerTrapCreates : Behaviour
{
    public Template? crate;
    public Transform? FirePoint;
    public float timeToCreate = 6f;
    public float timeClone;
    public bool checkCreate;

    protected override void Start()
    {
        checkCreate = true;
        timeClone = timeToCreate;
        timeToCreate = 0f;
    }

    protected override void Update()
    {
        if (!checkCreate) return;
        timeToCreate -= Time.DeltaTime;
        if (timeToCreate <= 0f) CreateNew();
    }

    void CreateNew()
    {
        if (crate != null && FirePoint != null)
        {
            var copy = Instantiate(crate, FirePoint.Position, Quaternion.Identity, Transform);
            if (copy.GetComponent<ViewForce>() is { } blow) blow.controller = this;
            if (copy.GetComponent<ViewForce2>() is { } standing) standing.controller = this;
        }
        checkCreate = false;
        timeToCreate = timeClone;
    }
}
