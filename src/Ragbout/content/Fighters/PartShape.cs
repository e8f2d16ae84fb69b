namespace Ragbout.Content.Fighters;

/// <summary>The outline of a body part, for its collider and its picture.</summary>
public enum PartShape
{
    /// <summary>A round head.</summary>
    Ball,

    /// <summary>A rounded box: chest and hip.</summary>
    Block,

    /// <summary>A limb: a capsule along the part's own y axis.</summary>
    Limb,
}
