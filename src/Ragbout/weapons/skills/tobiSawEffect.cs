using System.Collections;
using System.Numerics;
using Ragbout.Control;
using Ragbout.Engine;
using Ragbout.UI;

namespace Ragbout.Weapons.Skills;

#pragma warning disable CS8981 // the game has always called this skill "tobiSawEffect"
/// <summary>
/// A buzzing saw that flings its wielder about: along its fire direction for the first second, then along a new
/// random direction every second, until the saw is gone and its sound stops. The saw itself stays where it was cast.
/// A kept saw goes out of sight where a new one would be destroyed.
/// </summary>
public sealed class tobiSawEffect : Behaviour, IKeptShot
#pragma warning restore CS8981
{
    const float ChangeEvery = 1f;

    public float timeToDestroy = 5f;
    public float timeToChange = ChangeEvery;
    public Pull? pull;
    public Vector2 test;
    public Audio? audioManager;
    public string nameSound = "";

    /// <summary>Its time to the first change of direction as the saw was made.</summary>
    float madeTimeToChange;
    bool made;
    double endAt;

    public bool Kept { get; set; }

    public void Renew() => timeToChange = madeTimeToChange;

    protected override void Start()
    {
        if (!made) (madeTimeToChange, made) = (timeToChange, true);
        audioManager = Audio.instance;
        if (nameSound.Length > 0) audioManager?.PlaySound(nameSound);
        test = Turn.Right(Transform);
        pull = Dash.FindPull(this);
        if (Kept) endAt = Scene.Clock.TimeSinceStart + timeToDestroy;
        else StartCoroutine(End());
    }

    IEnumerator End()
    {
        yield return new WaitForSeconds(timeToDestroy);
        Stop();
        Destroy(GameObject);
    }

    void Stop()
    {
        if (nameSound.Length > 0) audioManager?.StopSound(nameSound);
    }

    protected override void Update()
    {
        timeToChange -= Time.DeltaTime;
        if (timeToChange <= 0f)
        {
            test = new Vector2(Rng.Range(-1f, 1f) * Turn.Facing(Transform), Rng.Range(-1f, 1f));
            timeToChange = ChangeEvery;
        }
        Dash.Drift(pull, Tag, test * 2f);
        if (!Kept || !Scene.Clock.Reached(endAt)) return;
        Stop();
        GameObject.SetActive(false);
    }
}
