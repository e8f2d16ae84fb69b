using Ragbout.Engine;

namespace Ragbout.Weapons;

/// <summary>Marks the right-hand piece of a two-handed weapon, so that the main piece can find it and take it along when thrown.</summary>
public sealed class CloneWeaponController : Behaviour
{
}
