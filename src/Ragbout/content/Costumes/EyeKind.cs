/*
 * Names the eye styles; FacePainter draws Round and Angry eyes alike and tells them apart by the
 * brows.
 */
namespace Ragbout.Content.Costumes;

internal enum EyeKind
{
    Round,
    Angry,
    Happy,
    Patch,
    Cyclops,
    Glow,
    Shades,
    Goggles,
    Sleepy,
    Stitched,
}
