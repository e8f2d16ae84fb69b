using Ragbout.Engine;
using Ragbout.Engine.UI;

namespace Ragbout.UI;

/// <summary>
/// The "Reset progress" section: one button per reset. A first press asks for confirmation on the button itself
/// ("Press again to reset"), a second press within a few seconds resets; any other button, or the time running out,
/// takes the question back.
/// </summary>
public sealed class ResetProgressUI : Behaviour
{
    public const float ConfirmSeconds = 4f;
    public const string ConfirmText = "Press again to reset";
    public const string DoneText = "Done";

    /// <summary>One reset: its button, the label beside it that asks and answers, what it says at rest, and what it does.</summary>
    public sealed record Entry(Button Button, Text Answer, string AtRest, Action Reset);

    public Entry[] entries = [];

    int armed = -1;
    float armedLeft;

    /// <summary>The press of reset <paramref name="index"/>'s button.</summary>
    public void Press(int index)
    {
        if (index < 0 || index >= entries.Length) return;
        if (armed != index)
        {
            Disarm();
            armed = index;
            armedLeft = ConfirmSeconds;
            entries[index].Answer.Content = ConfirmText;
            return;
        }
        armed = -1;
        var entry = entries[index];
        entry.Reset();
        Debug.Log("Reset progress: " + entry.AtRest);
        entry.Answer.Content = DoneText;
    }

    protected override void OnDisable() => Disarm();

    protected override void Update()
    {
        if (armed < 0) return;
        armedLeft -= Time.UnscaledDeltaTime;
        if (armedLeft <= 0f) Disarm();
    }

    void Disarm()
    {
        if (armed >= 0) entries[armed].Answer.Content = "";
        armed = -1;
    }
}
