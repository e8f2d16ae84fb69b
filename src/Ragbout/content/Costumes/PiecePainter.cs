/*
 * Hands one costume piece to the painter for its body part, passing the pen and the design
 * through. Head gets a centre and radius worked out from the box first; the other painters read
 * what they need from the pen.
 */
namespace Ragbout.Content.Costumes;

/// <summary>Draws any one of the eleven pieces of a design into the pen's box.</summary>
internal static class PiecePainter
{
    public static void Paint(Pen pen, CostumeDesign d, CostumePart part)
    {
        switch (part)
        {
            case CostumePart.Head:
                HeadPainter.Paint(pen, d, pen.Box.Center, HeadPainter.Radius(pen.Box.Width, pen.Box.Height));
                break;
            case CostumePart.Chest:
                ChestPainter.Paint(pen, d);
                break;
            case CostumePart.Hip:
                HipPainter.Paint(pen, d);
                break;
            // Right and left share a painter; the part passed along tells it which side.
            case CostumePart.UpperArm_R or CostumePart.UpperArm_L:
                ArmPainter.Upper(pen, d, part);
                break;
            case CostumePart.LowerArm_R or CostumePart.LowerArm_L:
                ArmPainter.Lower(pen, d, part);
                break;
            case CostumePart.UpperLeg_R or CostumePart.UpperLeg_L:
                LegPainter.Upper(pen, d);
                break;
            // LowerLeg pieces land here, as would a part added to the enum without its own case.
            default:
                LegPainter.Lower(pen, d, part);
                break;
        }
    }
}
