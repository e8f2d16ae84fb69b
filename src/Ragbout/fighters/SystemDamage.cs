using System.Collections;
using System.Numerics;
using Ragbout.Core;
using Ragbout.Engine;

namespace Ragbout.Fighters;

/// <summary>
/// The referee of a battle: each frame the sides publish their attack values here and copy the other side's; it
/// holds the player's position for the revival push, turns the player's final death into the loss popup and a
/// cleared wave into the win popup, measures the time between removals of the player fighter, and holds the match
/// constants the mode managers read.
/// </summary>
public sealed class SystemDamage : Behaviour
{
    const float KnockBackLength = 0.1f;
    const float ClockWrap = 1000f;

    public float timeDelayWin = 1f;
    public float timeDelayLose = 1f;
    public float damageBase = 5f;
    public float KnockBase = 1f;
    public Vector3 local;
    public float trueDamagePlayer;
    public float trueDamageSkillPlayer;
    public float trueKnockBPlayer;
    public bool trueDeath;
    public bool knockBack;
    public float trueDamageEnemy;
    public float trueDamageSkillEnemy;
    public float trueKnockBEnemy;
    public bool trueDeathAllEnemy;
    public bool victory;
    public bool loser;
    public bool secondChange;
    public IBattleUI? battleUI;
    public float timeCombo = 3f;
    public IQuestControllerUI? QuestController;

    /// <summary>The single referee of the running scene.</summary>
    [ThreadStatic] public static SystemDamage? instance;

    public float timeP1;
    public float timeP2;
    public float valueTime;
    public float firstTimeDie;
    public float secondTimeDie;

    /// <summary>The pending ends of the revival push: one per frame that saw it running.</summary>
    readonly DeadlineQueue knockBackEnds = new();

    protected override void Awake()
    {
        if (instance.IsAlive() && instance!.Scene == Scene && instance != this)
        {
            Debug.LogError("More than one AudioManager in the scene");
            return;
        }
        instance = this;
    }

    protected override void Update()
    {
        gameOver();
        Victory();
        if (knockBack) knockBackEnds.Add(Scene.Clock.TimeSinceStart + KnockBackLength);
        firstTimeDie += Time.DeltaTime;
    }

    /// <summary>The revival push ends here, after every fighter of the frame has seen it (as a timed routine would).</summary>
    protected override void LateUpdate()
    {
        if (knockBackEnds.Expire(Scene.Clock.TimeSinceStart)) knockBack = false;
    }

    protected override void OnDisable() => knockBackEnds.Clear();

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Loss check: while the player's death is final, show the loss popup (second-chance offer first).</summary>
    public void gameOver()
    {
        if (!trueDeath) return;
        if (!secondChange) battleUI?.GameOver();
        else battleUI?.GameOver2();
        loser = true;
        QuestController?.SaveQuest();
    }

    /// <summary>Win check: while every enemy of the map is dead, show the win popup.</summary>
    public void Victory()
    {
        if (!trueDeathAllEnemy) return;
        battleUI?.GameWin();
        victory = true;
        QuestController?.SaveQuest();
    }

    /// <summary>Called when a player fighter is removed: seconds since the previous removal.</summary>
    public void GetTimeForDeath()
    {
        valueTime = firstTimeDie - secondTimeDie;
        secondTimeDie = firstTimeDie;
        if (firstTimeDie >= ClockWrap)
        {
            valueTime = 0f;
            firstTimeDie = 0f;
            secondTimeDie = 0f;
        }
        Debug.Log("show time die");
    }

    public void hidePopUp()
    {
        trueDeath = false;
        trueDeathAllEnemy = false;
        victory = false;
        loser = false;
    }

    public IEnumerator DelayGameOver()
    {
        yield return new WaitForSeconds(timeDelayLose);
        battleUI?.GameOver();
        loser = true;
    }

    public IEnumerator DelayVictory()
    {
        yield return new WaitForSeconds(timeDelayWin);
        battleUI?.GameWin();
        victory = true;
    }
}
