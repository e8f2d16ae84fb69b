namespace Ragbout.Modes.Duel;

/// <summary>
/// One finished duel: the winner (1 or 2, 0 when nobody fell in time), the hits and head hits each player dealt,
/// and its length in seconds.
/// </summary>
public readonly record struct DuelResult(int Number, string Stage, int Winner, int P1Hits, int P1HeadHits, int P2Hits, int P2HeadHits, float Seconds);
