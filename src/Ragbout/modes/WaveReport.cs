/*
 * Keeps the wave results in the order they were added and turns them into text. Add stores a
 * result and writes its line to the writer at once; Total and MedianSeconds only read the same
 * list, so they cover whatever has been added when they are called. The formatted numbers use the
 * invariant culture, so they do not change with the machine's locale.
 */
using System.Globalization;
using System.Text;

namespace Ragbout.Modes;

/// <summary>
/// The report of automatic campaign play: one line per wave as it ends, and at the end the totals, the win ratio of
/// each wave and the median time it took to decide a wave.
/// </summary>
public sealed class WaveReport
{
    readonly List<WaveResult> results = new();
    readonly TextWriter output;

    public WaveReport(TextWriter output) => this.output = output;

    public IReadOnlyList<WaveResult> Results => results;

    public void Add(WaveResult result)
    {
        results.Add(result);
        output.WriteLine(Line(result));
    }

    /// <summary>
    /// Stars are argument 9 but are printed before the seconds, argument 8, so arguments follow
    /// their index, not their place in the text.
    /// </summary>
    public static string Line(WaveResult r) => string.Format(CultureInfo.InvariantCulture,
        "wave {0,3}  {1,-24} {2,-9}  kills {3}  hits {4}  head hits {5}  best combo {6}  coins {7}  stars {9}  ({8:0.0} s)",
        r.Number, r.Title, Word(r.Outcome), r.Kills, r.Hits, r.HeadHits, r.BestCombo, r.Coins, r.Seconds, r.Stars);

    static string Word(WaveOutcome outcome) => outcome switch
    {
        WaveOutcome.Won => "won",
        WaveOutcome.Lost => "lost",
        _ => "undecided",
    };

    /// <summary>Writes the totals; <paramref name="unfinished"/> names a wave still running when the time ran out.</summary>
    public void WriteTotal(string? unfinished) => output.Write(Total(unfinished));

    public string Total(string? unfinished)
    {
        var text = new StringBuilder();
        var won = Count(null, WaveOutcome.Won);
        // Max throws on an empty list of floats, hence the 0 for a report without waves.
        text.AppendLine(string.Format(CultureInfo.InvariantCulture,
            "total: {0} waves, {1} won, {2} lost, {3} undecided  kills {4}  hits {5}  head hits {6}  best combo {7}  coins {8}",
            results.Count, won, Count(null, WaveOutcome.Lost), Count(null, WaveOutcome.Undecided),
            Sum(r => r.Kills), Sum(r => r.Hits), Sum(r => r.HeadHits), results.Count == 0 ? 0f : results.Max(r => r.BestCombo), Sum(r => r.Coins)));
        // Waves replayed under one title share a row. Each title comes from the results, so played
        // is at least 1; 2 wins of 3 print as 67%.
        foreach (var title in results.Select(r => r.Title).Distinct())
        {
            var played = results.Count(r => r.Title == title);
            var wins = Count(title, WaveOutcome.Won);
            text.AppendLine(string.Format(CultureInfo.InvariantCulture, "  {0,-24} won {1} of {2} ({3:0}%)", title, wins, played, 100.0 * wins / played));
        }
        if (results.Count > 0)
            text.AppendLine(string.Format(CultureInfo.InvariantCulture, "  median time to decide a wave: {0:0.0} s", MedianSeconds()));
        if (unfinished != null) text.AppendLine("  still running when the time ran out: " + unfinished);
        return text.ToString();
    }

    public double MedianSeconds()
    {
        // Sorts a copy, leaving the results in playing order.
        var sorted = results.Select(r => (double)r.Seconds).Order().ToArray();
        if (sorted.Length == 0) return 0;
        // With 10, 20, 30 and 50, mid is 2 and the median is (20 + 30) / 2 = 25.
        var mid = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2;
    }

    /// <summary>
    /// A null title counts the outcome over all titles.
    /// </summary>
    int Count(string? title, WaveOutcome outcome) => results.Count(r => r.Outcome == outcome && (title == null || r.Title == title));

    float Sum(Func<WaveResult, float> value) => results.Sum(value);
}
