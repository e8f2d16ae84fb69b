/*
 * Builds a complete CostumeDesign out of nothing but a look's name. Make seeds one Picker with the
 * name and then draws from it once per property, taking each value from a fixed table of choices.
 * The draws share the Picker's running state, so every result depends on how many draws came
 * before it. The order of the draws and the length and order of the tables therefore decide what a
 * name looks like.
 */
using Ragbout.Engine.Rendering;
using static Ragbout.Content.Costumes.Swatch;

namespace Ragbout.Content.Costumes;

/// <summary>
/// Makes up a design for a look the catalogue's designs do not list: a person in everyday clothes whose colours, cut,
/// pattern, hair and hat all follow from the look's name, the same on every run.
/// </summary>
internal static class DesignGenerator
{
    static readonly Color[] Skins = [SkinPale, SkinLight, SkinTan, SkinBrown, SkinDark];
    static readonly Color[] Hairs = [HairBlack, HairBrown, HairAuburn, HairBlond, HairGinger, HairGrey, NeonPink, Sky];
    static readonly Color[] Strong = [Red, Orange, Yellow, Lime, Green, Teal, Sky, Blue, Purple, Pink, Magenta, Crimson, Navy, Forest];
    static readonly Color[] Light = [White, Cream, Yellow, Ice, Pink, Lime, Gold];
    static readonly Color[] Dull = [Denim, Charcoal, Khaki, Navy, Olive, Ink, Grey, Leather];
    static readonly HairKind[] HairStyles = [HairKind.Short, HairKind.Spiky, HairKind.Long, HairKind.Wild, HairKind.Slick, HairKind.Bun, HairKind.Mohawk, HairKind.Bald];
    /// <summary>
    /// An entry listed twice is drawn twice as often: None fills two of the eight places here, so
    /// about a quarter of looks go bareheaded.
    /// </summary>
    static readonly Headgear[] Hats = [Headgear.None, Headgear.None, Headgear.Headband, Headgear.Beanie, Headgear.CowboyHat, Headgear.Crown, Headgear.Tricorn, Headgear.StrawHat];
    static readonly TopKind[] Cuts = [TopKind.Shirt, TopKind.Shirt, TopKind.Jacket, TopKind.Tank, TopKind.Robe];
    static readonly Pattern[] Prints = [Pattern.Plain, Pattern.Stripes, Pattern.Dots, Pattern.Stars, Pattern.Plaid, Pattern.Checks, Pattern.Camo, Pattern.Flowers, Pattern.Pinstripes];
    static readonly Emblem[] Badges = [Emblem.None, Emblem.Star, Emblem.Bolt, Emblem.Heart, Emblem.Circle, Emblem.Flame, Emblem.Sun];
    static readonly EyeKind[] EyeKinds = [EyeKind.Round, EyeKind.Round, EyeKind.Angry, EyeKind.Happy, EyeKind.Shades];
    static readonly MouthKind[] Mouths = [MouthKind.Smile, MouthKind.Grin, MouthKind.Flat, MouthKind.Open, MouthKind.Frown];
    static readonly FaceDetail[] Faces = [FaceDetail.Brows, FaceDetail.Brows, FaceDetail.Brows | FaceDetail.Beard, FaceDetail.Brows | FaceDetail.Moustache, FaceDetail.Brows | FaceDetail.Freckles];
    static readonly FootKind[] Shoes = [FootKind.Shoes, FootKind.Sneakers, FootKind.Boots];
    static readonly Trim[] Extras = [Trim.None, Trim.Belt, Trim.Scarf, Trim.Buttons, Trim.Zip, Trim.Belt | Trim.Suspenders];

    public static CostumeDesign Make(string look)
    {
        // C# runs the initializers below from top to bottom, and each takes the next number in the
        // sequence. Inserting, removing or moving one changes the properties after it for existing
        // names; a new property leaves the others alone only if it is drawn last.
        var pick = new Picker(look);
        return new CostumeDesign
        {
            Skin = pick.One(Skins),
            Hair = pick.One(Hairs),
            HairStyle = pick.One(HairStyles),
            Eyes = pick.One(EyeKinds),
            Mouth = pick.One(Mouths),
            Face = pick.One(Faces),
            Headgear = pick.One(Hats),
            Gear = pick.One(Strong),
            GearAlt = pick.One(Light),
            TopCut = pick.One(Cuts),
            Top = pick.One(Strong),
            TopAlt = pick.One(Light),
            TopPattern = pick.One(Prints),
            Sleeves = pick.One([SleeveKind.Short, SleeveKind.Long]),
            Emblem = pick.One(Badges),
            Accent = pick.One(Light),
            Trims = pick.One(Extras),
            BottomCut = pick.One([BottomKind.Pants, BottomKind.Pants, BottomKind.Shorts, BottomKind.Skirt]),
            Bottom = pick.One(Dull),
            BottomAlt = pick.One(Strong),
            Hands = pick.One([HandKind.Bare, HandKind.Bare, HandKind.Gloves]),
            Gloves = pick.One(Dull),
            Footwear = pick.One(Shoes),
            Feet = pick.One(Dull),
        };
    }

    /// <summary>A small random sequence seeded by the look's name (FNV-1a), so the same look always gets the same design.</summary>
    sealed class Picker
    {
        /// <summary>
        /// Must not be zero: the shifts and XORs in One would keep a zero at zero and pick the
        /// first choice each time. From any other value they never reach zero.
        /// </summary>
        uint state;

        public Picker(string look)
        {
            state = 2166136261;
            // The multiplication is meant to wrap at 32 bits. Each whole char is mixed in, so
            // names that differ only in case get different seeds.
            foreach (var ch in look) state = (state ^ ch) * 16777619;
            if (state == 0) state = 1;
        }

        /// <summary>
        /// Advances the state before using it, so each call spends one step. An empty array fails
        /// with a division by zero.
        /// </summary>
        public T One<T>(T[] choices)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            // The remainder maps the state to an index; with five choices a state of 13 gives
            // index 3. The state is unsigned, so the index cannot be negative.
            return choices[state % (uint)choices.Length];
        }
    }
}
