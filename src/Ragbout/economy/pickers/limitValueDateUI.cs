using Ragbout.Engine;

namespace Ragbout.Economy.Pickers;

#pragma warning disable CS8981 // the game has always called this behaviour so
/// <summary>
/// Keeps a number typed into a text input (a year of birth) within [<see cref="min"/>, <see cref="max"/>]; with
/// <see cref="activelCheckYear"/> the range is the hundred years up to the current year.
/// </summary>
public sealed class limitValueDateUI : Behaviour
#pragma warning restore CS8981
{
    public const int YearsBack = 100;

    public int min;
    public int max = 9999;
    public bool activelCheckYear;

    /// <summary>The clock (the device's by default).</summary>
    public Func<DateTime> now = () => DateTime.Now;

    /// <summary>The input's text clamped into range; the text unchanged when it is empty or not a number.</summary>
    public string Limit(string text)
    {
        if (text.Length == 0 || !long.TryParse(text, out var typed)) return text;
        if (activelCheckYear)
        {
            max = now().Year;
            min = max - YearsBack;
        }
        Debug.Log("In here");
        return Math.Clamp(typed, min, max).ToString();
    }
}
