/*
 * Builds a small campaign map in code and checks how stars unlock nodes, how nodes look, what is
 * saved, and how the endless switch and tier pages behave. The constructor redirects saves and
 * preferences to a temporary folder before the first Build, because Build restores the stars from
 * there. Tests set star counts on the nodes, step a frame where looks or locks must follow, and
 * read the result. Calling Build again replaces scene, map, stars and nodes but keeps the folder,
 * so it acts as a restart of the game.
 */
using System.Numerics;
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Engine.Platform;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;
using Ragbout.Modes;

namespace Ragbout.Tests.Modes;

/// <summary>The campaign map's nodes, their looks, the star list and its file, the endless switch and the tiers.</summary>
public sealed class CampaignMapTests : ResetsProcessState, IDisposable
{
    const float Frame = 1f / 60f;

    /// <summary>
    /// These sprites share one white texture and differ only as objects and by name, which is what
    /// the tests compare.
    /// </summary>
    static readonly Sprite Gold = Named("gold"), Silver = Named("silver");
    static readonly Sprite Starred = Named("starred"), Next = Named("next"), Plain = Named("plain"), Locked = Named("locked");

    readonly string folder = Directory.CreateTempSubdirectory("ragbout-map-").FullName;
    readonly string previous = DataFolder.Path;
    /// <summary>
    /// The capture is opened by a field initializer, which runs before the constructor body, so
    /// messages logged during the first Build are kept too.
    /// </summary>
    readonly Debug.LogCapture log = Debug.Capture();
    List<string> logged => log.Lines;
    Engine.Scene scene = new();
    CheckPhase map = null!;
    StarController stars = null!;
    Phase[] nodes = [];

    public CampaignMapTests()
    {
        DataFolder.Use(folder);
        PreferenceStore.Use(new PreferenceStoreFile(Path.Combine(folder, PreferenceStore.FileName)));
        Build(4);
    }

    public void Dispose()
    {
        // The log capture, store and data path are released before the folder they may point into
        // is deleted.
        log.Dispose();
        PreferenceStore.Use(null);
        DataFolder.Use(previous);
        Directory.Delete(folder, recursive: true);
    }

    static Sprite Named(string name) => new(name, SpriteFactory.White.Texture, 100f);

    /// <summary>A map of <paramref name="count"/> nodes, each with a wave, its star list restored from the file.</summary>
    void Build(int count, int withoutWave = -1)
    {
        scene = new Engine.Scene();
        scene.CreateObject("Referee").AddComponent<Ragbout.Fighters.SystemDamage>();
        var root = scene.CreateObject("Map");
        stars = root.AddComponent<StarController>();
        var entries = new List<test>();
        for (var i = 0; i < count; i++)
        {
            var button = scene.CreateObject($"Node {i + 1}", root.Transform);
            button.AddComponent<RectTransform>();
            button.AddComponent<Image>();
            button.AddComponent<Button>();
            var node = button.AddComponent<Phase>();
            (node.tier, node.number) = (1, i + 1);
            // withoutWave counts from zero, so 1 leaves out node 1-2, and the default of -1
            // matches no node.
            if (i != withoutWave) node.wave = new Template("Wave", s => s.CreateObject("Wave").AddComponent<Local>().GameObject);
            (node.starGold, node.starSilve) = (Gold, Silver);
            (node.Phase1, node.Phase2, node.Phase3, node.Phase4) = (Starred, Next, Plain, Locked);
            node.star1 = Slot(button, "1");
            node.star2 = Slot(button, "2");
            node.star3 = Slot(button, "3");
            node.text = scene.CreateObject("Label", button.Transform);
            (node.StarC, node.starController) = (stars, stars);
            // The list order is also the order of the counts in the star file, so entry i always
            // belongs to node i.
            entries.Add(new test { phase = node });
        }
        map = root.AddComponent<CheckPhase>();
        stars.Phase = entries.ToArray();
        // The array is read without a tick in between, so CheckPhase must already have its nodes
        // at this point.
        nodes = map.phase;
        // Stars are loaded only once the list is filled, since the saved counts are handed out to
        // its entries; the step after it brings looks and locks up to date.
        stars.LoadStar();
        Step();
    }

    Image Slot(GameObject node, string name)
    {
        var slot = scene.CreateObject("Star " + name, node.Transform);
        slot.AddComponent<RectTransform>();
        return slot.AddComponent<Image>();
    }

    void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) scene.Tick(Frame);
    }

    /// <summary>
    /// When there is nothing to load the result is an empty array, which differs from a saved list
    /// of zeros.
    /// </summary>
    int[] Saved() => SaveSystem.loadStar()?.Star.ToArray() ?? [];

    [Theory]
    [InlineData(0, false, false, false, "next")]
    [InlineData(1, true, false, false, "starred")]
    [InlineData(2, true, true, false, "starred")]
    [InlineData(3, true, true, true, "starred")]
    public void A_playable_node_shows_gold_stars_for_its_count_and_silver_for_the_rest(int count, bool first, bool second, bool third, string look)
    {
        var node = nodes[0];
        node.IsStar = count;
        Step();

        // With no stars the three slots may not all be showing, and their sprites are then left
        // unchecked. With two, the first and second must be gold and the third not.
        Assert.Equal(count > 0, node.star1!.GameObject.ActiveSelf && node.star2!.GameObject.ActiveSelf && node.star3!.GameObject.ActiveSelf);
        if (count > 0)
            Assert.Equal((first, second, third), (node.star1!.Sprite == Gold, node.star2!.Sprite == Gold, node.star3!.Sprite == Gold));
        Assert.Equal(look, node.Me!.Sprite!.Name);
        Assert.True(node.text!.ActiveSelf);
        Assert.True(node.GetComponent<Button>()!.Interactable);
    }

    [Fact]
    public void A_locked_node_hides_its_label_and_stars_shows_the_lock_and_cannot_be_pressed()
    {
        // On a fresh map the first node has no star, so the second one is locked.
        var node = nodes[1];
        Assert.False(node.checkUnlock);
        Assert.Equal("locked", node.Me!.Sprite!.Name);
        Assert.False(node.text!.ActiveSelf || node.star1!.GameObject.ActiveSelf);
        Assert.False(node.GetComponent<Button>()!.Interactable);
    }

    [Fact]
    public void A_node_opens_once_the_one_before_has_a_star_and_a_node_without_a_wave_is_logged_stays_locked_and_is_skipped()
    {
        Build(4, withoutWave: 1);
        Assert.Contains(logged, l => l.Contains("1-2 has no wave template"));
        nodes[0].IsStar = 1;
        Step();
        // Node 2 has no wave and stays locked although node 1 has a star. Node 3 opens in its
        // place, and node 4 waits for a star on node 3.
        Assert.Equal([true, false, true, false], nodes.Select(n => n.checkUnlock));
        Assert.Same(nodes[2], map.NextPlayable());
        nodes[2].IsStar = 3;
        // No frame is stepped after the star is set, so NextPlayable has to look at the current
        // counts and not at the last tick's locks.
        Assert.Same(nodes[3], map.NextPlayable());
    }

    [Fact]
    public void Save2_never_lowers_the_stars_nor_saves_and_a_better_result_is_saved_at_once()
    {
        var node = nodes[0];
        (node.IsStar, node.IsStarClone) = (2, 1);
        // A result of 1 against a held 2 must change nothing, and the missing file shows that no
        // save was made either.
        node.Save2();
        Assert.Equal(2, node.IsStar);
        Assert.False(File.Exists(SaveSystem.PathOf(SaveSystem.StarFile)));

        node.IsStarClone = 3;
        node.Save2();
        Assert.Equal(3, node.IsStar);
        Assert.Equal([3, 0, 0, 0], Saved());
    }

    [Fact]
    public void Stars_survive_a_restart_a_new_map_takes_them_from_the_file_in_list_order()
    {
        nodes[0].Award(2);
        nodes[1].Award(1);
        nodes[1].Award(3);
        // Awards keep the best count: node 1 gets 2 and then 1 and stays at 2, while node 2 rises
        // from 1 to 3.
        nodes[0].Award(1);
        Assert.Equal([2, 3, 0, 0], Saved());

        Build(4);
        Assert.Equal([2, 3, 0, 0], nodes.Select(n => n.IsStar));
        Assert.Equal([2, 3, 0, 0], stars.Phase.Select(e => e.Star));
        // The locks follow from the restored stars: node 3 is open because node 2 has stars, and
        // node 4 is shut because node 3 has none.
        Assert.Equal([true, true, true, false], nodes.Select(n => n.checkUnlock));
    }

    [Fact]
    public void The_cleared_count_goes_to_the_level_key_and_an_unchanged_count_writes_and_logs_nothing()
    {
        nodes[0].IsStar = 1;
        Step();
        stars.testAllMapClear();
        Assert.Equal(1, PreferenceStore.GetInt(PrefKeys.Level));
        Assert.Contains("Number map Clear :1", logged);

        // 7 is planted as a marker: had the second call written the unchanged count, the key would
        // be back at 1. The log is cleared for the same reason, as the first call's line would
        // still be in it.
        PreferenceStore.SetInt(PrefKeys.Level, 7);
        logged.Clear();
        stars.testAllMapClear();
        Assert.Equal(7, PreferenceStore.GetInt(PrefKeys.Level));
        Assert.DoesNotContain(logged, l => l.StartsWith("Number map Clear"));
    }

    [Fact]
    public void The_endless_switch_goes_to_every_node_and_the_waves_they_start_then_off_again_for_a_reload()
    {
        map.activelEndLess();
        Assert.All(nodes, n => Assert.True(n.endLess));
        nodes[0].ActionWave();
        Step();
        Assert.True(scene.FindObjectOfType<Local>()!.ENDLESS);

        // The same method switches endless play off again. Finding a single Local after the reload
        // shows that the endless wave has been replaced and not joined by a second one.
        map.activelEndLess();
        nodes[0].ReloadWave();
        Step();
        Assert.False(Assert.Single(scene.FindObjectsOfType<Local>()).ENDLESS);
    }

    [Theory]
    [InlineData(new[] { 0, 0, 0, 0 }, new[] { true, false, false, false })]
    [InlineData(new[] { 1, 0, 0, 0 }, new[] { true, true, false, false })]
    [InlineData(new[] { 1, 1, 0, 0 }, new[] { true, true, true, false })]
    [InlineData(new[] { 0, 2, 0, 0 }, new[] { true, false, true, false })]
    public void The_next_mark_falls_on_the_first_node_and_on_every_node_after_a_starred_one(int[] starsOf, bool[] marked)
    {
        for (var i = 0; i < nodes.Length; i++) nodes[i].IsStar = starsOf[i];
        // A node's mark depends on the one before it and not on its own stars. With 0, 2, 0, 0 the
        // first is marked by position, the second is not because the first has no star, and the
        // third is.
        map.checkPlayed();
        Assert.Equal(marked, nodes.Select(n => n.checkNext));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void A_tier_shows_its_page_alone_with_its_dot_bright(int tier)
    {
        var pages = Enumerable.Range(1, 5).Select(k => scene.CreateObject("Page " + k)).ToArray();
        var dots = Enumerable.Range(1, 5).Select(k => scene.CreateObject("Dot " + k).AddComponent<Image>()).ToArray();
        (stars.Beginner, stars.Inter, stars.Advan, stars.Exper, stars.Master) = (pages[0], pages[1], pages[2], pages[3], pages[4]);
        (stars.dot1, stars.dot2, stars.dot3, stars.dot4, stars.dot5) = (dots[0], dots[1], dots[2], dots[3], dots[4]);
        // The order matches the pages and dots, so tier 1 is the button at index 0.
        Action[] buttons = [stars.OnBeginner, stars.Intermediate, stars.Advance, stars.Expert, stars.Master_];

        buttons[tier - 1]();
        // Comparing all five flags catches a page left open as well as a wrong one shown; the dots
        // are checked the same way, with full alpha for the chosen tier only.
        Assert.Equal(Enumerable.Range(1, 5).Select(k => k == tier), pages.Select(p => p.ActiveSelf));
        Assert.Equal(Enumerable.Range(1, 5).Select(k => k == tier ? 1f : StarController.DimDot), dots.Select(d => d.Color.A));
    }
}
