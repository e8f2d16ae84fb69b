using System.Numerics;
using Ragbout.Content.Hud;
using Ragbout.Content.Screens.Stores;
using Ragbout.Core;
using Ragbout.Data;
using Ragbout.Economy.Powers;
using Ragbout.Engine;
using Ragbout.Engine.Input;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;
using Ragbout.Fighters;

namespace Ragbout.Content.Screens.Powers;

/// <summary>
/// The three power slots of a battle control layout (heal, protect, freeze), in a row above the joystick: each a round
/// button with the power's icon, the uses left on a chip and its key (1, 2, 3) and pad button on a badge.
/// </summary>
internal static class PowerSlots
{
    const float Size = 124f;
    const float Gap = 140f;
    const float Row = 500f;
    const float FirstX = 120f;

    static readonly string[] Icons = ["power/heal", "power/protect", "power/freeze"];
    static readonly string[] Actions = [ActionTable.P1Power1, ActionTable.P1Power2, ActionTable.P1Power3];

    /// <summary>Adds the slots to the right-handed and the left-handed control layouts.</summary>
    public static void AddTo(Scene scene, BattleControls right, BattleControls left)
    {
        Add(scene, right, leftHanded: false);
        Add(scene, left, leftHanded: true);
    }

    /// <summary>The slots of a control layout, none before <see cref="AddTo"/>.</summary>
    public static SetSkillController? Of(BattleControls controls) => controls.Root.GetComponent<SetSkillController>();

    /// <summary>Adds the slots to a control layout; the joystick side decides which corner they sit in.</summary>
    static SetSkillController Add(Scene scene, BattleControls controls, bool leftHanded)
    {
        var slots = controls.Root.AddComponent<SetSkillController>();
        (slots.skill, slots.thowAndPick, slots.Jump) = (controls.skill, controls.thowAndPick, controls.Jump);
        var corner = new Vector2(leftHanded ? 1 : 0, 0);
        var side = leftHanded ? -1f : 1f;
        var buttons = new Button[3];
        var labels = new Text[3];
        for (var i = 0; i < 3; i++)
        {
            var binding = ActionTable.Current.Get(Actions[i]);
            var slot = HudWidgets.Button(scene, controls.Root.Transform, "Power " + (i + 1), StoreArt.PowerIcon(Icons[i])!, binding);
            slot.GetComponent<RectTransform>()!.At(corner, new Vector2(Size), new Vector2(side * (FirstX + i * Gap), Row));
            var chip = HudWidgets.Picture(scene, slot.Transform, "Count", HudArt.Chip);
            chip.RectTransform.At(new Vector2(1f, 0f), new Vector2(62, 40), new Vector2(-14, 14));
            labels[i] = HudWidgets.Label(scene, chip.Transform, "Amount", "0", 26, bold: true, HudPalette.Gold);
            labels[i].RectTransform.Fill();
            HudWidgets.KeyBadge(scene, slot.Transform, binding, new Vector2(0.5f, 1f), new Vector2(0, 6), 20f, KeyName);
            buttons[i] = slot;
        }
        (slots.spell1, slots.spell2, slots.spell3) = (buttons[0], buttons[1], buttons[2]);
        (slots.amount1, slots.amount2, slots.amount3) = (labels[0], labels[1], labels[2]);
        slots.spell1.OnClick.AddPersistent(slots.consumePow1);
        slots.spell2.OnClick.AddPersistent(slots.consumePow2);
        slots.spell3.OnClick.AddPersistent(slots.consumePow3);
        return slots;
    }

    /// <summary>The slots' powers (the catalogue's first three, in shop order), the shop that saves them and the quest they count.</summary>
    public static void Stock(SetSkillController? slots, PowerUI shop, Quest? quest, IQuestControllerUI quests)
    {
        if (slots == null) return;
        var powers = shop.power;
        slots.pow1 = powers.Length > 0 ? powers[0] : null;
        slots.pow2 = powers.Length > 1 ? powers[1] : null;
        slots.pow3 = powers.Length > 2 ? powers[2] : null;
        slots.powerUI = shop;
        slots.questSpell = quest;
        slots.questControllerUI = quests;
    }

    /// <summary>The slots cast the player fighter's spells: heal, protect, freeze.</summary>
    public static void ConnectPlayer(SetSkillController? slots, PlayerManager fighter)
    {
        if (slots == null) return;
        slots.spell1?.OnClick.Replace(fighter.HealSpell);
        slots.spell2?.OnClick.Replace(fighter.Protect);
        slots.spell3?.OnClick.Replace(fighter.Freeze);
    }

    /// <summary>A key badge's text: the key, then the pad button ("1 · Y", "2 · LB"), or the one of them there is.</summary>
    public static string KeyName(InputBinding binding) => binding switch
    {
        { Button: GamepadButton.None } => KeyList.KeyName(binding.Key),
        { Key: Key.None } => KeyList.ButtonName(binding.Button),
        _ => KeyList.KeyName(binding.Key) + " \u00b7 " + KeyList.ButtonName(binding.Button),
    };
}
