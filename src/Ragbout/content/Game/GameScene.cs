using System.Numerics;
using Ragbout.Content.Costumes;
using Ragbout.Content.Fighters;
using Ragbout.Content.Home;
using Ragbout.Content.Hud;
using Ragbout.Content.Screens;
using Ragbout.Content.Screens.Duel;
using Ragbout.Content.Screens.Survival;
using Ragbout.Content.Screens.Map;
using Ragbout.Content.Screens.Pause;
using Ragbout.Content.Screens.Pickers;
using Ragbout.Content.Screens.Powers;
using Ragbout.Content.Screens.Settings;
using Ragbout.Content.Screens.Stores;
using Ragbout.Economy.Powers;
using Ragbout.Economy.Stores;
using Ragbout.Content.Skills;
using Ragbout.Content.Sounds;
using Ragbout.Content.Weapons;
using Ragbout.Content.Waves;
using Ragbout.Control;
using Ragbout.Core;
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Engine.Platform;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;
using Ragbout.Fighters;
using Ragbout.Modes;
using Ragbout.UI;
using Ragbout.Weapons;

namespace Ragbout.Content.Game;

/// <summary>How the game starts: on a named screen, on a campaign node, and whether it plays by itself and which mode.</summary>
public sealed record GameStart(double? AutoplaySeconds = null, string? Screen = null, WaveNode? Wave = null, string Mode = GameStartOptions.Campaign);

/// <summary>A campaign node by its tier (from 1) and its place in the tier (from 1), as "--wave T-N" names it.</summary>
public readonly record struct WaveNode(int Tier, int Number);

/// <summary>
/// The game's one scene, as it starts: the data is loaded, then the camera with its rig, the audio manager, the
/// referee, the movement input and the catalogue holders are made, then the screens: home with the campaign map in
/// it, the battle screen with its pause menu, and the cards over them. The game opens on the home screen (or the
/// screen or node it was asked for). In automatic play the player fighter fights on its autopilot and the menus are
/// pressed by themselves from wave to wave, each wave reported on the standard output.
/// </summary>
public static class GameScene
{
    const float CameraSize = 6.8f;
    static readonly Vector2 CameraCentre = new(0f, 2.4f);

    public static void Build(Scene scene, Catalogue catalogue, GameStart start)
    {
        FightPhysics.Apply(scene.Physics);
        var bindings = SettingsScreens.LoadBindings();
        var root = scene.CreateObject("Game").Transform;

        var rig = Camera(scene, root);
        var audio = SoundTable.Manager(scene, root);
        var referee = scene.CreateObject("Referee", root).AddComponent<SystemDamage>();
        var pull = scene.CreateObject("Movement Input", root).AddComponent<Pull>();
        pull.force = FighterTuning.MoveForce;

        var holders = scene.CreateObject("Catalogue", root);
        var weapons = holders.AddComponent<WeaponManager>();
        var skins = holders.AddComponent<ControllerSystemSkins>();
        var skills = SkillTemplates.Create();
        var kit = new StageKit(catalogue, WeaponTemplates.Create(catalogue.Weapons, skills), FighterTemplates.Player(),
            FighterTemplates.Enemy(), CostumePieces.Instance);
        weapons.weaponItem = catalogue.Weapons;
        weapons.templates = kit.Weapons;
        skins.cotsume = catalogue.Cotsumes;

        var ui = ScreenRoot.Build(scene, root);
        MapScreen? map = null;
        var battle = BattleScreen.Build(scene, ui, new BattleScreenNeeds(referee, () => PlayNext(ui.Menu, map)));
        battle.ConnectMovement(pull);
        PauseScreen.Build(scene, ui, battle);
        var context = new WaveContext(kit, weapons, skins, referee, battle.Hud);
        var waves = Array.ConvertAll(WaveDesigns.Tiers, tier => WaveTemplates.Create(tier.Nodes, context));
        var player = CampaignPlayer.Template(kit, battle, pull, autopilot: start.AutoplaySeconds != null);
        Transform? duelHolder = null;
        var home = HomeScreen.Build(scene, ui, panel =>
        {
            map = MapScreen.Build(scene, panel, ui, WaveDesigns.Tiers, waves, player);
            duelHolder = DuelMode.Holder(scene, panel);
        });
        home.Panels.Level = map!.Root;
        ui.Menu.HomeMenuUI = home.Root;
        ui.Menu.MainScreenUI = home.MainScreen;
        ui.Menu.settingHomeUI = home.Panels;
        var layout = ui.Transform.GameObject.AddComponent<OptionScreen>();
        layout.level = map.Root.GetComponent<Engine.UI.RectTransform>();
        layout.leftHome = home.Panels.leftHome?.GetComponent<Engine.UI.RectTransform>();
        var settings = SettingsScreens.Build(scene, root, ui.Transform, bindings, catalogue.Setting, audio, ui.Coins, battle.Controls.Root,
            battle.LeftControls.Root);
        settings.Register(ui.Directory);
        // Built after the settings, so the Reset progress card that the settings open lies over them.
        var daily = Daily(scene, ui, root, catalogue, weapons, skins, referee);
        var store = Stores(scene, catalogue, kit, skins, ui, home, map, battle, daily);
        settings.Screen.ResetProgress(scene, () => daily.Open(ProgressScreens.Reset));
        daily.LoadData.SettingControllerUI = settings.Controller;
        SurvivalScreen.Build(scene, ui, battle, home, context, player, start.AutoplaySeconds, start.Mode == GameStartOptions.Survival);
        var duel = DuelMode.Build(scene, ui, home, duelHolder!, kit, store, referee, weapons, pull, start.AutoplaySeconds, start.Mode == GameStartOptions.Duel);
        ui.Finish(scene);
        Minimap(scene, root, rig, battle, duel);
        ArtWarmup.MakeAll(scene, kit, skills, waves.SelectMany(tier => tier));
        Openers(scene, ui, map, start);
        if (start.AutoplaySeconds is not { } seconds || start.Mode != GameStartOptions.Campaign) return;
        Autoplay(scene, ui, home, map, battle, referee, seconds, hold: start.Screen != null, store);
        daily.Autoplay(ui.Transform.GameObject, () => !battle.Hud.GameObject.ActiveInHierarchy || referee.victory, Console.Out);
    }

    /// <summary>The daily quests, gift and lucky spin, and the Reset progress panel (which the settings screen opens).</summary>
    static ProgressScreens Daily(Scene scene, ScreenRoot ui, Transform root, Catalogue catalogue, WeaponManager weapons, ControllerSystemSkins skins,
        SystemDamage referee)
    {
        var daily = ProgressScreens.Build(scene, ui.Transform, root, catalogue, ui.Coins, weapons, skins, referee);
        ui.Directory.Register(ScreenNames.Quests, () => daily.Open(ProgressScreens.Quests));
        ui.Directory.Register(ScreenNames.Gift, () => daily.Open(ProgressScreens.Gift));
        ui.Directory.Register(ScreenNames.Spin, () => daily.Open(ProgressScreens.Spin));
        return daily;
    }

    /// <summary>
    /// The store in the home screen (its tile, S or the pad's Y opens it), the campaign's weapon unlocks, player 1's
    /// loadout pickers on the map, and the battle controls' power slots with the stock they spend. The stores hold the
    /// weapon, costume and power records from here on, so the daily prizes and resets save through them.
    /// </summary>
    static StoreScreen Stores(Scene scene, Catalogue catalogue, StageKit kit, ControllerSystemSkins skins, ScreenRoot ui, HomeScreen home,
        MapScreen map, BattleScreen battle, ProgressScreens daily)
    {
        var store = StoreScreen.Build(scene, home.MainScreen.Transform, catalogue, ui.Coins, skins,
            w => !UnbuiltWeapons.Contains(w.id) && kit.Weapons.Has(w.weaponPrefab));
        (store.Show, store.Leave, home.Panels.Store) = (home.Panels.StoreUI, home.Panels.backHome, store.Root);
        if (home.Panels.store is { } tile)
        {
            tile.Binding = ActionTable.Current.Get(ActionTable.HomeStore);
            HudWidgets.KeyBadge(scene, tile.Transform, KeyList.KeyName(tile.Binding.Key), new Vector2(1f, 1f), new Vector2(-12, -12), 18f);
        }
        store.Register(ui.Directory);
        map.Stars.AllWeapon = store.Weapons;
        var pickers = LoadoutPickers.Build(scene, map.Root.Transform, home.Popups, store.Costumes, store.Weapons, new CampaignWaves(map.Nodes));
        (map.Nodes.controllerAll, pickers.back) = (pickers, home.Panels.back);
        var slotQuest = GameData.QuestCounting(catalogue, QuestEvent.PowerSlot);
        foreach (var layout in new[] { battle.Controls, battle.LeftControls }) PowerSlots.Stock(PowerSlots.Of(layout), store.Powers, slotQuest, daily.QuestScreen);
        (daily.LoadData.SkinUI, daily.LoadData.WeaponStoreUI, daily.LoadData.PowerUI) = (store.Costumes, store.Weapons, store.Powers);
        daily.Wheel.weaponStore = store.Weapons;
        return store;
    }

    /// <summary>The victory face's "Next": back to the map, which now shows the next node, and straight into it.</summary>
    static void PlayNext(SettingMenuUI menu, MapScreen? map)
    {
        menu.ChoiceLevel();
        map?.Nodes.NextPlayable()?.ActionWave();
    }

    /// <summary>The screens that open from a running wave, and what the game opens on.</summary>
    static void Openers(Scene scene, ScreenRoot ui, MapScreen map, GameStart start)
    {
        Phase? Chosen() => start.Wave is { } w ? map.Nodes.Find(w.Tier, w.Number) : map.Nodes.NextPlayable();
        void Fight() => Chosen()?.ActionWave();
        ui.Directory.Register(ScreenNames.Battle, Fight);
        ui.Directory.Register(ScreenNames.Pause, () =>
        {
            Fight();
            ui.Menu.Pause();
        });
        if (start.Screen == null && start.Wave == null) return;
        var opener = ui.Transform.GameObject.AddComponent<StartScreen>();
        opener.open = start.Screen != null ? () => ui.Directory.Open(start.Screen) : Fight;
    }

    static void Autoplay(Scene scene, ScreenRoot ui, HomeScreen home, MapScreen map, BattleScreen battle, SystemDamage referee, double seconds, bool hold,
        StoreScreen store)
    {
        var autoplay = ui.Transform.GameObject.AddComponent<CampaignAutoplay>();
        autoplay.adventure = home.Adventure;
        autoplay.battle = map.Battle;
        autoplay.referee = referee;
        autoplay.hud = battle.Hud;
        autoplay.report = new WaveReport(Console.Out);
        autoplay.seconds = seconds;
        autoplay.hold = hold;
        autoplay.leave = ui.Menu.ChoiceLevel;
        var shopper = new StoreShopper(store.Weapons, store.Costumes, store.Powers, store.Tabs, Console.Out);
        autoplay.betweenWaves = () => store.Visit(shopper.Shop);
        ui.Transform.GameObject.AddComponent<PowerSlotPilot>().slots = [PowerSlots.Of(battle.Controls), PowerSlots.Of(battle.LeftControls)];
    }

    /// <summary>The minimap, shown with the battle screen only; the camera frames the fight around it and the battle and duel screens' controls.</summary>
    static void Minimap(Scene scene, Transform root, GameObject rig, BattleScreen battle, DuelScreen duel)
    {
        var minimap = scene.CreateObject("Minimap Holder", root);
        var map = MiniMapView.Build(scene, minimap.Transform, height: 2f, size: 9f, min: 6f, max: 14f);
        var free = rig.AddComponent<FreeScreenArea>();
        free.Camera = rig.GetComponent<FollowCamera>();
        free.Covers.AddRange(battle.Covers);
        free.Covers.AddRange(duel.Covers);
        if (map.GetComponent<ViewportFrame>()?.Frame is { } mapArea) free.Covers.Add(mapArea);
        var showMinimap = root.GameObject.AddComponent<ShownWithScreen>();
        showMinimap.screen = battle.Hud.GameObject;
        showMinimap.shown = minimap;
    }

    /// <summary>The main camera, framed by the follow rig on the fighters, which shakes it after hits; returns the rig.</summary>
    static GameObject Camera(Scene scene, Transform root)
    {
        var camera = scene.CreateObject("Main Camera", root).AddComponent<WorldCamera>();
        camera.OrthographicSize = CameraSize;
        camera.BackgroundColor = Color.FromHex("#1F2A3A");
        camera.Transform.LocalPosition = new Vector3(CameraCentre, 0f);

        return MatchCameraRig.Build(scene, root, camera, CameraSize, active: true);
    }
}
