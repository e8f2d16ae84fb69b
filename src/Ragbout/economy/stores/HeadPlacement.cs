using System.Numerics;

namespace Ragbout.Economy.Stores;

/// <summary>
/// Where the costume store's preview puts a costume's head: its anchored position in UI units and its pivot as a
/// fraction of the picture, corrected for the costumes whose hats or masks sit off centre; one costume also widens
/// the preview's area.
/// </summary>
public readonly record struct HeadPlacement(Vector2 Position, Vector2 Pivot, Vector2? AreaSize)
{
    public static readonly Vector2 DefaultPosition = new(0, 140);
    public static readonly Vector2 DefaultPivot = new(0.5f, 0.5f);

    public static HeadPlacement For(int costumeId) => costumeId switch
    {
        3 => new(new(-7, 140), DefaultPivot, null),
        17 => new(DefaultPosition, new(0.38f, 0.5f), null),
        20 or 46 => new(new(0, 160), DefaultPivot, null),
        30 => new(new(0, 129), DefaultPivot, null),
        32 => new(DefaultPosition, new(0.5f, 0.39f), null),
        33 => new(DefaultPosition, new(0.48f, 0.37f), null),
        36 => new(DefaultPosition, new(0.5f, 0.35f), new Vector2(207.3f, 180f)),
        43 => new(DefaultPosition, new(0.36f, 0.4f), null),
        47 => new(new(0, 156), DefaultPivot, null),
        48 => new(new(0, 161), DefaultPivot, null),
        _ => new(DefaultPosition, DefaultPivot, null),
    };
}
