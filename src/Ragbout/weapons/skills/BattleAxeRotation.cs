using Ragbout.Engine;

namespace Ragbout.Weapons.Skills;

/// <summary>A great axe swung round its pivot for a set time, then held still.</summary>
public sealed class BattleAxeRotation : Behaviour
{
    public float duration = 0.5f;
    public float timeToStop = 1f;

    protected override void Update()
    {
        timeToStop -= Time.DeltaTime;
        if (timeToStop >= 0f) Turn.By(Transform, null, duration * Time.DeltaTime * 10f);
    }
}
