using Ragbout.Engine;
using Ragbout.Engine.UI;
using Ragbout.Fighters;

namespace Ragbout.Modes;

/// <summary>
/// Plays the campaign by itself through the screens' buttons, as a player would: "Adventure" on the home screen opens
/// the map, which shows the next node to play; "Battle" starts it; once the result face has stood for a moment, "Map"
/// collects a victory's coins and goes back to the map (a lost wave's second chance is let run out first). Each
/// wave's result, with its tier and node, goes into the report; in the last frame of the automatic run, the totals.
/// With <see cref="hold"/> it presses nothing and leaves the screen it was given alone, so the screen can be pictured;
/// a wave fought there is still reported.
/// </summary>
public sealed class CampaignAutoplay : Behaviour
{
    /// <summary>Seconds a result face stands before its button is pressed.</summary>
    public const float PopupPause = 1.5f;

    /// <summary>Seconds a menu screen stands before its button is pressed.</summary>
    public const float MenuPause = 0.5f;

    /// <summary>A wave in which neither side has fallen after this many seconds is given up.</summary>
    public const float GiveUpAfter = 120f;

    /// <summary>The home screen's button to the map.</summary>
    public Button? adventure;

    /// <summary>The map's battle button (it starts the selected node).</summary>
    public Button? battle;

    public SystemDamage? referee;
    public BattleUI? hud;
    public WaveReport? report;

    /// <summary>Stay on the screen the game opened on: no button is pressed.</summary>
    public bool hold;

    /// <summary>How a given-up wave, which has no result face to leave by, goes back to the map.</summary>
    public Action? leave;

    /// <summary>What happens before each wave is started from the map (the automatic shopping).</summary>
    public Action? betweenWaves;

    /// <summary>Seconds of game time the automatic run lasts (the totals are written in its last frame).</summary>
    public double seconds = double.PositiveInfinity;

    Local? wave;
    string waveName = "";
    int number;
    double elapsed, startedAt, decidedAt, faceAt, screenAt;
    Button? waitingOn;
    WaveOutcome outcome;
    bool deciding, recorded, totalWritten;

    protected override void Update()
    {
        elapsed += Time.UnscaledDeltaTime;
        if (wave.IsAlive()) Follow(wave!);
        else FindOrStartWave();
        if (!totalWritten && elapsed + 1e-6 >= seconds) WriteTotal();
    }

    /// <summary>A wave in the scene is followed; without one, the menus lead to the next: home, then the map's battle button.</summary>
    void FindOrStartWave()
    {
        var running = Scene.FindObjectOfType<Local>();
        if (running != null)
        {
            Begin(running);
            return;
        }
        if (hold) return;
        if (Shown(battle)) PressAfterAMoment(battle!);
        else if (Shown(adventure)) PressAfterAMoment(adventure!);
    }

    static bool Shown(Button? button) => button != null && button.IsActiveAndEnabled && button.IsInteractable;

    /// <summary>
    /// Presses a menu's button once its screen has stood for <see cref="MenuPause"/> seconds. The shopping before a wave
    /// is done as the map comes up, not in the frame of the press, as a player shops before pressing Battle.
    /// </summary>
    void PressAfterAMoment(Button button)
    {
        if (!ReferenceEquals(waitingOn, button))
        {
            waitingOn = button;
            screenAt = elapsed;
            if (ReferenceEquals(button, battle)) betweenWaves?.Invoke();
            return;
        }
        if (elapsed - screenAt < MenuPause) return;
        waitingOn = null;
        button.Click();
    }

    void Begin(Local local)
    {
        wave = local;
        waveName = local.Phase is Phase node ? $"{node.Label} {local.GameObject.Name}" : local.GameObject.Name;
        number++;
        startedAt = elapsed;
        deciding = true;
        recorded = false;
        faceAt = -1;
    }

    void Follow(Local local)
    {
        if (deciding) Decide(local);
        if (deciding) return;
        if (faceAt < 0 && FaceStands()) faceAt = elapsed;
        var overdue = elapsed - decidedAt > GiveUpAfter;
        if ((faceAt < 0 || elapsed - faceAt < PopupPause) && !overdue) return;
        if (!recorded) Record(local);
        if (hold) return;
        var back = outcome == WaveOutcome.Won ? hud?.VBtnHome : hud?.LBtnHome;
        if (back != null && back.IsActiveAndEnabled) back.Click();
        else if (leave != null) leave();
        else Destroy(local.GameObject);
        wave = null;
    }

    /// <summary>The wave is decided by the first kill or the player's fall, or given up when neither comes.</summary>
    void Decide(Local local)
    {
        var player = local.playerManager;
        var fallen = !player.IsAlive() || player!.HP <= 0f;
        if (local.sumKills < 1f && !fallen && elapsed - startedAt <= GiveUpAfter) return;
        decidedAt = elapsed;
        deciding = false;
        outcome = WaveOutcome.Undecided;
    }

    /// <summary>
    /// The face that ends the wave is up, and says how it went: victory (the wave's verdict), or defeat once the
    /// second chance has run out. A player who falls at the same moment as the enemy may still lose.
    /// </summary>
    bool FaceStands()
    {
        if (referee != null && referee.victory) outcome = WaveOutcome.Won;
        else if (hud?.lose != null && hud.lose.ActiveInHierarchy) outcome = WaveOutcome.Lost;
        else return elapsed - decidedAt > GiveUpAfter;
        return true;
    }

    void Record(Local local)
    {
        var won = outcome == WaveOutcome.Won;
        report?.Add(new WaveResult(number, waveName, outcome, local.sumKills, local.sumHits, local.sumHitHeads, local.combo,
            won ? local.sumCoin : 0f, (float)(decidedAt - startedAt), won ? local.sumStar : 0));
        recorded = true;
    }

    /// <summary>A wave whose result face is already up counts with that result; only a wave still being fought is unfinished.</summary>
    void WriteTotal()
    {
        totalWritten = true;
        if (wave.IsAlive() && !deciding && !recorded && (faceAt >= 0 || FaceStands())) Record(wave!);
        report?.WriteTotal(wave.IsAlive() && !recorded ? $"wave {number} ({waveName})" : null);
    }
}
