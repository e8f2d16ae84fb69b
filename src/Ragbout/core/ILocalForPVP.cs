using Ragbout.Engine;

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

    /// <summary>The markers under a newly dropped weapon, put away once P1 picks a weapon up.</summary>
    GameObject? DropMarker1 => null;
    GameObject? DropMarker2 => null;
}
