using System.Numerics;
using Ragbout.Content.Costumes;
using Ragbout.Content.Fighters;
using Ragbout.Content.Skills;
using Ragbout.Content.Sounds;
using Ragbout.Content.Weapons;
using Ragbout.Control;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Platform;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;
using Ragbout.Fighters;
using Ragbout.Modes.Backgrounds;
using Ragbout.UI;
using Ragbout.Weapons;
using static Ragbout.Content.StageBox;
using static Ragbout.Content.StagePicture;

namespace Ragbout.Content.Dev.TestStage;

/// <summary>
/// The stage the fighters are tried out on: a floor between stone walls ("sky"), the same on both sides of the middle,
/// with a spike strip ("trap") and beyond it a pit ("deathZone") on each side, kill zones below and beside it, the player fighter steered by the
/// joystick, keyboard or gamepad, an AI enemy, and with the duel option a second human fighter (P2). Each human
/// fighter has its jump, skill and throw/pick buttons; the HP bars of the player and its opponent run along the top.
/// </summary>
public static class TestStage
{
    // The stage is the same on both sides of x = 0, so that neither side of a fight has the better ground: the two
    // fighters face each other across the middle with a spike strip behind each and a pit beyond that.
    const float WallX = 11f, SpikesX = 3.5f, PitInnerX = 6f, PitOuterX = 9f;
    const float FighterX = 1.75f;
    /// <summary>In the duel P2 faces P1 across the middle, and the AI enemy stands beyond P2's spikes.</summary>
    const float DuelEnemyX = 5.25f;
    const float CameraSize = 6.8f;
    static readonly Vector2 CameraCentre = new(0f, 1.9f);

    /// <summary>
    /// Builds the stage; but in the AI duel, which goes on round after round by itself, a fallen fighter brings up the
    /// round's result with Again and Quit.
    /// </summary>
    public static void Build(Scene scene, TestStageOptions options)
    {
        var stage = Spawn(scene, options);
        if (!AiSetup.Duel) TestStageResult.Build(scene, stage, () => Spawn(scene, options));
    }

    static GameObject Spawn(Scene scene, TestStageOptions options) =>
        scene.Spawn(new Template("Test Stage", s => BuildTree(s, options)), Vector3.Zero, Quaternion.Identity);

    static GameObject BuildTree(Scene scene, TestStageOptions options)
    {
        var root = scene.CreateObject("Test Stage");
        var stage = root.Transform;

        var camera = scene.CreateObject("Main Camera", stage).AddComponent<WorldCamera>();
        camera.OrthographicSize = CameraSize;
        camera.BackgroundColor = Color.FromHex("#BFE3F2");
        camera.Transform.LocalPosition = new Vector3(CameraCentre, 0);

        SoundTable.Manager(scene, stage);
        scene.CreateObject("Referee", stage).AddComponent<SystemDamage>();

        var pull = scene.CreateObject("Movement Input", stage).AddComponent<Pull>();
        pull.force = FighterTuning.MoveForce;
        pull.cameraRig = MatchCameraRig.Build(scene, stage, camera, CameraSize, active: false);

        Backdrop(scene, stage);
        Level(scene, stage);
        StageEdges.Build(scene, stage, WallX + 1f);
        var controls = TestStageUi.Build(scene, stage, pull, options);

        var player = Fighter(scene, stage, FighterTemplates.Player(), -FighterX);
        player.AddComponent<FindController>().pull = pull;
        var playerManager = player.GetComponent<PlayerManager>()!;
        playerManager.slider = controls.PlayerHealth;
        controls.Player.Jump.OnClick.Add(playerManager.setJump);
        if (AiSetup.Duel && controls.P2 is { } mirrorButtons)
        {
            MirrorDuel(scene, stage, player, pull, controls, mirrorButtons);
            return root;
        }
        var enemy = Fighter(scene, stage, FighterTemplates.Enemy(), options.Duel ? DuelEnemyX : FighterX);
        var p2 = controls.P2 is { } p2Buttons ? SecondPlayer(scene, stage, pull, p2Buttons, controls.OpponentHealth) : null;
        if (p2 == null) enemy.GetComponent<EnemyManager>()!.Slider = controls.OpponentHealth;

        var kit = Arm(scene, stage, player, enemy, pull, controls);
        if (p2 != null && kit != null && controls.P2 is { } duel)
            FighterArming.ArmP2(p2, kit.Catalogue.Weapons, kit.Weapons, new DuelWeaponButtons(null, null, duel.Weapon.skill, duel.Weapon.thowAndPick), duel.Caption);
        return root;
    }

    /// <summary>
    /// Makes the stage's player and enemy the match's: dressed and armed from the catalogue, the enemy on its AI and,
    /// in automatic play, the player on its autopilot through the stage's controls. The stage's kit, or none (after a
    /// log line) without a catalogue.
    /// </summary>
    internal static StageKit? Arm(Scene scene, Transform stage, GameObject player, GameObject enemy, Pull pull, TestStageControls controls,
        DuelOpponent? p2 = null)
    {
        var kit = AiSetup.LoadCatalogue() is { } catalogue
            ? new StageKit(catalogue, WeaponTemplates.Create(catalogue.Weapons, SkillTemplates.Create()), FighterTemplates.Player(), FighterTemplates.Enemy(),
                CostumePieces.Instance)
            : null;
        var pilotControls = new PilotControls(pull.JS ?? pull.P1, controls.Player.Jump, controls.Player.Weapon.skill, controls.Player.Weapon.thowAndPick);
        AiSetup.Stage(scene, stage, player, enemy, kit, pilotControls, controls.Player.Caption, p2);
        return kit;
    }

    /// <summary>
    /// The AI duel with the second human fighter: P1 and P2 stand mirrored across the middle, both on the autopilot
    /// through their own sticks and buttons, with no AI enemy; the duel arms, dresses and steers both every round and
    /// swaps their sides every other pair of rounds.
    /// </summary>
    static void MirrorDuel(Scene scene, Transform stage, GameObject player, Pull pull, TestStageControls controls, FighterButtons p2Buttons)
    {
        var template = FighterTemplates.Enemy(p2: true);
        var p2 = Fighter(scene, stage, template, FighterX);
        p2.GetComponent<EnemyManager>()!.Slider = controls.OpponentHealth;
        var p2Controls = new PilotControls(pull.P2, p2Buttons.Jump, p2Buttons.Weapon.skill, p2Buttons.Weapon.thowAndPick);
        var swapped = (FighterTemplates.Player(facingLeft: true), FighterTemplates.Enemy(p2: true, facingLeft: false));
        Arm(scene, stage, player, p2, pull, controls, new DuelOpponent(template, pull, p2Controls, p2Buttons.Caption, swapped));
    }

    /// <summary>The duel's P2: steered by its own stick, jumping on its own button, its health on the opponent's bar.</summary>
    static GameObject SecondPlayer(Scene scene, Transform stage, Pull pull, FighterButtons buttons, Slider health)
    {
        var p2 = Fighter(scene, stage, FighterTemplates.Enemy(p2: true), FighterX);
        var steering = p2.AddComponent<FindController>();
        steering.pull = pull;
        steering.P2 = true;
        var manager = p2.GetComponent<EnemyManager>()!;
        manager.Slider = health;
        buttons.Jump.OnClick.Add(manager.setJump);
        return p2;
    }

    /// <summary>A fighter standing on the floor at <paramref name="x"/>.</summary>
    static GameObject Fighter(Scene scene, Transform stage, Template template, float x) =>
        scene.Spawn(template, new Vector3(x, -BodyPlan.FootY + 0.02f, 0), Quaternion.Identity, stage);

    /// <summary>The follow camera that frames the fighters; it stays off until the first move.</summary>

    static void Backdrop(Scene scene, Transform stage)
    {
        Picture(scene, stage, "Sky", SandboxArt.Sky, new Vector2(0, 6f), -10, new Vector3(1600, 30, 1));
        foreach (var (x, y, size, speed) in new[] { (-7f, 5.6f, 1f, 0.22f), (4f, 4.8f, 0.7f, 0.15f), (12f, 6f, 0.5f, 0.1f) })
        {
            var cloud = Picture(scene, stage, "Cloud", SandboxArt.Cloud, new Vector2(x, y), -10, new Vector3(size, size, 1));
            cloud.SortingOrder = 1;
            cloud.Color = Color.White.WithAlpha(0.6f + 0.4f * size);
            var drift = cloud.GameObject.AddComponent<SandboxCloud>();
            drift.Speed = speed;
            drift.HalfSpan = 16f;
        }
        Picture(scene, stage, "Hills", SandboxArt.Hills, new Vector2(0, -0.2f), -9, new Vector3(1.5f, 1.5f, 1));
        Picture(scene, stage, "Bush", SandboxArt.Bush, new Vector2(-10f, -0.15f), -1, new Vector3(0.9f, 0.85f, 1));
        Picture(scene, stage, "Bush", SandboxArt.Bush, new Vector2(10f, -0.15f), -1, new Vector3(-0.9f, 0.8f, 1));
    }

    static void Level(Scene scene, Transform stage)
    {
        Floor(scene, stage, -PitInnerX, PitInnerX);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Floor(scene, stage, side < 0f ? -WallX : PitOuterX, side < 0f ? -PitOuterX : WallX);
            Wall(scene, stage, side * (WallX + 0.3f));

            var spikes = Picture(scene, stage, "Spikes", TestStageArt.Spikes(2), new Vector2(side * SpikesX, -0.05f), 1).GameObject;
            spikes.Tag = Tags.trap;
            Box(spikes, new Vector2(1.9f, 0.45f), new Vector2(0, 0.3f), trigger: true);

            var pitCentre = side * (PitInnerX + PitOuterX) / 2f;
            Picture(scene, stage, "Pit", TestStageArt.Pit, new Vector2(pitCentre, -0.05f), -2);
            var deathZone = scene.CreateObject("Death Zone", stage);
            deathZone.Tag = Tags.death;
            deathZone.Transform.LocalPosition = new Vector3(pitCentre, -TestStageArt.SlabDepth, 0);
            Box(deathZone, new Vector2(PitOuterX - PitInnerX + 2f, 1f), Vector2.Zero, trigger: true);
        }
    }

    /// <summary>A walkable slab from <paramref name="left"/> to <paramref name="right"/> with its top at y = 0.</summary>
    static void Floor(Scene scene, Transform stage, float left, float right)
    {
        var width = right - left;
        var floor = Picture(scene, stage, "Floor", TestStageArt.Slab((int)width), new Vector2((left + right) / 2f, -TestStageArt.SlabDepth), 0).GameObject;
        floor.Tag = Tags.ground;
        var box = Box(floor, new Vector2(width, TestStageArt.SlabDepth), new Vector2(0, TestStageArt.SlabDepth / 2f), trigger: false);
        box.Friction = 0.7f;
    }

    static void Wall(Scene scene, Transform stage, float x)
    {
        // In the floor's layer, over the slabs but behind the fighters.
        var picture = Picture(scene, stage, "Wall", TestStageArt.Wall, new Vector2(x, -TestStageArt.SlabDepth), 0);
        picture.SortingOrder = 10;
        var wall = picture.GameObject;
        wall.Tag = Tags.Sky;
        Box(wall, new Vector2(1f, TestStageArt.WallHeight), new Vector2(0, TestStageArt.WallHeight / 2f), trigger: false);
    }
}
