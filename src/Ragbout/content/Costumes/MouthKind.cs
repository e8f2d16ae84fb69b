/*
 * Names the mouth shapes passed to FacePainter.Mouth; the mask heads use Smile, Flat and Fangs.
 */
namespace Ragbout.Content.Costumes;

internal enum MouthKind
{
    Smile,
    Grin,
    Flat,
    Frown,
    Fangs,
    Stitched,
    Open,
    None,
}
