using Ragbout.Engine.UI;

namespace Ragbout.Weapons;

/// <summary>A plain pair of battle buttons for the weapon: what a stage hands to the player's pick-up.</summary>
public sealed record WeaponButtons(Button? skill, Button? thowAndPick) : IWeaponButtons;
