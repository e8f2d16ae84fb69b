/*
 * Gives each accessory its own bit, so a design can join several with |: Belt | Cape is 5. A
 * further accessory needs an unused bit, the next being 1 << 20 doubled.
 */
namespace Ragbout.Content.Costumes;

/// <summary>Accessories on the chest and hip pieces, combined freely.</summary>
[Flags]
internal enum Trim
{
    None = 0,
    Belt = 1 << 0,
    Sash = 1 << 1,
    Cape = 1 << 2,
    HighCollar = 1 << 3,
    Buttons = 1 << 4,
    DoubleButtons = 1 << 5,
    Tie = 1 << 6,
    Zip = 1 << 7,
    Bandolier = 1 << 8,
    Pauldrons = 1 << 9,
    Ermine = 1 << 10,
    BroadCollar = 1 << 11,
    Ruff = 1 << 12,
    Scarf = 1 << 13,
    Beads = 1 << 14,
    Suspenders = 1 << 15,
    Bowtie = 1 << 16,
    Pockets = 1 << 17,
    Cuffs = 1 << 18,
    Baldric = 1 << 19,
    Belly = 1 << 20,
}
