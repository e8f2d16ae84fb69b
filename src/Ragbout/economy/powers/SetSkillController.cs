using Ragbout.Core;
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Engine.UI;

namespace Ragbout.Economy.Powers;

/// <summary>
/// The three power slots of a battle control panel (heal, protect, freeze). Each time the panel comes on screen every
/// slot may be used up to <see cref="UsesPerActivation"/> times, never more than the units owned; a use takes one unit
/// from the stock, counts for the power-slot quest, and saves the quests and the stock at once. The same press casts
/// the spell on the player fighter, which the battle screen binds when the fighter comes in.
/// </summary>
public sealed class SetSkillController : Behaviour
{
    public const int UsesPerActivation = 10;

    public PowerUI? powerUI;
    public IQuestControllerUI? questControllerUI;
    public Quest? questSpell;
    public Power? pow1;
    public Power? pow2;
    public Power? pow3;
    public Button? skill;
    public Button? thowAndPick;
    public Button? Jump;
    public Button? spell1;
    public Text? amount1;
    public Button? spell2;
    public Text? amount2;
    public Button? spell3;
    public Text? amount3;
    public int cloneSpeel1;
    public int cloneSpeel2;
    public int cloneSpeel3;

    int shown1 = -1, shown2 = -1, shown3 = -1;

    protected override void OnEnable()
    {
        cloneSpeel1 = Allowed(pow1);
        cloneSpeel2 = Allowed(pow2);
        cloneSpeel3 = Allowed(pow3);
    }

    static int Allowed(Power? power) => Math.Min(power?.amount ?? 0, UsesPerActivation);

    protected override void Update()
    {
        Show(spell1, amount1, cloneSpeel1, ref shown1);
        Show(spell2, amount2, cloneSpeel2, ref shown2);
        Show(spell3, amount3, cloneSpeel3, ref shown3);
    }

    static void Show(Button? slot, Text? label, int left, ref int shown)
    {
        if (slot != null) slot.Interactable = left > 0;
        if (label == null || shown == left) return;
        shown = left;
        label.Content = left.ToString();
    }

    public void consumePow1() => Consume(pow1, ref cloneSpeel1);

    public void consumePow2() => Consume(pow2, ref cloneSpeel2);

    public void consumePow3() => Consume(pow3, ref cloneSpeel3);

    void Consume(Power? power, ref int left)
    {
        if (power == null || power.amount <= 0 || left <= 0) return;
        power.amount -= 1;
        left -= 1;
        if (questSpell != null) questSpell.number += 1;
        questControllerUI?.SaveQuest();
        powerUI?.SaveData();
    }
}
