namespace Ragbout.Engine.Input;

/// <summary>
/// Every default binding of the game in one place: the two players' sticks and the named actions of the on-screen
/// buttons and of menu navigation. Bindings are shared objects, so changing one here changes every button bound to it.
/// </summary>
public static class InputBindings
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
    public const string UiUp = "ui.up";
    public const string UiDown = "ui.down";
    public const string UiLeft = "ui.left";
    public const string UiRight = "ui.right";
    public const string UiSubmit = "ui.submit";
    public const string UiSubmitAlt = "ui.submit.alt";
    public const string UiNext = "ui.next";
    public const string UiBack = "ui.back";

    sealed class Table
    {
        public readonly StickBinding Player1 = new(Key.A, Key.D, Key.W, Key.S, gamepad: 0);
        public readonly StickBinding Player2 = new(Key.Left, Key.Right, Key.Up, Key.Down, gamepad: 1);
        public readonly List<(string Action, InputBinding Binding)> Actions =
        [
            (Pause, new(Key.Escape, GamepadButton.Start)),
            (P1Jump, new(Key.Space, GamepadButton.A, 0)),
            (P1Throw, new(Key.E, GamepadButton.X, 0)),
            (P1Skill, new(Key.F, GamepadButton.B, 0)),
            (P1Power1, new(Key.One, GamepadButton.Y, 0)),
            (P1Power2, new(Key.Two, GamepadButton.LeftBumper, 0)),
            (P1Power3, new(Key.Three, GamepadButton.RightBumper, 0)),
            (P2Jump, new(Key.RightShift, GamepadButton.A, 1)),
            (P2Throw, new(Key.Period, GamepadButton.X, 1)),
            (P2Skill, new(Key.Slash, GamepadButton.B, 1)),
            (UiUp, new(Key.Up, GamepadButton.DPadUp)),
            (UiDown, new(Key.Down, GamepadButton.DPadDown)),
            (UiLeft, new(Key.Left, GamepadButton.DPadLeft)),
            (UiRight, new(Key.Right, GamepadButton.DPadRight)),
            (UiSubmit, new(Key.Enter, GamepadButton.A)),
            (UiSubmitAlt, new(Key.Space)),
            (UiNext, new(Key.Tab)),
            (UiBack, new(Key.Escape, GamepadButton.B)),
        ];
    }

    [ThreadStatic] static Table? current;
    static Table Current => current ??= new Table();

    /// <summary>Player 1's stick: A D W S and the first gamepad (also the one-player stick).</summary>
    public static StickBinding Player1 => Current.Player1;

    /// <summary>Player 2's stick: the arrow keys and the second gamepad.</summary>
    public static StickBinding Player2 => Current.Player2;

    /// <summary>Every named action with its binding, in the order a controls screen lists them.</summary>
    public static IReadOnlyList<(string Action, InputBinding Binding)> Actions => Current.Actions;

    /// <summary>The binding of a named action; an unknown name is logged and gets an empty binding.</summary>
    public static InputBinding Get(string action)
    {
        foreach (var (name, binding) in Current.Actions)
            if (name == action) return binding;
        Debug.LogError($"No input binding named '{action}'");
        var empty = new InputBinding(Key.None);
        Current.Actions.Add((action, empty));
        return empty;
    }

    /// <summary>Puts every binding back to its default (the same binding objects keep their identity).</summary>
    public static void ResetToDefaults()
    {
        var defaults = new Table();
        Copy(defaults.Player1, Player1);
        Copy(defaults.Player2, Player2);
        foreach (var (name, binding) in defaults.Actions)
        {
            var mine = Get(name);
            mine.Key = binding.Key;
            mine.Button = binding.Button;
            mine.Gamepad = binding.Gamepad;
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
}
