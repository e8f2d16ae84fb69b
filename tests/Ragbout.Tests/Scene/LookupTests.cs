/*
 * Covers how objects are found and how their state reads: activity inherited through ancestors,
 * searches by tag and by type up and down the tree, destroyed objects and the layer range.
 */
using Ragbout.Engine;

namespace Ragbout.Tests.SceneCore;

public class LookupTests
{
    [Fact]
    public void Active_in_hierarchy_follows_every_ancestor()
    {
        var scene = new Engine.Scene();
        var a = scene.CreateObject("a");
        var b = scene.CreateObject("b", a.Transform);
        var c = scene.CreateObject("c", b.Transform);
        a.SetActive(false);
        // Switching off an ancestor leaves the object's own flag alone, so ActiveSelf and
        // ActiveInHierarchy differ.
        Assert.Equal((true, false), (c.ActiveSelf, c.ActiveInHierarchy));
        a.SetActive(true);
        Assert.True(c.ActiveInHierarchy);
    }

    [Fact]
    public void Look_ups_by_tag_type_parent_and_children()
    {
        var scene = new Engine.Scene();
        var root = scene.CreateObject("root");
        root.Tag = "player";
        var mid = scene.CreateObject("mid", root.Transform);
        var leaf = scene.CreateObject("leaf", mid.Transform);
        var top = root.AddComponent<Recorder>();
        var hidden = leaf.AddComponent<Recorder>();
        leaf.SetActive(false);

        Assert.Same(root, scene.FindWithTag("player"));
        // Tags are compared with regard to case.
        Assert.Null(scene.FindWithTag("Player"));
        // The search climbs past "mid", which has no Recorder, to the root.
        Assert.Same(top, mid.GetComponentInParent<Recorder>());
        Assert.Single(root.GetComponentsInChildren<Recorder>());
        // The searched object counts as well, and comes before its descendants. Without the flag
        // the inactive leaf is left out.
        Assert.Equal(new[] { top, hidden }, root.GetComponentsInChildren<Recorder>(includeInactive: true));
    }

    [Fact]
    public void A_destroyed_object_reads_as_gone()
    {
        var scene = new Engine.Scene();
        var go = scene.CreateObject("x");
        go.Tag = "enemy";
        scene.Destroy(go);
        scene.Tick(0.02f);
        Assert.False(go.IsAlive());
        Assert.Null(scene.FindWithTag("enemy"));
        GameObject? none = null;
        // IsAlive may be asked of a null reference and answers false, so callers need no null
        // check of their own.
        Assert.False(none.IsAlive());
    }

    /// <summary>
    /// The nearest values outside the range on either side.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(32)]
    public void Layers_outside_0_to_31_are_refused(int layer)
    {
        var go = new Engine.Scene().CreateObject("x");
        Assert.Throws<ArgumentOutOfRangeException>(() => go.Layer = layer);
    }
}
