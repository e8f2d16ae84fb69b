/*
 * Sorts costume pieces by limb, side and segment with pattern tests on the enum value. Head, Chest
 * and Hip answer false to all three tests, so false from IsRight does not by itself mean a left
 * limb.
 */
namespace Ragbout.Content.Costumes;

/// <summary>What kind of limb a costume piece is.</summary>
internal static class CostumeParts
{
    public static readonly CostumePart[] All = Enum.GetValues<CostumePart>();

    public static bool IsArm(this CostumePart part) => part is CostumePart.UpperArm_R or CostumePart.LowerArm_R or CostumePart.UpperArm_L or CostumePart.LowerArm_L;

    public static bool IsUpper(this CostumePart part) => part is CostumePart.UpperArm_R or CostumePart.UpperArm_L or CostumePart.UpperLeg_R or CostumePart.UpperLeg_L;

    public static bool IsRight(this CostumePart part) => part is CostumePart.UpperArm_R or CostumePart.LowerArm_R or CostumePart.UpperLeg_R or CostumePart.LowerLeg_R;
}
