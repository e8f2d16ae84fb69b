using System.Globalization;
using Ragbout.Engine.UI;

namespace Ragbout.Modes;

/// <summary>A popup label written every frame: its text is only rebuilt when what it shows changes.</summary>
internal struct LocalLabel
{
    Text? label;
    int revision;
    string? written;
    float number;
    bool numeric;

    /// <summary>Shows the number in plain decimal form (whole numbers without decimals), written without garbage.</summary>
    public void Show(Text? target, float value)
    {
        if (target == null || (Unchanged(target) && numeric && value.Equals(number))) return;
        Span<char> figure = stackalloc char[32];
        value.TryFormat(figure, out var length, provider: CultureInfo.InvariantCulture);
        target.Write(figure[..length]);
        Wrote(target);
        numeric = true;
        number = value;
    }

    /// <summary>Shows a fixed text.</summary>
    public void Show(Text? target, string text)
    {
        if (target == null || (Unchanged(target) && !numeric && ReferenceEquals(written, text))) return;
        target.Content = text;
        Wrote(target);
        written = text;
        numeric = false;
    }

    /// <summary>True when the label still shows what this one wrote last.</summary>
    bool Unchanged(Text target) => target == label && target.Revision == revision;

    void Wrote(Text target)
    {
        label = target;
        revision = target.Revision;
    }
}
