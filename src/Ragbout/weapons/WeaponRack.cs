using Ragbout.Core;
using Ragbout.Data;
using Ragbout.Engine;

namespace Ragbout.Weapons;

/// <summary>
/// The held weapons of a match that reuses its fighters, kept for the next fighter armed with their record: a
/// fighter done with its weapon leaves it on the rack, out of sight under <see cref="shelf"/>, and the next fighter
/// that asks for that record gets that weapon back as it was made (its pieces, its behaviour's state, shots stuck to
/// it let go of), mounted as a new one, so that arming makes nothing. A fighter gets back the weapon it held before
/// when that one has its record: mounted on the same body part again, its shapes are the ones it had there.
/// </summary>
public sealed class WeaponRack(Transform shelf)
{
    readonly List<Kept> kept = new();
    readonly List<GameObject> strays = new();

    readonly Transform shelf = shelf;

    /// <summary>A weapon just made for a fighter, before anything changed it: it joins the rack, in use.</summary>
    public void Add(WeaponController weapon, Weapon record) =>
        kept.Add(new Kept(weapon, record, new PartsAsMade(weapon.GameObject),
            weapon.rightHands.IsAlive() ? new PartsAsMade(weapon.rightHands!.GameObject) : null));

    /// <summary>
    /// A weapon made ahead for a later fighter, mounted on the body part it will be held on (or on none): it joins the
    /// rack, free, out of sight under the shelf, and that body part's fighter gets it first.
    /// </summary>
    public void AddAhead(WeaponController weapon, Weapon record)
    {
        Add(weapon, record);
        var k = kept[^1];
        k.HeldOn = weapon.Transform.Parent;
        k.Free = true;
        PutAway(k);
    }

    /// <summary>The fighter that held this piece is done with it: its weapon goes on the shelf. False when it is not one of the rack's.</summary>
    public bool Keep(GameObject piece)
    {
        foreach (var k in kept)
            if (k.Weapon.GameObject == piece || (k.Second != null && k.Second.Root == piece))
            {
                if (!k.Free) k.HeldOn = k.Weapon.Transform.Parent;
                k.Free = true;
                PutAway(k);
                return true;
            }
        return false;
    }

    /// <summary>
    /// A kept weapon of <paramref name="record"/> (with its second piece when <paramref name="secondPiece"/>), made as
    /// new and mounted on <paramref name="mounts"/>, labelled <paramref name="tag"/> on <paramref name="layer"/>; none
    /// when the rack has no such weapon free. The one last held on these mounts comes first.
    /// </summary>
    public WeaponController? Take(Weapon record, WeaponMounts mounts, string tag, int layer, bool secondPiece)
    {
        kept.RemoveAll(static k => !k.Weapon.IsAlive());
        Kept? chosen = null;
        foreach (var k in kept)
        {
            if (!k.Free || k.Record != record || (k.Second != null) != (secondPiece && record.checkTwoHands)) continue;
            if (chosen == null || HeldOn(k, mounts)) chosen = k;
        }
        if (chosen == null) return null;
        chosen.Free = false;
        Renew(chosen);
        HeldWeapon.Mount(chosen.Weapon, record, mounts, tag, layer);
        chosen.Weapon.GameObject.SetActive(true);
        chosen.Second?.Root.SetActive(true);
        return chosen.Weapon;
    }

    static bool HeldOn(Kept k, WeaponMounts mounts)
    {
        var at = k.HeldOn;
        return at != null && (at == mounts.head || at == mounts.hand || at == mounts.leg);
    }

    void PutAway(Kept k)
    {
        Hide(k.Weapon.GameObject);
        if (k.Second != null) Hide(k.Second.Root);
    }

    void Hide(GameObject piece)
    {
        piece.SetActive(false);
        if (piece.Transform.Parent != shelf) piece.Transform.SetParent(shelf, keepWorldPose: false);
    }

    /// <summary>The weapon's pieces as made, out of sight, its behaviour ready to start again as a new one's.</summary>
    void Renew(Kept k)
    {
        k.Weapon.GameObject.SetActive(false);
        k.Second?.Root.SetActive(false);
        LetGo(k.Parts);
        if (k.Second != null) LetGo(k.Second);
        k.Parts.Restore();
        k.Second?.Restore();
        var w = k.Weapon;
        w.allCol.Clear();
        w.trans.Clear();
        w.Renew();
        w.Scene.StartAgain(w);
    }

    /// <summary>Whatever stuck to the weapon goes as it would have gone with its fighter.</summary>
    void LetGo(PartsAsMade parts)
    {
        strays.Clear();
        parts.Strays(strays);
        foreach (var s in strays) s.Scene.Destroy(s);
        strays.Clear();
    }

    sealed class Kept(WeaponController weapon, Weapon record, PartsAsMade parts, PartsAsMade? second)
    {
        public readonly WeaponController Weapon = weapon;
        public readonly Weapon Record = record;
        public readonly PartsAsMade Parts = parts;
        public readonly PartsAsMade? Second = second;
        public bool Free;

        /// <summary>The body part it was last mounted on.</summary>
        public Transform? HeldOn;
    }
}
