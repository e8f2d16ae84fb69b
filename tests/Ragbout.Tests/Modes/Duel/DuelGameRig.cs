using Ragbout.Content.Game;
using Ragbout.Control;
using Ragbout.Data;
using Ragbout.Economy.Pickers;
using Ragbout.Engine;
using Ragbout.Engine.Input;
using Ragbout.Engine.Platform;
using Ragbout.Engine.UI;
using Ragbout.Modes.Duel;
using Ragbout.Tests.Data;
using Ragbout.UI;
using EngineInput = Ragbout.Engine.Input.Input;

namespace Ragbout.Tests.Modes.Duel;

/// <summary>
/// The whole game scene opened on the duel panel, headless, with the players' devices chosen and four simulated
/// gamepads to plug in: each player's cursor, tiles and pop-ups, and a player's menu presses (up, down, left, right,
/// press, back) on whichever device that player holds.
/// </summary>
internal sealed class DuelGameRig : IDisposable
{
    public const float Frame = 1f / 60f;

    public enum Press { Up, Down, Left, Right, Confirm, Back, Change }

    readonly TempFolder folder = new();
    public readonly Engine.Scene Scene = new();
    public readonly DuelLobby Lobby;
    public readonly NewControllerAll2Player Pickers;
    public readonly PlayerFocus P1Cursor, P2Cursor;

    public DuelGameRig(PlayerDevice p1, PlayerDevice p2)
    {
        DataFolder.Use(folder.Path);
        PreferenceStore.Use(new PreferenceStoreFile(folder.File(PreferenceStore.FileName)));
        Advertising.Use(Scene);
        for (var pad = 0; pad < Gamepads.Max; pad++) EngineInput.Simulation.ConnectGamepad(pad);
        GameScene.Build(Scene, GameData.Load(Catalogue.DefaultFolder)!, new GameStart(Screen: ScreenNames.Duel));
        Step(2);
        Lobby = Scene.FindObjectOfType<DuelLobby>()!;
        (Lobby.devices!.p1, Lobby.devices.p2) = (p1, p2);
        Pickers = Scene.FindObjectOfType<NewControllerAll2Player>()!;
        var cursors = Scene.FindObjectsOfType<PlayerFocus>(includeInactive: true);
        P1Cursor = cursors.Single(c => Named(c.Transform, "P1 Box"));
        P2Cursor = cursors.Single(c => Named(c.Transform, "P2 Box"));
        Step(3);
    }

    public void Dispose()
    {
        for (var pad = 0; pad < Gamepads.Max; pad++) EngineInput.Simulation.ConnectGamepad(pad, false);
        folder.Dispose();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            EngineInput.BeginFrame();
            Scene.Tick(Frame);
        }
    }

    /// <summary>One press and release (a frame each) of what the device does for <paramref name="press"/>, then a few frames more.</summary>
    public void Do(PlayerDevice device, Press press)
    {
        if (device.Kind == DeviceKind.Gamepad)
        {
            var button = press switch
            {
                Press.Up => GamepadButton.DPadUp,
                Press.Down => GamepadButton.DPadDown,
                Press.Left => GamepadButton.DPadLeft,
                Press.Right => GamepadButton.DPadRight,
                Press.Confirm => GamepadButton.A,
                Press.Back => GamepadButton.B,
                _ => GamepadButton.X,
            };
            EngineInput.Simulation.SetGamepadButton(device.Pad, button, true);
            Step();
            EngineInput.Simulation.SetGamepadButton(device.Pad, button, false);
        }
        else
        {
            var k = device.Keys;
            var key = press switch
            {
                Press.Up => k.Up,
                Press.Down => k.Down,
                Press.Left => k.Left,
                Press.Right => k.Right,
                Press.Confirm => k.Jump,
                Press.Back => k.Skill,
                _ => k.Throw,
            };
            EngineInput.Simulation.SetKey(key, true);
            Step();
            EngineInput.Simulation.SetKey(key, false);
        }
        Step(3);
    }

    /// <summary>Holds a key or a pad's button down for a frame and lets it go in the next one.</summary>
    public void Tap(PlayerDevice device, Key key, GamepadButton button)
    {
        Set(true);
        Step();
        Set(false);
        Step();

        void Set(bool down)
        {
            if (device.Kind == DeviceKind.Gamepad) EngineInput.Simulation.SetGamepadButton(device.Pad, button, down);
            else EngineInput.Simulation.SetKey(key, down);
        }
    }

    /// <summary>Starts the duel from the panel (Enter) and lets it come in.</summary>
    public void Fight()
    {
        EngineInput.Simulation.SetKey(Key.Enter, true);
        Step();
        EngineInput.Simulation.SetKey(Key.Enter, false);
        Step(60);
    }

    /// <summary>The button of a tile or other control by its object's name under an ancestor of that name.</summary>
    public Button Control(string name, string under) =>
        Scene.FindObjectsOfType<Button>(includeInactive: true).First(b => b.GameObject.Name == name && Named(b.Transform, under));

    /// <summary>Whether <paramref name="t"/> or one of its ancestors has that name.</summary>
    public static bool Named(Transform t, string name)
    {
        for (var p = t; p != null; p = p.Parent)
            if (p.GameObject.Name == name) return true;
        return false;
    }
}
