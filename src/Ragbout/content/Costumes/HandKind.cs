/*
 * Lists the coverings, or lack of one, for a costume's hands.
 */
namespace Ragbout.Content.Costumes;

internal enum HandKind
{
    Bare,
    Gloves,
    Boxing,
    Wraps,
    Gauntlets,
    Claws,
}
