/*
 * Gives each face feature its own bit, so a design can join several with | and FacePainter can
 * test them separately with HasFlag.
 */
namespace Ragbout.Content.Costumes;

/// <summary>Extras on a face, combined freely.</summary>
[Flags]
internal enum FaceDetail
{
    None = 0,
    Beard = 1 << 0,
    Moustache = 1 << 1,
    LongBeard = 1 << 2,
    Stubble = 1 << 3,
    RedNose = 1 << 4,
    ClownPaint = 1 << 5,
    Blush = 1 << 6,
    Scar = 1 << 7,
    Stitches = 1 << 8,
    PointedEars = 1 << 9,
    MetalHalf = 1 << 10,
    Freckles = 1 << 11,
    Brows = 1 << 12,
    Mask = 1 << 13,
}
