using System.Collections;
using System.Numerics;
using Ragbout.Engine;
using Ragbout.Weapons.Skills;

namespace Ragbout.Modes.Duel;

/// <summary>What the duel starter asks of the screen switcher: the duel screen.</summary>
public interface IDuelScreenSwitch
{
    void GamePlayUIPVP();
}

/// <summary>
/// Starts and restarts two-player duels, from the menu object: a duel is a copy of the stage the duel stage picker
/// chose, with P1 under its first spawn point and P2 under its second, shown on the duel screen.
/// </summary>
public sealed class CreatePVP : Behaviour
{
    public const float StartDelay = 0.75f;

    /// <summary>The duel stage to spawn, as the stage picker set it.</summary>
    public Template? wave;
    public Template? Played1, Played2;
    public ControllerPvP? PVP;
    public IDuelScreenSwitch? menuUI;

    /// <summary>Turns off every button of the home screen while a duel starts.</summary>
    public Action? unActivelAllButton;

    readonly WaitForSeconds startWait = new(StartDelay);

    /// <summary>The duel this starter started last (it may have ended since).</summary>
    public LocalForPVP? Started { get; private set; }

    /// <summary>Starts a duel on the chosen stage (the duel panel's fight button).</summary>
    public void ActionWavePVP()
    {
        unActivelAllButton?.Invoke();
        StartCoroutine(StartAfterDelay());
    }

    IEnumerator StartAfterDelay()
    {
        yield return startWait;
        StartDuel();
    }

    /// <summary>Hides the popup, ends the running duel and starts the chosen stage again at once.</summary>
    public void ReloadWavePVP()
    {
        PVP?.HidePopUp();
        var running = Running();
        if (running != null) Destroy(running.GameObject);
        StartDuel();
    }

    public LocalForPVP? Running() => Scene.FindObjectOfType<LocalForPVP>(includeInactive: true);

    public LocalForPVP? StartDuel()
    {
        if (wave == null)
        {
            Debug.LogError("No duel stage is chosen");
            return null;
        }
        menuUI?.GamePlayUIPVP();
        ShotPool.Of(Scene).EndAll();
        var stage = Scene.Spawn(wave, Vector3.Zero, Quaternion.Identity);
        stage.SetActive(true);
        var duel = stage.GetComponent<LocalForPVP>();
        if (duel == null)
        {
            Debug.LogError($"The duel stage {wave.Name} has no duel manager");
            return null;
        }
        duel.PVP ??= PVP;
        Place(Played1, duel.played1);
        Place(Played2, duel.played2);
        Started = duel;
        return duel;
    }

    void Place(Template? fighter, Transform? point)
    {
        if (fighter == null || point == null)
        {
            Debug.LogError("A duel fighter has no template or no spawn point");
            return;
        }
        Scene.Spawn(fighter, point.Position, Quaternion.Identity, point).SetActive(true);
    }
}
