using System.Globalization;
using System.Text;

namespace Ragbout.Modes.Survival;

/// <summary>The report of automatic survival play: one line per run as it ends, and at the end the totals.</summary>
public sealed class SurvivalReport(TextWriter output)
{
    readonly List<SurvivalResult> results = new();

    public IReadOnlyList<SurvivalResult> Results => results;

    public void Add(SurvivalResult result)
    {
        results.Add(result);
        output.WriteLine(Line(result));
    }

    public static string Line(SurvivalResult r) => string.Format(CultureInfo.InvariantCulture,
        "run {0,3}  {1,-16} kills {2}  bosses {3}  head hits {4}  best combo {5}  coins {6}  ({7:0.0} s)",
        r.Number, r.Stage, r.Kills, r.Bosses, r.HeadHits, r.BestCombo, r.Coins, r.Seconds);

    /// <summary>Writes the totals; <paramref name="unfinished"/> names a run still going when the time ran out.</summary>
    public void WriteTotal(string? unfinished) => output.Write(Total(unfinished));

    public string Total(string? unfinished)
    {
        var text = new StringBuilder();
        text.AppendLine(string.Format(CultureInfo.InvariantCulture,
            "total: {0} runs  kills {1}  bosses {2}  head hits {3}  best combo {4}  coins {5}  ({6:0.0} s)",
            results.Count, results.Sum(r => r.Kills), results.Sum(r => r.Bosses), results.Sum(r => r.HeadHits),
            results.Count == 0 ? 0f : results.Max(r => r.BestCombo), results.Sum(r => r.Coins), results.Sum(r => r.Seconds)));
        if (unfinished != null) text.AppendLine("  still running when the time ran out: " + unfinished);
        return text.ToString();
    }
}
