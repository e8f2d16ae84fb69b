using Ragbout.Engine;

namespace Ragbout.Tests.SceneCore;

/// <summary>
/// Who a frame's Update reaches when behaviours switch each other on or off during it: a behaviour later in the order
/// than the one that switched it is reached (or skipped) in that same frame, one earlier only from the next frame on,
/// and one added during the frame waits for the next. Many behaviours switched off around them must not change that.
/// </summary>
public class FrameCallOrderTests
{
    public enum Change { EnableLater, DisableLater, EnableEarlier, DisableEarlier, AddLater }

    [Theory]
    [InlineData(Change.EnableLater, "switcher,target", "switcher,target")]
    [InlineData(Change.DisableLater, "switcher", "switcher")]
    [InlineData(Change.EnableEarlier, "switcher", "target,switcher")]
    [InlineData(Change.DisableEarlier, "target,switcher", "switcher")]
    [InlineData(Change.AddLater, "switcher", "switcher,target")]
    public void A_switch_during_a_frame_reaches_the_behaviours_after_it_in_the_same_frame(Change change, string first, string second)
    {
        var scene = new Engine.Scene();
        var journal = new List<string>();
        var go = scene.CreateObject("frame");
        for (var i = 0; i < 20; i++) go.AddComponent<Noter>().Enabled = false;
        var earlier = change is Change.EnableEarlier or Change.DisableEarlier;
        Noter? target = null;
        if (earlier) target = Add(go, "target", journal);
        var switcher = Add(go, "switcher", journal);
        for (var i = 0; i < 20; i++) go.AddComponent<Noter>().Enabled = false;
        if (!earlier && change != Change.AddLater) target = Add(go, "target", journal);
        scene.Tick(0.02f);
        if (change is Change.EnableLater or Change.EnableEarlier) target!.Enabled = false;
        journal.Clear();

        switcher.Act = () =>
        {
            switch (change)
            {
                case Change.AddLater: Add(go, "target", journal); break;
                case Change.EnableLater or Change.EnableEarlier: target!.Enabled = true; break;
                default: target!.Enabled = false; break;
            }
            switcher.Act = null;
        };
        scene.Tick(0.02f);
        Assert.Equal(first, string.Join(',', journal));
        journal.Clear();
        scene.Tick(0.02f);
        Assert.Equal(second, string.Join(',', journal));
    }

    static Noter Add(GameObject go, string label, List<string> journal)
    {
        var n = go.AddComponent<Noter>();
        n.Label = label;
        n.Journal = journal;
        return n;
    }

    sealed class Noter : Behaviour
    {
        public string Label = "";
        public List<string>? Journal;
        public Action? Act;

        protected internal override void Update()
        {
            Journal?.Add(Label);
            Act?.Invoke();
        }
    }
}
