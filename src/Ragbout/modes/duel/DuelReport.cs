/*
 * Add stores each result and writes its line to the caller's writer at once; the total is
 * recounted from the stored list on each call, so it covers just the duels added before it.
 */
using System.Globalization;
using System.Text;

namespace Ragbout.Modes.Duel;

/// <summary>The report of automatic duels: one line per duel as it ends, and at the end the split between the players.</summary>
public sealed class DuelReport(TextWriter output)
{
    readonly List<DuelResult> results = new();

    public IReadOnlyList<DuelResult> Results => results;

    public void Add(DuelResult result)
    {
        results.Add(result);
        output.WriteLine(Line(result));
    }

    /// <summary>
    /// The widths only pad: a stage name over 16 characters prints whole and pushes later columns
    /// right.
    /// </summary>
    public static string Line(DuelResult r) => string.Format(CultureInfo.InvariantCulture,
        "duel {0,3}  {1,-16} {2,-10}  P1 hits {3} head hits {4}  P2 hits {5} head hits {6}  ({7:0.0} s)",
        r.Number, r.Stage, r.Winner switch { 1 => "P1 wins", 2 => "P2 wins", LocalForPVP.DrawResult => "draw", _ => "undecided" }, r.P1Hits, r.P1HeadHits, r.P2Hits, r.P2HeadHits, r.Seconds);

    /// <summary>
    /// Total already ends in a line break, so none is added here.
    /// </summary>
    public void WriteTotal() => output.Write(Total());

    public string Total()
    {
        var p1 = results.Count(r => r.Winner == 1);
        var p2 = results.Count(r => r.Winner == 2);
        var draws = results.Count(r => r.Winner == LocalForPVP.DrawResult);
        // Leaves draws and undecided duels out of the split: 3 P1 wins, 1 P2 win and 1 draw give
        // 75% : 25%.
        var decided = p1 + p2;
        var text = new StringBuilder();
        text.AppendLine(string.Format(CultureInfo.InvariantCulture,
            "total: {0} duels  P1 won {1}, P2 won {2}, {3} draws, {4} undecided  split P1 {5:0}% : {6:0}% P2 of decided duels",
            results.Count, p1, p2, draws, results.Count - decided - draws, decided == 0 ? 0 : 100.0 * p1 / decided,
            decided == 0 ? 0 : 100.0 * p2 / decided));
        return text.ToString();
    }
}
