using Ragbout.Engine.UI;
using Ragbout.Weapons;

namespace Ragbout.Content.Dev.TestStage;

/// <summary>One human fighter's on-screen buttons: jump, and the weapon's skill and throw/pick with the latter's caption.</summary>
internal sealed record FighterButtons(Button Jump, WeaponButtons Weapon, Text Caption);
