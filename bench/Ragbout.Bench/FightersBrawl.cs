/*
 * Supplies the scene that FightersBench times, and the call that advances it by one frame. Build
 * wires each fighter to a simulated gamepad through a stick and a Pull, then registers it with a
 * BrawlScript that lives in the same scene. On every tick the script reads the fighters'
 * positions, writes the gamepad axes and calls the jumps, so the fight drives itself once Frame is
 * called repeatedly. The gamepads belong to the static EngineInput.Simulation rather than to the
 * scene, so a caller resets it when its run is over.
 */
using System.Numerics;
using Ragbout.Content.Fighters;
using Ragbout.Content.Sounds;
using Ragbout.Control;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Input;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Platform;
using Ragbout.Engine.Rendering;
using Ragbout.Fighters;
using Ragbout.UI;
using EngineInput = Ragbout.Engine.Input.Input;

namespace Ragbout.Bench;

/// <summary>
/// Four fighters, two a side, on a walled floor with the referee, the audio manager and the follow camera. Each one
/// is steered by its own gamepad stick through a movement input (two inputs, one player and one P2 each): it walks
/// at the nearest opponent, backs off now and then, and jumps every second and a half or so, so that the fists keep
/// landing. Nobody dies: the fight goes on for as long as it is timed.
/// </summary>
internal static class FightersBrawl
{
    /// <summary>
    /// Given to both HP and maxHP of every fighter, so that blows do not end the fight within a
    /// run.
    /// </summary>
    const float Toughness = 1e7f;
    /// <summary>
    /// The x of the walls' inner faces: each wall is 1 wide and centred half a unit further out, at
    /// ±11.5.
    /// </summary>
    const float WallX = 11f;

    public static Scene Build()
    {
        var scene = new Scene();
        var camera = scene.CreateObject("Main Camera").AddComponent<WorldCamera>();
        camera.OrthographicSize = 7f;
        camera.Transform.Position = new Vector3(0, 3f, 0);
        scene.CreateObject("Camera Rig").AddComponent<FollowCamera>().Camera = camera;
        var audio = scene.CreateObject("Audio Manager");
        // The object stays inactive until its sound table is set, so the component never runs
        // active without it.
        audio.SetActive(false);
        audio.AddComponent<Audio>().sounds = SoundTable.Build();
        audio.SetActive(true);
        scene.CreateObject("Referee").AddComponent<SystemDamage>();
        // Centred at y -1 and 2 high, the floor has its top at y 0, the height Spawn counts on.
        // Its width of 24 reaches the walls' outer faces at ±12.
        Solid(scene, "Floor", Tags.ground, new Vector2(0, -1f), new Vector2(2 * WallX + 2, 2f));
        Solid(scene, "Wall", Tags.Sky, new Vector2(-WallX - 0.5f, 5f), new Vector2(1f, 14f));
        Solid(scene, "Wall", Tags.Sky, new Vector2(WallX + 0.5f, 5f), new Vector2(1f, 14f));

        var script = scene.CreateObject("Brawl").AddComponent<BrawlScript>();
        var left = Input(scene, "Input A", 0, 1);
        var right = Input(scene, "Input B", 2, 3);
        // The pad must be the one behind this fighter's stick: Input gives its first pad to JS,
        // for the Player, and its second to P2. The order of the Add calls also sets each
        // fighter's index, which staggers its moves and settles ties between opponents.
        script.Add(Player(scene, left, -6f), 0);
        script.Add(P2(scene, left, -2f), 1);
        script.Add(Player(scene, right, 2f), 2);
        script.Add(P2(scene, right, 6f), 3);
        return scene;
    }

    /// <summary>One frame as the host runs it: the input first, then the scene.</summary>
    public static void Frame(Scene scene, float seconds)
    {
        EngineInput.BeginFrame();
        scene.Tick(seconds);
    }

    static void Solid(Scene scene, string name, string tag, Vector2 centre, Vector2 size)
    {
        var go = scene.CreateObject(name);
        go.Tag = tag;
        go.Transform.Position = new Vector3(centre, 0);
        go.AddComponent<Rigidbody2D>().BodyType = BodyType.Static;
        go.AddComponent<BoxCollider2D>().Size = size;
    }

    static Pull Input(Scene scene, string name, int playerPad, int p2Pad)
    {
        var pull = scene.CreateObject(name).AddComponent<Pull>();
        pull.force = 2.6f;
        pull.JS = Stick(scene, playerPad);
        pull.P2 = Stick(scene, p2Pad);
        return pull;
    }

    static Joystick Stick(Scene scene, int pad)
    {
        EngineInput.Simulation.ConnectGamepad(pad);
        var stick = scene.CreateObject("Stick " + pad).AddComponent<Joystick>();
        // With no keys bound, only the simulated gamepad can move the stick.
        stick.Binding = new StickBinding(Key.None, Key.None, Key.None, Key.None, pad);
        return stick;
    }

    static GameObject Spawn(Scene scene, Template template, Pull pull, float x, bool p2)
    {
        // Lifts the root by the depth of the feet below it, so that they start 0.02 above the
        // floor.
        var fighter = scene.Spawn(template, new Vector3(x, -BodyPlan.FootY + 0.02f, 0), Quaternion.Identity);
        var steering = fighter.AddComponent<FindController>();
        steering.pull = pull;
        steering.P2 = p2;
        return fighter;
    }

    static GameObject Player(Scene scene, Pull pull, float x)
    {
        var fighter = Spawn(scene, FighterTemplates.Player(), pull, x, p2: false);
        var manager = fighter.GetComponent<PlayerManager>()!;
        manager.HP = manager.maxHP = Toughness;
        manager.pull = pull;
        foreach (var arm in fighter.GetComponentsInChildren<HingeControl>()) arm.pull = pull;
        return fighter;
    }

    static GameObject P2(Scene scene, Pull pull, float x)
    {
        var fighter = Spawn(scene, FighterTemplates.Enemy(p2: true), pull, x, p2: true);
        var manager = fighter.GetComponent<EnemyManager>()!;
        manager.HP = manager.maxHP = Toughness;
        manager.pull = pull;
        return fighter;
    }

    /// <summary>Moves the sticks and presses the jumps of the four fighters, the same way in every run.</summary>
    sealed class BrawlScript : Behaviour
    {
        const int BackOffPeriod = 150, BackOffFrames = 24, JumpPeriod = 97;

        readonly List<(Transform root, int pad, bool playerSide, Action jump)> fighters = new();

        public void Add(GameObject fighter, int pad)
        {
            // A fighter must carry one of the two managers. Which one it has decides its side, and
            // its jump is looked up once here rather than every frame.
            var player = fighter.GetComponent<PlayerManager>();
            Action jump = player != null ? player.setJump : fighter.GetComponent<EnemyManager>()!.setJump;
            fighters.Add((fighter.Transform, pad, player != null, jump));
        }

        protected internal override void Update()
        {
            var frame = Time.FrameCount;
            for (var i = 0; i < fighters.Count; i++)
            {
                var (root, pad, playerSide, jump) = fighters[i];
                var toward = MathF.Sign(NearestOpponentX(root, playerSide) - root.Position.X);
                // Counted in frames, not seconds, so the pattern is the same at any frame length.
                // The offset of 37 per index staggers the retreats: fighter 0 backs off in frames
                // 0 to 23, fighter 1 in 113 to 136.
                var backOff = (frame + i * 37) % BackOffPeriod < BackOffFrames;
                EngineInput.Simulation.SetGamepadAxis(pad, GamepadAxis.LeftX, backOff ? -toward : toward);
                // Fighters 0 to 3 first jump at frames 0, 44, 88 and 35, then every 97 frames.
                if ((frame + i * 53) % JumpPeriod == 0) jump();
            }
        }

        float NearestOpponentX(Transform root, bool playerSide)
        {
            var x = root.Position.X;
            var best = float.MaxValue;
            // Starting from the fighter's own x gives a direction of 0, a centred stick, when
            // there is no opponent.
            var nearest = x;
            foreach (var (other, _, side, _) in fighters)
            {
                if (side == playerSide) continue;
                var d = MathF.Abs(other.Position.X - x);
                // The strict comparison keeps the first added on a tie: from x -2, opponents at -6
                // and 2 are both 4 away, and -6 wins.
                if (d < best)
                {
                    best = d;
                    nearest = other.Position.X;
                }
            }
            return nearest;
        }
    }
}
