using System.Numerics;
using Ragbout.Control;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Fighters;

namespace Ragbout.Modes;

/// <summary>
/// Starts the campaign's waves until the campaign map takes this over: it stands for the map node of the selected
/// wave. Starting a wave shows the battle screen, spawns a copy of the wave template with a player fighter under its
/// player spawn point and hands the wave the endless switch and the loadout picker; it also restarts the running
/// wave and revives the player in it.
/// </summary>
public sealed class CampaignStarter : Behaviour, IPhase
{
    /// <summary>The wave templates, easiest first.</summary>
    public Template[] waves = [];

    /// <summary>The player fighter template.</summary>
    public Template? Played;

    public IScreenSwitch? menuUI;
    public bool endLess;
    public IControllerAll1P? controllerAll;

    /// <summary>The selected wave.</summary>
    public int CurrentWave;

    readonly List<AI> enemies = new();

    public int WaveCount => waves.Length;

    /// <summary>The wave this starter started last (it may have ended since).</summary>
    public Local? Started { get; private set; }

    /// <summary>Starts the selected wave (the home screen's battle button).</summary>
    public void ActionWave() => StartWave(CurrentWave);

    /// <summary>Selects the next wave, after the last the first again, and starts it (the victory popup's next button).</summary>
    public void NextWave()
    {
        EndRunningWave();
        StartWave(CurrentWave + 1);
    }

    /// <summary>Selects wave <paramref name="index"/> (wrapped into the list) and starts it.</summary>
    public Local? StartWave(int index)
    {
        if (waves.Length == 0)
        {
            Debug.LogError("The campaign has no waves to start");
            return null;
        }
        CurrentWave = (index % waves.Length + waves.Length) % waves.Length;
        menuUI?.GamePlayUI();
        var wave = Scene.Spawn(waves[CurrentWave], Vector3.Zero, Quaternion.Identity);
        wave.SetActive(true);
        var local = wave.GetComponent<Local>();
        if (local == null)
        {
            Debug.LogError($"The wave template {waves[CurrentWave].Name} has no campaign manager");
            return null;
        }
        SpawnPlayer(local);
        local.Phase = this;
        local.ENDLESS = endLess;
        local.controllerAll = controllerAll;
        Started = local;
        return local;
    }

    public void ReloadWave()
    {
        EndRunningWave();
        ActionWave();
    }

    public void RivivalPlayer()
    {
        menuUI?.GamePlayUI();
        var local = Running();
        if (local == null) return;
        local.GameObject.SetActive(true);
        local.secondchange = true;
        var player = SpawnPlayer(local);
        if (player != null)
        {
            player.systemDamage ??= SystemDamage.instance;
            player.Block();
            local.playerManager = player;
            local.GameObject.GetComponentsInChildren(enemies);
            foreach (var ai in enemies) ai.target = player.Transform;
            enemies.Clear();
        }
        local.ENDLESS = endLess;
        local.controllerAll = controllerAll;
    }

    public void RivivalPlayerClone()
    {
        var local = Running();
        if (local == null) return;
        local.GameObject.SetActive(true);
        local.secondchange = true;
    }

    /// <summary>The campaign wave in the scene, active or not.</summary>
    Local? Running() => Scene.FindObjectOfType<Local>(includeInactive: true);

    void EndRunningWave()
    {
        var running = Running();
        if (running != null) Destroy(running.GameObject);
    }

    PlayerManager? SpawnPlayer(Local local)
    {
        if (Played == null || local.played == null)
        {
            Debug.LogError($"{local.GameObject.Name} gets no player fighter: no player template or no player spawn point");
            return null;
        }
        var player = Scene.Spawn(Played, local.played.Position, Quaternion.Identity, local.played);
        player.SetActive(true);
        return player.GetComponent<PlayerManager>();
    }
}
