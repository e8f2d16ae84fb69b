namespace Ragbout.Core;

/// <summary>What the fighters tell the campaign match that owns them.</summary>
public interface ILocal
{
    void sumHitHead();
    void sumHit();
    void death();
    void FreezeEnemy();
}
