using System.Numerics;
using Ragbout.Control;
using Ragbout.Engine;
using Ragbout.Engine.Input;
using Ragbout.Engine.UI;
using Ragbout.Data;
using Ragbout.Tests.Fighters;
using Ragbout.Weapons;
using EngineInput = Ragbout.Engine.Input.Input;

namespace Ragbout.Tests.Control;

/// <summary>The autopilot plays through a person's controls: the joystick into the movement input, and the buttons.</summary>
public sealed class AutopilotTests : ResetsProcessState
{
    const float Force = 3f;

    readonly Engine.Scene scene;
    readonly Joystick stick;
    readonly Pull pull;
    readonly Ragbout.Fighters.PlayerManager player;
    readonly Autopilot pilot;
    readonly Ragbout.Fighters.EnemyManager enemy;
    readonly List<string> pressed = new();
    readonly Canvas canvas;

    public AutopilotTests()
    {
        EngineInput.Simulation.Reset();
        EngineInput.Simulation.SetScreenSize(1920, 1080);
        (scene, _) = Rigs.Arena();
        canvas = scene.CreateObject("canvas").AddComponent<Canvas>();
        var zone = scene.CreateObject("stick", canvas.Transform).AddComponent<RectTransform>().Anchor(Vector2.Zero, new Vector2(300), new Vector2(80));
        stick = zone.GameObject.AddComponent<Joystick>();
        pull = scene.CreateObject("pull").AddComponent<Pull>();
        pull.force = Force;
        pull.JS = stick;
        player = Rigs.Player(scene);
        player.GameObject.AddComponent<FindController>().pull = pull;
        enemy = Rigs.Enemy(scene);
        enemy.Transform.Position = new Vector3(20f, 0f, 0f);
        pilot = AiSetup.Pilot(player.GameObject, new PilotControls(stick, Button("jump"), Button("skill"), Button("throw")), skillInterval: 0.5f);
        pilot.timeToMoveTarget = 0f;
        // A jump try jumps three times in four: twenty tries a second make a second without a jump next to impossible.
        pilot.timeToJump = 0.05f;
    }

    Button Button(string name)
    {
        var rect = scene.CreateObject(name, canvas.Transform).AddComponent<RectTransform>().Anchor(new Vector2(1, 0), new Vector2(100));
        rect.GameObject.AddComponent<Image>();
        var button = rect.GameObject.AddComponent<Button>();
        button.OnClick.Add(() => pressed.Add(name));
        return button;
    }

    void Run(float seconds)
    {
        for (var t = 0f; t < seconds - 1e-4f; t += Rigs.Frame)
        {
            EngineInput.BeginFrame();
            scene.Tick(Rigs.Frame);
        }
    }

    [Fact]
    public void It_holds_the_stick_towards_the_enemy_and_runs_at_the_movement_input_s_force_and_presses_the_buttons()
    {
        Rigs.Settle(scene);
        var from = player.Transform.Position.X;
        Run(1f);
        Assert.Equal(1f, stick.Horizontal);
        Assert.Equal(Force, pull.InputX);
        // The movement input moves the fighter force × force units a second, as it moves a person's.
        Assert.InRange(player.Transform.Position.X - from, Force * Force * 0.9f, Force * Force * 1.1f);
        Assert.Contains("jump", pressed);
        // Unarmed, it has no skill to fire.
        Assert.DoesNotContain("skill", pressed);
    }

    /// <summary>
    /// It pushes the stick all the way to the foe's side, as a person does, wherever the foe stands: a foe high above
    /// and a little to one side still gets the full input towards it (aimed straight at such a foe, the stick would
    /// stay inside the dead zone and the fighter would stand still under it).
    /// </summary>
    [Theory]
    [InlineData(5f, 0f, 1f)]
    [InlineData(-5f, 0f, -1f)]
    [InlineData(0.5f, 2.5f, 1f)]
    [InlineData(-0.5f, 2.5f, -1f)]
    [InlineData(1f, -2f, 1f)]
    public void It_pushes_the_stick_all_the_way_to_the_foe_s_side(float foeX, float foeY, float stickX)
    {
        enemy.Transform.Position = player.Transform.Position + new Vector3(foeX, foeY, 0f);
        Rigs.Settle(scene);

        Assert.Equal(stickX, stick.Horizontal, 0.05f);
        Assert.Equal(stickX * Force, pull.InputX);
    }

    [Fact]
    public void Each_pilot_reacts_to_the_start_after_its_own_delay_about_the_ai_s()
    {
        Rng.Seed(4);
        var controls = new PilotControls(stick, null, null, null);
        var delays = Enumerable.Range(0, 8).Select(_ => AiSetup.Pilot(scene.CreateObject("fighter"), controls, 5f).timeToMoveTarget).ToArray();
        Assert.All(delays, d => Assert.InRange(d, AiSetup.ReactionMin, AiSetup.ReactionMax));
        Assert.True(delays.Distinct().Count() > 1, "every pilot starts after the same delay");
    }

    /// <summary>
    /// Armed, it presses the skill button while the skill is ready, its own rhythm allows a press and the foe stands
    /// in its line (on the side it faces, within reach); with a ready volley launcher it lets go of the stick once the
    /// foe is within the weapon's range and it may press (until then, and after the press until the next, it closes in);
    /// with a ready gun it lets go of the stick within the gun's stand-off, press or no press.
    /// </summary>
    [Theory]
    [InlineData("Arrow", 5f, true, true, true, 1f)]
    [InlineData("Arrow", -5f, true, true, false, -1f)]
    [InlineData("Arrow", 12f, true, true, false, 1f)]
    [InlineData("Arrow", 5f, false, true, false, 1f)]
    [InlineData("Arrow", 3f, true, true, true, 0f)]
    [InlineData("Arrow", 3f, true, false, false, 0f)]
    [InlineData("Arrow", 3f, false, false, false, 1f)]
    [InlineData("SandalMul", 3f, true, true, true, 1f)]
    [InlineData("SandalMul", -3f, true, true, false, 0f)]
    [InlineData("SandalMul", 3f, true, false, false, 1f)]
    [InlineData("SandalMul", 3f, false, true, false, 1f)]
    [InlineData("SandalMul", 6f, true, true, true, 1f)]
    public void Armed_it_fires_at_a_foe_in_line_and_holds_its_ground_as_its_weapon_asks(string skill, float foeX, bool ready, bool mayPress, bool fires,
        float stickX)
    {
        var held = Arm(skill);
        enemy.Transform.Position = new Vector3(foeX, 0f, 0f);
        Rigs.Settle(scene);
        pressed.Clear();
        held.acceptToFire = ready;
        held.timeToFire = ready ? 0f : 100f;
        pilot.timeSkill = mayPress ? 0f : 100f;

        // Long enough for a press, too short for the fighters to meet.
        Run(0.1f);

        Assert.Equal(fires, pressed.Contains("skill"));
        Assert.Equal(stickX, stick.Horizontal);
    }

    /// <summary>Gives the player a held weapon of that skill family, served by its pick-up as a person's is.</summary>
    WeaponController Arm(string skill, GameObject? fighter = null)
    {
        fighter ??= player.GameObject;
        var go = scene.CreateObject("weapon", fighter.Transform);
        var held = go.AddComponent<WeaponController>();
        held.weapon = new Weapon { id = "99", timesToCD = 100, skill = skill };
        held.FirePoint = scene.CreateObject("fire point", go.Transform).Transform;
        if (fighter.GetComponent<Ragbout.Fighters.PlayerManager>() != null) fighter.AddComponent<PickWeapon>();
        else fighter.AddComponent<PickWeaponP2>();
        return held;
    }

    /// <summary>
    /// Either player fires at a foe on the side its body faces, whichever side that is: the mirror duel turns both
    /// round on swapped sides (P1 facing left, P2 right).
    /// </summary>
    [Theory]
    [InlineData(false, false, 5f, true)]
    [InlineData(false, false, -5f, false)]
    [InlineData(false, true, -5f, true)]
    [InlineData(false, true, 5f, false)]
    [InlineData(true, true, -5f, true)]
    [InlineData(true, true, 5f, false)]
    [InlineData(true, false, 5f, true)]
    [InlineData(true, false, -5f, false)]
    public void Each_player_fires_at_a_foe_on_the_side_its_body_faces(bool p2Seat, bool facingLeft, float foeX, bool fires)
    {
        Ragbout.Fighters.Fighter shooter = player, foe = enemy;
        var buttons = pilot;
        if (p2Seat)
        {
            pilot.Enabled = false;
            var p2 = Rigs.Enemy(scene);
            p2.P2 = true;
            var steering = p2.GameObject.AddComponent<FindController>();
            (steering.pull, steering.P2) = (pull, true);
            buttons = AiSetup.Pilot(p2.GameObject, new PilotControls(stick, Button("P2 jump"), Button("skill"), Button("P2 throw")), skillInterval: 0.5f);
            buttons.timeToMoveTarget = 0f;
            (shooter, foe) = (p2, player);
        }
        var turned = scene.CreateObject("Body", shooter.Transform).Transform;
        if (facingLeft) turned.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        var held = Arm(skill: "Arrow", shooter.GameObject);
        foe.Transform.Position = new Vector3(foeX, 0f, 0f);
        Rigs.Settle(scene);
        pressed.Clear();
        (held.acceptToFire, held.timeToFire, buttons.timeSkill) = (true, 0f, 0f);

        Run(0.1f);

        Assert.Equal(fires, pressed.Contains("skill"));
    }

    [Fact]
    public void Under_a_card_over_the_controls_it_lets_go_and_presses_nothing()
    {
        Rigs.Settle(scene);
        var cover = scene.CreateObject("card", canvas.Transform).AddComponent<RectTransform>().Stretch(Vector2.Zero, Vector2.One);
        cover.GameObject.AddComponent<Image>();
        Run(0.1f);
        pressed.Clear();
        var from = player.Transform.Position.X;
        Run(1f);
        Assert.Equal(0f, stick.Horizontal);
        Assert.Equal(from, player.Transform.Position.X, 3);
        Assert.Empty(pressed);
    }

    [Fact]
    public void P2_on_the_autopilot_goes_for_P1_through_P2s_own_stick_and_buttons_only_while_the_duel_has_focus()
    {
        pilot.Enabled = false;
        var zone = scene.CreateObject("P2 stick", canvas.Transform).AddComponent<RectTransform>().Anchor(new Vector2(1, 0), new Vector2(300), new Vector2(-80, 80));
        var p2Stick = zone.GameObject.AddComponent<Joystick>();
        (pull.JS, pull.P1, pull.P2) = (null, stick, p2Stick);
        var p2 = Rigs.Enemy(scene);
        p2.P2 = true;
        p2.Transform.Position = new Vector3(20f, 0f, 0f);
        var steering = p2.GameObject.AddComponent<FindController>();
        (steering.pull, steering.P2) = (pull, true);
        var p2Pilot = AiSetup.Pilot(p2.GameObject, new PilotControls(p2Stick, Button("P2 jump"), Button("P2 skill"), Button("P2 throw")), skillInterval: 0.5f);
        (p2Pilot.timeToMoveTarget, p2Pilot.timeToJump) = (0f, 0.05f);
        Rigs.Settle(scene);
        pressed.Clear();

        Run(1f);
        Assert.Equal(-1f, p2Stick.Horizontal);
        Assert.Equal(0f, stick.Horizontal);
        Assert.Equal(-Force, pull.InputXP2);
        Assert.Contains("P2 jump", pressed);
        Assert.All(pressed, name => Assert.StartsWith("P2 ", name));

        var cover = scene.CreateObject("winner popup", canvas.Transform).AddComponent<RectTransform>().Stretch(Vector2.Zero, Vector2.One);
        cover.GameObject.AddComponent<Image>();
        Run(0.1f);
        pressed.Clear();
        Run(1f);
        Assert.Equal(0f, p2Stick.Horizontal);
        Assert.Empty(pressed);
    }
}
