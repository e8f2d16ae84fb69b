/*
 * Lists the footwear and bare-foot options for a costume's feet.
 */
namespace Ragbout.Content.Costumes;

internal enum FootKind
{
    Shoes,
    Sneakers,
    Boots,
    Sandals,
    BigShoes,
    Bare,
    Paws,
    Armoured,
}
