using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Fighters;

/// <summary>The colours of a fighter's default outfit (before a costume is put on).</summary>
public sealed record FighterLook(string Name, Color Skin, Color Hair, Color Shirt, Color Pants, Color Belt, Color Glove, Color Shoe, Color Band)
{
    /// <summary>The player (and P1): blue gi, red headband, white gloves.</summary>
    public static readonly FighterLook Player = new("player",
        Color.FromHex("#F1C27D"), Color.FromHex("#3B2A20"), Color.FromHex("#2D7FF9"), Color.FromHex("#243252"),
        Color.FromHex("#15171C"), Color.FromHex("#F4F4F4"), Color.FromHex("#2B2B2B"), Color.FromHex("#E53935"));

    /// <summary>An AI enemy: red gi, black headband, yellow gloves.</summary>
    public static readonly FighterLook Enemy = new("enemy",
        Color.FromHex("#E0AC69"), Color.FromHex("#1E1A18"), Color.FromHex("#D9433A"), Color.FromHex("#3A2626"),
        Color.FromHex("#15171C"), Color.FromHex("#FFC83D"), Color.FromHex("#222222"), Color.FromHex("#202020"));

    /// <summary>P2 of the two-player duel: green gi, yellow headband, orange gloves.</summary>
    public static readonly FighterLook Player2 = new("p2",
        Color.FromHex("#C68642"), Color.FromHex("#2A1B12"), Color.FromHex("#3FA34D"), Color.FromHex("#1F3A27"),
        Color.FromHex("#15171C"), Color.FromHex("#FF8A3D"), Color.FromHex("#262626"), Color.FromHex("#FDD835"));
}
