using System.Numerics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Engine.UI;

/// <summary>
/// A control that can be pressed and focused: it tints its graphic for the normal, hovered, pressed, focused and
/// disabled looks (fading between them in real time, so menus look alive while the game is paused).
/// </summary>
public abstract class Selectable : Behaviour, IPointerHandler
{
    bool groupsAllow = true;
    float flash;

    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that shows the looks; the first graphic on the object unless set.</summary>
    public Graphic? TargetGraphic { get; set; }

    public Color NormalColor { get; set; } = Color.White;
    public Color HighlightedColor { get; set; } = new(0.92f, 0.92f, 0.92f);
    public Color PressedColor { get; set; } = new(0.72f, 0.72f, 0.72f);
    public Color SelectedColor { get; set; } = new(0.85f, 0.9f, 1f);
    public Color DisabledColor { get; set; } = new(0.6f, 0.6f, 0.6f, 0.55f);

    /// <summary>Seconds to fade from one look to the next.</summary>
    public float FadeDuration { get; set; } = 0.08f;

    public bool IsHovered { get; internal set; }
    public bool IsPressed { get; private set; }
    public bool IsFocused { get; internal set; }

    /// <summary>Interactable itself and not under a canvas group that turns interaction off.</summary>
    public bool IsInteractable => Interactable && groupsAllow;

    internal UiLayout? Layout;
    internal int LayoutIndex;
    internal int LayoutPass;

    protected internal override void Awake() => TargetGraphic ??= GetComponent<Graphic>();

    protected internal override void OnDisable()
    {
        IsHovered = false;
        IsPressed = false;
        IsFocused = false;
        flash = 0f;
        if (TargetGraphic != null) TargetGraphic.Tint = Color.White;
    }

    protected internal override void Update()
    {
        if (flash > 0f) flash -= Time.UnscaledDeltaTime;
        if (TargetGraphic == null) return;
        var goal = !IsInteractable ? DisabledColor
            : IsPressed || flash > 0f ? PressedColor
            : IsHovered ? HighlightedColor
            : IsFocused ? SelectedColor
            : NormalColor;
        var t = FadeDuration <= 0f ? 1f : Time.UnscaledDeltaTime / FadeDuration;
        TargetGraphic.Tint = Color.Lerp(TargetGraphic.Tint, goal, t);
    }

    internal void RecordLayout(UiLayout layout, int index, bool interactable)
    {
        Layout = layout;
        LayoutIndex = index;
        LayoutPass = layout.Pass;
        groupsAllow = interactable;
    }

    public virtual void OnPointerDown(UiPointer pointer)
    {
        if (IsInteractable) IsPressed = true;
    }

    public virtual void OnPointerUp(UiPointer pointer, bool click)
    {
        var wasPressed = IsPressed;
        IsPressed = false;
        if (click && wasPressed && IsInteractable) Activate();
    }

    /// <summary>Gives this control the keyboard and gamepad focus (a panel opening puts it on its first button).</summary>
    public void Focus() => UiEventSystem.For(Scene).Focus(this);

    /// <summary>The control that has the keyboard and gamepad focus in <paramref name="scene"/>, none when no control has it.</summary>
    public static Selectable? FocusedIn(Scene scene) => UiEventSystem.Find(scene)?.Focused is { IsActiveAndEnabled: true } s ? s : null;

    /// <summary>Whether something else that takes pointers (a card, a pop-up's dimmed screen) lies over the control's centre.</summary>
    public bool IsCovered => GetComponent<RectTransform>() is { } rect && UiEventSystem.Find(Scene)?.Covered(rect) == true;

    /// <summary>Presses the control from its key or from the submit key: the pressed look flashes and it acts.</summary>
    internal void Submit()
    {
        if (!IsInteractable) return;
        flash = 0.12f;
        Activate();
    }

    /// <summary>What a click or a submit does.</summary>
    protected abstract void Activate();

    /// <summary>A focus move while this control is focused; true when the control used it itself (a slider's step).</summary>
    internal virtual bool Navigate(Vector2 direction) => false;
}
