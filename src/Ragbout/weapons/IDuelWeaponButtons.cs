using Ragbout.Engine.UI;

namespace Ragbout.Weapons;

/// <summary>The two-player battle screen, as far as the weapons are concerned: each player's skill and throw/pick buttons.</summary>
public interface IDuelWeaponButtons
{
    Button? P1Skill { get; }
    Button? P1Thow { get; }
    Button? P2Skill { get; }
    Button? P2Thow { get; }
}
