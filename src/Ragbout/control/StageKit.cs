using Ragbout.Core;
using Ragbout.Data;
using Ragbout.Engine;

namespace Ragbout.Control;

/// <summary>
/// What a scene's builder gives the match set-up: the scene's catalogue, the weapon templates made for this scene,
/// the fighter templates (an AI duel spawns each new round's fighters from them) and the costume painter.
/// </summary>
public sealed record StageKit(Catalogue Catalogue, TemplateSet Weapons, Template Player, Template Enemy, ICostumeArt Costumes);
