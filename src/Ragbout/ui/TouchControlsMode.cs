namespace Ragbout.UI;

/// <summary>When the on-screen sticks and touch buttons show.</summary>
public enum TouchControlsMode
{
    /// <summary>While the mouse or a finger is in use, hidden while keys or a pad play.</summary>
    Auto,
    Always,
    Never,
}
