/*
 * Resolves a costume to the CostumeDesign that its pieces, icon, preview and figure are painted
 * from. A look key is first derived from the costume's head sprite name, or from its name and id
 * when that is empty; the key then selects a handwritten design from the table, or seeds a
 * generated one when the table has no such key. CostumeArt asks for the design and also puts the
 * same key in its sprite names, so a change to how keys are formed affects both the choice of
 * design and the naming of pictures. The table is filled once, during static initialisation, and
 * the code here only reads it afterwards.
 */
using Ragbout.Data;
using Ragbout.Engine.Rendering;
using static Ragbout.Content.Costumes.Swatch;

namespace Ragbout.Content.Costumes;

/// <summary>
/// The design of every costume of the catalogue, by look (the first part of the costume's sprite names, such as
/// "pirate" in "pirate/Head"). A look that is not listed gets a design made up from its name, so a costume added to
/// the table is dressed too.
/// </summary>
internal static class CostumeDesigns
{
    /// <summary>The costume's look: its sprite names without the piece, or its name and id when it has none.</summary>
    public static string KeyOf(Cotsume costume)
    {
        // The head sprite's name stands for the whole costume: the names of the other pieces are
        // not consulted, so a costume whose pieces came from different looks would be dressed by
        // its head alone. The name may be empty, which leads to the fallback at the end, but it
        // must not be null, because the search below is called on it directly.
        var head = costume.Head;
        // Searching from the end cuts off only the piece, so folders within a look's name survive:
        // "pirate/Head" has its slash at index 6 and gives "pirate", while "sea/pirate/Head" would
        // give "sea/pirate". The result is -1 when the name has no slash.
        var slash = head.LastIndexOf('/');
        // The test is above zero, not zero or more, so that the key cannot come out empty: for
        // "/Head" the slash is at index 0, the slice would be an empty string, and the name goes
        // on to the next test instead. The slice leaves out the slash itself.
        if (slash > 0) return head[..slash];
        // Reached when the name has no slash or only a leading one. The name is then used whole,
        // so "pirate" finds the same design as "pirate/Head", and "/Head" stays "/Head", which is
        // not in the table and gets a generated design.
        if (head.Length > 0) return head;
        // Only an empty head name gets this far. A costume named " Big Bear " with id 7 becomes
        // "big-bear-7": the ends are trimmed, letters are lowered without regard to the player's
        // language, and each inner space becomes one hyphen. The id keeps two costumes of the same
        // name apart, both in their designs and in their sprite names. It also means that the name
        // alone does not pick a listed design: "big-bear-7" is not the key "big-bear", so this
        // costume is dressed by the generator.
        return $"{costume.nameCotsume.Trim().ToLowerInvariant().Replace(' ', '-')}-{costume.id}";
    }

    /// <summary>
    /// The design to paint a costume with, from the table if its look is listed and otherwise from
    /// the generator. Costumes that share a look share a design, whatever their ids, because
    /// nothing but the key is used. CostumeArt calls this before it asks the sprite factory for a
    /// picture, and names the picture by the key and not by the design, so a different design under
    /// an unchanged key would not show in the sprite's name.
    /// </summary>
    public static CostumeDesign For(Cotsume costume)
    {
        // One key serves both the lookup and the generator, so a generated design depends on the
        // look's name and not on other fields of the costume. Adding an entry under that same key
        // later replaces the generated design without any change to the costume's own data.
        var key = KeyOf(costume);
        // The comparison is exact, including case: "pirate" is found, but "Pirate" is not and
        // falls through to the generator, with no error to show that a key was misspelt. A
        // generated design is returned without being added to the table, so each call for an
        // unlisted look runs the generator again.
        return Listed.TryGetValue(key, out var design) ? design : DesignGenerator.Make(key);
    }

    /// <summary>
    /// The handwritten designs by look. Generated ones are missing, so a look that For can dress
    /// may have no entry here; use For when any costume must get an answer. This is a read-only
    /// view of the table itself and not a copy, and the designs can be shared between callers
    /// because their properties can be set only while a design is being created.
    /// </summary>
    public static IReadOnlyDictionary<string, CostumeDesign> All => Listed;

    /// <summary>
    /// These shades must stay above the table. Static fields are initialised in the order they are
    /// written, so a shade moved below Listed would still hold its default value while the designs
    /// are built, and they would keep that wrong colour. Names not declared here, such as Crimson,
    /// come from Swatch through the static using; a field declared here with the same name as one
    /// in Swatch would take its place throughout this class. SuitBlue colours the helmet, armour
    /// and legs of "space-marine". Its plated legs set no BottomAlt, so their second colour is the
    /// default navy.
    /// </summary>
    static readonly Color SuitBlue = Color.FromHex("#3F5FA8");
    /// <summary>
    /// Shared by the hood, top, legs, gloves and feet of "shark-suit", so that the pieces read as
    /// one suit; changing it here keeps them in step. The belly and the hood's trim are set apart
    /// from it by white in TopAlt and GearAlt.
    /// </summary>
    static readonly Color SharkGrey = Color.FromHex("#6F8CA8");
    /// <summary>
    /// The robe of "tiger-monk", with crimson as its second colour. The stripes on the fur do not
    /// depend on it: Cloth.SkinPatternColour gives ink for TigerStripes, whatever the robe's
    /// colours are.
    /// </summary>
    static readonly Color Saffron = Color.FromHex("#F2A93A");
    /// <summary>
    /// The skin of "shadow-assassin". That design sets no Legs, so LegColor falls back to this
    /// shade as well. Its skin has no pattern, so Cloth.Skin only shades it and stops before a
    /// second colour is painted.
    /// </summary>
    static readonly Color Shadow = Color.FromHex("#4A4458");
    /// <summary>
    /// The eye colour of "shadow-assassin", whose eyes are of the glowing kind, so this is the
    /// colour of their light and not of pupils. It is kept far brighter than the dark skin and plum
    /// cowl around it, against which it has to stand out.
    /// </summary>
    static readonly Color Violet = Color.FromHex("#B07CFF");
    /// <summary>
    /// The skin of "cosmic-wanderer", printed with the Galaxy pattern. Cloth.SkinPatternColour
    /// takes the second colour of that pattern from TopAlt, which is magenta in this design, so
    /// changing the robe's second colour changes the skin too.
    /// </summary>
    static readonly Color Starry = Color.FromHex("#3B3A8C");
    /// <summary>
    /// The torn shirt of "zombie". The second colour of the torn top and trousers is Undead, the
    /// same as the skin, so a new skin colour for that design has to be set in TopAlt and BottomAlt
    /// as well to keep the three alike. The "werewolf" entry follows the same rule with WolfFur.
    /// </summary>
    static readonly Color Faded = Color.FromHex("#6B8F9E");
    /// <summary>
    /// The patched shirt of "scarecrow". Its patches are yellow through TopAlt, while those on the
    /// denim trousers are red through BottomAlt, so the two garments can be recoloured separately.
    /// </summary>
    static readonly Color Mossy = Color.FromHex("#5E8C4A");
    /// <summary>
    /// The pale second colour of "dino-suit", used for both GearAlt and TopAlt so that the hood's
    /// trim matches the front of the body. It is separate from the flag Trim.Belly, which asks for
    /// a belly to be drawn; "big-bear" sets that flag too, but gives its own colour in TopAlt.
    /// </summary>
    static readonly Color Belly = Color.FromHex("#E8E29A");
    /// <summary>
    /// The hair of "ice-queen", the only part of that design with this shade; the tiara, gown and
    /// eyes use Glacier from Swatch. Without it the hair would be the default brown, since a design
    /// keeps the default of whatever it does not set.
    /// </summary>
    static readonly Color Platinum = Color.FromHex("#E6F2FA");

    /// <summary>
    /// Each entry states what differs from the defaults of CostumeDesign: "rookie" names no skin,
    /// sleeves or trouser cut, so it gets light skin, short sleeves and pants. Setting Face
    /// replaces the default brows instead of adding to them, which is why entries with a moustache
    /// or beard list Brows again. Keys must equal what KeyOf returns, in lower case with hyphens as
    /// in the sprite names. The index form of the initialiser lets a repeated key silently
    /// overwrite the earlier entry, where Add would throw, so check that a new key is not already
    /// taken.
    /// </summary>
    static readonly Dictionary<string, CostumeDesign> Listed = new(StringComparer.Ordinal)
    {
        // The default costume of both players: a fresh recruit in a training tee.
        ["rookie"] = new() { Hair = HairBrown, Mouth = MouthKind.Grin, Headgear = Headgear.Headband, Gear = Red, Top = Sky, Emblem = Emblem.Star, Accent = White,
            Bottom = Grey, Footwear = FootKind.Sneakers, Feet = Red },
        ["street-brawler"] = new() { Skin = SkinTan, Hair = HairBlack, HairStyle = HairKind.Spiky, Eyes = EyeKind.Angry, Mouth = MouthKind.Flat, Face = FaceDetail.Brows | FaceDetail.Stubble | FaceDetail.Scar,
            TopCut = TopKind.Tank, Top = White, Hands = HandKind.Wraps, Gloves = White, Trims = Trim.Belt, Accent = Steel, Footwear = FootKind.Sneakers, Feet = Charcoal },
        ["pirate"] = new() { Skin = SkinTan, Hair = HairBrown, HairStyle = HairKind.Long, Eyes = EyeKind.Patch, Mouth = MouthKind.Grin, Face = FaceDetail.Brows | FaceDetail.Moustache | FaceDetail.Stubble,
            Headgear = Headgear.Tricorn, Gear = Ink, GearAlt = Gold, Top = White, TopPattern = Pattern.Stripes, TopAlt = Red, Sleeves = SleeveKind.Long,
            Trims = Trim.Sash | Trim.Baldric, Strap = Crimson, Bottom = Navy, Footwear = FootKind.Boots, Feet = Ink, Oddities = Oddity.PegLeg },
        ["ninja"] = new() { Eyes = EyeKind.Angry, Headgear = Headgear.NinjaHood, Gear = Ink, GearAlt = Red, Top = Ink, TopCut = TopKind.Robe, TopAlt = Charcoal,
            Sleeves = SleeveKind.Long, Bottom = Ink, Trims = Trim.Sash, Strap = Red, Hands = HandKind.Gloves, Gloves = Ink, Feet = Charcoal },
        ["cowboy"] = new() { Hair = HairAuburn, Face = FaceDetail.Brows | FaceDetail.Moustache, Headgear = Headgear.CowboyHat, Gear = Tan, GearAlt = DarkLeather,
            Top = Red, TopPattern = Pattern.Plaid, TopAlt = White, Sleeves = SleeveKind.Long, Trims = Trim.Scarf | Trim.Belt, Accent = Yellow, Bottom = Denim,
            Footwear = FootKind.Boots, Feet = Leather },
        ["astronaut"] = new() { Hair = HairBlond, Headgear = Headgear.BubbleHelm, Gear = Steel, GearAlt = White, Accent = Red, Top = White, Sleeves = SleeveKind.Long,
            Emblem = Emblem.Panel, Bottom = White, Hands = HandKind.Gloves, Gloves = Grey, Footwear = FootKind.Boots, Feet = Grey },
        ["chef"] = new() { Face = FaceDetail.Brows | FaceDetail.Moustache, Mouth = MouthKind.Grin, Headgear = Headgear.Toque, Gear = White, Top = White, Sleeves = SleeveKind.Long,
            Trims = Trim.DoubleButtons | Trim.Scarf, Accent = Red, Bottom = White, BottomPattern = Pattern.Checks, BottomAlt = Charcoal, Feet = Ink },
        ["firefighter"] = new() { Skin = SkinTan, Hair = HairBlack, Face = FaceDetail.Brows | FaceDetail.Stubble, Headgear = Headgear.FireHelmet, Gear = Red, GearAlt = Gold,
            Top = Khaki, TopPattern = Pattern.Reflective, Sleeves = SleeveKind.Long, Bottom = Khaki, BottomPattern = Pattern.Reflective, Hands = HandKind.Gloves,
            Gloves = Charcoal, Footwear = FootKind.Boots, Feet = Ink },
        ["knight"] = new() { Headgear = Headgear.KnightHelm, Gear = Steel, GearAlt = Red, TopCut = TopKind.Armour, Top = Steel, TopPattern = Pattern.Plates, TopAlt = Steel,
            Sleeves = SleeveKind.Long, Trims = Trim.Pauldrons | Trim.Belt, Emblem = Emblem.Cross, Accent = Red, Bottom = Steel, BottomPattern = Pattern.Plates,
            Hands = HandKind.Gauntlets, Gloves = Steel, Footwear = FootKind.Armoured, Feet = Steel },
        ["zombie"] = new() { Skin = Undead, Hair = HairBlack, HairStyle = HairKind.Wild, Eyes = EyeKind.Sleepy, Eye = Crimson, Mouth = MouthKind.Open,
            Face = FaceDetail.Brows | FaceDetail.Stitches, Top = Faded, TopPattern = Pattern.Torn, TopAlt = Undead, Bottom = Tan, BottomPattern = Pattern.Torn,
            BottomAlt = Undead, Footwear = FootKind.Bare },
        ["clown"] = new() { Skin = SkinPale, Hair = Red, HairStyle = HairKind.Tufts, Mouth = MouthKind.Grin, Face = FaceDetail.Brows | FaceDetail.RedNose | FaceDetail.ClownPaint,
            GearAlt = Blue, Top = Yellow, TopPattern = Pattern.Dots, TopAlt = Red, Sleeves = SleeveKind.Long, Trims = Trim.Ruff, Bottom = Purple,
            BottomPattern = Pattern.Dots, BottomAlt = Yellow, Hands = HandKind.Gloves, Gloves = White, Footwear = FootKind.BigShoes, Feet = Red },
        ["viking"] = new() { Hair = HairGinger, HairStyle = HairKind.Long, Eyes = EyeKind.Angry, Face = FaceDetail.Brows | FaceDetail.LongBeard, Headgear = Headgear.HornedHelm,
            Gear = Steel, GearAlt = Bronze, TopCut = TopKind.Jacket, Top = BearFur, TopPattern = Pattern.Fur, TopAlt = Forest, Sleeves = SleeveKind.None,
            Trims = Trim.Belt, Strap = Leather, Bottom = Olive, Hands = HandKind.Wraps, Gloves = Leather, Footwear = FootKind.Boots, Feet = BearFur },
        ["robot"] = new() { Head = HeadKind.Robot, Skin = Steel, SkinPattern = Pattern.Plates, Eye = Neon, Accent = Red, Headgear = Headgear.Antenna, TopCut = TopKind.Armour,
            Top = Steel, TopPattern = Pattern.Plates, Emblem = Emblem.Panel, Sleeves = SleeveKind.None, Bottom = Steel, BottomPattern = Pattern.Plates,
            Hands = HandKind.Gloves, Gloves = DarkSteel, Footwear = FootKind.Armoured, Feet = DarkSteel },
        ["wizard"] = new() { Hair = HairWhite, HairStyle = HairKind.Long, Face = FaceDetail.Brows | FaceDetail.LongBeard, Headgear = Headgear.WizardHat, Gear = Purple,
            GearAlt = Gold, Accent = Gold, TopCut = TopKind.Robe, Top = Purple, TopPattern = Pattern.Stars, TopAlt = Gold, Sleeves = SleeveKind.Long,
            BottomCut = BottomKind.Robe, Bottom = Purple, BottomPattern = Pattern.Stars, BottomAlt = Gold, Feet = Plum },
        ["lumberjack"] = new() { Hair = HairGinger, Face = FaceDetail.Brows | FaceDetail.Beard, Headgear = Headgear.Beanie, Gear = Forest, GearAlt = Cream, Top = Red,
            TopPattern = Pattern.Plaid, TopAlt = Ink, Sleeves = SleeveKind.Long, Trims = Trim.Suspenders | Trim.Belt, Strap = DarkLeather, Bottom = Denim,
            Footwear = FootKind.Boots, Feet = Tan },
        ["mummy"] = new() { Head = HeadKind.Mummy, Skin = Bandage, SkinPattern = Pattern.Bandage, Eye = Glow, TopCut = TopKind.Bare, Bottom = Bandage,
            BottomPattern = Pattern.Bandage, BottomAlt = Khaki, Footwear = FootKind.Bare },
        ["cyclops"] = new() { Skin = Cyclops, HairStyle = HairKind.Bald, Eyes = EyeKind.Cyclops, Eye = Purple, Mouth = MouthKind.Fangs, Face = FaceDetail.None,
            TopCut = TopKind.Bare, Trims = Trim.Baldric | Trim.Sash, Strap = Leather, BottomCut = BottomKind.Loincloth, Bottom = BearFur,
            BottomPattern = Pattern.Spots, BottomAlt = Tan, Footwear = FootKind.Sandals, Feet = Leather },
        ["boxer"] = new() { Skin = SkinBrown, Hair = HairBlack, Eyes = EyeKind.Angry, Mouth = MouthKind.Grin, Headgear = Headgear.BoxingGuard, Gear = Red, GearAlt = White,
            TopCut = TopKind.Bare, BottomCut = BottomKind.Shorts, Bottom = Red, Trims = Trim.Belt, Strap = White, Accent = Gold, Hands = HandKind.Boxing,
            Gloves = Red, Footwear = FootKind.Boots, Feet = White },
        ["surfer"] = new() { Skin = SkinTan, Hair = HairBlond, HairStyle = HairKind.Long, Eyes = EyeKind.Shades, Eye = Sky, Mouth = MouthKind.Grin, Top = Teal,
            TopPattern = Pattern.Flowers, TopAlt = Pink, Trims = Trim.Beads, Accent = White, BottomCut = BottomKind.Shorts, Bottom = Blue,
            BottomPattern = Pattern.Stripes, BottomAlt = Sky, Footwear = FootKind.Sandals, Feet = Yellow },
        ["pharaoh"] = new() { Skin = SkinBrown, Hair = Ink, Headgear = Headgear.Nemes, Gear = Gold, GearAlt = Navy, Accent = Gold, TopCut = TopKind.Bare, TopAlt = Navy,
            Trims = Trim.BroadCollar | Trim.Belt | Trim.Cuffs, Strap = Navy, BottomCut = BottomKind.Skirt, Bottom = White, BottomAlt = Gold,
            Footwear = FootKind.Sandals, Feet = Gold },
        ["detective"] = new() { Face = FaceDetail.Brows | FaceDetail.Moustache, Headgear = Headgear.Deerstalker, Gear = Tan, GearAlt = Leather, TopCut = TopKind.Jacket,
            Top = Khaki, TopAlt = White, Sleeves = SleeveKind.Long, Trims = Trim.Tie | Trim.Pockets, Accent = Crimson, Bottom = Charcoal, Feet = DarkLeather },
        ["gladiator"] = new() { Skin = SkinTan, Hair = HairBlack, Eyes = EyeKind.Angry, Mouth = MouthKind.Flat, Face = FaceDetail.Brows | FaceDetail.Stubble,
            Headgear = Headgear.CrestedHelm, Gear = Bronze, GearAlt = Red, TopCut = TopKind.Bare, TopAlt = Bronze, Trims = Trim.Pauldrons | Trim.Belt | Trim.Baldric,
            Strap = Leather, Accent = Bronze, BottomCut = BottomKind.Strips, Bottom = Leather, BottomAlt = Red, Hands = HandKind.Wraps, Gloves = Leather,
            Footwear = FootKind.Sandals, Feet = Leather },
        ["scarecrow"] = new() { Skin = Burlap, SkinPattern = Pattern.Stitches, Hair = Straw, HairStyle = HairKind.Tufts, Eyes = EyeKind.Stitched, Mouth = MouthKind.Stitched, Face = FaceDetail.None,
            Headgear = Headgear.StrawHat, Gear = Straw, GearAlt = Red, Top = Mossy, TopPattern = Pattern.Patches, TopAlt = Yellow, Sleeves = SleeveKind.Long,
            Trims = Trim.Belt, Strap = Straw, Accent = Straw, Bottom = Denim, BottomPattern = Pattern.Patches, BottomAlt = Red, Footwear = FootKind.Boots, Feet = Leather },
        ["skeleton"] = new() { Head = HeadKind.Skull, Skin = Bone, Top = Ink, TopPattern = Pattern.Bones, TopAlt = Bone, Sleeves = SleeveKind.Long, Bottom = Ink,
            BottomPattern = Pattern.Bones, BottomAlt = Bone, Hands = HandKind.Gloves, Gloves = Bone, Feet = Ink },
        // The costume the store shows first: red lacquered armour under a black helmet with golden horns.
        ["samurai"] = new() { Hair = HairBlack, HairStyle = HairKind.Bun, Eyes = EyeKind.Angry, Mouth = MouthKind.Flat, Face = FaceDetail.Brows | FaceDetail.Moustache,
            Headgear = Headgear.Kabuto, Gear = HairBlack, GearAlt = Red, TopCut = TopKind.Armour, Top = Crimson, TopPattern = Pattern.Lamellar, TopAlt = Ink,
            Sleeves = SleeveKind.Long, Trims = Trim.Pauldrons | Trim.Sash, Strap = Gold, Emblem = Emblem.Sun, Accent = Gold, BottomCut = BottomKind.Robe,
            Bottom = Ink, BottomPattern = Pattern.Pinstripes, BottomAlt = Charcoal, Hands = HandKind.Gauntlets, Gloves = Ink, Footwear = FootKind.Sandals, Feet = Straw },
        ["pumpkin-head"] = new() { Head = HeadKind.Pumpkin, Skin = Pumpkin, Eye = Glow, TopCut = TopKind.Jacket, Top = Plum, TopAlt = Orange, Sleeves = SleeveKind.Long,
            Trims = Trim.Bowtie, Accent = Forest, Bottom = Charcoal, BottomPattern = Pattern.Pinstripes, BottomAlt = Plum, Hands = HandKind.Gloves, Gloves = Forest,
            Footwear = FootKind.Boots, Feet = Ink },
        ["punk-rocker"] = new() { Skin = SkinPale, Hair = NeonPink, HairStyle = HairKind.Mohawk, Eyes = EyeKind.Angry, Mouth = MouthKind.Grin, TopCut = TopKind.Jacket,
            Top = Ink, TopPattern = Pattern.Studs, TopAlt = Steel, Sleeves = SleeveKind.Long, Emblem = Emblem.Skull, Accent = White, Trims = Trim.Belt, Strap = Ink,
            Bottom = Crimson, BottomPattern = Pattern.Plaid, BottomAlt = Ink, Footwear = FootKind.Boots, Feet = Ink },
        ["lab-scientist"] = new() { Hair = HairWhite, HairStyle = HairKind.Wild, Eyes = EyeKind.Goggles, Eye = Sky, Mouth = MouthKind.Open, TopCut = TopKind.Jacket,
            Top = White, TopAlt = Sky, Sleeves = SleeveKind.Long, Trims = Trim.Tie | Trim.Pockets, Accent = Red, Bottom = Charcoal, Hands = HandKind.Gloves,
            Gloves = Lime, Feet = Ink },
        ["deep-sea-diver"] = new() { Headgear = Headgear.DiverHelm, Gear = Brass, Top = Khaki, Sleeves = SleeveKind.Long, Trims = Trim.Belt, Strap = Charcoal, Accent = Brass,
            Bottom = Khaki, Hands = HandKind.Gloves, Gloves = DarkLeather, Footwear = FootKind.Armoured, Feet = DarkSteel },
        ["caveman"] = new() { Skin = SkinTan, Hair = HairBrown, HairStyle = HairKind.Wild, Face = FaceDetail.Brows | FaceDetail.Beard, Mouth = MouthKind.Grin,
            TopCut = TopKind.Tank, Top = Tan, TopPattern = Pattern.Spots, TopAlt = BearFur, BottomCut = BottomKind.Loincloth, Bottom = Tan,
            BottomPattern = Pattern.Spots, BottomAlt = BearFur, Footwear = FootKind.Bare },
        ["cyborg"] = new() { Hair = HairBlack, HairStyle = HairKind.Spiky, Eyes = EyeKind.Angry, Mouth = MouthKind.Flat, Face = FaceDetail.Brows | FaceDetail.MetalHalf,
            Accent = Red, TopCut = TopKind.Tank, Top = Charcoal, Emblem = Emblem.Reactor, Bottom = Ink, Footwear = FootKind.Boots, Feet = DarkSteel,
            Oddities = Oddity.MetalArm },
        ["big-bear"] = new() { Head = HeadKind.Bear, Skin = BearFur, SkinPattern = Pattern.Fur, TopCut = TopKind.Bare, Trims = Trim.Belly, TopAlt = Color.FromHex("#D9B38C"),
            Bottom = BearFur, BottomPattern = Pattern.Fur, BottomAlt = DarkLeather, Hands = HandKind.Claws, Gloves = BearFur, Footwear = FootKind.Paws, Feet = BearFur },
        ["dino-suit"] = new() { Eyes = EyeKind.Happy, Mouth = MouthKind.Grin, Headgear = Headgear.DinoHood, Gear = Green, GearAlt = Belly, Top = Green, TopAlt = Belly,
            Sleeves = SleeveKind.Long, Trims = Trim.Belly, Oddities = Oddity.BackSpikes, Bottom = Green, Hands = HandKind.Claws, Gloves = Green,
            Footwear = FootKind.Paws, Feet = Green },
        ["vampire"] = new() { Skin = Vampire, Hair = HairBlack, HairStyle = HairKind.Slick, Eye = Crimson, Mouth = MouthKind.Fangs, TopCut = TopKind.Jacket, Top = Ink,
            TopAlt = White, Sleeves = SleeveKind.Long, Trims = Trim.Cape | Trim.HighCollar, Strap = Crimson, Emblem = Emblem.Gem, Accent = Crimson, Bottom = Ink,
            Feet = Ink },
        ["werewolf"] = new() { Head = HeadKind.Wolf, Skin = WolfFur, SkinPattern = Pattern.Fur, Top = Crimson, TopPattern = Pattern.Torn, TopAlt = WolfFur,
            Bottom = Denim, BottomPattern = Pattern.Torn, BottomAlt = WolfFur, Hands = HandKind.Claws, Gloves = WolfFur, Footwear = FootKind.Paws, Feet = WolfFur },
        ["mecha-pilot"] = new() { Headgear = Headgear.PilotHelm, Gear = White, GearAlt = Red, Accent = Red, Eye = Sky, Top = White, Sleeves = SleeveKind.Long,
            Trims = Trim.Zip | Trim.Pauldrons, TopAlt = Red, Emblem = Emblem.Star, Bottom = White, Hands = HandKind.Gloves, Gloves = Red, Footwear = FootKind.Boots, Feet = Red },
        ["tiger-monk"] = new() { Head = HeadKind.Tiger, Skin = TigerFur, SkinPattern = Pattern.TigerStripes, TopCut = TopKind.Robe, Top = Saffron, TopAlt = Crimson,
            Sleeves = SleeveKind.Short, Trims = Trim.Beads, Accent = Gold, Bottom = Crimson, Hands = HandKind.Wraps, Gloves = White, Footwear = FootKind.Sandals, Feet = Leather },
        ["ice-queen"] = new() { Skin = SkinPale, Hair = Platinum, HairStyle = HairKind.Long, Eye = Glacier, Face = FaceDetail.Brows | FaceDetail.Blush, Headgear = Headgear.Tiara,
            Gear = Glacier, Top = Glacier, TopPattern = Pattern.Stars, TopAlt = White, Sleeves = SleeveKind.Long, Emblem = Emblem.Snowflake, Accent = White,
            Trims = Trim.Cape | Trim.HighCollar, Strap = Ice, BottomCut = BottomKind.Robe, Bottom = Glacier, BottomPattern = Pattern.Stars, BottomAlt = White,
            Hands = HandKind.Gloves, Gloves = White, Feet = Ice },
        ["lava-golem"] = new() { Head = HeadKind.Golem, Skin = Rock, SkinPattern = Pattern.Cracks, Eye = Lava, TopCut = TopKind.Bare, Bottom = Rock,
            BottomPattern = Pattern.Cracks, BottomAlt = Lava, Footwear = FootKind.Bare },
        ["jester"] = new() { Eyes = EyeKind.Happy, Mouth = MouthKind.Grin, Face = FaceDetail.Brows | FaceDetail.Blush, Headgear = Headgear.JesterHat, Gear = Purple,
            GearAlt = Yellow, Top = Purple, TopPattern = Pattern.Harlequin, TopAlt = Yellow, Sleeves = SleeveKind.Long, Trims = Trim.Ruff, Bottom = Purple,
            BottomPattern = Pattern.Harlequin, BottomAlt = Yellow, Feet = Yellow },
        ["plague-doctor"] = new() { Headgear = Headgear.PlagueMask, Gear = Ink, GearAlt = Leather, TopCut = TopKind.Jacket, Top = Ink, TopAlt = Charcoal,
            Sleeves = SleeveKind.Long, Trims = Trim.Belt | Trim.HighCollar, Strap = DarkLeather, Accent = Brass, BottomCut = BottomKind.Robe, Bottom = Ink,
            Hands = HandKind.Gloves, Gloves = DarkLeather, Footwear = FootKind.Boots, Feet = Ink },
        ["space-marine"] = new() { Headgear = Headgear.MarineHelm, Gear = SuitBlue, GearAlt = Steel, Accent = Red, TopCut = TopKind.Armour, Top = SuitBlue,
            TopPattern = Pattern.Plates, TopAlt = Gold, Sleeves = SleeveKind.Long, Trims = Trim.Pauldrons | Trim.Belt, Strap = DarkSteel, Bottom = SuitBlue,
            BottomPattern = Pattern.Plates, Hands = HandKind.Gauntlets, Gloves = DarkSteel, Footwear = FootKind.Armoured, Feet = DarkSteel },
        ["shark-suit"] = new() { Mouth = MouthKind.Open, Headgear = Headgear.SharkHood, Gear = SharkGrey, GearAlt = White, Top = SharkGrey, TopAlt = White,
            Sleeves = SleeveKind.Long, Trims = Trim.Belly, Oddities = Oddity.Fin, Bottom = SharkGrey, Hands = HandKind.Gloves, Gloves = SharkGrey, Feet = SharkGrey },
        ["crystal-knight"] = new() { Headgear = Headgear.CrystalHelm, Gear = Crystal, GearAlt = Amethyst, Eye = Neon, TopCut = TopKind.Armour, Top = Crystal,
            TopPattern = Pattern.Facets, TopAlt = Amethyst, Sleeves = SleeveKind.Long, Trims = Trim.Pauldrons | Trim.Belt, Strap = Amethyst, Accent = Crystal,
            Emblem = Emblem.Gem, Bottom = Crystal, BottomPattern = Pattern.Facets, BottomAlt = Amethyst, Hands = HandKind.Gauntlets, Gloves = Amethyst,
            Footwear = FootKind.Armoured, Feet = Amethyst },
        ["shadow-assassin"] = new() { Skin = Shadow, Eyes = EyeKind.Glow, Eye = Violet, Mouth = MouthKind.None, Face = FaceDetail.Mask, Headgear = Headgear.Cowl, Gear = Plum,
            TopCut = TopKind.Robe, Top = Plum, TopAlt = Ink, Sleeves = SleeveKind.Long, Trims = Trim.Bandolier | Trim.Sash, Strap = Ink, Accent = Steel, Bottom = Plum,
            Hands = HandKind.Gloves, Gloves = Ink, Footwear = FootKind.Boots, Feet = Ink },
        ["grim-reaper"] = new() { Head = HeadKind.Skull, Skin = Bone, Eyes = EyeKind.Glow, Eye = Red, Headgear = Headgear.Cowl, Gear = Ink, TopCut = TopKind.Robe, Top = Ink,
            TopAlt = Charcoal, Sleeves = SleeveKind.Long, Trims = Trim.Sash, Strap = Charcoal, BottomCut = BottomKind.Robe, Bottom = Ink, Footwear = FootKind.Bare },
        ["thunder-god"] = new() { Hair = HairBlond, HairStyle = HairKind.Long, Eyes = EyeKind.Glow, Eye = Sky, Face = FaceDetail.Brows | FaceDetail.Beard,
            Headgear = Headgear.WingedHelm, Gear = Steel, GearAlt = White, TopCut = TopKind.Armour, Top = Steel, TopPattern = Pattern.Scales, TopAlt = Gold,
            Sleeves = SleeveKind.None, Trims = Trim.Cape | Trim.Belt | Trim.Cuffs, Strap = Red, Emblem = Emblem.Bolt, Accent = Gold, Bottom = Navy,
            Footwear = FootKind.Boots, Feet = DarkSteel },
        ["dragon-knight"] = new() { Headgear = Headgear.DragonHelm, Gear = Crimson, GearAlt = Ink, Eye = Glow, TopCut = TopKind.Armour, Top = Crimson,
            TopPattern = Pattern.Scales, TopAlt = Ink, Sleeves = SleeveKind.Long, Trims = Trim.Pauldrons | Trim.Belt, Strap = Ink, Emblem = Emblem.Flame,
            Accent = Gold, Bottom = Ink, BottomPattern = Pattern.Scales, BottomAlt = Crimson, Hands = HandKind.Gauntlets, Gloves = Ink, Footwear = FootKind.Armoured,
            Feet = Ink },
        ["golden-emperor"] = new() { Hair = HairBrown, Face = FaceDetail.Brows | FaceDetail.Moustache, Headgear = Headgear.Crown, Accent = Gold, TopCut = TopKind.Robe,
            Top = Gold, TopAlt = Crimson, Sleeves = SleeveKind.Long, Trims = Trim.Cape | Trim.Ermine, Strap = Crimson, BottomCut = BottomKind.Robe, Bottom = Gold,
            BottomAlt = Crimson, Feet = Crimson },
        ["snow-elf"] = new() { Skin = SkinPale, Hair = HairBlond, HairStyle = HairKind.Long, Face = FaceDetail.Brows | FaceDetail.PointedEars | FaceDetail.Blush | FaceDetail.Freckles,
            Headgear = Headgear.ElfHat, Gear = Green, GearAlt = White, Top = Green, TopAlt = White, Sleeves = SleeveKind.Long, Trims = Trim.Belt | Trim.Scarf | Trim.Cuffs,
            Strap = Ink, Accent = Red, BottomCut = BottomKind.Shorts, Bottom = Green, Legs = White, Hands = HandKind.Gloves, Gloves = Red, Footwear = FootKind.Boots,
            Feet = Forest },
        ["lucky-panda"] = new() { Head = HeadKind.Panda, Skin = Ink, TopCut = TopKind.Tank, Top = Red, TopPattern = Pattern.Plain, Emblem = Emblem.Coin, Accent = Gold,
            Trims = Trim.Belt, Strap = Gold, Bottom = Ink, Footwear = FootKind.Paws, Feet = Ink },
        ["neon-racer"] = new() { Headgear = Headgear.RacerHelm, Gear = Ink, GearAlt = Neon, Top = Ink, TopPattern = Pattern.Circuit, TopAlt = Neon, Sleeves = SleeveKind.Long,
            Trims = Trim.Zip, Emblem = Emblem.Bolt, Accent = NeonPink, Bottom = Ink, BottomPattern = Pattern.Circuit, BottomAlt = Neon, Hands = HandKind.Gloves,
            Gloves = NeonPink, Footwear = FootKind.Sneakers, Feet = Ink },
        // Enemies wear this when the player owns no costume yet: a stitched sacking dummy on wooden pegs with a target on its chest.
        ["training-dummy"] = new() { Head = HeadKind.Sack, Skin = Wood, Top = Burlap, TopPattern = Pattern.Stitches, TopAlt = Cream, Sleeves = SleeveKind.Long,
            Emblem = Emblem.Target, Trims = Trim.Belt, Strap = Leather, Accent = Wood, Bottom = Burlap, BottomPattern = Pattern.Stitches, BottomAlt = Cream,
            Footwear = FootKind.Bare },
        ["phoenix"] = new() { Skin = SkinTan, Hair = Flame, HairStyle = HairKind.Flame, Eyes = EyeKind.Angry, Eye = Orange, Top = Red,
            TopPattern = Pattern.Feathers, TopAlt = Orange, Sleeves = SleeveKind.Short, Oddities = Oddity.Wings, Emblem = Emblem.Flame, Accent = Yellow,
            Trims = Trim.Belt, Strap = Gold, Bottom = Crimson, BottomPattern = Pattern.Flames, BottomAlt = Orange, Footwear = FootKind.Sandals, Feet = Gold },
        ["cosmic-wanderer"] = new() { Skin = Starry, SkinPattern = Pattern.Galaxy, HairStyle = HairKind.Bald, Eyes = EyeKind.Glow, Eye = Neon, Face = FaceDetail.None,
            Headgear = Headgear.Orbit, GearAlt = Gold, Accent = Glow, TopCut = TopKind.Robe, Top = Cosmos, TopPattern = Pattern.Galaxy, TopAlt = Magenta,
            Sleeves = SleeveKind.Long, Trims = Trim.Cape, Strap = Navy, Emblem = Emblem.Star, BottomCut = BottomKind.Robe, Bottom = Cosmos,
            BottomPattern = Pattern.Galaxy, BottomAlt = Magenta, Feet = Navy },
        ["diamond-titan"] = new() { Head = HeadKind.Gem, Skin = Diamond, SkinPattern = Pattern.Facets, TopAlt = Crystal, Eye = Sky, TopCut = TopKind.Bare,
            Trims = Trim.Belt | Trim.Pauldrons, Strap = Gold, Accent = Crystal, Emblem = Emblem.Gem, Bottom = Diamond, BottomPattern = Pattern.Facets,
            BottomAlt = Crystal, Footwear = FootKind.Bare },
    };
}
