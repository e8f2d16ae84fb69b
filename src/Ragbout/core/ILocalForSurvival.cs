namespace Ragbout.Core;

/// <summary>What the fighters tell the survival match that owns them.</summary>
public interface ILocalForSurvival
{
    void sumHitHead();
    void sumHit();
    void death();
    void deathBoss();
    void FreezeEnemy();
}
