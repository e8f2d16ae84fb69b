using System.Numerics;
using Ragbout.Engine.Input;

namespace Ragbout.Engine.UI;

/// <summary>
/// Keyboard and gamepad focus: the direction keys (or a stick or the d-pad) move the focus to the nearest control in
/// that direction among the controls a pointer could reach now (so only the panel on top takes part), Tab goes
/// through them in reading order (Shift+Tab backwards), either submit key presses the focused control. Holding a
/// direction repeats it. While a key-steered joystick is on screen the
/// keys belong to the fighters and the focus stays put.
/// The scene's own focus reads the menu keys in use; a <see cref="FocusCursor"/> has one of these of its own, read
/// from its players' keys, kept among the controls it may reach, and always on one of them while any is on screen.
/// </summary>
internal sealed class UiNavigation
{
    const float FirstRepeat = 0.4f;
    const float NextRepeat = 0.12f;
    const float StickThreshold = 0.5f;

    readonly MenuKeys[]? keys;
    readonly Func<Selectable, bool>? allowed;
    readonly Vector2[] held;
    readonly float[] repeatIn;
    readonly List<(Selectable, Vector2)> candidates = new();

    /// <summary>The control the cursor had before something covered it, to go back to once it is uncovered.</summary>
    Selectable? behind;
    float quiet;

    /// <summary>The scene's own focus, on the menu keys in use.</summary>
    public UiNavigation() : this(null, null) { }

    /// <param name="keys">Whose keys move and press (a cursor's players); the menu keys in use when null.</param>
    /// <param name="allowed">Which controls it may go to; every reachable one when null.</param>
    public UiNavigation(MenuKeys[]? keys, Func<Selectable, bool>? allowed)
    {
        this.keys = keys;
        this.allowed = allowed;
        var sources = keys?.Length ?? 1;
        held = new Vector2[sources];
        repeatIn = new float[sources];
    }

    /// <summary>A cursor of its own (not the scene's focus): it does not mark the controls as focused, and it finds a
    /// control by itself whenever it has none.</summary>
    bool IsCursor => keys != null;

    /// <summary>Seconds after a cursor comes onto a new control from none (a menu appeared) during which a submit does
    /// nothing, so that a button pressed for something else at that moment does not press the menu too.</summary>
    public float SubmitDelay { get; set; }

    public Selectable? Focused { get; private set; }

    public void SetFocus(Selectable? target)
    {
        if (ReferenceEquals(target, Focused)) return;
        if (Focused != null && !IsCursor) Focused.IsFocused = false;
        Focused = target;
        if (target != null && !IsCursor) target.IsFocused = true;
    }

    /// <param name="submitTaken">A button's own key was pressed this frame: the submit keys do not press the focused control too.</param>
    public void Step(UiEventSystem system, bool submitTaken = false)
    {
        if (Focused != null && !Focused.IsActiveAndEnabled) SetFocus(null);
        if (quiet > 0f) quiet -= Time.UnscaledDeltaTime;
        var direction = Vector2.Zero;
        var submit = false;
        var tab = false;
        var backwards = Input.Input.GetKey(Key.LeftShift) || Input.Input.GetKey(Key.RightShift);
        for (var i = 0; i < held.Length; i++)
        {
            var k = keys?[i] ?? MenuKeys.Current;
            var d = ReadDirection(k, i);
            if (direction == Vector2.Zero) direction = d;
            submit |= k.Submit.WasPressed || k.SubmitAlt.WasPressed;
            tab |= k.Next.WasPressed;
        }
        submit &= !submitTaken;
        if (direction == Vector2.Zero && !submit && !tab && !IsCursor) return;
        system.LayOut();
        if (system.KeysSteerJoystick()) return;
        if (Focused != null && (!Allowed(system, Focused) || !Focused.IsInteractable))
        {
            if (IsCursor) behind = Focused;
            SetFocus(null);
        }
        if (IsCursor && Focused == null && Regain(system)) return;

        if (tab)
        {
            SetFocus(Focused == null ? First(system) : InReadingOrder(system, Focused, backwards ? -1 : 1) ?? Focused);
        }
        else if (direction != Vector2.Zero)
        {
            if (Focused == null) SetFocus(First(system));
            else if (!Focused.Navigate(direction)) SetFocus(Next(system, Focused, direction) ?? Focused);
        }
        else if (submit && quiet <= 0f) Focused?.Submit();
    }

    /// <summary>A cursor without a control goes back to the one it had before it was covered, else to the first;
    /// true when it found one.</summary>
    bool Regain(UiEventSystem system)
    {
        var back = behind is { IsActiveAndEnabled: true, IsInteractable: true } b && Allowed(system, b) ? b : null;
        SetFocus(back ?? First(system));
        if (Focused == null) return false;
        if (back != null) behind = null;
        else quiet = SubmitDelay;
        return true;
    }

    bool Allowed(UiEventSystem system, Selectable s) => system.Reachable(s) && (allowed == null || allowed(s));

    /// <summary>The direction to move this frame (y up): on a new press, then repeated while held.</summary>
    Vector2 ReadDirection(MenuKeys keys, int source)
    {
        var x = Level(keys.Right) - Level(keys.Left);
        var y = Level(keys.Up) - Level(keys.Down);
        for (var pad = 0; pad < Gamepads.Max && x == 0 && y == 0; pad++)
        {
            if (keys.Stick == MenuKeys.NoStick || (keys.Stick >= 0 && pad != keys.Stick)) continue;
            var sx = Gamepads.GetAxis(pad, GamepadAxis.LeftX);
            var sy = -Gamepads.GetAxis(pad, GamepadAxis.LeftY);
            if (MathF.Abs(sx) >= StickThreshold) x = MathF.Sign(sx);
            if (MathF.Abs(sy) >= StickThreshold) y = MathF.Sign(sy);
        }
        var now = new Vector2(x, y);
        if (now != held[source])
        {
            held[source] = now;
            repeatIn[source] = FirstRepeat;
            return now;
        }
        if (now == Vector2.Zero) return now;
        repeatIn[source] -= Time.UnscaledDeltaTime;
        if (repeatIn[source] > 0f) return Vector2.Zero;
        repeatIn[source] = NextRepeat;
        return now;
    }

    static float Level(InputBinding binding) => binding.IsDown ? 1f : 0f;

    /// <summary>The reachable control nearest the top-left of the screen.</summary>
    Selectable? First(UiEventSystem system)
    {
        Selectable? best = null;
        var bestKey = new Vector2(float.MaxValue);
        foreach (var (s, centre) in Candidates(system))
        {
            if (centre.Y > bestKey.Y + 1f || (MathF.Abs(centre.Y - bestKey.Y) <= 1f && centre.X >= bestKey.X)) continue;
            best = s;
            bestKey = centre;
        }
        return best;
    }

    /// <summary>
    /// The reachable control after (<paramref name="step"/> 1) or before (−1) <paramref name="from"/> in reading order:
    /// rows from the top (centres within a few pixels count as one row), left to right within a row; past the last the
    /// first again.
    /// </summary>
    Selectable? InReadingOrder(UiEventSystem system, Selectable from, int step)
    {
        var origin = Centre(from);
        Selectable? best = null, wrap = null;
        var bestKey = 0f;
        var wrapKey = 0f;
        foreach (var (s, centre) in Candidates(system))
        {
            if (ReferenceEquals(s, from)) continue;
            var key = step * ReadingKey(centre, origin);
            if (key > 0f && (best == null || key < bestKey))
            {
                best = s;
                bestKey = key;
            }
            if (key < 0f && (wrap == null || key < wrapKey))
            {
                wrap = s;
                wrapKey = key;
            }
        }
        return best ?? wrap;
    }

    /// <summary>How far <paramref name="p"/> comes after <paramref name="origin"/> in reading order (negative: before).</summary>
    static float ReadingKey(Vector2 p, Vector2 origin)
    {
        const float Row = 12f;
        var dy = p.Y - origin.Y;
        if (MathF.Abs(dy) > Row) return dy * 100000f;
        return p.X - origin.X == 0f ? 0.5f * MathF.Sign(dy) : p.X - origin.X;
    }

    /// <summary>The reachable control that lies most directly and most closely in the direction (scored as
    /// projection over squared distance).</summary>
    Selectable? Next(UiEventSystem system, Selectable from, Vector2 direction)
    {
        var origin = Centre(from);
        var dir = Vector2.Normalize(new Vector2(direction.X, -direction.Y));
        Selectable? best = null;
        var bestScore = 0f;
        foreach (var (s, centre) in Candidates(system))
        {
            if (ReferenceEquals(s, from)) continue;
            var d = centre - origin;
            var along = Vector2.Dot(d, dir);
            if (along <= 0f) continue;
            var score = along / d.LengthSquared();
            if (score <= bestScore) continue;
            bestScore = score;
            best = s;
        }
        return best;
    }

    static Vector2 Centre(Selectable s)
    {
        ref var node = ref s.Layout![s.LayoutIndex];
        return node.Rect.LocalToScreen(node.Rect.LocalRect.Center);
    }

    /// <summary>Interactable controls that a pointer at their centre would reach (and that this focus may go to), with
    /// their centres in window pixels; one list kept for every look-up.</summary>
    List<(Selectable, Vector2)> Candidates(UiEventSystem system)
    {
        candidates.Clear();
        foreach (var canvas in system.Canvases())
        {
            var layout = canvas.Layout;
            for (var i = 0; i < layout.Count; i++)
            {
                if (layout[i].Selectable is not { IsInteractable: true } s || !system.Reachable(layout, i, s)) continue;
                if (allowed != null && !allowed(s)) continue;
                candidates.Add((s, Centre(s)));
            }
        }
        return candidates;
    }
}
