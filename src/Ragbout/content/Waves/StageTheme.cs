namespace Ragbout.Content.Waves;

/// <summary>The look of a wave's stage: its sky, backdrop, floor, walls, pits and props.</summary>
public enum StageTheme
{
    /// <summary>A sunny meadow under snowy mountains.</summary>
    Meadow,

    /// <summary>A wooden harbour pier at dusk, with water under the gaps.</summary>
    Harbour,

    /// <summary>A basalt forge at the foot of a volcano, with lava in the pits.</summary>
    Forge,
}
