namespace Ragbout.Modes;

/// <summary>The weapon store as the campaign map sees it: weapons whose level requirement is met are unlocked.</summary>
public interface IWeaponUnlocks
{
    void CheckWeaponByLevel();
}
