/*
 * Checks that a progress reset needs two presses of the same button. The entries are built by hand
 * with actions that only log their name in done, so no real reset runs.
 */
using Ragbout.Engine.UI;
using Ragbout.Tests.Data;
using Ragbout.Tests.Data.Bootstrap;
using Ragbout.UI;

namespace Ragbout.Tests.UI;

[Collection(nameof(DataFolderCollection))]
public sealed class ResetProgressTests : IDisposable
{
    readonly ProgressRig rig = new();
    readonly ResetProgressUI resets;
    readonly List<string> done = [];

    public ResetProgressTests()
    {
        var go = rig.Scene.CreateObject("resets");
        resets = go.AddComponent<ResetProgressUI>();
        resets.entries = new[] { "weapons", "quests" }.Select(name => new ResetProgressUI.Entry(
            rig.Scene.CreateObject(name).AddComponent<Button>(), rig.Scene.CreateObject(name + " answer").AddComponent<Text>(), name,
            () => done.Add(name))).ToArray();
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_reset_asks_first_and_acts_on_the_second_press()
    {
        resets.Press(0);
        Assert.Empty(done);
        Assert.Equal(ResetProgressUI.ConfirmText, resets.entries[0].Answer.Content);
        resets.Press(0);
        Assert.Equal(["weapons"], done);
        Assert.Equal(ResetProgressUI.DoneText, resets.entries[0].Answer.Content);
    }

    [Fact]
    public void Another_button_or_the_time_running_out_takes_the_question_back()
    {
        resets.Press(0);
        resets.Press(1);
        Assert.Equal("", resets.entries[0].Answer.Content);
        // Pressing 1 withdrew the question on 0 and opened its own. Waiting just past
        // ConfirmSeconds lets that lapse too, so the next press only asks again; were it still
        // open, "quests" would be logged.
        rig.StepSeconds(ResetProgressUI.ConfirmSeconds + 0.1f);
        resets.Press(1);
        Assert.Empty(done);
    }
}
