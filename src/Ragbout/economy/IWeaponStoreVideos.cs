namespace Ragbout.Economy;

/// <summary>The weapon store as the wallet's coin video sees it: told about each completed video.</summary>
public interface IWeaponStoreVideos
{
    /// <summary>Counts the video toward the video-unlocked weapons.</summary>
    void CheckVideoRewardWeapon();
}
