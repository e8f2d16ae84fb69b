/*
 * Turns one hand-written StageDesign into a playable round. Build spawns the object tree through a
 * template and hands TestStageResult both that tree and a callback that spawns another, so a
 * replay runs on newly built objects. BuildTree works in dependency order: the camera rig needs
 * the camera, the screen controls need the Pull, and TestStage.Arm comes last because it takes
 * both fighters and the controls. The static Design is shared between rounds and supplies the
 * layout as well as the fighters' starting positions.
 */
using System.Numerics;
using Ragbout.Content.Fighters;
using Ragbout.Content.Hazards;
using Ragbout.Content.Sounds;
using Ragbout.Content.Dev.TestStage;
using Ragbout.Content.Waves;
using Ragbout.Control;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;
using Ragbout.Fighters;
using Ragbout.UI;

namespace Ragbout.Content.Stages;

/// <summary>
/// The hazards stage: a long meadow with every hazard of the game running at once, from the gate by the left wall to
/// the one by the right, the player in the middle beside a crusher and an AI enemy across from it. The player is
/// steered as on the test stage (or plays by itself in automatic play), and a fallen fighter ends the round with the
/// test stage's result card.
/// </summary>
public static class HazardShowcase
{
    public const string Name = "hazards";

    /// <summary>
    /// Used for the camera and again for its rig, so both start from the same view size.
    /// </summary>
    const float CameraSize = 6.8f;

    /// <summary>
    /// Positions are set by hand and skip the floor and spawn checks of HazardRecipes, so moving a
    /// pit, wall or spawn point means moving its hazards too. The wall spikes sit at ±32, equal to
    /// HalfWidth, and the saw's ends, -9.5 and -6.5, lie 0.5 inside the pit from -10 to -6. The
    /// lift, rock and falling platform share the pit from 14 to 21: centred at 15.2, 17.7 and 19.9
    /// and 2 wide, they cover 14.2 to 16.2, 16.7 to 18.7 and 18.9 to 20.9.
    /// </summary>
    public static readonly StageDesign Design = new(StageTheme.Meadow, HalfWidth: 32f, Pits: [new(-10f, -6f), new(14f, 21f)],
        PlayerX: -2.5f, EnemyX: [2.5f],
        Props: [new(StagePropKind.Bush, -23.5f, 0.8f), new(StagePropKind.Bush, 6.6f, 0.7f), new(StagePropKind.Rock, 27.5f, 0.8f)])
    {
        Hazards =
        [
            new(HazardKind.GatePair, new(-29.5f, 0f)) { To = new(29f, 0f) },
            new(HazardKind.SpikeStrip, new(-32f, 2.6f)) { Variant = 2 },
            new(HazardKind.WallGun, new(-31.6f, 1f)) { Span = 18f },
            new(HazardKind.Crates, new(-25f, 0f)),
            new(HazardKind.MeteorShower, new(-21f, 5.5f)),
            new(HazardKind.Mine, new(-17f, 0f)),
            new(HazardKind.Mine, new(-15.8f, 0f)),
            new(HazardKind.SpikeSets, new(-13f, 0f)) { To = new(-11.6f, 0f), Period = 4f },
            new(HazardKind.Saw, new(-9.5f, 1.5f)) { To = new(-6.5f, 4.5f) },
            new(HazardKind.Laser, new(-4f, 5.2f)) { Span = 5.2f },
            new(HazardKind.Crusher, new(0f, 6.3f)) { Size = 2f, Span = 4.4f },
            new(HazardKind.SpikeStrip, new(5f, 0f)) { Variant = 1, Size = 2f },
            new(HazardKind.FireJet, new(8f, 0f)),
            new(HazardKind.Crates, new(10.7f, 0f)) { Variant = 1 },
            new(HazardKind.WanderingBox, new(3.5f, 3.8f)) { To = new(12.5f, 7.8f) },
            new(HazardKind.Gate, new(12.7f, 0f)) { To = new(-23f, 0f) },
            new(HazardKind.Lift, new(15.2f, -0.17f)) { Size = 2f, Span = 3.2f },
            new(HazardKind.CrumblingRock, new(17.7f, 1.6f)) { Size = 2f },
            new(HazardKind.FallingPlatform, new(19.9f, -0.17f)) { Size = 2f },
            new(HazardKind.SawLoop, new(17.5f, 0f)) { Path = [new(-2.5f, 5f), new(2.5f, 5f), new(0f, 7f)] },
            new(HazardKind.Vase, new(22.2f, 0f)),
            new(HazardKind.Vase, new(22.9f, 0f)),
            new(HazardKind.TimeBomb, new(24.2f, 0f)) { Period = 20f },
            new(HazardKind.Ram, new(25.6f, 0f)) { To = new(31.6f, 0f) },
            new(HazardKind.RockFall, new(28.5f, 5.5f)) { Period = 8f, Span = 14f },
            new(HazardKind.SpikeStrip, new(32f, 2.6f)) { Variant = 3 },
            new(HazardKind.Bomber, new(-15f, 9.5f)),
            new(HazardKind.Turret, new(-16.4f, 6.5f)) { Period = 4f },
        ],
    };

    /// <summary>Builds the stage; a fallen fighter brings up the round's result with Again (the stage anew) and Quit.</summary>
    public static void Build(Scene scene) => TestStageResult.Build(scene, Spawn(scene), () => Spawn(scene));

    static GameObject Spawn(Scene scene) => scene.Spawn(new Template("Hazards Stage", BuildTree), Vector3.Zero, Quaternion.Identity);

    /// <summary>
    /// Parents everything, fighters included, under the one root it returns, so the round can be
    /// handled as a single object.
    /// </summary>
    static GameObject BuildTree(Scene scene)
    {
        var root = scene.CreateObject("Hazards Stage");
        var stage = root.Transform;

        var camera = scene.CreateObject("Main Camera", stage).AddComponent<WorldCamera>();
        camera.OrthographicSize = CameraSize;
        camera.BackgroundColor = Color.FromHex("#BFE3F2");
        camera.Transform.LocalPosition = new Vector3(0f, 1.9f, 0f);

        scene.CreateObject("Audio Manager", stage).AddComponent<Audio>().sounds = SoundTable.Build();
        scene.CreateObject("Referee", stage).AddComponent<SystemDamage>();
        var pull = scene.CreateObject("Movement Input", stage).AddComponent<Pull>();
        pull.force = FighterTuning.MoveForce;
        pull.cameraRig = MatchCameraRig.Build(scene, stage, camera, CameraSize, active: true);

        StageBuilder.Build(scene, stage, Design);
        var controls = TestStageUi.Build(scene, stage, pull, new TestStageOptions { Title = "HAZARDS" });

        // Fighters are placed by their origin, so this height cancels the foot offset: origin plus
        // FootY comes to 0.02, just above the floor's top at y = 0.
        var standing = -BodyPlan.FootY + 0.02f;
        var player = scene.Spawn(FighterTemplates.Player(), new Vector3(Design.PlayerX, standing, 0f), Quaternion.Identity, stage);
        player.AddComponent<FindController>().pull = pull;
        var playerManager = player.GetComponent<PlayerManager>()!;
        playerManager.slider = controls.PlayerHealth;
        controls.Player.Jump.OnClick.Add(playerManager.setJump);
        // Only the first entry of EnemyX is used, so the design must hold at least one; further
        // entries would add no enemy here.
        var enemy = scene.Spawn(FighterTemplates.Enemy(), new Vector3(Design.EnemyX[0], standing, 0f), Quaternion.Identity, stage);
        enemy.GetComponent<EnemyManager>()!.Slider = controls.OpponentHealth;
        TestStage.Arm(scene, stage, player, enemy, pull, controls);
        return root;
    }
}
