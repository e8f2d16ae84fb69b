namespace Ragbout.Core;

/// <summary>What P1 and P2 tell the two-player match that owns them.</summary>
public interface ILocalForPVP
{
    void sumHitHeadP1();
    void sumHitP1();
    void deathP1();
    void sumHitHeadP2();
    void sumHitP2();
    void deathP2();
}
