namespace Ragbout.Content.Costumes;

/// <summary>The eleven pieces of a costume, in the order a fighter is dressed; the names are the body parts' names.</summary>
internal enum CostumePart
{
    Head,
    Chest,
    Hip,
    UpperArm_R,
    LowerArm_R,
    UpperArm_L,
    LowerArm_L,
    UpperLeg_R,
    LowerLeg_R,
    UpperLeg_L,
    LowerLeg_L,
}
