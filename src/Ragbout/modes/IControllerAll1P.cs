namespace Ragbout.Modes;

/// <summary>The one-player loadout picker, as the endless campaign uses it to move on after a kill.</summary>
public interface IControllerAll1P
{
    /// <summary>Equips a random owned costume and weapon for the player and starts a random wave of the map.</summary>
    void StartRandom();
}
