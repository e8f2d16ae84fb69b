using System.Globalization;
using System.Diagnostics;

namespace Ragbout.Engine.Platform;

/// <summary>
/// The date and time of day the game sees (calendars, countdowns). It is the machine's local time unless a start
/// moment was given (the command line's --now), from which it then runs on at the real pace.
/// </summary>
public static class WallClock
{
    static DateTime? start;
    static readonly Stopwatch sinceStart = new();

    /// <summary>The current local time as the game sees it.</summary>
    public static DateTime Now => start is { } s ? s + sinceStart.Elapsed : DateTime.Now;

    /// <summary>From now on the clock reads <paramref name="moment"/> (taken as local time) and runs on from there.</summary>
    public static void StartAt(DateTime moment)
    {
        start = DateTime.SpecifyKind(moment.Kind == DateTimeKind.Utc ? moment.ToLocalTime() : moment, DateTimeKind.Local);
        sinceStart.Restart();
    }

    /// <summary>
    /// Reads a moment written as ISO 8601 ("2027-01-02T10:00:00", optionally with seconds' fractions or an offset).
    /// Years outside 2000 to 9000 are refused, so the clock can run on for centuries without passing the calendar's end.
    /// </summary>
    public static bool TryParseMoment(string text, out DateTime moment) =>
        DateTime.TryParseExact(text, MomentFormats, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out moment) &&
        moment.Year is >= 2000 and <= 9000;

    static readonly string[] MomentFormats = ["yyyy-MM-ddTHH:mm", "yyyy-MM-ddTHH:mm:ss", "yyyy-MM-ddTHH:mm:ssK", "O"];

    /// <summary>Back to the machine's clock.</summary>
    public static void UseMachineClock()
    {
        start = null;
        sinceStart.Reset();
    }
}
