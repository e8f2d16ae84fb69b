namespace Ragbout.Modes;

/// <summary>The map node that started a campaign wave: it starts, restarts and revives in its wave.</summary>
public interface IPhase
{
    /// <summary>Switches to the battle screen and spawns the node's wave with a player fighter.</summary>
    void ActionWave();

    /// <summary>Ends the running campaign wave and starts this node's wave again.</summary>
    void ReloadWave();

    /// <summary>Brings a new player fighter into the running wave after a watched video; no further second chance.</summary>
    void RivivalPlayer();

    /// <summary>Marks the second chance of the running wave as used without a new fighter.</summary>
    void RivivalPlayerClone();

    /// <summary>The node's wave was won with <paramref name="stars"/> (1..3): recorded at once, never lowering the node's best.</summary>
    void Award(int stars);
}
