using Ragbout.Engine.UI;

namespace Ragbout.Weapons;

/// <summary>A one-player battle control set, as far as the weapon is concerned: the skill button and the throw/pick button.</summary>
public interface IWeaponButtons
{
    Button? skill { get; }
    Button? thowAndPick { get; }
}
