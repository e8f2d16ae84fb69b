using System.Numerics;
using Ragbout.Control;
using Ragbout.Data;
using Ragbout.Data.Bootstrap;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;

namespace Ragbout.Economy.Stores;

/// <summary>
/// The costume store: the list of every costume, a full-body preview with the costume's health, buying for coins,
/// the health upgrade, and player 1's and player 2's costume with their defaults and resets. It also hands the
/// players' costumes to their outfitters. Every change is saved to "/Skin.dat" at once.
/// <para>
/// As in the weapon store a purchase or upgrade changes the record and saves its file before it takes the coins, so a
/// crash between the two never leaves coins paid for a costume the save does not hold; a costume already owned is
/// never sold again.
/// </para>
/// </summary>
public sealed class SkinUI : Behaviour, ICostumeHolder
{
    public const int FirstShown = 25;
    public const int DefaultCostume = 1;
    public const int UpgradePercent = 10;
    public const string DailyGiftCaption = "Daily Gift";
    public const string UpgradeDoneCaption = "MAX";

    /// <summary>Costumes whose list picture is drawn smaller (tall hats).</summary>
    public static bool SmallPicture(int id) => id is 32 or 33 or 36;

    public Coins? coins;
    public Text? nameCotsumeInfo;
    public Image? Head, Hip, Chest, UpperArm_L, LowerArm_L, UpperArm_R, LowerArm_R, UpperLeg_L, LowerLeg_L, UpperLeg_R, LowerLeg_R;
    public int CloneValueHP;
    public int CloneValueMaxHP;
    /// <summary>The health bar's fill; <see cref="HPText"/> writes the numbers beside it.</summary>
    public Image? HP;
    public Text? HPText;
    public GameObject? BuyCotsume;
    public Button? Buy;
    public Text? costBuy;
    public Image? imgCoins;
    public GameObject? UpgradeCotsume;
    public Text? costUpgrade;
    public Button? Equip;
    public Button? UnEquip;
    /// <summary>Wears the previewed costume as player 2's; its caption says when it already is.</summary>
    public Button? EquipP2;
    public Text? EquipP2Text;
    public Sprite? spriteDefault;
    public Sprite? spriteBuyCotsume;
    public Template? buttonTemplate;
    public Transform? local;
    /// <summary>The preview's area, resized for the costume that needs more room.</summary>
    public RectTransform? previewArea;
    public int idToCheck = FirstShown;
    public ControllerSystemSkins? systemSkins;
    public CotsumeController? controller;
    public CotsumeController? controllerP2;
    public ButtonSkinUI[] buttonSkinUI = [];
    public Cotsume[] cotsume = [];
    public int coinUpgrade = 200;
    public ICostumePictures? pictures;

    Vector2 areaSize;
    int shownHP = -1, shownMaxHP = -1;
    bool opened;
    CostumeRecords? records;

    /// <summary>The record each list button shows, by the button's place in <see cref="buttonSkinUI"/>, taken when the list is made.</summary>
    Cotsume?[] buttonRecords = [];
    ButtonSkinUI[]? recordsOfButtons;
    Cotsume[]? recordsFrom;

    public bool IsOpen => opened;

    protected override void OnEnable()
    {
        if (opened) return;
        opened = true;
        Open();
    }

    void Open()
    {
        if (systemSkins != null)
            foreach (var c in systemSkins.cotsume)
                if (c.checkUse) systemSkins.hpForPVP = c.HP;
        if (previewArea != null) areaSize = previewArea.SizeDelta;
        idToCheck = FirstShown;
        var buttons = new List<ButtonSkinUI>();
        if (buttonTemplate != null && local != null)
            foreach (var c in cotsume)
            {
                var made = Scene.Spawn(buttonTemplate, default, Quaternion.Identity, local, positionIsLocal: true);
                var b = made.GetComponent<ButtonSkinUI>()!;
                b.skinUI = this;
                b.idCotsume = c.id;
                if (b.nameSkin != null) b.nameSkin.Content = c.nameCotsume;
                if (b.imageSkin != null)
                {
                    b.imageSkin.Sprite = pictures?.Icon(c);
                    b.imageSkin.RectTransform.Scale = new Vector2(SmallPicture(c.id) ? 0.8f : 1f);
                }
                buttons.Add(b);
            }
        buttonSkinUI = buttons.ToArray();
        LoadSkin();
        if (Find(idToCheck) == null && cotsume.Length > 0) idToCheck = cotsume[0].id;
        CheckViewCotsume();
        Debug.Log("ok");
    }

    protected override void Update()
    {
        if (HP != null) HP.FillAmount = CloneValueMaxHP > 0 ? Math.Clamp((float)CloneValueHP / CloneValueMaxHP, 0f, 1f) : 0f;
        if (HPText != null && (shownHP, shownMaxHP) != (CloneValueHP, CloneValueMaxHP))
        {
            (shownHP, shownMaxHP) = (CloneValueHP, CloneValueMaxHP);
            HPText.Content = $"{CloneValueHP} / {CloneValueMaxHP}";
        }
        if (!ReferenceEquals(recordsOfButtons, buttonSkinUI) || !ReferenceEquals(recordsFrom, cotsume)) MapButtons();
        for (var i = 0; i < buttonSkinUI.Length; i++)
        {
            var b = buttonSkinUI[i];
            if (buttonRecords[i] is not { } c) continue;
            if (b.thisImage != null) b.thisImage.Sprite = c.checkBuy ? spriteBuyCotsume ?? spriteDefault : spriteDefault;
            InfoStoreUI.SetShown(b.ChoiceBorder, c.checkUseP1);
            InfoStoreUI.SetShown(b.SelectBorderP2, c.checkUseP2);
            InfoStoreUI.SetShown(b.LockBadge, !c.checkBuy);
        }
        check();
    }

    /// <summary>
    /// Finds each list button's record once: the records change in place (purchases, upgrades, saves merged back), so
    /// the list follows them without looking them up again every frame. A new list or a new record array is mapped anew.
    /// </summary>
    void MapButtons()
    {
        (recordsOfButtons, recordsFrom) = (buttonSkinUI, cotsume);
        buttonRecords = new Cotsume?[buttonSkinUI.Length];
        for (var i = 0; i < buttonSkinUI.Length; i++) buttonRecords[i] = Find(buttonSkinUI[i].idCotsume);
    }

    /// <summary>The costume of that id (the last match), none when no costume has it.</summary>
    public Cotsume? Find(int id) => RecordLookup.LastWithId(cotsume, static c => c.id, id);

    /// <summary>Shows the costume <see cref="idToCheck"/> in the preview with its health and its buy or upgrade group.</summary>
    public void CheckViewCotsume()
    {
        if (Find(idToCheck) is not { } c) return;
        if (nameCotsumeInfo != null) nameCotsumeInfo.Content = c.nameCotsume;
        if (Head != null)
        {
            Head.Sprite = pictures?.Picture(c);
            Head.SetNativeSize();
            var place = HeadPlacement.For(c.id);
            Head.RectTransform.Pivot = place.Pivot;
            Head.RectTransform.AnchoredPosition = place.Position;
            if (previewArea != null) previewArea.SizeDelta = place.AreaSize ?? areaSize;
        }
        Piece(Chest, c, "Chest");
        Piece(Hip, c, "Hip");
        Piece(UpperArm_R, c, "UpperArm_R");
        Piece(LowerArm_R, c, "LowerArm_R");
        Piece(UpperArm_L, c, "UpperArm_L");
        Piece(LowerArm_L, c, "LowerArm_L");
        Piece(UpperLeg_L, c, "UpperLeg_L");
        Piece(LowerLeg_L, c, "LowerLeg_L");
        Piece(UpperLeg_R, c, "UpperLeg_R");
        Piece(LowerLeg_R, c, "LowerLeg_R");
        CloneValueHP = c.HP;
        CloneValueMaxHP = c.maxHPCotsume;
        ShowPurchase(c);
        foreach (var b in buttonSkinUI) InfoStoreUI.SetShown(b.SelectBorder, b.idCotsume == idToCheck);
    }

    void Piece(Image? image, Cotsume c, string part)
    {
        if (image != null) image.Sprite = pictures?.Part(c, part);
    }

    void ShowPurchase(Cotsume c)
    {
        InfoStoreUI.SetShown(BuyCotsume, !c.checkBuy);
        InfoStoreUI.SetShown(UpgradeCotsume, c.checkBuy);
        check();
        if (costUpgrade != null) costUpgrade.Content = c.HP >= c.maxHPCotsume ? UpgradeDoneCaption : coinUpgrade.ToString();
        if (c.checkBuy) return;
        var gift = c.levelUnlock > WeaponUnlockLabel.NotForCoins;
        if (costBuy != null) costBuy.Content = gift ? DailyGiftCaption : c.cost.ToString();
        if (imgCoins != null) InfoStoreUI.SetShown(imgCoins.GameObject, !gift);
        if (Buy != null) Buy.Interactable = true;
    }

    /// <summary>Buys the previewed costume for coins (only costumes sold for coins, and never one already owned).</summary>
    public void BuyCotsumeNew()
    {
        if (Find(idToCheck) is not { } c || c.levelUnlock >= WeaponUnlockLabel.NotForCoins || c.checkBuy) return;
        if (coins == null || coins.coins < c.cost)
        {
            Debug.Log(Coins.NotEnoughMoneyLog);
            return;
        }
        c.checkBuy = true;
        ShowPurchase(c);
        SaveSkin();
        coins.BuyOnceWritten(SaveSystem.SkinFile, c.cost);
    }

    /// <summary>A tenth more health for the previewed costume (whole numbers, remainder dropped), up to its ceiling.</summary>
    public void UpgradeCotsumeNew()
    {
        if (Find(idToCheck) is { } c && coins != null && coins.coins >= coinUpgrade && c.HP < c.maxHPCotsume)
        {
            var increment = c.HP * UpgradePercent / 100;
            Debug.Log("value HP level up: " + increment);
            c.HP = Math.Min(c.HP + increment, c.maxHPCotsume);
            CloneValueHP = c.HP;
            CloneValueMaxHP = c.maxHPCotsume;
            ShowPurchase(c);
            SaveSkin();
            coins.BuyOnceWritten(SaveSystem.SkinFile, coinUpgrade);
            return;
        }
        SaveSkin();
    }

    /// <summary>The equip buttons' faces: the previewed costume already worn shows "unequip" and player 2's mark.</summary>
    public void check()
    {
        var c = Find(idToCheck);
        var worn = c is { checkUseP1: true } || c is { checkUseP2: true };
        var owned = c is { checkBuy: true };
        if (Equip != null) InfoStoreUI.SetShown(Equip.GameObject, owned && !worn);
        if (UnEquip != null) InfoStoreUI.SetShown(UnEquip.GameObject, owned && worn);
        if (EquipP2 != null) InfoStoreUI.SetShown(EquipP2.GameObject, owned);
        if (EquipP2Text != null) EquipP2Text.Content = c is { checkUseP2: true } ? "P2 \u2713" : "P2";
    }

    /// <summary>The previewed costume becomes player 1's (player 2's with <paramref name="p2"/>), if owned.</summary>
    public void EquipCotsume(bool p2)
    {
        if (Find(idToCheck) is { checkBuy: true } c) ChooseFor(c, p2);
    }

    /// <summary>The costume becomes player 1's (player 2's with <paramref name="p2"/>) alone; saved, and the players dressed.</summary>
    public void ChooseFor(Cotsume chosen, bool p2)
    {
        foreach (var other in cotsume)
            if (p2) other.checkUseP2 = false;
            else other.checkUseP1 = false;
        if (p2) chosen.checkUseP2 = true;
        else chosen.checkUseP1 = true;
        SaveSkin();
        AutoEquipSkin();
    }

    public void EquipCotsumeP1() => EquipCotsume(p2: false);

    public void EquipCotsumeP2() => EquipCotsume(p2: true);

    /// <summary>Takes the previewed costume off the player wearing it; that player goes back to the default costume.</summary>
    public void UnEquipCotsume()
    {
        if (Find(idToCheck) is not { } c) return;
        if (c.checkUseP1) SelectDefaultWeapon();
        if (c.checkUseP2) SelectDefaultWeapon2();
        AutoEquipSkin();
    }

    public void changeBorder()
    {
        if (Find(idToCheck) == null) return;
        foreach (var b in buttonSkinUI) InfoStoreUI.SetShown(b.SelectBorder, b.idCotsume == idToCheck);
    }

    public void changeBorder2()
    {
        if (Find(idToCheck) == null) return;
        foreach (var b in buttonSkinUI) InfoStoreUI.SetShown(b.SelectBorder, false);
    }

    /// <summary>Hands player 1's and player 2's costumes (the last flagged of each) to their outfitters.</summary>
    public void AutoEquipSkin()
    {
        foreach (var c in cotsume)
        {
            if (c.checkUseP1 && controller != null) controller.cotsume = c;
            if (c.checkUseP2 && controllerP2 != null) controllerP2.cotsume = c;
        }
    }

    public void SaveSkin() => Records.SaveSkin();

    /// <summary>Merges "/Skin.dat" into the records when it exists, then dresses the players again.</summary>
    public void LoadSkin()
    {
        if (Records.Merge()) AutoEquipSkin();
    }

    /// <summary>The costume records' save file, for the array this store holds.</summary>
    CostumeRecords Records => records is { } r && r.Holds(cotsume) ? r : records = new CostumeRecords(cotsume);

    public void ResetAllCotsumeP1() => SetAll(c => c.checkUseP1 = false);

    /// <summary>Clears player 2's costume (the store has always called it this).</summary>
    public void ResetAllWeaponP2() => SetAll(c => c.checkUseP2 = false);

    /// <summary>Player 1 wears the default costume (the store has always called it this).</summary>
    public void SelectDefaultWeapon() => SetAll(c => c.checkUseP1 = c.id == DefaultCostume);

    /// <summary>Player 2 wears the default costume.</summary>
    public void SelectDefaultWeapon2() => SetAll(c => c.checkUseP2 = c.id == DefaultCostume);

    void SetAll(Action<Cotsume> set)
    {
        foreach (var c in cotsume) set(c);
        SaveSkin();
    }

    /// <summary>Nothing is owned or worn any more (health stays); saved and merged back.</summary>
    public void Reset()
    {
        Records.ClearOwned();
        SaveSkin();
        LoadSkin();
        CheckViewCotsume();
    }
}
