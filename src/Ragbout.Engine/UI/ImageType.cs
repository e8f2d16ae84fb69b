namespace Ragbout.Engine.UI;

/// <summary>How an image covers its rectangle.</summary>
public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple,

    /// <summary>Nine pieces: the corners keep their size, the edges and the middle stretch (panels, buttons).</summary>
    Sliced,

    /// <summary>Only a part is drawn, given by the fill amount (bars, cool-down dials).</summary>
    Filled,
}
