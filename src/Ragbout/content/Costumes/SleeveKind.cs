/*
 * Names three sleeve lengths; None is zero, hence the default value.
 */
namespace Ragbout.Content.Costumes;

internal enum SleeveKind
{
    None,
    Short,
    Long,
}
