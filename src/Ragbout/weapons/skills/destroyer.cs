using Ragbout.Engine;

namespace Ragbout.Weapons.Skills;

#pragma warning disable CS8981 // the game has always called this helper "destroyer"
/// <summary>
/// Removes its object after a set time; a burst kept for the next one goes back to its pool instead, and a kept shot
/// goes out of sight.
/// </summary>
public sealed class destroyer : Behaviour, IKeptShot
#pragma warning restore CS8981
{
    public float timeToDestroy;

    /// <summary>Where the object goes when its time is up, when it is a kept burst.</summary>
    internal BurstPool? pool;

    float life;

    public bool Kept { get; set; }

    protected override void Start() => life = timeToDestroy;

    /// <summary>The full time again, for a kept burst or shot coming back.</summary>
    public void Renew() => timeToDestroy = life;

    protected override void Update()
    {
        timeToDestroy -= Time.DeltaTime;
        if (timeToDestroy > 0f) return;
        if (pool != null) pool.Park(GameObject);
        else if (Kept) GameObject.SetActive(false);
        else Destroy(GameObject);
    }
}
