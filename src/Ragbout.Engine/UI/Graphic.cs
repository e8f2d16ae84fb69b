using Ragbout.Engine.Rendering;

namespace Ragbout.Engine.UI;

/// <summary>Something a canvas draws on an element: an image or a text. Disabling it hides it.</summary>
public abstract class Graphic : Behaviour
{
    RectTransform? rect;

    public Color Color { get; set; } = Color.White;

    /// <summary>When true the element takes pointers (and blocks them from what lies beneath).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The look a control gives its graphic (hovered, pressed, disabled); multiplies <see cref="Color"/>.</summary>
    internal Color Tint = Color.White;

    public RectTransform RectTransform => rect ??= GameObject.GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    protected internal override void Awake() => _ = RectTransform;

    /// <summary>The colour to draw with: own colour, the control's look and the canvas groups' alpha.</summary>
    internal Color DrawColor(float alpha) =>
        new(Color.R * Tint.R, Color.G * Tint.G, Color.B * Tint.B, Color.A * Tint.A * alpha);

    internal abstract void Draw(RectTransform rect, float alpha);
}
