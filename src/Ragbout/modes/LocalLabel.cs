using System.Globalization;
using Ragbout.Engine.UI;

namespace Ragbout.Modes;

/// <summary>A popup label written every frame: its text is only rebuilt when what it shows changes.</summary>
internal struct LocalLabel
{
    Text? label;
    string? written;
    float number;
    bool numeric;

    /// <summary>The texts of the small whole numbers the popups show (hits, head hits, combos), made once for the game.</summary>
    static readonly string[] Whole = [.. Enumerable.Range(0, 1024).Select(i => i.ToString(CultureInfo.InvariantCulture))];

    /// <summary>Shows the number in plain decimal form (whole numbers without decimals).</summary>
    public void Show(Text? target, float value)
    {
        if (target == null || (Unchanged(target) && numeric && value.Equals(number))) return;
        Write(target, Text(value));
        numeric = true;
        number = value;
    }

    static string Text(float value)
    {
        if (float.IsNegative(value) || !(value < Whole.Length) || value != MathF.Floor(value)) return value.ToString(CultureInfo.InvariantCulture);
        return Whole[(int)value];
    }

    /// <summary>Shows a fixed text.</summary>
    public void Show(Text? target, string text)
    {
        if (target == null || (Unchanged(target) && !numeric && ReferenceEquals(written, text))) return;
        Write(target, text);
        numeric = false;
    }

    bool Unchanged(Text target) => target == label && ReferenceEquals(target.Content, written);

    void Write(Text target, string text)
    {
        target.Content = text;
        label = target;
        written = text;
    }
}
