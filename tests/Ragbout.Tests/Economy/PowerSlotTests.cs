/*
 * Checks the power shop, the three power slots used in a match, and the automatic player that uses
 * them. The first class wires a shop and a slot panel to the same three power records, so a
 * purchase or a use is read straight from their amounts, and the save files are compared with
 * those records. The slot panel works on counters that restart when it is activated, which is why
 * its tests go through ShowControls first. The second class lets the automatic player run against
 * a fighter with set health and counts its uses.
 */
using Ragbout.Data.Bootstrap;
using Ragbout.Data;
using Ragbout.Economy.Powers;
using Ragbout.Engine;
using Ragbout.Engine.UI;
using Ragbout.Tests.Data;

namespace Ragbout.Tests.Economy;

[Collection(nameof(DataFolderCollection))]
public sealed class PowerSlotTests : IDisposable
{
    /// <summary>
    /// At 200 coins a unit, 500 coins pay for two units and leave 100, too little for a third.
    /// </summary>
    readonly StoreRig rig = new(balance: 500);
    readonly Power heal = new() { id = "01", amount = 25, cost = 120 };
    readonly Power protect = new() { id = "02", amount = 0, cost = 150 };
    readonly Power freeze = new() { id = "03", amount = 2, cost = 200 };
    /// <summary>
    /// The same instance goes into the quests array and the slot controller, so its count also
    /// appears in the saved quest data.
    /// </summary>
    readonly Quest slotQuest = new() { id = "02" };
    readonly Quest[] quests;
    readonly PowerUI shop;
    readonly SetSkillController slots;

    public PowerSlotTests()
    {
        quests = [new Quest { id = "01" }, slotQuest];
        var shopObject = rig.Object("shop", active: false);
        shop = shopObject.AddComponent<PowerUI>();
        shop.power = [heal, protect, freeze];
        shop.coins = rig.Wallet;
        shop.buttonTemplate = StoreRig.ButtonTemplate<ButtonPowUI>();
        shop.local = shopObject.Transform;
        shop.numberPow = rig.Scene.CreateObject("number", shopObject.Transform).AddComponent<Text>();
        var panel = rig.Object("controls", active: false);
        slots = panel.AddComponent<SetSkillController>();
        (slots.pow1, slots.pow2, slots.pow3) = (heal, protect, freeze);
        slots.powerUI = shop;
        slots.questSpell = slotQuest;
        slots.questControllerUI = new QuestRecords(quests);
        slots.spell1 = Button(panel, "1");
        slots.spell2 = Button(panel, "2");
        slots.spell3 = Button(panel, "3");
        slots.amount1 = slots.spell1.GetComponent<Text>();
        slots.amount2 = slots.spell2.GetComponent<Text>();
    }

    /// <summary>
    /// The label sits on the button's own object, so the constructor can fetch it from the button
    /// with GetComponent.
    /// </summary>
    Button Button(GameObject parent, string name)
    {
        var go = rig.Scene.CreateObject(name, parent.Transform);
        go.AddComponent<RectTransform>();
        go.AddComponent<Text>();
        return go.AddComponent<Button>();
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Switching off first makes each call a real activation, even when the panel is already
    /// showing; the step then lets the labels and buttons catch up.
    /// </summary>
    void ShowControls()
    {
        slots.GameObject.SetActive(false);
        slots.GameObject.SetActive(true);
        rig.Step();
    }

    [Fact]
    public void The_shop_opens_on_power_03_and_buys_one_unit_per_press_while_coins_last()
    {
        shop.GameObject.SetActive(true);
        rig.Step();
        // The shop opens with power 03 selected, so the presses below buy freeze without any
        // selection being made.
        Assert.Equal("03", shop.idCheck);
        Assert.Equal("2", shop.numberPow!.Content);
        using var log = Debug.Capture();
        shop.BuyPow();
        shop.BuyPow();
        shop.BuyPow();
        Assert.Equal(4, freeze.amount);
        // 500 - 200 - 200 = 100. The third press finds too few coins, so it only logs and the
        // amount stays at 4.
        Assert.Equal(100, rig.Balance);
        Assert.True(log.Contains("You don't have enough money"));
        Assert.Equal("4", shop.numberPow.Content);
        rig.AssertSaved(SaveSystem.PowerFile, new PowerData(shop.power));
    }

    [Fact]
    public void A_match_allows_ten_uses_of_a_slot_and_leaves_the_rest_of_the_stock()
    {
        ShowControls();
        // With 25 in stock the label shows the match limit of ten, not the stock.
        Assert.Equal("10", slots.amount1!.Content);
        // Twelve direct calls alone exceed the limit, so the loop runs on against an exhausted
        // slot.
        for (var i = 0; i < 12; i++)
        {
            if (slots.spell1!.IsInteractable) slots.spell1.Click();
            slots.consumePow1(); // a key press past the limit changes nothing either
            rig.Step();
        }
        // 25 - 10 = 15: only the uses within the limit are taken from the stock.
        Assert.Equal(15, heal.amount);
        Assert.Equal(0, slots.cloneSpeel1);
        Assert.False(slots.spell1!.Interactable);
        Assert.Equal("0", slots.amount1.Content);
        // The quest rises once per use that counted, not once per attempt.
        Assert.Equal(10, slotQuest.number);
        rig.AssertSaved(SaveSystem.PowerFile, new PowerData(shop.power));
        rig.AssertSaved(SaveSystem.QuestFile, new QuestData(quests));
    }

    [Fact]
    public void An_empty_slot_shows_0_is_not_clickable_and_saves_nothing()
    {
        ShowControls();
        // The power has no stock, so the call must leave the quest and the save file untouched.
        slots.consumePow2();
        rig.Step();
        Assert.Equal("0", slots.amount2!.Content);
        Assert.False(slots.spell2!.Interactable);
        Assert.Equal(0, slotQuest.number);
        Assert.False(rig.Saved(SaveSystem.PowerFile));
    }

    [Fact]
    public void The_counters_start_over_each_time_the_controls_come_on_screen()
    {
        ShowControls();
        slots.consumePow3();
        slots.consumePow3();
        rig.Step();
        // Two units in stock run out long before the limit of ten, and that alone disables the
        // button.
        Assert.False(slots.spell3!.Interactable);
        freeze.amount = 30;
        ShowControls();
        Assert.Equal(10, slots.cloneSpeel3);
        Assert.True(slots.spell3.Interactable);
    }
}

[Collection(nameof(DataFolderCollection))]
public sealed class PowerSlotPilotTests : IDisposable
{
    readonly StoreRig rig = new(balance: 0);

    public void Dispose() => rig.Dispose();

    /// <summary>Five seconds with the health held where it is: a use at once and one more after the three-second pause.</summary>
    [Theory]
    [InlineData(30f, 3, 1, 2)]
    [InlineData(40f, 3, 3, 0)]
    [InlineData(30f, 0, 0, 0)]
    public void Automatic_play_heals_through_the_slot_when_health_is_low(float hp, int heals, int left, int uses)
    {
        // At 30 of 100 health two of the three heals go, at 40 none go, and with an empty stock
        // nothing counts as a use even at 30.
        var heal = new Power { id = "01", amount = heals };
        var protect = new Power { id = "02", amount = 0 };
        var panel = rig.Object("controls", active: false);
        var slots = panel.AddComponent<SetSkillController>();
        (slots.pow1, slots.pow2) = (heal, protect);
        slots.spell1 = Button(panel, "1");
        slots.spell2 = Button(panel, "2");
        // These handlers make a press on either button spend from its slot.
        slots.spell1.OnClick.AddPersistent(slots.consumePow1);
        slots.spell2.OnClick.AddPersistent(slots.consumePow2);
        panel.SetActive(true);
        var fighter = rig.Object("player").AddComponent<Ragbout.Fighters.PlayerManager>();
        var pilot = rig.Object("pilot").AddComponent<PowerSlotPilot>();
        pilot.slots = [slots];
        rig.Step(2);
        // Health is set after the first steps, so values the fighter might set while starting up
        // cannot replace it.
        fighter.maxHP = 100f;
        fighter.HP = hp;
        // 300 steps are the five seconds: one use at the start, one after three seconds, and the
        // next would come only at six.
        rig.Step(300);
        Assert.Equal(left, heal.amount);
        Assert.Equal(uses, pilot.Uses);
    }

    Button Button(GameObject parent, string name)
    {
        var go = rig.Scene.CreateObject(name, parent.Transform);
        go.AddComponent<RectTransform>();
        return go.AddComponent<Button>();
    }
}
