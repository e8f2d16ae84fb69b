/*
 * Keeps the costume palette in one place, as read-only colours parsed from hex strings when the
 * class is initialised. The groups run from skin and fur through hair to cloth and materials. A
 * name is shared by whatever reads it, so editing a value recolours all of its users at once;
 * near-identical entries are separate fields and can be changed independently.
 */
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Costumes;

/// <summary>The named colours the costumes are painted with.</summary>
internal static class Swatch
{
    // Skin and fur.
    public static readonly Color SkinPale = Color.FromHex("#F6DCC8");
    /// <summary>
    /// The plain skin tones run from light to dark, their red falling from 246 in SkinPale to 110
    /// in SkinDark.
    /// </summary>
    public static readonly Color SkinLight = Color.FromHex("#F2C7A5");
    public static readonly Color SkinTan = Color.FromHex("#D9A47A");
    public static readonly Color SkinBrown = Color.FromHex("#A8704A");
    public static readonly Color SkinDark = Color.FromHex("#6E4730");
    /// <summary>
    /// Green is the strongest channel here (191 against 157 red and 122 blue), unlike the human
    /// skin tones, where red leads.
    /// </summary>
    public static readonly Color Undead = Color.FromHex("#9DBF7A");
    /// <summary>
    /// The channels lie within 10 of each other, so this skin is almost grey, with a faint violet
    /// cast.
    /// </summary>
    public static readonly Color Vampire = Color.FromHex("#E4E0EA");
    public static readonly Color Cyclops = Color.FromHex("#8FC7B8");
    public static readonly Color BearFur = Color.FromHex("#8A5A36");
    public static readonly Color WolfFur = Color.FromHex("#7D828E");
    /// <summary>
    /// Within two steps per channel of Orange, but changing one leaves the other alone.
    /// </summary>
    public static readonly Color TigerFur = Color.FromHex("#F08A2C");
    public static readonly Color Bone = Color.FromHex("#EFE9DA");

    // Hair.
    public static readonly Color HairBlack = Color.FromHex("#2B2630");
    public static readonly Color HairBrown = Color.FromHex("#6A4128");
    public static readonly Color HairAuburn = Color.FromHex("#9A4A26");
    public static readonly Color HairBlond = Color.FromHex("#F0C95A");
    public static readonly Color HairGinger = Color.FromHex("#D9682B");
    public static readonly Color HairGrey = Color.FromHex("#B9BCC4");
    public static readonly Color HairWhite = Color.FromHex("#F2F2F4");

    // Cloth and materials.
    public static readonly Color White = Color.FromHex("#F4F5F7");
    public static readonly Color Cream = Color.FromHex("#F1E6C8");
    public static readonly Color Grey = Color.FromHex("#8D95A3");
    public static readonly Color Charcoal = Color.FromHex("#3C4048");
    /// <summary>
    /// A bluish near-black, not pure black. SheetCards has its own Ink with a different value, used
    /// for card labels.
    /// </summary>
    public static readonly Color Ink = Color.FromHex("#23222B");
    public static readonly Color Red = Color.FromHex("#D9403A");
    public static readonly Color Crimson = Color.FromHex("#A3222E");
    public static readonly Color Orange = Color.FromHex("#F2892E");
    public static readonly Color Yellow = Color.FromHex("#F7CF3D");
    public static readonly Color Lime = Color.FromHex("#9BD94A");
    public static readonly Color Green = Color.FromHex("#3FA45B");
    public static readonly Color Forest = Color.FromHex("#2F6B3F");
    public static readonly Color Olive = Color.FromHex("#6F7A3A");
    public static readonly Color Teal = Color.FromHex("#2AA6A0");
    public static readonly Color Sky = Color.FromHex("#57B4F0");
    public static readonly Color Blue = Color.FromHex("#3A78D6");
    public static readonly Color Navy = Color.FromHex("#263A66");
    public static readonly Color Denim = Color.FromHex("#4A6A9E");
    public static readonly Color Purple = Color.FromHex("#7A4CC2");
    public static readonly Color Plum = Color.FromHex("#4A2B5E");
    public static readonly Color Pink = Color.FromHex("#F07AAE");
    public static readonly Color Magenta = Color.FromHex("#D63AA8");
    public static readonly Color Khaki = Color.FromHex("#C9B27A");
    public static readonly Color Tan = Color.FromHex("#C89A62");
    public static readonly Color Leather = Color.FromHex("#7A4B2E");
    /// <summary>
    /// Roughly two thirds of Leather in each channel, so the two read as one material in different
    /// shades.
    /// </summary>
    public static readonly Color DarkLeather = Color.FromHex("#4E3020");
    public static readonly Color Straw = Color.FromHex("#E3C168");
    public static readonly Color Burlap = Color.FromHex("#C7A27A");
    public static readonly Color Wood = Color.FromHex("#B07A45");
    public static readonly Color Bandage = Color.FromHex("#E6DCC0");
    public static readonly Color Steel = Color.FromHex("#B8C3CF");
    /// <summary>
    /// About half as bright as Steel, with the same lean towards blue.
    /// </summary>
    public static readonly Color DarkSteel = Color.FromHex("#5B6778");
    public static readonly Color Gold = Color.FromHex("#F2C23A");
    public static readonly Color Bronze = Color.FromHex("#C98A3E");
    /// <summary>
    /// Sits between Gold and Bronze: green falls from 194 through 169 to 138, which moves the metal
    /// from yellow towards brown.
    /// </summary>
    public static readonly Color Brass = Color.FromHex("#D9A93E");
    public static readonly Color Ice = Color.FromHex("#BDEBFA");
    public static readonly Color Glacier = Color.FromHex("#7FC8EC");
    public static readonly Color Rock = Color.FromHex("#4A3C3A");
    public static readonly Color Lava = Color.FromHex("#FF7A1F");
    /// <summary>
    /// Almost Orange; the main difference is less blue, 30 against 46, which makes it slightly more
    /// saturated.
    /// </summary>
    public static readonly Color Pumpkin = Color.FromHex("#F28A1E");
    public static readonly Color Neon = Color.FromHex("#3CF2E0");
    public static readonly Color NeonPink = Color.FromHex("#FF4FD8");
    public static readonly Color Glow = Color.FromHex("#FFE66B");
    public static readonly Color Crystal = Color.FromHex("#8FE3F2");
    public static readonly Color Amethyst = Color.FromHex("#A77BE8");
    /// <summary>
    /// Only a colour; Shapes.Diamond builds the rhombus outline.
    /// </summary>
    public static readonly Color Diamond = Color.FromHex("#E4F6FF");
    public static readonly Color Cosmos = Color.FromHex("#2A2260");
    /// <summary>
    /// Matches Lava in red and blue; less green, 90 against 122, makes it redder.
    /// </summary>
    public static readonly Color Flame = Color.FromHex("#FF5A1F");
}
