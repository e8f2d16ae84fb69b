using Ragbout.Engine.UI;

namespace Ragbout.Weapons;

/// <summary>A plain set of the two players' weapon buttons: what a stage hands to the duel fighters' pick-ups.</summary>
public sealed record DuelWeaponButtons(Button? P1Skill, Button? P1Thow, Button? P2Skill, Button? P2Thow) : IDuelWeaponButtons;
