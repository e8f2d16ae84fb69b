using System.Numerics;
using Ragbout.Data;
using Ragbout.Economy.Stores;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;
using Ragbout.Modes;

namespace Ragbout.Economy.Pickers;

/// <summary>
/// Player 1's costume picker of the one-player screens: a button showing the current costume that opens a pop-up grid
/// of every costume (its Close, Esc or a pad's B shut it, and the focus goes back where it was), and the random start
/// that picks an owned costume and weapon and a random wave.
/// </summary>
public sealed class ControllerAll1P : Behaviour, IControllerAll1P
{
    public const float GridScale = 0.75f;
    public const float SmallGridScale = 0.6f;

    public Transform? localCreate;
    public Template? buttonTemplate;
    public Image? imagePlayerSelect;
    public Text? namePlayerSelect;
    public SkinUI? skinsUI;
    public WeaponStoreUI? weaponUI;
    public bool checkSelect;
    public GameObject? POPUP;
    public Image? mainImageSelectSKins;
    public Sprite? b1;
    public Sprite? b2;
    public GameObject? animationTest;
    public GameObject? panelHide;
    public ICampaignWaves? checkPhase;

    /// <summary>The screen's back button: inert while the pop-up is open, so that Esc or a pad's B (the pop-up's Close
    /// answers to the same keys) closes the pop-up alone.</summary>
    public Button? back;

    readonly List<NewControllerBtnSkins> buttons = new();

    /// <summary>What had the focus before the pop-up opened, to have it again when it closes.</summary>
    Selectable? before;
    bool built;

    public IReadOnlyList<NewControllerBtnSkins> Buttons => buttons;

    protected override void OnEnable()
    {
        MakeButtons();
        panelHide?.SetActive(false);
        ShowCurrent();
        SetOpen(false);
    }

    protected override void OnDisable()
    {
        if (checkSelect) SetOpen(false);
    }

    /// <summary>Makes the grid of costume buttons, once; the screen that holds the picker may make it early, while asleep.</summary>
    public void MakeButtons()
    {
        if (built) return;
        built = true;
        if (skinsUI == null || buttonTemplate == null || localCreate == null) return;
        foreach (var c in skinsUI.cotsume)
        {
            var b = Scene.Spawn(buttonTemplate, default, Quaternion.Identity, localCreate, positionIsLocal: true).GetComponent<NewControllerBtnSkins>()!;
            b.skins = c;
            b.skinsUI = skinsUI;
            b.checkP1 = true;
            b.checkP2 = false;
            b.parent = imagePlayerSelect;
            b.nameSkinParent = namePlayerSelect;
            if (b.imageSkins != null)
            {
                b.imageSkins.Sprite = skinsUI.pictures?.Part(c, "Head");
                b.imageSkins.RectTransform.Scale = new Vector2(SkinUI.SmallPicture(c.id) ? SmallGridScale : GridScale);
            }
            buttons.Add(b);
        }
    }

    /// <summary>Shows player 1's costume (the last flagged) on the opening button's panel.</summary>
    void ShowCurrent()
    {
        if (skinsUI == null) return;
        Cotsume? current = null;
        foreach (var c in skinsUI.cotsume)
            if (c.checkUseP1) current = c;
        if (current == null) return;
        if (imagePlayerSelect != null) imagePlayerSelect.Sprite = skinsUI.pictures?.Part(current, "Head");
        if (namePlayerSelect != null) namePlayerSelect.Content = current.nameCotsume;
    }

    protected override void Update()
    {
        if (mainImageSelectSKins != null) mainImageSelectSKins.Sprite = checkSelect ? b2 : b1;
    }

    /// <summary>The opening button: opens the pop-up, or closes it.</summary>
    public void Toggle() => SetOpen(!checkSelect);

    void SetOpen(bool open)
    {
        checkSelect = open;
        POPUP?.SetActive(open);
        panelHide?.SetActive(open);
        animationTest?.SetActive(open);
        if (back != null) back.Interactable = !open;
        if (open)
        {
            before = Selectable.FocusedIn(Scene);
            if (buttons.Count > 0) buttons[0].GetComponent<Button>()?.Focus();
        }
        else if (before is { IsActiveAndEnabled: true } b && Selectable.FocusedIn(Scene) == null) b.Focus();
    }

    /// <summary>A random owned costume and weapon for player 1, then a random wave of the campaign.</summary>
    public void StartRandom()
    {
        if (skinsUI != null && Pick(skinsUI.cotsume, c => c.checkBuy) is { } costume) skinsUI.ChooseFor(costume, p2: false);
        if (weaponUI != null && Pick(weaponUI.weapon, w => w.checkBuy && weaponUI.Lists(w)) is { } weapon) weaponUI.ChooseFor(weapon, p2: false);
        if (checkPhase is { WaveCount: > 0 } waves) waves.ReloadWave(Rng.Range(0, waves.WaveCount));
    }

    static T? Pick<T>(IReadOnlyList<T> records, Func<T, bool> owned) where T : class
    {
        var count = 0;
        foreach (var r in records)
            if (owned(r)) count++;
        if (count == 0) return null;
        var n = Rng.Range(0, count);
        foreach (var r in records)
            if (owned(r) && n-- == 0) return r;
        return null;
    }
}
