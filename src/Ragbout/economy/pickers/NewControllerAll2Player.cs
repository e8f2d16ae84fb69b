using System.Numerics;
using Ragbout.Data;
using Ragbout.Economy.Stores;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;

namespace Ragbout.Economy.Pickers;

/// <summary>
/// Both players' loadout before a duel: four opening buttons (P1's costume, P2's costume, P1's weapon, P2's weapon),
/// each showing the current choice and opening its own pop-up grid. One pop-up is open at a time, over an input
/// blocker; closing any closes them all.
/// </summary>
public sealed class NewControllerAll2Player : Behaviour
{
    /// <summary>One of the four pickers: its grid, the current choice's picture and name, its pop-up and opening button.</summary>
    public sealed class Slot
    {
        public Transform? localCreate;
        public Template? buttonTemplate;
        public Image? imagePlayerSelect;
        public Text? namePlayerSelect;
        public bool checkSelect;
        public GameObject? POPUP;
        public Image? mainImageSelectSKins;
        public GameObject? animBox;
        internal readonly List<GridButton> buttons = new();
    }

    public const float WeaponGridScale = 0.75f;

    public readonly Slot skinsP1 = new(), skinsP2 = new(), weaponsP1 = new(), weaponsP2 = new();
    public SkinUI? skinsUI;
    public WeaponStoreUI? weaponUI;
    public Sprite? b1;
    public Sprite? b2;
    public GameObject? panelHide;

    bool built;

    Slot[] Slots => [skinsP1, skinsP2, weaponsP1, weaponsP2];

    public IReadOnlyList<GridButton> Buttons(Slot slot) => slot.buttons;

    protected override void OnEnable()
    {
        if (!built) Build();
        CloseAll();
        ShowCurrent();
    }

    // The pop-ups lie outside the panel (over the whole screen): they go when the panel goes.
    protected override void OnDisable() => CloseAll();

    void Build()
    {
        built = true;
        if (skinsUI != null)
            foreach (var c in skinsUI.cotsume)
            {
                Costume(skinsP1, c, p2: false);
                Costume(skinsP2, c, p2: true);
            }
        if (weaponUI != null)
            foreach (var w in weaponUI.weapon)
            {
                if (!weaponUI.Lists(w)) continue;
                Arm(weaponsP1, w, p2: false);
                Arm(weaponsP2, w, p2: true);
            }
    }

    void Costume(Slot slot, Cotsume c, bool p2)
    {
        if (Spawn<NewControllerBtnSkins>(slot, p2) is not { } b) return;
        (b.skins, b.skinsUI) = (c, skinsUI);
        if (b.imageSkins != null)
        {
            b.imageSkins.Sprite = skinsUI!.pictures?.Part(c, "Head");
            b.imageSkins.RectTransform.Scale = new Vector2(SkinUI.SmallPicture(c.id) ? ControllerAll1P.SmallGridScale : ControllerAll1P.GridScale);
        }
    }

    void Arm(Slot slot, Weapon w, bool p2)
    {
        if (Spawn<NewControllerBtnWeapons>(slot, p2) is not { } b) return;
        (b.weapons, b.weaponUI) = (w, weaponUI);
        if (b.imageWeapons != null)
        {
            b.imageWeapons.Sprite = weaponUI!.Picture(w.SpriteStore);
            b.imageWeapons.RectTransform.Scale = new Vector2(WeaponGridScale);
        }
    }

    T? Spawn<T>(Slot slot, bool p2) where T : GridButton
    {
        if (slot.buttonTemplate == null || slot.localCreate == null) return null;
        var b = Scene.Spawn(slot.buttonTemplate, default, Quaternion.Identity, slot.localCreate, positionIsLocal: true).GetComponent<T>();
        if (b == null) return null;
        (b.checkP1, b.checkP2, b.parent, b.nameSkinParent) = (!p2, p2, slot.imagePlayerSelect, slot.namePlayerSelect);
        slot.buttons.Add(b);
        return b;
    }

    /// <summary>Each player's current costume and weapon (the last flagged of each) on the opening buttons.</summary>
    void ShowCurrent()
    {
        if (skinsUI != null)
        {
            Show(skinsP1, GameData.LastFlagged(skinsUI.cotsume, c => c.checkUseP1) is { } c1 ? (skinsUI.pictures?.Icon(c1), c1.nameCotsume) : null);
            Show(skinsP2, GameData.LastFlagged(skinsUI.cotsume, c => c.checkUseP2) is { } c2 ? (skinsUI.pictures?.Icon(c2), c2.nameCotsume) : null);
        }
        if (weaponUI != null)
        {
            Show(weaponsP1, GameData.LastFlagged(weaponUI.weapon, w => w.checkUseP1) is { } w1 ? (weaponUI.Picture(w1.Sprite), w1.nameWeapon) : null);
            Show(weaponsP2, GameData.LastFlagged(weaponUI.weapon, w => w.checkUseP2) is { } w2 ? (weaponUI.Picture(w2.Sprite), w2.nameWeapon) : null);
        }
    }

    static void Show(Slot slot, (Sprite? picture, string name)? current)
    {
        if (current is not { } c) return;
        if (slot.imagePlayerSelect != null)
        {
            slot.imagePlayerSelect.Sprite = c.picture;
            slot.imagePlayerSelect.SetNativeSize();
            slot.imagePlayerSelect.RectTransform.Scale = Vector2.One;
        }
        if (slot.namePlayerSelect != null) slot.namePlayerSelect.Content = c.name;
    }

    protected override void Update()
    {
        foreach (var slot in Slots)
        {
            if (slot.mainImageSelectSKins != null) slot.mainImageSelectSKins.Sprite = slot.checkSelect ? b2 : b1;
            slot.animBox?.SetActive(slot.checkSelect);
        }
    }

    public void ToggleSkinsP1() => Toggle(skinsP1);

    public void ToggleSkinsP2() => Toggle(skinsP2);

    public void ToggleWeaponsP1() => Toggle(weaponsP1);

    public void ToggleWeaponsP2() => Toggle(weaponsP2);

    /// <summary>Opens the slot's pop-up (closing the other three), or closes every pop-up when it is open.</summary>
    public void Toggle(Slot slot)
    {
        var open = !slot.checkSelect;
        CloseAll();
        if (!open) return;
        slot.checkSelect = true;
        slot.POPUP?.SetActive(true);
        panelHide?.SetActive(true);
    }

    /// <summary>True while one of player 2's pop-ups (or player 1's, <paramref name="p2"/> false) is open.</summary>
    public bool IsOpenFor(bool p2) => p2 ? skinsP2.checkSelect || weaponsP2.checkSelect : skinsP1.checkSelect || weaponsP1.checkSelect;

    /// <summary>Closes the pop-up when it is that player's: the other player's stays open.</summary>
    public void CloseFor(bool p2)
    {
        if (IsOpenFor(p2)) CloseAll();
    }

    public void CloseAll()
    {
        foreach (var slot in Slots)
        {
            slot.checkSelect = false;
            slot.POPUP?.SetActive(false);
            slot.animBox?.SetActive(false);
        }
        panelHide?.SetActive(false);
    }
}
