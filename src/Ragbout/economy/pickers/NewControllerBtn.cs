using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Engine.UI;

namespace Ragbout.Economy.Pickers;

/// <summary>One item of a loadout carousel: a costume or a weapon, its picture and its name label.</summary>
public sealed class NewControllerBtn : Behaviour
{
    public Cotsume? Skins;
    public Weapon? Weapons;
    public Image? image;
    public Text? text;
}
