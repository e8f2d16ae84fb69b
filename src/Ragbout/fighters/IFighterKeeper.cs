namespace Ragbout.Fighters;

/// <summary>A match that reuses its enemy fighters: a dead one comes back to it, out of sight, where it would be destroyed.</summary>
public interface IFighterKeeper
{
    void Keep(EnemyManager fighter);
}
