namespace Ragbout.Engine.Rendering;

/// <summary>How drawn pixels combine with what is already on screen.</summary>
public enum BlendKind
{
    /// <summary>Ordinary transparency.</summary>
    Alpha,

    /// <summary>Adds light: sparks, glows, flashes.</summary>
    Additive,
}
