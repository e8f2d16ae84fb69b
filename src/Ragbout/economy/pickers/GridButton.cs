using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;

namespace Ragbout.Economy.Pickers;

/// <summary>
/// A button of a loadout grid, for one record and one player: owned, it shows the record's name, the owned background
/// and the "chosen" mark while it is that player's choice; locked, it reads "LOCK". Choosing an owned record makes it
/// the player's (clearing the flag elsewhere first); choosing a locked one gives the player the default instead. Either
/// way the panel's large picture and name show the player's new choice.
/// </summary>
public abstract class GridButton : Behaviour
{
    public const string LockCaption = "LOCK";

    public GameObject? btnSelect;
    public Image? mySeft;
    public Sprite? borderDefault;
    public Sprite? borderBuy;
    public Text? name;
    public bool checkP1 = true;
    public bool checkP2;
    /// <summary>The panel's large picture of the current choice.</summary>
    public Image? parent;
    public Text? nameSkinParent;

    protected abstract bool Owned { get; }
    protected abstract string RecordName { get; }
    protected abstract bool IsChoice { get; }

    protected override void Update()
    {
        var owned = Owned;
        if (mySeft != null) mySeft.Sprite = owned ? borderBuy : borderDefault;
        if (name != null) name.Content = owned ? RecordName : LockCaption;
        btnSelect?.SetActive(owned && IsChoice);
    }

    /// <summary>Shows a choice in the panel's large picture at its native size times <paramref name="scale"/>.</summary>
    protected void ShowInPanel(Sprite? picture, string title, float scale)
    {
        if (parent != null)
        {
            parent.Sprite = picture;
            parent.SetNativeSize();
            parent.RectTransform.Scale = new Vector2(scale);
        }
        if (nameSkinParent != null) nameSkinParent.Content = title;
    }
}
