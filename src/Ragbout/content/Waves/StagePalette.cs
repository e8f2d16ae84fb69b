/*
 * Holds one fixed colour set per stage theme and hands it out through For. The sets are immutable
 * and created once, so callers share the same instance. The banner cloth and the birds in
 * StageLife choose their colours themselves, so a change here does not reach them.
 */
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Waves;

/// <summary>The colours of one stage theme.</summary>
internal sealed record StagePalette(
    Color SkyTop,
    Color SkyBottom,
    Color Glow,
    Color Far,
    Color FarAccent,
    Color Mid,
    Color MidAccent,
    Color Surface,
    Color Body,
    Color Wall,
    Color Pit,
    Color PitLight,
    Color Cloud)
{
    /// <summary>
    /// Meadow is also the fallback: a theme added to the enum without an arm here silently gets the
    /// meadow's colours.
    /// </summary>
    public static StagePalette For(StageTheme theme) => theme switch
    {
        StageTheme.Harbour => Harbour,
        StageTheme.Forge => Forge,
        _ => Meadow,
    };

    /// <summary>
    /// Keep the arguments named: all thirteen parameters are of type Color, so two swapped values
    /// would still compile.
    /// </summary>
    static readonly StagePalette Meadow = new(
        SkyTop: Color.FromHex("#3E7CC9"), SkyBottom: Color.FromHex("#C9EAF5"), Glow: Color.FromHex("#FFF1B8"),
        Far: Color.FromHex("#8DAFCB"), FarAccent: Color.FromHex("#F4F8FB"), Mid: Color.FromHex("#6FA88A"), MidAccent: Color.FromHex("#3F7F52"),
        Surface: Color.FromHex("#6BBF4E"), Body: Color.FromHex("#8A5A3C"), Wall: Color.FromHex("#8C93A3"),
        Pit: Color.FromHex("#0C0A0A"), PitLight: Color.FromHex("#5A3A2A"), Cloud: Color.White);

    static readonly StagePalette Harbour = new(
        SkyTop: Color.FromHex("#3B2E5A"), SkyBottom: Color.FromHex("#F6A667"), Glow: Color.FromHex("#FFD27A"),
        Far: Color.FromHex("#2F4A73"), FarAccent: Color.FromHex("#FFB878"), Mid: Color.FromHex("#3A3350"), MidAccent: Color.FromHex("#F2C46B"),
        Surface: Color.FromHex("#B57A48"), Body: Color.FromHex("#6B4A34"), Wall: Color.FromHex("#7E7A86"),
        Pit: Color.FromHex("#1E3A5C"), PitLight: Color.FromHex("#5FA6C9"), Cloud: Color.FromHex("#F7C3A0"));

    /// <summary>
    /// A new theme needs a full set like this one, as no parameter has a default.
    /// </summary>
    static readonly StagePalette Forge = new(
        SkyTop: Color.FromHex("#14070B"), SkyBottom: Color.FromHex("#7A2A18"), Glow: Color.FromHex("#FF8A3D"),
        Far: Color.FromHex("#2B1518"), FarAccent: Color.FromHex("#FF6A2A"), Mid: Color.FromHex("#1E1216"), MidAccent: Color.FromHex("#E0552B"),
        Surface: Color.FromHex("#4A4048"), Body: Color.FromHex("#2A2328"), Wall: Color.FromHex("#3A3340"),
        Pit: Color.FromHex("#B8300F"), PitLight: Color.FromHex("#FFC247"), Cloud: Color.FromHex("#5A3A3A"));
}
