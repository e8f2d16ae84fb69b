using System.Collections;
using System.Numerics;
using Ragbout.Control;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Fighters;
using Ragbout.Weapons.Skills;

namespace Ragbout.Modes.Survival;

/// <summary>
/// Starts, restarts and revives survival runs, from the menu object: a run is a copy of a randomly chosen survival
/// stage with a player fighter under the stage's player spawn point, shown on the one-player battle screen.
/// </summary>
public sealed class CreateSurvival : Behaviour
{
    /// <summary>The home screen's buttons stay off for this long after "Survival", while the run comes in.</summary>
    public const float StartDelay = 0.75f;

    /// <summary>The survival stage templates, one chosen at random for each run.</summary>
    public Template[] wave = [];

    /// <summary>The player fighter template.</summary>
    public Template? player;

    public IScreenSwitch? menuUI;

    /// <summary>Turns off every button of the home screen while a run starts.</summary>
    public Action? unActivelAllButton;

    readonly List<AI> enemies = new();
    readonly WaitForSeconds startWait = new(StartDelay);

    /// <summary>The run this starter started last (it may have ended since).</summary>
    public LocalForSurvival? Started { get; private set; }

    /// <summary>Starts a run (the home screen's survival button).</summary>
    public void ActionWaveSur()
    {
        unActivelAllButton?.Invoke();
        StartCoroutine(StartAfterDelay());
    }

    IEnumerator StartAfterDelay()
    {
        yield return startWait;
        StartRun();
    }

    /// <summary>Ends the running run and starts a new one on a random stage at once.</summary>
    public void ReloadWaveSur()
    {
        var running = Running();
        if (running != null) Destroy(running.GameObject);
        StartRun();
    }

    /// <summary>A watched video brings a new player fighter into the run, shielded, with no further second chance.</summary>
    public void RivivalPlayer()
    {
        menuUI?.GamePlayUI();
        var run = Running();
        if (run == null) return;
        run.GameObject.SetActive(true);
        run.secondchange = true;
        var fighter = SpawnPlayer(run);
        if (fighter == null) return;
        fighter.systemDamage ??= SystemDamage.instance;
        fighter.Block();
        run.playerManager = fighter;
        run.GameObject.GetComponentsInChildren(enemies);
        foreach (var ai in enemies) ai.target = fighter.Transform;
        enemies.Clear();
    }

    /// <summary>Marks the second chance of the running run as used without a new fighter.</summary>
    public void RivivalPlayerClone()
    {
        menuUI?.GamePlayUI();
        var run = Running();
        if (run == null) return;
        run.GameObject.SetActive(true);
        run.secondchange = true;
    }

    /// <summary>The survival run in the scene, active or not.</summary>
    public LocalForSurvival? Running() => Scene.FindObjectOfType<LocalForSurvival>(includeInactive: true);

    /// <summary>Shows the battle screen and spawns a random stage with its player fighter.</summary>
    public LocalForSurvival? StartRun()
    {
        if (wave.Length == 0)
        {
            Debug.LogError("Survival has no stages to start");
            return null;
        }
        menuUI?.GamePlayUI();
        ShotPool.Of(Scene).EndAll();
        var template = wave[Rng.Range(0, wave.Length)];
        var stage = Scene.Spawn(template, Vector3.Zero, Quaternion.Identity);
        stage.SetActive(true);
        var run = stage.GetComponent<LocalForSurvival>();
        if (run == null)
        {
            Debug.LogError($"The survival stage {template.Name} has no survival manager");
            return null;
        }
        SpawnPlayer(run);
        Started = run;
        return run;
    }

    PlayerManager? SpawnPlayer(LocalForSurvival run)
    {
        if (player == null || run.player == null)
        {
            Debug.LogError($"{run.GameObject.Name} gets no player fighter: no player template or no player spawn point");
            return null;
        }
        var fighter = Scene.Spawn(player, run.player.Position, Quaternion.Identity, run.player);
        fighter.SetActive(true);
        return fighter.GetComponent<PlayerManager>();
    }
}
