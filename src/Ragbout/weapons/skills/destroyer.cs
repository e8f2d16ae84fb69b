using Ragbout.Engine;

namespace Ragbout.Weapons.Skills;

#pragma warning disable CS8981 // the game has always called this helper "destroyer"
/// <summary>Removes its object after a set time.</summary>
public sealed class destroyer : Behaviour
#pragma warning restore CS8981
{
    public float timeToDestroy;

    protected override void Update()
    {
        timeToDestroy -= Time.DeltaTime;
        if (timeToDestroy <= 0f) Destroy(GameObject);
    }
}
