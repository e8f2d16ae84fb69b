/*
 * Keeps the shared colours as read-only values set once when the type is first used, so a change
 * here shows on every screen that draws with them; translucent variants are derived with
 * WithAlpha.
 */
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Hud;

/// <summary>The colours of the game's screens, shared by the battle screen, its popup and the home screen.</summary>
internal static class HudPalette
{
    public static readonly Color Ink = Color.FromHex("#1F2A3A");
    public static readonly Color Night = Color.FromHex("#1E2533");
    public static readonly Color Accent = Color.FromHex("#FF9F1C");
    public static readonly Color Gold = Color.FromHex("#FFC93C");
    public static readonly Color Panel = Color.FromHex("#F4F7FA");
    public static readonly Color Skill = Color.FromHex("#E8484F");
    public static readonly Color Jump = Color.FromHex("#3FA7F5");
    public static readonly Color Go = Color.FromHex("#3DBB5E");
    public static readonly Color Slate = Color.FromHex("#5B6B86");
    public static readonly Color Defeat = Color.FromHex("#D9434B");
    public static readonly Color Chance = Color.FromHex("#2BB3A8");
    public static readonly Color Soft = Color.FromHex("#AEB9CC");
    /// <summary>
    /// Must stay below Ink: static fields are initialised in textual order. HudWidgets.Label gives
    /// this shadow to each new label.
    /// </summary>
    public static readonly Color TextShadow = Ink.WithAlpha(0.6f);
}
