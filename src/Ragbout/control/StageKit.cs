using Ragbout.Core;
using Ragbout.Data;
using Ragbout.Engine;

namespace Ragbout.Control;

/// <summary>
/// What a stage's builder gives the match set-up: the stage's catalogue, the weapon templates made for this stage's
/// scene, and the fighter templates an AI duel spawns each new round's fighters from.
/// </summary>
public sealed record StageKit(Catalogue Catalogue, TemplateSet Weapons, Template Player, Template Enemy);
