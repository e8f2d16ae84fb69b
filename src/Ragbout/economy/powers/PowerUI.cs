using System.Numerics;
using Ragbout.Data;
using Ragbout.Data.Bootstrap;
using Ragbout.Economy.Stores;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;

namespace Ragbout.Economy.Powers;

/// <summary>
/// The power shop: one button per battle power, a detail view with the units owned, and buying one unit at a time for
/// coins. The stock is on the disk in "/Power.dat" before the coins are taken, so a crash between the two never loses a unit
/// that was paid for.
/// </summary>
public sealed class PowerUI : Behaviour, IPowerHolder
{
    public const string FirstShown = "03";

    public Coins? coins;
    public Transform? local;
    public Template? buttonTemplate;
    public string idCheck = FirstShown;
    public Text? namePow;
    public Image? imagePow;
    public Text? numberPow;
    public Text? description;
    public Button? Buy;
    public Text? costPow;
    public ButtonPowUI[] buttonPowUI = [];
    public Power[] power = [];
    public Func<string, Sprite?>? icons;

    bool opened;
    PowerRecords? records;

    public bool IsOpen => opened;

    protected override void OnEnable()
    {
        if (opened) return;
        opened = true;
        LoadData();
        CreateNewSlotSkin();
        defaultInfo();
    }

    protected override void Update()
    {
        foreach (var b in buttonPowUI)
            if (Find(b.idPow) is { } p) b.ShowAmount(p.amount);
    }

    /// <summary>One list button per power, in catalogue order.</summary>
    public void CreateNewSlotSkin()
    {
        var buttons = new List<ButtonPowUI>();
        if (buttonTemplate != null && local != null)
            foreach (var p in power)
            {
                var b = Scene.Spawn(buttonTemplate, default, Quaternion.Identity, local, positionIsLocal: true).GetComponent<ButtonPowUI>()!;
                b.powerUI = this;
                b.idPow = p.id;
                if (b.namePowOnButton != null) b.namePowOnButton.Content = p.namePower;
                if (b.image != null) b.image.Sprite = icons?.Invoke(p.iconPower);
                buttons.Add(b);
            }
        buttonPowUI = buttons.ToArray();
    }

    /// <summary>The shop opens on its first power.</summary>
    public void defaultInfo()
    {
        idCheck = Find(FirstShown) != null || power.Length == 0 ? FirstShown : power[0].id;
        CheckViewPow();
    }

    public Power? Find(string id) => RecordLookup.LastWithId(power, static p => p.id, id);

    public void CheckViewPow()
    {
        if (idCheck.Length == 0 || Find(idCheck) is not { } p) return;
        foreach (var b in buttonPowUI) InfoStoreUI.SetShown(b.SelectBorder, b.idPow == idCheck);
        if (namePow != null) namePow.Content = p.namePower;
        if (imagePow != null) imagePow.Sprite = icons?.Invoke(p.iconPower);
        if (numberPow != null) numberPow.Content = p.amount.ToString();
        if (description != null) description.Content = p.description;
        if (Buy != null) Buy.Interactable = true;
        if (costPow != null) costPow.Content = p.cost.ToString();
    }

    /// <summary>Buys one unit of the power shown.</summary>
    public void BuyPow()
    {
        if (idCheck.Length == 0 || Find(idCheck) is not { } p) return;
        Debug.Log("Buy power " + p.id);
        if (Buy != null) Buy.Interactable = true;
        if (costPow != null) costPow.Content = p.cost.ToString();
        if (coins == null || coins.coins < p.cost)
        {
            Debug.Log(Coins.NotEnoughMoneyLog);
            return;
        }
        p.amount += 1;
        if (numberPow != null) numberPow.Content = p.amount.ToString();
        SaveData();
        coins.BuyOnceWritten(SaveSystem.PowerFile, p.cost);
    }

    public void SaveData() => Records.SaveData();

    /// <summary>Merges "/Power.dat" into the records when it exists.</summary>
    public void LoadData() => Records.LoadData();

    /// <summary>The power records' save file, for the array this shop holds.</summary>
    PowerRecords Records => records is { } r && r.Holds(power) ? r : records = new PowerRecords(power);
}
