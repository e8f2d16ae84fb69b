using System.Globalization;
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Engine.Platform;
using Ragbout.Engine.UI;

namespace Ragbout.Economy.Spin;

/// <summary>
/// The free turn's countdown: it runs in game time and survives restarts through the moment it began, stored under
/// "TimedRewardsTime" (format "O"). While it runs the free-turn button is locked and the label shows the minutes and
/// seconds left; at zero the button returns and the label shows "FREE". A stored moment ahead of the clock (the clock
/// was moved back) counts as a countdown that has just begun, so moving the clock never frees a turn early.
/// </summary>
public sealed class TimedRewards : Behaviour
{
    public const string FreeText = "FREE";

    /// <summary>The countdown's length in seconds.</summary>
    public float seconds = 15 * 60;
    public LuckySpinController? spin;
    public Text? label;

    /// <summary>Seconds left; 0 when the free turn is ready.</summary>
    public float Remaining { get; private set; }

    public bool Ready => Remaining <= 0f;

    int shownSeconds = -1;

    protected override void Awake()
    {
        Remaining = seconds;
        var stored = PreferenceStore.GetString(PrefKeys.TimedRewardsTime);
        if (stored.Length == 0) return;
        if (!DateTime.TryParseExact(stored, "O", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var began))
        {
            Debug.LogWarning($"The free spin's countdown start \"{stored}\" is not a time; the countdown starts over");
            return;
        }
        if (began.Kind == DateTimeKind.Utc) began = began.ToLocalTime();
        var elapsed = (WallClock.Now - began).TotalSeconds;
        if (elapsed >= 0) Remaining = (float)Math.Max(0, seconds - elapsed);
    }

    protected override void Update()
    {
        if (Remaining > 0f) Remaining = Math.Max(0f, Remaining - Time.DeltaTime);
        if (Ready) spin?.TurnWheelByTime2();
        else spin?.TurnWheelByTime();
    }

    /// <summary>
    /// The label follows the countdown while it is on screen; out of sight (the spin screen closed, a match on) it is
    /// left alone, and brought up to date once it is seen again.
    /// </summary>
    protected override void LateUpdate()
    {
        if (label == null) return;
        if (!label.GameObject.ActiveInHierarchy)
        {
            shownSeconds = -1;
            return;
        }
        var whole = (int)MathF.Ceiling(Remaining);
        if (whole == shownSeconds) return;
        shownSeconds = whole;
        label.Content = whole == 0 ? FreeText : string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", whole / 60 % 60, whole % 60);
    }

    /// <summary>Takes the free turn when it is ready: the turn starts and the countdown begins again at its full length.</summary>
    public bool ClaimFreeTurn()
    {
        if (!Ready || spin == null || spin.IsTurning) return false;
        spin.TurnWheel();
        if (!spin.IsTurning) return false;
        PreferenceStore.SetString(PrefKeys.TimedRewardsTime, WallClock.Now.ToString("O", CultureInfo.InvariantCulture));
        Remaining = seconds;
        return true;
    }
}
