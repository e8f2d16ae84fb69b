/*
 * Builds the campaign map once, as a tree of objects under one root, and returns handles to the
 * parts that other code needs. Build first makes the StarController, the footer and the
 * CheckPhase, because each page takes them as arguments. It then makes one tab and one page per
 * tier, and every page adds its nodes to a single shared list. The nodes of all tiers write into
 * the same footer widgets and share the same "Battle" button. Only when all fields are filled does
 * Build make the start-up calls on the two controllers, hide the root and register the screen.
 */
using System.Numerics;
using Ragbout.Content.Hud;
using Ragbout.Content.Sounds;
using Ragbout.Core;
using Ragbout.Content.Waves;
using Ragbout.Economy;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;
using Ragbout.Modes;
using Ragbout.UI;

namespace Ragbout.Content.Screens.Map;

/// <summary>
/// The campaign map, a panel of the home screen: the five tier tabs with their dots, one carousel of nodes per tier,
/// the selected node's picture, name and reward, the "Battle" button that starts it and the endless switch. Every
/// node carries its own wave template; the stars saved last time are restored when the map is built.
/// </summary>
internal sealed class MapScreen
{
    public GameObject Root { get; }
    public CheckPhase Nodes { get; }
    public StarController Stars { get; }
    public Button Battle { get; }

    /// <summary>
    /// Private, so a MapScreen is only handed out by Build, after all its parts have been wired.
    /// </summary>
    MapScreen(GameObject root, CheckPhase nodes, StarController stars, Button battle)
    {
        Root = root;
        Nodes = nodes;
        Stars = stars;
        Battle = battle;
    }

    /// <summary>UI units between two nodes of a carousel.</summary>
    const int Spacing = 330;

    /// <summary>
    /// Tab takes the colour at the tier's index modulo the length, so a sixth tier (index 5) would
    /// start again with the first colour instead of running past the end.
    /// </summary>
    static readonly Color[] TierColours =
        [HudPalette.Go, HudPalette.Jump, Color.FromHex("#9B59D0"), HudPalette.Accent, HudPalette.Defeat];

    /// <param name="waves">Each tier's wave templates, in the order of <paramref name="tiers"/>' nodes.</param>
    public static MapScreen Build(Scene scene, Transform homeScreen, ScreenRoot ui, IReadOnlyList<CampaignTier> tiers, IReadOnlyList<Template[]> waves,
        Template player)
    {
        var root = HudWidgets.Element(scene, homeScreen, "Level").Fill();
        // Made before the other children so that it lies behind them; a picture added earlier than
        // this would be dimmed too.
        var shade = HudWidgets.Picture(scene, root.Transform, "Shade", null, HudPalette.Night.WithAlpha(0.74f));
        shade.RectTransform.Fill();
        HudWidgets.Label(scene, root.Transform, "Title", "CAMPAIGN", 64, bold: true, Color.White)
            .RectTransform.Anchor(new Vector2(0.5f, 1f), new Vector2(700, 80), new Vector2(0, -36));
        // Has to exist before the loop below: the tabs' click actions and every node hold on to
        // this one instance.
        var stars = root.GameObject.AddComponent<StarController>();
        stars.total = StarTotal(scene, root.Transform);

        // The footer comes before the pages because each node is given its widgets to write into.
        var (battle, info) = Footer(scene, root.Transform);
        var nodes = root.GameObject.AddComponent<CheckPhase>();
        // One flat list for all tiers, filled tier by tier and node by node. If the first tier has
        // ten nodes, node 2-1 lands at index 10.
        var entries = new List<test>();
        var pages = new GameObject[tiers.Count];
        var dots = new Image[tiers.Count];
        var totals = new Text?[tiers.Count];
        for (var t = 0; t < tiers.Count; t++)
        {
            // A copy for the click action below. A lambda captures the loop variable itself, so
            // using t there would make each of five tabs ask for tier 6 after the loop has ended.
            var tier = t + 1;
            (dots[t], totals[t]) = Tab(scene, root.Transform, tiers[t].Name, t, tiers.Count, () => stars.ShowTier(tier));
            // Needs an entry in waves for every tier, or the index throws. The array inside that
            // entry may be shorter than the tier's node list; Node then gets null.
            pages[t] = Page(scene, root.Transform, tiers[t], tier, waves[t], player, info, nodes, stars, entries, ui.Menu).GameObject;
        }
        (stars.Beginner, stars.Inter, stars.Advan, stars.Exper, stars.Master) = (At(pages, 0), At(pages, 1), At(pages, 2), At(pages, 3), At(pages, 4));
        (stars.dot1, stars.dot2, stars.dot3, stars.dot4, stars.dot5) = (At(dots, 0), At(dots, 1), At(dots, 2), At(dots, 3), At(dots, 4));
        // Taken after the loop, since ToArray copies the list and would miss the nodes of any page
        // built later.
        stars.Phase = entries.ToArray();
        stars.tierTotals = totals;

        Endless(scene, root.Transform, nodes);
        // From here on the controllers are called, not just filled in. These calls stay below the
        // loop, the star fields and Endless, which sets the last of the map's fields; a new field
        // on either controller should be set above this point.
        nodes.Collect();
        stars.LoadStar();
        stars.check();
        nodes.Unlock();
        // Tiers count from 1 here, as in the tabs' click actions, while the arrays above count
        // from 0: tier 1 is pages[0].
        stars.ShowTier(1);
        root.GameObject.AddComponent<FocusOnShow>().first = battle;
        // The tree is active while it is being built and is hidden only now, so the caller
        // receives a map that is not yet showing. The directory gets the menu's method rather than
        // this root, so opening by name goes through the menu.
        root.GameObject.SetActive(false);
        ui.Directory.Register(ScreenNames.Map, ui.Menu.ChoiceLevel);
        return new MapScreen(root.GameObject, nodes, stars, battle);
    }

    /// <summary>
    /// The star controller has five named slots, but the campaign may have fewer tiers. With three
    /// tiers, index 3 gives null for the fourth slot instead of throwing.
    /// </summary>
    static T? At<T>(T[] items, int index) where T : class => index < items.Length ? items[index] : null;

    /// <summary>A star and the count of stars earned out of all there are, under the title.</summary>
    static Text StarTotal(Scene scene, Transform parent)
    {
        HudWidgets.Picture(scene, parent, "Star", MenuArt.Star(gold: true)).RectTransform
            .Anchor(new Vector2(0.5f, 1f), new Vector2(48), new Vector2(-70, -120));
        // The text is a placeholder; Build stores the label in the star controller's total field.
        var total = HudWidgets.Label(scene, parent, "Stars", "0 / 0", 34, bold: true, HudPalette.Gold, TextAlignment.MiddleLeft);
        total.RectTransform.Anchor(new Vector2(0.5f, 1f), new Vector2(200, 48), new Vector2(60, -120));
        return total;
    }

    /// <summary>The tier's tab along the top with its dot and its star count under it.</summary>
    static (Image Dot, Text Stars) Tab(Scene scene, Transform parent, string name, int index, int count, Action show)
    {
        // Centres the row whatever the number of tabs: five stand at -660, -330, 0, 330 and 660,
        // four at -495, -165, 165 and 495. Dividing by 2f matters, as whole-number division would
        // push an even row off centre.
        var x = (index - (count - 1) / 2f) * 330f;
        var tab = HudWidgets.WideButton(scene, parent, name, PopupArt.Wide("tier-" + index, TierColours[index % TierColours.Length]), null,
            name.ToUpperInvariant(), 30, null);
        tab.GetComponent<RectTransform>()!.Anchor(new Vector2(0.5f, 1f), new Vector2(300, 80), new Vector2(x, -180));
        tab.OnClick.AddPersistent(show);
        var dot = HudWidgets.Picture(scene, parent, name + " Dot", MenuArt.Dot);
        // The dot, star and count are children of the map's root, not of the tab, so each works
        // from x itself. For the first of five tabs they stand at -738, -690 and -610. Move the
        // tab by changing x, or these stay behind.
        dot.RectTransform.Anchor(new Vector2(0.5f, 1f), new Vector2(26), new Vector2(x - 78, -274));
        HudWidgets.Picture(scene, parent, name + " Star", MenuArt.Star(gold: true)).RectTransform
            .Anchor(new Vector2(0.5f, 1f), new Vector2(30), new Vector2(x - 30, -272));
        var stars = HudWidgets.Label(scene, parent, name + " Stars", "0 / 0", 24, bold: true, HudPalette.Gold, TextAlignment.MiddleLeft);
        stars.RectTransform.Anchor(new Vector2(0.5f, 1f), new Vector2(120, 32), new Vector2(x + 50, -274));
        return (dot, stars);
    }

    /// <summary>What the selected node writes its picture, name and reward into.</summary>
    sealed record NodeInfo(Image Picture, Text Title, Text Detail, Button Battle);

    /// <summary>The selected node's picture, name and reward, and the "Battle" button, along the bottom.</summary>
    static (Button, NodeInfo) Footer(Scene scene, Transform parent)
    {
        // No sprite here and empty texts below: these widgets have nothing to show until a node
        // fills them in.
        var picture = HudWidgets.Picture(scene, parent, "Stage Picture", null);
        picture.RectTransform.Anchor(new Vector2(0f, 0f), new Vector2(320, 180), new Vector2(60, 40));
        var title = HudWidgets.Label(scene, parent, "Node Title", "", 46, bold: true, Color.White);
        title.RectTransform.Anchor(new Vector2(0.5f, 0f), new Vector2(900, 60), new Vector2(0, 250));
        var detail = HudWidgets.Label(scene, parent, "Node Detail", "", 28, bold: false, HudPalette.Soft);
        detail.RectTransform.Anchor(new Vector2(0.5f, 0f), new Vector2(1000, 40), new Vector2(0, 206));
        var battle = HudWidgets.WideButton(scene, parent, "Battle", PopupArt.Wide("green", HudPalette.Go), PopupArt.Glyph("play", PopupArt.Shapes(HudIcons.Play)),
            "BATTLE", 60, null);
        battle.GetComponent<RectTransform>()!.Anchor(new Vector2(0.5f, 0f), new Vector2(480, 140), new Vector2(0, 44));
        // Beside the button, clear of the focus ring that stands around it.
        HudWidgets.KeyBadge(scene, battle.Transform, "Enter", new Vector2(1f, 0.5f), new Vector2(FocusRing.Margin + 62, 0), 20f);
        // The footer gives the button only its click sound. What the button starts is not decided
        // here; it is passed on to every carousel and node.
        var click = battle.GameObject.AddComponent<AudioUI>();
        click.nameAudio1 = SoundNames.Click;
        battle.OnClick.AddPersistent(click.onClick);
        return (battle, new NodeInfo(picture, title, detail, battle));
    }

    /// <summary>One tier's page: its carousel of nodes between two arrows.</summary>
    static RectTransform Page(Scene scene, Transform parent, CampaignTier tier, int number, Template[] waves, Template player, NodeInfo info,
        CheckPhase map, StarController stars, List<test> entries, SettingMenuUI menu)
    {
        var page = HudWidgets.Element(scene, parent, tier.Name + " Page").Fill();
        var viewport = HudWidgets.Element(scene, page.Transform, "Carousel").Anchor(new Vector2(0.5f), new Vector2(1500, 420), new Vector2(0, 40));
        // Clips the row to the viewport: 1500 units at 330 a node leave room for about four and a
        // half nodes.
        viewport.GameObject.AddComponent<RectMask>();
        // Clear, so it draws nothing; it gives the viewport a graphic of its own for the pointer
        // to land on in the gaps between nodes.
        var catcher = viewport.GameObject.AddComponent<Image>();
        catcher.Color = Color.Clear;
        var panel = HudWidgets.Element(scene, viewport.Transform, "Nodes").Anchor(new Vector2(0.5f), new Vector2(10, 10));
        // A sibling of the panel, not its child, so it marks a fixed point while the panel moves
        // with the nodes.
        var centre = HudWidgets.Element(scene, viewport.Transform, "Centre").Anchor(new Vector2(0.5f), new Vector2(10, 10));
        var carousel = viewport.GameObject.AddComponent<ScrollRectSnap_CS3>();
        carousel.panel = panel;
        carousel.center = centre;
        carousel.bttnDistance = Spacing;
        // Every tier's carousel is given the same button, so there is one "Battle" button for the
        // whole map.
        carousel.startButton = info.Battle;
        carousel.checkPhase = map;

        var items = new RectTransform[tier.Nodes.Length];
        for (var i = 0; i < items.Length; i++)
        {
            // Nodes are numbered from 1 for the player. A tier with ten nodes and seven templates
            // gives nodes 8 to 10 a null wave.
            var node = Node(scene, panel.Transform, tier.Nodes[i], number, i + 1, i < waves.Length ? waves[i] : null, player, info, stars, menu);
            entries.Add(new test { phase = node });
            items[i] = node.GetComponent<RectTransform>()!;
            // A copy for each pass; capturing i would make every node press the index just past
            // the last one.
            var index = i;
            node.GetComponent<Button>()!.OnClick.AddPersistent(() => carousel.Press(index));
        }
        // Set before Build is called, as are the panel, centre and spacing above, so the carousel
        // is complete when it builds.
        carousel.bttn = items;
        carousel.Build();

        // The arrows are children of the page rather than the viewport: they stand 820 from the
        // middle, while the mask cuts off at 750.
        Arrow(scene, page.Transform, "Back", MenuIcons.Backward, -1, carousel.Back);
        Arrow(scene, page.Transform, "Next", MenuIcons.Forward, 1, carousel.Next);
        return page;
    }

    static Phase Node(Scene scene, Transform panel, WaveDesign design, int tier, int number, Template? wave, Template player, NodeInfo info,
        StarController stars, SettingMenuUI menu)
    {
        // Every node starts with the plain look; the four sprites it can switch between are handed
        // over below.
        var button = HudWidgets.Button(scene, panel, $"Node {tier}-{number}", MapArt.Plain, null);
        button.GetComponent<RectTransform>()!.Anchor(new Vector2(0.5f), new Vector2(MapArt.NodeSize));
        var node = button.GameObject.AddComponent<Phase>();
        node.tier = tier;
        node.number = number;
        node.wave = wave;
        node.Played = player;
        // Both fields take the same controller, so keep them pointing at one instance.
        node.StarC = stars;
        node.starController = stars;
        node.menuUI = menu;
        // The cast relies on HudWidgets.Button using an Image as the button's target graphic; any
        // other graphic would throw here.
        node.Me = (Image)button.TargetGraphic!;
        (node.Phase1, node.Phase2, node.Phase3, node.Phase4) = (MapArt.Starred, MapArt.Next, MapArt.Plain, MapArt.Locked);
        (node.starGold, node.starSilve) = (MenuArt.Star(gold: true), MenuArt.Star(gold: false));
        node.imageBackGround = MapArt.Thumbnail(design.Stage.Theme);
        node.LocalImage = info.Picture;
        node.LocalTitle = info.Title;
        node.LocalDetail = info.Detail;
        node.BattleInfo = info.Battle;
        node.title = $"{tier}-{number}  {design.Title}";
        // The time is rounded to whole seconds, so 42.6 reads as 43. The 70% is plain text here
        // and not read from a rule, so it has to be changed by hand if the health needed for the
        // third star changes.
        node.detail = $"Reward {design.coinReward} coins   ·   third star: win within {design.StarTime:0} s with 70% health";
        node.lockedDetail = "Locked: earn a star on the node before it to open it";
        var label = HudWidgets.Label(scene, button.Transform, "Label", $"{tier}-{number}", 60, bold: true, Color.White);
        label.RectTransform.Anchor(new Vector2(0.5f), new Vector2(180, 80), new Vector2(0, 16));
        node.text = label.GameObject;
        node.star1 = Star(scene, button.Transform, -1);
        node.star2 = Star(scene, button.Transform, 0);
        node.star3 = Star(scene, button.Transform, 1);
        return node;
    }

    /// <summary>
    /// Slot is -1, 0 or 1 from left to right. The middle star is larger (52 against 44) and sits 6
    /// units lower. All three start silver and hidden, so a node shows no stars until its Phase
    /// turns them on.
    /// </summary>
    static Image Star(Scene scene, Transform node, int slot)
    {
        var star = HudWidgets.Picture(scene, node, "Star", MenuArt.Star(gold: false));
        star.RectTransform.Anchor(new Vector2(0.5f), new Vector2(slot == 0 ? 52 : 44), new Vector2(slot * 46, slot == 0 ? -52 : -46));
        star.GameObject.SetActive(false);
        return star;
    }

    /// <summary>
    /// Side is -1 for left and 1 for right, giving x = -820 or 820; the 40 matches the viewport's
    /// own height offset, so arrows and nodes share a middle line. The name also goes into the
    /// sprite's name, as in "arrow-back".
    /// </summary>
    static void Arrow(Scene scene, Transform page, string name, HudArt.Icon icon, int side, Action step)
    {
        var arrow = HudWidgets.Button(scene, page, name, MenuArt.Round("arrow-" + name.ToLowerInvariant(), HudPalette.Panel, icon), null);
        arrow.GetComponent<RectTransform>()!.Anchor(new Vector2(0.5f), new Vector2(110), new Vector2(side * 820, 40));
        arrow.OnClick.AddPersistent(step);
    }

    /// <summary>The endless switch, bottom right, glowing while it is on.</summary>
    static void Endless(Scene scene, Transform parent, CheckPhase map)
    {
        // Made before the button so that it shows as a rim behind it rather than covering it.
        var glow = HudWidgets.Picture(scene, parent, "Endless Glow", MenuArt.FocusRing, HudPalette.Gold.WithAlpha(0.8f));
        glow.Type = ImageType.Sliced;
        glow.Border = new SliceBorder(40);
        glow.RectTransform.Anchor(new Vector2(1f, 0f), new Vector2(340, 130), new Vector2(-45, 39));
        var toggle = HudWidgets.WideButton(scene, parent, "Endless", PopupArt.Wide("endless", Color.White), MenuArt.Icon("loop", MenuIcons.Loop),
            "ENDLESS", 34, null);
        toggle.GetComponent<RectTransform>()!.Anchor(new Vector2(1f, 0f), new Vector2(300, 96), new Vector2(-60, 56));
        // The switch keeps no state of its own: the click goes to the map, which also receives the
        // button's image, its two colours and the glow object to show the state with.
        toggle.OnClick.AddPersistent(map.activelEndLess);
        map.btnEndLess = (Image)toggle.TargetGraphic!;
        map.defaultColor = HudPalette.Slate;
        map.selectColor = HudPalette.Accent;
        map.animBox = glow.GameObject;
    }
}
