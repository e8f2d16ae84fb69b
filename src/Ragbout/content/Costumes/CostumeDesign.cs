using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Costumes;

/// <summary>
/// How one costume looks: its colours and the kinds of head, face, clothes and accessories its eleven pieces are drawn
/// with. Two designs that are equal draw the same pictures.
/// </summary>
internal sealed record CostumeDesign
{
    public Color Skin { get; init; } = Swatch.SkinLight;
    public Color Hair { get; init; } = Swatch.HairBrown;

    /// <summary>The garment on the chest and sleeves, and its second colour (pattern, inner shirt, trims).</summary>
    public Color Top { get; init; } = Swatch.Blue;
    public Color TopAlt { get; init; } = Swatch.White;

    /// <summary>The garment on the hip and legs, and its second colour.</summary>
    public Color Bottom { get; init; } = Swatch.Denim;
    public Color BottomAlt { get; init; } = Swatch.Navy;

    /// <summary>What the legs show below short bottoms (bare skin unless set).</summary>
    public Color? Legs { get; init; }

    /// <summary>Buckles, badges, studs and glowing bits.</summary>
    public Color Accent { get; init; } = Swatch.Gold;

    public Color Gloves { get; init; } = Swatch.Charcoal;
    public Color Feet { get; init; } = Swatch.Leather;

    /// <summary>The headgear, and its trim.</summary>
    public Color Gear { get; init; } = Swatch.Red;
    public Color GearAlt { get; init; } = Swatch.White;

    /// <summary>Pupils, or the light of glowing eyes.</summary>
    public Color Eye { get; init; } = Swatch.Ink;

    /// <summary>Belts, sashes, straps, capes.</summary>
    public Color Strap { get; init; } = Swatch.DarkLeather;

    public HeadKind Head { get; init; } = HeadKind.Human;
    public EyeKind Eyes { get; init; } = EyeKind.Round;
    public MouthKind Mouth { get; init; } = MouthKind.Smile;
    public HairKind HairStyle { get; init; } = HairKind.Short;
    public Headgear Headgear { get; init; } = Headgear.None;
    public FaceDetail Face { get; init; } = FaceDetail.Brows;

    public TopKind TopCut { get; init; } = TopKind.Shirt;
    public Pattern TopPattern { get; init; } = Pattern.Plain;
    public SleeveKind Sleeves { get; init; } = SleeveKind.Short;
    public Emblem Emblem { get; init; } = Emblem.None;
    public Trim Trims { get; init; } = Trim.None;

    public BottomKind BottomCut { get; init; } = BottomKind.Pants;
    public Pattern BottomPattern { get; init; } = Pattern.Plain;

    /// <summary>A pattern on the skin itself (fur, bones, bandages, rock).</summary>
    public Pattern SkinPattern { get; init; } = Pattern.Plain;

    public HandKind Hands { get; init; } = HandKind.Bare;
    public FootKind Footwear { get; init; } = FootKind.Shoes;
    public Oddity Oddities { get; init; } = Oddity.None;

    public Color LegColor => Legs ?? Skin;
}
