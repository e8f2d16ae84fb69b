namespace Ragbout.Engine.UI;

/// <summary>Fades an element and its children together and decides whether they take pointers and presses.</summary>
public sealed class CanvasGroup : Component
{
    float alpha = 1f;

    /// <summary>In [0, 1]; multiplies the alpha of everything below.</summary>
    public float Alpha
    {
        get => alpha;
        set => alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>When false, pointers pass through this element and its children to whatever lies beneath.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>When false, the buttons, sliders and other controls below ignore presses.</summary>
    public bool Interactable { get; set; } = true;
}
