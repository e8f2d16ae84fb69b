using System.Numerics;
using Ragbout.Engine;

namespace Ragbout.Weapons.Skills;

/// <summary>A ring of fire that widens and turns where it was cast, then goes out.</summary>
public sealed class CircleFire : Behaviour
{
    public bool activelScale;
    public float speedScale = 0.1f;
    public bool activelRoation;
    public float speedRoation = 1f;
    public float timeToStop = 3.5f;

    float age;

    protected override void Update()
    {
        if (activelScale) Transform.LocalScale += new Vector3(speedScale * Time.DeltaTime);
        if (activelRoation) Turn.Clockwise(Transform, null, speedRoation * 100f);
        age += Time.DeltaTime;
        if (age < timeToStop) return;
        activelScale = false;
        Destroy(GameObject);
    }
}
