using System.Numerics;
using Ragbout.Data;
using Ragbout.Economy.Stores;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;

namespace Ragbout.Economy.Pickers;

/// <summary>
/// The weapon carousel: the weapons the player owns, made afresh each time it comes on screen. The centred weapon is
/// shown larger with its name and becomes player 1's weapon; the others are smaller and faded. The row wraps round only
/// when it holds more than five weapons.
/// </summary>
public sealed class ScrollRectSnap_CS_2 : SnapCarousel
{
    public const float ItemAngle = 50f;
    public const float ItemScale = 0.6f;
    public const float CentredScale = 0.8f;
    public const float FadedAlpha = 0.25f;
    public const int WrapFrom = 6;

    public float cloneLerpSpeed;
    public Transform? Local;
    public Template? itemTemplate;
    public WeaponStoreUI? weapons;
    public bool checkP1 = true;
    public int localWeaponsP1;
    public bool checkP2;
    public int localWeaponsP2;
    public readonly List<NewControllerBtn> items = new();
    public float spacing = 240f;

    protected override void Awake()
    {
        base.Awake();
        cloneLerpSpeed = lerpSpeed;
    }

    protected override void OnEnable()
    {
        if (weapons == null || itemTemplate == null || Local == null) return;
        foreach (var w in weapons.weapon)
        {
            if (!w.checkBuy || !weapons.Lists(w)) continue;
            var item = Scene.Spawn(itemTemplate, default, Quaternion.Identity, Local, positionIsLocal: true).GetComponent<NewControllerBtn>()!;
            item.Weapons = w;
            if (item.image != null)
            {
                item.image.Sprite = weapons.Picture(w.Sprite);
                item.image.RectTransform.Rotation = ItemAngle;
            }
            if (item.text != null) item.text.Content = w.nameWeapon;
            item.GetComponent<RectTransform>()!.Scale = new Vector2(ItemScale);
            items.Add(item);
            bttn.Add(item.GetComponent<RectTransform>()!);
        }
        Place(spacing);
        max = bttnDistance * bttnLength;
        // It opens on player 1's weapon, shown but not chosen again: only a move by the player chooses.
        minButtonNum = Math.Max(0, items.FindIndex(i => i.Weapons is { checkUseP1: true }));
        targetNearestButton = false;
        messageSend = true;
        if (panel != null) panel.AnchoredPosition = new Vector2(-minButtonNum * spacing, panel.AnchoredPosition.Y);
        if (items.Count > 0) Style(minButtonNum);
    }

    protected override void OnDisable()
    {
        foreach (var item in items) Destroy(item.GameObject);
        items.Clear();
        bttn.Clear();
        bttnLength = 0;
    }

    protected override float WrapDistance => bttnLength >= WrapFrom ? max - 2 * bttnDistance : float.PositiveInfinity;

    protected override void OnDragStart() => lerpSpeed = cloneLerpSpeed;

    protected override bool Owned(int index) => items[index].Weapons is { checkBuy: true };

    public Weapon? Centred => minButtonNum < items.Count ? items[minButtonNum].Weapons : null;

    protected override void Apply(int index)
    {
        Style(index);
        localWeaponsP1 = localWeaponsP2 = index;
        if (!checkP1 || items[index].Weapons is not { checkBuy: true } w || weapons == null || w.checkUseP1) return;
        weapons.ChooseFor(w, p2: false);
    }

    /// <summary>The centred weapon large with its name, the others small and faded.</summary>
    void Style(int index)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var centred = i == index;
            var item = items[i];
            if (item.text != null) item.text.GameObject.SetActive(centred);
            if (item.image != null) item.image.Color = Color.White.WithAlpha(centred ? 1f : FadedAlpha);
            item.GetComponent<RectTransform>()!.Scale = new Vector2(centred ? CentredScale : ItemScale);
        }
    }

    /// <summary>Centres one of the weapons at random.</summary>
    public void StartRandom()
    {
        if (bttnLength > 0) Centre(Rng.Range(0, bttnLength));
    }
}
