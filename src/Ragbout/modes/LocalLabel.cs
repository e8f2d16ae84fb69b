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

    /// <summary>Shows the number in plain decimal form (whole numbers without decimals).</summary>
    public void Show(Text? target, float value)
    {
        if (target == null || (Unchanged(target) && numeric && value.Equals(number))) return;
        Write(target, value.ToString(CultureInfo.InvariantCulture));
        numeric = true;
        number = value;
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
