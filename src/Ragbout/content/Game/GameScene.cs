using System.Numerics;
using Ragbout.Content.Hud;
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

/// <summary>
/// The game's one scene, as it starts: the data is loaded, then the camera with its rig, the audio manager, the
/// referee, the movement input, the catalogue holders, the screens and the campaign's wave starter are made. The game
/// opens on the home screen, whose "Fight" button starts the selected wave. In automatic play the player fighter
/// fights on its autopilot and the waves follow one another by themselves, each reported on the standard output.
/// </summary>
public static class GameScene
{
    const float CameraSize = 6.8f;
    const float MoveForce = 2.6f;
    static readonly Vector2 CameraCentre = new(0f, 2.4f);

    /// <summary>Builds the game on its loaded data; <paramref name="autoplaySeconds"/> is the length of an automatic run, none when a person plays.</summary>
    public static void Build(Scene scene, Catalogue catalogue, double? autoplaySeconds)
    {
        FightPhysics.Apply(scene.Physics);
        var root = scene.CreateObject("Game").Transform;

        var rig = Camera(scene, root);
        var audio = scene.CreateObject("Audio Manager", root).AddComponent<Audio>();
        audio.sounds = SoundTable.Build();
        var referee = scene.CreateObject("Referee", root).AddComponent<SystemDamage>();
        var pull = scene.CreateObject("Movement Input", root).AddComponent<Pull>();
        pull.force = MoveForce;

        var holders = scene.CreateObject("Catalogue", root);
        var weapons = holders.AddComponent<WeaponManager>();
        var skins = holders.AddComponent<ControllerSystemSkins>();
        var starter = scene.CreateObject("Campaign", root).AddComponent<CampaignStarter>();

        var ui = GameUi.Build(scene, new GameUiNeeds(referee, starter.ActionWave, starter.NextWave, root));
        ui.ConnectMovement(pull);
        starter.menuUI = ui.Menu;
        var minimap = scene.CreateObject("Minimap Holder", root);
        var map = MiniMapView.Build(scene, minimap.Transform, height: 2f, size: 9f, min: 6f, max: 14f);
        var free = rig.AddComponent<FreeScreenArea>();
        free.Camera = rig.GetComponent<FollowCamera>();
        free.Covers.AddRange(ui.BattleCovers);
        if (map.GetComponent<ViewportFrame>()?.Frame is { } mapArea) free.Covers.Add(mapArea);
        var showMinimap = root.GameObject.AddComponent<ShownWithScreen>();
        showMinimap.screen = ui.Menu.BattleUI;
        showMinimap.shown = minimap;

        WeaponTemplates.Bind(catalogue.Weapons);
        weapons.weaponItem = catalogue.Weapons;
        skins.cotsume = catalogue.Cotsumes;
        starter.waves = WaveTemplates.Create(WaveDesigns.All, new WaveContext(catalogue, weapons, skins, referee, ui.Hud));
        starter.Played = CampaignPlayer.Template(catalogue, ui, pull, autopilot: autoplaySeconds != null);
        ArtWarmup.MakeAll(scene, catalogue, starter.waves);
        if (autoplaySeconds is not { } seconds) return;

        var autoplay = starter.GameObject.AddComponent<CampaignAutoplay>();
        autoplay.starter = starter;
        autoplay.referee = referee;
        autoplay.hud = ui.Hud;
        autoplay.fight = ui.FightButton;
        autoplay.report = new WaveReport(Console.Out);
        autoplay.seconds = seconds;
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
