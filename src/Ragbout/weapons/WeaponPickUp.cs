using Ragbout.Core;
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.UI;

namespace Ragbout.Weapons;

/// <summary>
/// What the two human fighters' pick-up behaviours share. It arms the fighter when the match starts, serves the skill
/// button and the combined throw/pick button, and keeps track of the loose weapons inside its trigger zone (the
/// trigger collider on its own object, above the fighter's body parts) so that the fighter can pick one up.
/// </summary>
public abstract class WeaponPickUp : Behaviour
{
    public const string NoWeaponLog = "don't have weapon";
    public const string NothingCloseLog = "don't see any weapon close!";
    public const string ThrowCaption = "Throw";
    public const string PickCaption = "Pick";

    public bool checkWeapon;
    public bool destroyweapon;
    public Weapon? weapon;
    public WeaponManager? weaponManager;
    public Transform? head;
    public Transform? hand;
    public Transform? handRight;
    public Transform? leg;
    public IDuelWeaponButtons? PVP;
    public WeaponController? weaponController;
    public string idItem = "";
    public Text? text;

    /// <summary>The tag and layer of this fighter's held weapons.</summary>
    protected abstract string WeaponTag { get; }
    protected abstract int WeaponLayer { get; }

    /// <summary>The record of the weapon the fighter starts the match with, or none.</summary>
    protected abstract Weapon? StartingWeapon();

    /// <summary>Wires this fighter's buttons to <see cref="setSkill"/>, <see cref="setThrow"/> and <see cref="pickUpWeapon"/>.</summary>
    protected abstract void WireButtons();

    /// <summary>The id the zone reports when a loose weapon comes in: the fighter's own current weapon's.</summary>
    protected abstract string? OwnWeaponId();

    /// <summary>Extra bookkeeping after a pick-up.</summary>
    protected virtual void PickedUp() { }

    /// <summary>Damage values written into a freshly spawned held weapon before it loads its own record.</summary>
    protected virtual void Prime(WeaponController held, Weapon record) => held.DamageWeapon = record.damage;

    protected override void Start()
    {
        weaponController = GetComponentInChildren<WeaponController>();
        createWeapon();
        WireButtons();
    }

    /// <summary>Arms the fighter at match start.</summary>
    public void createWeapon()
    {
        var chosen = StartingWeapon();
        if (chosen == null)
        {
            Debug.LogError($"{GameObject.Name} has no weapon to start with: the weapon catalogue is empty");
            return;
        }
        if (UnbuiltWeapons.Contains(chosen.id)) chosen = Fallback(chosen);
        weapon = chosen;
        Arm(chosen);
    }

    /// <summary>A weapon not built yet is not handed out: the fighter gets the fallback weapon "01" (or keeps the choice when the catalogue lacks it).</summary>
    Weapon Fallback(Weapon chosen)
    {
        Weapon? fallback = null;
        foreach (var record in weaponManager?.weaponItem ?? [])
            if (record.id == PickWeapon.FallbackId) fallback = record;
        Debug.LogWarning(UnbuiltWeaponLog(GameObject.Name, chosen));
        return fallback ?? chosen;
    }

    /// <summary>The log line of a fighter flagged with a weapon that is not built yet.</summary>
    public static string UnbuiltWeaponLog(string fighter, Weapon chosen) =>
        $"{fighter}: weapon \"{chosen.id}\" ({chosen.nameWeapon}) is not built yet; it fights with weapon \"{PickWeapon.FallbackId}\"";

    /// <summary>The skill button.</summary>
    public void setSkill()
    {
        if (weaponController.IsAlive()) weaponController!.Skill();
        else Debug.Log(NoWeaponLog);
    }

    /// <summary>First handler of the throw/pick button: throw the held weapon. The caption turns to "Pick" even when the throw is refused.</summary>
    public void setThrow()
    {
        if (!weaponController.IsAlive())
        {
            Debug.Log(NoWeaponLog);
            return;
        }
        SetCaption(PickCaption);
        weaponController!.Throw();
    }

    /// <summary>Second handler of the throw/pick button: pick up the loose weapon the zone reported last.</summary>
    public void pickUpWeapon()
    {
        if (weaponController.IsAlive())
        {
            checkWeapon = false;
            Debug.Log(NothingCloseLog);
            return;
        }
        if (!checkWeapon) return;
        var catalogue = weaponManager?.weaponItem;
        if (catalogue != null)
            foreach (var record in catalogue)
                if (record.id == idItem) weapon = record;
        SetCaption(ThrowCaption);
        if (weapon != null) Arm(weapon);
        destroyweapon = true;
        PickedUp();
    }

    void Arm(Weapon record)
    {
        if (weaponManager?.templates is not { } templates)
        {
            Debug.LogError($"{GameObject.Name} stays unarmed: its stage gave it no weapon templates");
            return;
        }
        var held = HeldWeapon.Spawn(Scene, templates, record, new WeaponMounts(head, hand, handRight, leg), WeaponTag, WeaponLayer);
        if (held != null) Prime(held, record);
        weaponController = GetComponentInChildren<WeaponController>();
    }

    void SetCaption(string caption)
    {
        if (text != null) text.Content = caption;
    }

    /// <summary>The throw/pick button runs both handlers on every click, throw first.</summary>
    protected void Wire(Button? skill, Button? throwAndPick)
    {
        skill?.OnClick.Replace(setSkill);
        throwAndPick?.OnClick.Replace(setThrow, pickUpWeapon);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(Tags.Unweapon)) return;
        checkWeapon = true;
        RemoveIfPicked(other);
        if (OwnWeaponId() is { } own) idItem = own;
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (!other.CompareTag(Tags.Unweapon)) return;
        checkWeapon = true;
        RemoveIfPicked(other);
        if (other.GetComponentInParent<WeaponController>() is { } loose) idItem = loose.id;
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other.CompareTag(Tags.Unweapon)) checkWeapon = false;
    }

    /// <summary>After a pick-up, the first loose weapon the zone reports (normally the one just picked up) goes.</summary>
    void RemoveIfPicked(Collider2D other)
    {
        if (!destroyweapon) return;
        Destroy(other.GetComponentInParent<WeaponController>()?.GameObject ?? other.GameObject);
        destroyweapon = false;
    }
}
