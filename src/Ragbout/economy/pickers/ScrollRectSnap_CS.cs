using System.Numerics;
using Ragbout.Data;
using Ragbout.Economy.Stores;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;

namespace Ragbout.Economy.Pickers;

/// <summary>
/// The costume carousel: every costume of the costume store in a row, locked ones faded. The centred costume's name is
/// shown, and for player 1 an owned costume is put on as it comes to the centre (never the first costume of the row,
/// which stands for "as before").
/// </summary>
public sealed class ScrollRectSnap_CS : SnapCarousel
{
    public const float LockedAlpha = 0.2f;

    public Transform? Local;
    public Template? itemTemplate;
    public SkinUI? skins;
    public Text? nameSkins;
    public Button? btnEquip;
    public bool checkUse;
    public bool checkP1 = true;
    public int localSkinsP1;
    public bool checkP2;
    public int localSkinsP2;
    /// <summary>The spacing of the items in UI units.</summary>
    public float spacing = 260f;

    readonly List<NewControllerBtn> items = new();
    bool built;

    protected override void OnEnable() => MakeItems();

    /// <summary>Makes the row of costumes, once; the screen that holds the carousel may make it early, while asleep.</summary>
    public void MakeItems()
    {
        if (built || skins == null || itemTemplate == null || Local == null) return;
        built = true;
        foreach (var c in skins.cotsume)
        {
            var item = Scene.Spawn(itemTemplate, default, Quaternion.Identity, Local, positionIsLocal: true).GetComponent<NewControllerBtn>()!;
            item.Skins = c;
            if (item.image != null)
            {
                item.image.Sprite = skins.pictures?.Part(c, "Head");
                item.image.Color = Color.White.WithAlpha(LockedAlpha);
            }
            if (item.text != null) item.text.GameObject.SetActive(false);
            items.Add(item);
            bttn.Add(item.GetComponent<RectTransform>()!);
        }
        Place(spacing);
    }

    public Cotsume? Centred => minButtonNum < items.Count ? items[minButtonNum].Skins : null;

    protected override bool Owned(int index) => items[index].Skins is { checkBuy: true };

    protected override void OnDragStart()
    {
        base.OnDragStart();
        checkUse = false;
        localSkinsP1 = localSkinsP2 = 0;
    }

    protected override void Apply(int index)
    {
        if (items[index].Skins is not { } c) return;
        if (nameSkins != null) nameSkins.Content = c.nameCotsume;
        checkUse = checkP2 ? c.checkUseP2 : c.checkUseP1;
        localSkinsP1 = localSkinsP2 = index;
        for (var i = 0; i < items.Count; i++)
            if (items[i].image is { } image) image.Color = Color.White.WithAlpha(i == index && c.checkBuy ? 1f : LockedAlpha);
        if (!checkP1 || localSkinsP1 == 0 || !c.checkBuy || skins == null) return;
        checkUse = true;
        skins.ChooseFor(c, p2: false);
    }
}
