using Ragbout.Engine;
using Ragbout.Engine.UI;
using Ragbout.Fighters;

namespace Ragbout.Economy.Powers;

/// <summary>
/// Automatic play's use of the power slots: when the player fighter's health falls below <see cref="lowHealth"/> of
/// its most, it presses the heal slot (the protect slot when no heal is left), through the slot's button as a player
/// would, and then waits <see cref="pause"/> seconds before it uses another.
/// </summary>
public sealed class PowerSlotPilot : Behaviour
{
    public float lowHealth = 0.35f;
    public float pause = 3f;
    public SetSkillController?[] slots = [];

    PlayerManager? player;
    float waitUntil;

    /// <summary>Slot presses made so far.</summary>
    public int Uses { get; private set; }

    protected override void Update()
    {
        if (!player.IsAlive() || player!.HP <= 0f)
        {
            player = FindObjectOfType<PlayerManager>();
            return;
        }
        if (Time.Now < waitUntil || player.maxHP <= 0f || player.HP >= player.maxHP * lowHealth) return;
        foreach (var slot in slots)
        {
            if (slot == null || !slot.IsActiveAndEnabled) continue;
            if (!Press(slot.spell1) && !(player.protect || Press(slot.spell2))) continue;
            waitUntil = Time.Now + pause;
            return;
        }
    }

    bool Press(Button? slot)
    {
        if (slot == null || !slot.IsInteractable) return false;
        slot.Click();
        Uses++;
        return true;
    }
}
