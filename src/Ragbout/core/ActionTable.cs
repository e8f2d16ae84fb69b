using Ragbout.Engine;
using Ragbout.Engine.Input;

namespace Ragbout.Core;

/// <summary>
/// Every key and gamepad button of the game in one table the game owns: the two players' sticks and buttons (with the
/// three power slots and pause), the result popup's and the home screen's keys, the minimap zoom, the menus (the
/// engine's own widget keys), the window's fullscreen key, the developer's debug keys, the sandbox's keys and the test stage's. Buttons hold the binding
/// objects themselves, so rebinding one here changes every button bound to it.
/// </summary>
public sealed class ActionTable
{
    public const string Pause = "pause";
    public const string P1Jump = "p1.jump";
    public const string P1Throw = "p1.throw";
    public const string P1Skill = "p1.skill";
    public const string P1Power1 = "p1.power1";
    public const string P1Power2 = "p1.power2";
    public const string P1Power3 = "p1.power3";
    public const string P2Jump = "p2.jump";
    public const string P2Throw = "p2.throw";
    public const string P2Skill = "p2.skill";
    public const string MinimapZoomOut = "minimap.zoom-out";
    public const string MinimapZoomIn = "minimap.zoom-in";
    public const string PopupNext = "popup.next";
    public const string PopupAgain = "popup.again";
    public const string PopupMap = "popup.map";
    public const string PopupRevive = "popup.revive";
    public const string PopupDecline = "popup.decline";
    public const string HomeControls = "home.controls";
    public const string HomeStore = "home.store";
    public const string DuelFight = "duel.fight";
    public const string StorePreviousTab = "store.previous-tab";
    public const string StoreNextTab = "store.next-tab";
    public const string UiUp = "ui.up";
    public const string UiDown = "ui.down";
    public const string UiLeft = "ui.left";
    public const string UiRight = "ui.right";
    public const string UiSubmit = "ui.submit";
    public const string UiSubmitAlt = "ui.submit.alt";
    public const string UiNext = "ui.next";
    public const string UiBack = "ui.back";
    public const string Fullscreen = "window.fullscreen";
    public const string DebugSkill = "debug.skill";
    public const string DebugJump = "debug.jump";
    public const string SandboxDropCrate = "sandbox.drop-crate";
    public const string TestStageAgain = "test-stage.again";
    public const string TestStageQuit = "test-stage.quit";

    /// <summary>Player 1's stick: A D W S and the first gamepad's left stick (also the one-player stick).</summary>
    public StickBinding Player1 { get; } = new(Key.A, Key.D, Key.W, Key.S, gamepad: 0);

    /// <summary>Player 2's stick: the arrow keys and the second gamepad's left stick.</summary>
    public StickBinding Player2 { get; } = new(Key.Left, Key.Right, Key.Up, Key.Down, gamepad: 1);

    /// <summary>The sandbox's second set of push keys (the arrows; any pad's stick), besides player 1's stick.</summary>
    public StickBinding SandboxPush { get; } = new(Key.Left, Key.Right, Key.Up, Key.Down, gamepad: -1);

    readonly List<ActionRow> rows;

    /// <summary>The default table, its menu rows being the engine's widget keys in use.</summary>
    public ActionTable() : this(MenuKeys.Current) { }

    ActionTable(MenuKeys menus)
    {
        rows =
        [
            new(P1Jump, ActionGroup.Player1, "jump", new(Key.Space, GamepadButton.A, 0)),
            new(P1Throw, ActionGroup.Player1, "throw / pick up", new(Key.E, GamepadButton.X, 0)),
            new(P1Skill, ActionGroup.Player1, "skill", new(Key.F, GamepadButton.B, 0)),
            new(P1Power1, ActionGroup.Player1, "power 1", new(Key.One, GamepadButton.Y, 0)),
            new(P1Power2, ActionGroup.Player1, "power 2", new(Key.Two, GamepadButton.LeftBumper, 0)),
            new(P1Power3, ActionGroup.Player1, "power 3", new(Key.Three, GamepadButton.RightBumper, 0)),
            new(P2Jump, ActionGroup.Player2, "jump", new(Key.RightShift, GamepadButton.A, 1)),
            new(P2Throw, ActionGroup.Player2, "throw / pick up", new(Key.Period, GamepadButton.X, 1)),
            new(P2Skill, ActionGroup.Player2, "skill", new(Key.Slash, GamepadButton.B, 1)),
            new(Pause, ActionGroup.Battle, "pause", new(Key.Escape, GamepadButton.Start)),
            new(MinimapZoomOut, ActionGroup.Battle, "minimap zoom out", new(Key.Minus)),
            new(MinimapZoomIn, ActionGroup.Battle, "minimap zoom in", new(Key.Equal)),
            new(PopupNext, ActionGroup.ResultPopup, "next wave", new(Key.N)),
            new(PopupAgain, ActionGroup.ResultPopup, "again", new(Key.R)),
            new(PopupMap, ActionGroup.ResultPopup, "back to the map", new(Key.M)),
            new(PopupRevive, ActionGroup.ResultPopup, "revive", new(Key.Enter)),
            new(PopupDecline, ActionGroup.ResultPopup, "no thanks", new(Key.N)),
            new(HomeControls, ActionGroup.Home, "this controls card", new(Key.C, GamepadButton.Back)),
            new(HomeStore, ActionGroup.Home, "store", new(Key.S, GamepadButton.Y)),
            new(DuelFight, ActionGroup.DuelPanel, "fight", new(Key.Enter)),
            new(StorePreviousTab, ActionGroup.Store, "previous tab", new(Key.Q, GamepadButton.LeftBumper)),
            new(StoreNextTab, ActionGroup.Store, "next tab", new(Key.E, GamepadButton.RightBumper)),
            new(UiUp, ActionGroup.Menus, "focus up", menus.Up),
            new(UiDown, ActionGroup.Menus, "focus down", menus.Down),
            new(UiLeft, ActionGroup.Menus, "focus left", menus.Left),
            new(UiRight, ActionGroup.Menus, "focus right", menus.Right),
            new(UiSubmit, ActionGroup.Menus, "press", menus.Submit),
            new(UiSubmitAlt, ActionGroup.Menus, "press as well", menus.SubmitAlt),
            new(UiNext, ActionGroup.Menus, "next control (Shift: the one before)", menus.Next),
            new(UiBack, ActionGroup.Menus, "back", menus.Back),
            new(Fullscreen, ActionGroup.Window, "fullscreen (or Alt+Enter)", new(Key.F11)),
            new(DebugSkill, ActionGroup.Debug, "player 1 skill", new(Key.W)),
            new(DebugJump, ActionGroup.Debug, "player 1 jump", new(Key.Q)),
            new(SandboxDropCrate, ActionGroup.Sandbox, "drop a crate", new(Key.Space, GamepadButton.A)),
            new(TestStageAgain, ActionGroup.TestStage, "again", new(Key.R)),
            new(TestStageQuit, ActionGroup.TestStage, "quit", new(Key.Escape)),
        ];
    }

    /// <summary>Every action with its binding, in the order a controls screen lists them.</summary>
    public IReadOnlyList<ActionRow> Rows => rows;

    /// <summary>The binding of a named action; an unknown name is logged and gets an empty binding.</summary>
    public InputBinding Get(string action)
    {
        foreach (var row in rows)
            if (row.Action == action) return row.Binding;
        Debug.LogError($"No input binding named '{action}'");
        var empty = new InputBinding(Key.None);
        rows.Add(new ActionRow(action, ActionGroup.Debug, action, empty));
        return empty;
    }

    /// <summary>Puts every binding back to its default (the same binding objects keep their identity).</summary>
    public void ResetToDefaults()
    {
        var defaults = new ActionTable(new MenuKeys());
        Copy(defaults.Player1, Player1);
        Copy(defaults.Player2, Player2);
        Copy(defaults.SandboxPush, SandboxPush);
        foreach (var row in defaults.rows)
        {
            var mine = Get(row.Action);
            mine.Key = row.Binding.Key;
            mine.Button = row.Binding.Button;
            mine.Gamepad = row.Binding.Gamepad;
        }
    }

    static void Copy(StickBinding from, StickBinding to)
    {
        to.Left = from.Left;
        to.Right = from.Right;
        to.Up = from.Up;
        to.Down = from.Down;
        to.Gamepad = from.Gamepad;
    }

    [ThreadStatic] static ActionTable? current;

    /// <summary>The action table in use on this thread (each test thread has its own).</summary>
    public static ActionTable Current => current ??= new ActionTable();

    [ThreadStatic] static bool debugKeys;

    /// <summary>Whether the developer's debug keys act (the --debug-keys option); off by default, as W is also the stick's up.</summary>
    public static bool DebugKeys
    {
        get => debugKeys;
        set => debugKeys = value;
    }
}
