using System.Numerics;

namespace Ragbout.Data;

/// <summary>
/// One weapon of the catalogue. There is exactly one instance per weapon for the whole run, shared by the store, the
/// fighters' weapon managers and the prizes, so a purchase, upgrade or pick seen by one holder is seen by all.
/// Sprites and templates are named here and resolved against the game's content.
/// </summary>
public sealed class Weapon
{
    public string id = "";
    public string nameWeapon = "";
    public EquipmentSlot equipSlots;
    /// <summary>Saved; raised by upgrades.</summary>
    public float damage;
    public float maxdamage;
    /// <summary>Saved; raised by upgrades, never above <see cref="maxskillDamage"/>.</summary>
    public float skillDamage;
    /// <summary>0 means the weapon has no skill.</summary>
    public float maxskillDamage;
    public string description = "";
    /// <summary>Skill shots in one burst before the cool-down.</summary>
    public int timesToCD;
    /// <summary>Seconds of skill cool-down after a burst.</summary>
    public float countDownTime;
    public float forceKnockback;
    /// <summary>Small picture: store list and duel loadout button.</summary>
    public string Sprite = "";
    /// <summary>Large picture: store panel, pickers, lucky-spin prize.</summary>
    public string SpriteStore = "";
    public int cost;
    /// <summary>0 or less: coins; 1 to 49: coins or campaign progress; 50 and above: not for coins; above 50: daily gift or videos.</summary>
    public int levelUnlock;
    public bool checkVideoUnlock;
    public int videoUnlock;
    public float RateLucky;
    /// <summary>Owned. Saved.</summary>
    public bool checkBuy;
    /// <summary>Equipped in the store. Saved.</summary>
    public bool checkUse;
    /// <summary>Player 1's weapon. Saved.</summary>
    public bool checkUseP1;
    /// <summary>Player 2's weapon. Saved.</summary>
    public bool checkUseP2;
    public Vector3 position;
    /// <summary>Euler angles in degrees.</summary>
    public Vector3 rotation;
    public Vector3 Scale = Vector3.One;
    /// <summary>Name of the weapon template spawned into the holder body part.</summary>
    public string weaponPrefab = "";
    public bool checkTwoHands;
    public Vector3 position2;
    public Vector3 rotation2;
    public Vector3 Scale2 = Vector3.One;
    /// <summary>Name of the template of the right-hand copy of a two-handed weapon.</summary>
    public string weaponPrefabClone = "";
    /// <summary>The skill family the weapon's template fires (one of <see cref="SkillFamily"/>); empty without a skill.</summary>
    public string skill = "";
    /// <summary>What the family needs to know more: the projectile a launcher releases, or the machete's flight.</summary>
    public string skillVariant = "";
}
