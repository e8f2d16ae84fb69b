/*
 * Lists the hairstyles that HairPainter switches on in both passes.
 */
namespace Ragbout.Content.Costumes;

internal enum HairKind
{
    Bald,
    Short,
    Spiky,
    Mohawk,
    Long,
    Wild,
    Slick,
    Tufts,
    Flame,
    Bun,
}
