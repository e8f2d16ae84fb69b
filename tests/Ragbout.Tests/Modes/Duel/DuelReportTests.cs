/*
 * Feeds DuelReport four results, one of each outcome, and checks the printed draw line and the
 * closing total.
 */
using Ragbout.Modes.Duel;
using Xunit;

namespace Ragbout.Tests.Modes.Duel;

public class DuelReportTests
{
    [Fact]
    public void A_draw_is_reported_as_a_draw_and_left_out_of_the_split()
    {
        var output = new StringWriter();
        var report = new DuelReport(output);
        report.Add(new DuelResult(1, "Meadow Ring", 1, 3, 1, 2, 0, 4f));
        report.Add(new DuelResult(2, "Meadow Ring", LocalForPVP.DrawResult, 5, 2, 5, 1, 3f));
        report.Add(new DuelResult(3, "Meadow Ring", 2, 0, 0, 6, 2, 5f));
        report.Add(new DuelResult(4, "Meadow Ring", 0, 0, 0, 0, 0, 120f));

        Assert.Contains(" draw ", output.ToString().Split('\n')[1]);
        // Winners 1 and 2 have one duel each, so the split is 1 of 2, or 50%; the draw and the
        // undecided duel (winner 0) are counted separately.
        Assert.StartsWith("total: 4 duels  P1 won 1, P2 won 1, 1 draws, 1 undecided  split P1 50% : 50% P2", report.Total());
    }
}
