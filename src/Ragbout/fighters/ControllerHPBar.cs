using Ragbout.Engine;
using Ragbout.Engine.UI;

namespace Ragbout.Fighters;

/// <summary>
/// The trailing bar behind an HP bar: after a hit it waits a second, then shrinks at one full bar per second until it
/// meets the HP fill, so the player sees how much the last hits took.
/// </summary>
public sealed class ControllerHPBar : Behaviour
{
    public Image? MainHp;
    public Image? CloneHp;
    public float clone;
    public bool activel;
    public float duration = 0.5f;
    public const float DAMAGED_HEATH_SHRINK_TIMER_MAX = 1f;
    public float damagedHealthShrinkTimer;
    public float start;

    Slider? bar;

    protected override void Start()
    {
        bar = GetComponent<Slider>();
        if (CloneHp != null) CloneHp.FillAmount = 1.5f;
        clone = MainHp?.FillAmount ?? 0f;
        start = clone;
    }

    /// <summary>A hit happened: the trail waits a full second again (and comes back if it had run out).</summary>
    public void attack()
    {
        if (CloneHp != null && CloneHp.FillAmount == 0f) CloneHp.FillAmount = 1f;
        damagedHealthShrinkTimer = DAMAGED_HEATH_SHRINK_TIMER_MAX;
    }

    protected override void Update()
    {
        if (bar != null && MainHp != null) MainHp.FillAmount = bar.NormalizedValue;
        damagedHealthShrinkTimer -= Time.DeltaTime;
        if (damagedHealthShrinkTimer < 0f && MainHp != null && CloneHp != null && MainHp.FillAmount < CloneHp.FillAmount)
            CloneHp.FillAmount -= Time.DeltaTime;
    }
}
