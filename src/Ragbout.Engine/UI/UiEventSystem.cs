using System.Numerics;
using System.Runtime.CompilerServices;
using Ragbout.Engine.Input;
using InputDevices = Ragbout.Engine.Input.Input;

namespace Ragbout.Engine.UI;

/// <summary>
/// The UI side of one scene: its enabled canvases in drawing order, and once per frame (from the first canvas to
/// update) the pointers' hover, presses, clicks and drags, the mouse wheel, the buttons' key bindings and the focus
/// navigation. Everything reads the input of the frame, so it runs the same with a window and in tests. The canvases
/// are laid out when the frame needs placements (a pointer, the wheel, a key or button press, a placement read): a
/// frame of a headless fight without any costs next to nothing.
/// </summary>
internal sealed class UiEventSystem
{
    /// <summary>Window pixels a pointer must move before a press turns into a drag of a scroll view.</summary>
    public const float DragThreshold = 10f;

    static readonly ConditionalWeakTable<Scene, UiEventSystem> Systems = new();

    readonly Scene scene;
    readonly List<Canvas> canvases = new();
    readonly UiPointer[] pointers = new UiPointer[10];
    readonly UiNavigation navigation = new();
    readonly List<FocusCursor> cursors = new();
    readonly List<FocusCursor> stepping = new();
    readonly List<Button> boundPresses = new();
    int processedFrame = -1;
    int laidOutFrame = -1;
    Selectable? hovered;

    UiEventSystem(Scene scene)
    {
        this.scene = scene;
        for (var i = 0; i < pointers.Length; i++) pointers[i] = new UiPointer();
    }

    public static UiEventSystem For(Scene scene) => Systems.GetValue(scene, static s => new UiEventSystem(s));

    public static UiEventSystem? Find(Scene scene) => Systems.TryGetValue(scene, out var s) ? s : null;

    public void AddCanvas(Canvas canvas)
    {
        if (!canvases.Contains(canvas)) canvases.Add(canvas);
    }

    public void RemoveCanvas(Canvas canvas) => canvases.Remove(canvas);

    /// <summary>The enabled canvases, lowest sort order first (equal orders keep the order they were enabled in).</summary>
    public List<Canvas> Canvases()
    {
        // Insertion sort: stable, allocation-free, and the list is nearly always sorted already.
        for (var i = 1; i < canvases.Count; i++)
        {
            var c = canvases[i];
            var j = i - 1;
            while (j >= 0 && canvases[j].SortOrder > c.SortOrder)
            {
                canvases[j + 1] = canvases[j];
                j--;
            }
            canvases[j + 1] = c;
        }
        return canvases;
    }

    /// <summary>Handles this frame's pointers, keys and focus; runs once per frame however many canvases call it.</summary>
    public void Process()
    {
        var frame = scene.Clock.FrameCount;
        if (frame == processedFrame) return;
        processedFrame = frame;
        if (PointersInPlay())
        {
            LayOut();
            HandlePointers();
        }
        if (InputDevices.MouseWheel != 0f)
        {
            LayOut();
            HandleWheel();
        }
        var pressed = false;
        if (InputDevices.AnyPressed)
        {
            LayOut();
            pressed = HandleBindings();
        }
        if (cursors.Count == 0)
        {
            navigation.Step(this, submitTaken: pressed);
            return;
        }
        // A cursor's press may hide another (or itself): each steps once from a copy of the list.
        stepping.Clear();
        stepping.AddRange(cursors);
        foreach (var cursor in stepping) cursor.Step(this, pressed);
    }

    public void AddCursor(FocusCursor cursor)
    {
        if (cursors.Contains(cursor)) return;
        cursors.Add(cursor);
        navigation.SetFocus(null);
    }

    public void RemoveCursor(FocusCursor cursor) => cursors.Remove(cursor);

    /// <summary>Places the enabled canvases for this frame, once however often it is asked.</summary>
    public void LayOut()
    {
        var frame = scene.Clock.FrameCount;
        if (frame == laidOutFrame) return;
        laidOutFrame = frame;
        var list = Canvases();
        for (var i = 0; i < list.Count; i++) list[i].LayOut(Screen.Width, Screen.Height);
    }

    bool PointersInPlay()
    {
        if (InputDevices.PointerCount > 0 || hovered != null) return true;
        foreach (var slot in pointers)
            if (slot.Active || slot.IsDown) return true;
        return false;
    }

    public void Focus(Selectable? target) => navigation.SetFocus(target);

    public Selectable? Focused => navigation.Focused;

    // ---- hit testing

    /// <summary>The topmost element under a window point across all canvases.</summary>
    public bool HitTest(Vector2 screen, out UiLayout layout, out int index)
    {
        for (var c = canvases.Count - 1; c >= 0; c--)
        {
            layout = canvases[c].Layout;
            index = layout.HitTest(screen);
            if (index >= 0) return true;
        }
        layout = null!;
        index = -1;
        return false;
    }

    static T? Bubble<T>(UiLayout layout, int index, Func<UiNode, T?> pick) where T : class
    {
        for (var i = index; i >= 0; i = layout[i].Parent)
            if (pick(layout[i]) is { } found) return found;
        return null;
    }

    static readonly Func<UiNode, IPointerHandler?> PickPointer = static n => n.Pointer;
    static readonly Func<UiNode, IDragHandler?> PickDrag = static n => n.Drag;
    static readonly Func<UiNode, IScrollHandler?> PickScroll = static n => n.Scroll;
    static readonly Func<UiNode, Selectable?> PickSelectable = static n => n.Selectable;

    IPointerHandler? PointerHandlerAt(Vector2 screen) =>
        HitTest(screen, out var layout, out var index) ? Bubble(layout, index, PickPointer) : null;

    /// <summary>True when a pointer at the element's centre would reach <paramref name="handler"/>: on screen and not covered.</summary>
    public bool Reachable(UiLayout layout, int index, IPointerHandler handler)
    {
        ref var node = ref layout[index];
        if (!node.Raycast) return false;
        var centre = node.Rect.LocalToScreen(node.Rect.LocalRect.Center);
        return ReferenceEquals(PointerHandlerAt(centre), handler);
    }

    public bool Reachable(Selectable s) =>
        s.Layout != null && s.LayoutPass == s.Layout.Pass && s.IsActiveAndEnabled && Reachable(s.Layout, s.LayoutIndex, s);

    // ---- pointers

    void HandlePointers()
    {
        var count = InputDevices.PointerCount;
        foreach (var slot in pointers)
            if (slot.Active && slot.IsDown && !Present(slot.Id, count)) Release(slot);

        for (var i = 0; i < count; i++)
        {
            var state = InputDevices.GetPointer(i);
            var slot = SlotFor(state.Id);
            if (slot == null) continue;
            slot.Delta = slot.Active ? state.Position - slot.Position : Vector2.Zero;
            slot.Position = state.Position;
            slot.Active = true;
            if (state.Pressed)
            {
                if (slot.IsDown) Release(slot);
                Press(slot);
            }
            else if (slot.IsDown && state.Down) Move(slot);
            if (slot.IsDown && !state.Down) Release(slot);
        }
        UpdateHover(count);
    }

    static bool Present(int id, int count)
    {
        for (var i = 0; i < count; i++)
            if (InputDevices.GetPointer(i).Id == id) return true;
        return false;
    }

    UiPointer? SlotFor(int id)
    {
        UiPointer? free = null;
        foreach (var slot in pointers)
        {
            if (slot.Active && slot.Id == id) return slot;
            if (!slot.Active && !slot.IsDown) free ??= slot;
        }
        if (free != null) free.Id = id;
        return free;
    }

    void Press(UiPointer p)
    {
        navigation.SetFocus(null);
        p.IsDown = true;
        p.Dragging = false;
        p.PressPosition = p.Position;
        p.PressTarget = null;
        p.DragTarget = null;
        if (HitTest(p.Position, out var layout, out var index))
        {
            p.PressTarget = Bubble(layout, index, PickPointer);
            p.DragTarget = Bubble(layout, index, PickDrag);
        }
        p.PressTarget?.OnPointerDown(p);
        if (p.DragTarget is { DragsAtOnce: true } drag)
        {
            p.Dragging = true;
            drag.OnBeginDrag(p);
        }
    }

    void Move(UiPointer p)
    {
        if (!Usable(p.DragTarget)) p.DragTarget = null;
        if (!Usable(p.PressTarget)) p.PressTarget = null;
        var drag = p.DragTarget;
        if (drag == null) return;
        if (!p.Dragging && Vector2.Distance(p.Position, p.PressPosition) > DragThreshold)
        {
            p.Dragging = true;
            if (p.PressTarget != null && !ReferenceEquals(p.PressTarget, drag))
            {
                p.PressTarget.OnPointerUp(p, click: false);
                p.PressTarget = null;
            }
            drag.OnBeginDrag(p);
        }
        if (p.Dragging) drag.OnDrag(p);
    }

    void Release(UiPointer p)
    {
        if (p.Dragging && Usable(p.DragTarget)) p.DragTarget!.OnEndDrag(p);
        if (Usable(p.PressTarget))
        {
            var click = ReferenceEquals(PointerHandlerAt(p.Position), p.PressTarget);
            p.PressTarget!.OnPointerUp(p, click);
        }
        p.IsDown = false;
        p.Dragging = false;
        p.PressTarget = null;
        p.DragTarget = null;
        p.Active = false;
    }

    static bool Usable(object? handler) => handler is Behaviour { IsActiveAndEnabled: true };

    void UpdateHover(int count)
    {
        Selectable? now = null;
        if (count == 1 && InputDevices.GetPointer(0).Id == 0 && HitTest(InputDevices.MousePosition, out var layout, out var index))
            now = Bubble(layout, index, PickSelectable);
        if (ReferenceEquals(now, hovered)) return;
        if (hovered != null) hovered.IsHovered = false;
        hovered = now;
        if (now != null) now.IsHovered = true;
    }

    void HandleWheel()
    {
        var wheel = InputDevices.MouseWheel;
        if (wheel == 0f || !HitTest(InputDevices.MousePosition, out var layout, out var index)) return;
        Bubble(layout, index, PickScroll)?.OnScroll(wheel);
    }

    // ---- keys

    /// <summary>
    /// Presses the buttons whose key went down; true when one was pressed (the key is then spent). The buttons are those
    /// that could be pressed when the key went down: one that the first press makes pressable (a pop-up's Close giving
    /// the screen's Back on the same key its turn again) waits for the next press.
    /// </summary>
    bool HandleBindings()
    {
        var pressed = false;
        boundPresses.Clear();
        for (var c = canvases.Count - 1; c >= 0; c--)
        {
            var layout = canvases[c].Layout;
            for (var i = 0; i < layout.Count; i++)
            {
                if (layout[i].Selectable is not Button { Binding: { } binding } button || !binding.WasPressed) continue;
                if (!Reachable(layout, i, button)) continue;
                if (button.IsInteractable) boundPresses.Add(button);
                pressed = true;
            }
        }
        foreach (var button in boundPresses) button.Submit();
        boundPresses.Clear();
        return pressed;
    }

    /// <summary>
    /// True when something else that takes pointers lies over the centre of <paramref name="rect"/> (a popup's dimmed
    /// screen, a card over the battle screen). An element that is not on a canvas, or under nothing, is not covered.
    /// </summary>
    public bool Covered(RectTransform rect)
    {
        LayOut();
        if (!rect.PlacedThisFrame) return false;
        var centre = rect.LocalToScreen(rect.LocalRect.Center);
        if (!HitTest(centre, out var layout, out var index)) return false;
        for (var i = index; i >= 0; i = layout[i].Parent)
            if (ReferenceEquals(layout[i].Rect, rect)) return false;
        return true;
    }

    /// <summary>True when a joystick steered by keys is on screen and uncovered: the arrow and letter keys then belong to the fighters.</summary>
    public bool KeysSteerJoystick()
    {
        for (var c = canvases.Count - 1; c >= 0; c--)
        {
            var layout = canvases[c].Layout;
            for (var i = 0; i < layout.Count; i++)
                if (layout[i].Pointer is Joystick { Binding: not null } j && Reachable(layout, i, j)) return true;
        }
        return false;
    }
}
