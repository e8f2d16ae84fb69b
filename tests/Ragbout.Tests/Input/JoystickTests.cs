/*
 * Drives a Joystick through the UI harness with pointer, keys and gamepad, and checks the axes it
 * reports. Stick builds the zone and ring and returns the ring's centre in window pixels, where y
 * grows downwards, while the joystick's axes count up as positive. Tests set the simulated devices
 * first and then step the harness, since the joystick is read after a frame has passed.
 */
using System.Numerics;
using Ragbout.Core;
using Ragbout.Engine.Input;
using Ragbout.Engine.UI;
using Ragbout.Tests.UI;
using EngineInput = Ragbout.Engine.Input.Input;

namespace Ragbout.Tests.InputSystem;

public class JoystickTests : ResetsProcessState
{
    /// <summary>A joystick whose zone is the left half of the screen, with a ring of radius 100 (UI units = pixels here) at (400, 300) from the bottom-left.</summary>
    static (UiHarness ui, Joystick stick, Vector2 ringCentre) Stick(StickBinding? binding = null)
    {
        var ui = new UiHarness();
        var zone = ui.Element("zone");
        zone.AnchorMin = Vector2.Zero;
        zone.AnchorMax = new Vector2(0.5f, 1f);
        zone.SizeDelta = Vector2.Zero;
        var ring = ui.Element("ring", zone.Transform).Anchor(Vector2.Zero, new Vector2(200, 200), new Vector2(300, 200));
        // With the pivot at the bottom-left corner, the 200 by 200 ring placed at (300, 200) has
        // its centre at (400, 300).
        ring.Pivot = Vector2.Zero;
        var stick = zone.GameObject.AddComponent<Joystick>();
        stick.Background = ring;
        stick.Binding = binding;
        ui.Step();
        // Flips the centre's height for the pointer: 300 up from the bottom of a 1080 pixel screen
        // is 780 down from the top.
        return (ui, stick, new Vector2(400, 1080 - 300));
    }

    [Theory]
    [InlineData(50f, 0f, 0.5f, 0f)]       // half way right
    [InlineData(0f, -100f, 0f, 1f)]       // up by the radius (window y grows downwards)
    [InlineData(-300f, 0f, -1f, 0f)]      // past the ring: clamped to the rim
    [InlineData(60f, 80f, 0.6f, -0.8f)]   // down-right on the rim
    public void A_drag_from_the_zone_deflects_the_axes_by_the_offset_over_the_radius(float dx, float dy, float x, float y)
    {
        var (ui, stick, centre) = Stick();
        // The press lands on the centre, so the second, still held position is the whole offset.
        // An offset of (60, 80) has length 100, equal to the radius, and reads (0.6, -0.8);
        // releasing brings the axes back to zero.
        ui.Pointer(centre, true);
        ui.Pointer(centre + new Vector2(dx, dy), true);

        Assert.Equal(x, stick.Horizontal, 3);
        Assert.Equal(y, stick.Vertical, 3);

        ui.Pointer(centre + new Vector2(dx, dy), false);
        Assert.Equal(Vector2.Zero, stick.Axes);
    }

    [Fact]
    public void A_press_outside_the_zone_does_not_move_it()
    {
        var (ui, stick, _) = Stick();
        ui.Pointer(new Vector2(1500, 500), true);
        // Moves by a full ring radius while held, so a stick that had taken the press would show
        // full deflection.
        ui.Pointer(new Vector2(1600, 500), true);
        Assert.Equal(Vector2.Zero, stick.Axes);
    }

    /// <summary>
    /// Opposite keys cancel out, and a diagonal keeps 1 on both axes instead of being scaled to
    /// length 1 as the gamepad's is.
    /// </summary>
    public static TheoryData<bool, Key[], Vector2> KeyCases => new()
    {
        { true, [Key.D], new Vector2(1, 0) },
        { true, [Key.A, Key.W], new Vector2(-1, 1) },
        { true, [Key.S], new Vector2(0, -1) },
        { true, [Key.A, Key.D], Vector2.Zero },
        { true, [Key.Left], Vector2.Zero },          // player 1 ignores player 2's keys
        { false, [Key.Right, Key.Up], new Vector2(1, 1) },
        { false, [Key.D], Vector2.Zero },
    };

    [Theory]
    [MemberData(nameof(KeyCases))]
    public void Keys_steer_each_players_joystick(bool playerOne, Key[] keys, Vector2 expected)
    {
        var (ui, stick, _) = Stick(playerOne ? ActionTable.Current.Player1 : ActionTable.Current.Player2);
        foreach (var k in keys) EngineInput.Simulation.SetKey(k, true);
        ui.Step();
        Assert.Equal(expected, stick.Axes);
    }

    [Fact]
    public void The_gamepad_stick_steers_it_with_the_dead_zone_removed_and_y_up()
    {
        var (ui, stick, _) = Stick(ActionTable.Current.Player1);
        EngineInput.Simulation.ConnectGamepad(0);
        // A deflection of 0.1 lies inside the dead zone and must read as exactly zero.
        EngineInput.Simulation.SetGamepadAxis(0, GamepadAxis.LeftX, 0.1f);
        ui.Step();
        Assert.Equal(Vector2.Zero, stick.Axes);

        EngineInput.Simulation.SetGamepadAxis(0, GamepadAxis.LeftX, 1f);
        // The gamepad reports up as negative y. Full right and full up together have length √2,
        // which is scaled back to 1, so each axis reads about 0.707.
        EngineInput.Simulation.SetGamepadAxis(0, GamepadAxis.LeftY, -1f);
        ui.Step();
        Assert.Equal(MathF.Sqrt(0.5f), stick.Horizontal, 3);
        Assert.Equal(MathF.Sqrt(0.5f), stick.Vertical, 3);
    }

    [Fact]
    public void A_drag_wins_over_the_keys_and_a_hidden_joystick_reads_zero()
    {
        var (ui, stick, centre) = Stick(ActionTable.Current.Player1);
        EngineInput.Simulation.SetKey(Key.D, true);
        ui.Pointer(centre, true);
        // The held key asks for +1 and the drag, one radius to the left, for -1. A result of -1
        // shows that the drag replaces the key; adding them would give 0.
        ui.Pointer(centre + new Vector2(-100, 0), true);
        Assert.Equal(-1f, stick.Horizontal, 3);

        // The key and the pointer are still held and no frame is stepped, so the zero has to come
        // from the hidden state itself.
        stick.GameObject.SetActive(false);
        Assert.Equal(Vector2.Zero, stick.Axes);
    }

    public enum Cover { None, DimmedScreen, CardOnTop, OtherHalf, PassThrough }

    [Theory]
    [InlineData(Cover.None, true)]
    [InlineData(Cover.DimmedScreen, false)]
    [InlineData(Cover.CardOnTop, false)]
    [InlineData(Cover.OtherHalf, true)]
    [InlineData(Cover.PassThrough, true)]
    public void Keys_and_the_pad_reach_a_joystick_only_while_nothing_lies_over_it(Cover cover, bool steers)
    {
        var (ui, stick, _) = Stick(ActionTable.Current.Player1);
        switch (cover)
        {
            case Cover.DimmedScreen:
                ui.Element("dim").Stretch(Vector2.Zero, Vector2.One).GameObject.AddComponent<Image>();
                break;
            case Cover.CardOnTop:
                var top = ui.Scene.CreateObject("card canvas");
                // The card sits on a separate canvas, and the high sort order puts it above the
                // joystick's.
                top.AddComponent<Canvas>().SortOrder = 100;
                ui.Scene.CreateObject("card", top.Transform).AddComponent<RectTransform>().Stretch(Vector2.Zero, Vector2.One)
                    .GameObject.AddComponent<Image>();
                break;
            case Cover.OtherHalf:
                // Starts at half the width, exactly where the zone ends, so it touches the zone
                // without lying over it.
                ui.Element("panel").Stretch(new Vector2(0.5f, 0f), Vector2.One).GameObject.AddComponent<Image>();
                break;
            case Cover.PassThrough:
                var glass = ui.Element("glass").Stretch(Vector2.Zero, Vector2.One);
                glass.GameObject.AddComponent<Image>();
                // The image covers the whole screen but lets raycasts through, so it must not
                // count as a cover.
                glass.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
                break;
        }
        EngineInput.Simulation.SetKey(Key.D, true);
        EngineInput.Simulation.ConnectGamepad(0);
        // The pad is pushed down while D is held, and the expected (1, 0) shows that the keys win
        // over the pad. Once D is released the pad takes over, and its raw 1 reads as -1.
        EngineInput.Simulation.SetGamepadAxis(0, GamepadAxis.LeftY, 1f);
        ui.Step(2);
        Assert.Equal(steers ? new Vector2(1, 0) : Vector2.Zero, stick.Axes);
        EngineInput.Simulation.SetKey(Key.D, false);
        ui.Step();
        Assert.Equal(steers ? new Vector2(0, -1) : Vector2.Zero, stick.Axes);
        Assert.Equal(!steers, stick.IsCovered);
    }
}
