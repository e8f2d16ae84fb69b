namespace Ragbout.Data;

/// <summary>The body part that carries a weapon.</summary>
public enum EquipmentSlot
{
    Head = 0,
    Hands = 1,
    Legs = 2,
}
