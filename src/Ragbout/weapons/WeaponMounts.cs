using Ragbout.Data;
using Ragbout.Engine;

namespace Ragbout.Weapons;

/// <summary>The body parts of a fighter that carry weapons: one per equipment slot, and the right hand for a second piece.</summary>
public readonly record struct WeaponMounts(Transform? head, Transform? hand, Transform? handRight, Transform? leg)
{
    /// <summary>
    /// A fighter's usual mounts by its body parts' names: the head, the front forearm for the weapon hand, the back
    /// forearm for a two-handed weapon's second piece, and the front lower leg.
    /// </summary>
    public static WeaponMounts Of(GameObject fighter)
    {
        var t = fighter.Transform;
        return new WeaponMounts(t.FindDeep("Head"), t.FindDeep("LowerArm_R"), t.FindDeep("LowerArm_L"), t.FindDeep("LowerLeg_R"));
    }

    /// <summary>The body part for a slot; none for a value outside the three slots.</summary>
    public Transform? For(EquipmentSlot slot) => slot switch
    {
        EquipmentSlot.Legs => leg,
        EquipmentSlot.Hands => hand,
        EquipmentSlot.Head => head,
        _ => null,
    };
}
