using Ragbout.Economy.Quests;
using Ragbout.Economy.Spin;
using Ragbout.Engine;
using Ragbout.Engine.UI;

namespace Ragbout.Modes;

/// <summary>
/// Automatic play's visit to the daily screens between fights, through their buttons as a player would: the quest
/// screen's claim buttons of every finished quest, the daily gift's claim button when a gift is ready, and the lucky
/// spin's free turn when its countdown has run out. Each claim, and each prize the free turn wins, goes into the report
/// on a line that starts with "daily: ".
/// </summary>
public sealed class DailyClaimsAutoplay : Behaviour
{
    /// <summary>Seconds between two visits.</summary>
    public const float Every = 5f;

    /// <summary>Whether no fight is running now (a visit waits for that).</summary>
    public Func<bool> betweenFights = () => true;
    public GameObject? questScreen, giftScreen, spinScreen;
    public QuestControllerUI? quests;
    public DailyRewards? gift;
    public Button? giftClaim;
    public TimedRewards? freeSpin;
    public Button? freeTurn;
    public TextWriter? report;

    float wait, prizeStood;
    bool spinning, closePrize;

    protected override void Start()
    {
        if (freeSpin?.spin != null) freeSpin.spin.Awarded += prize =>
        {
            if (!spinning) return;
            spinning = false;
            closePrize = true;
            report?.WriteLine($"daily: free spin won: {(prize.Length > 0 ? prize : "nothing")}");
        };
    }

    protected override void Update()
    {
        if (closePrize && freeSpin?.spin is { PrizeShown: true } spin)
        {
            prizeStood += Time.UnscaledDeltaTime;
            if (prizeStood >= CampaignAutoplay.PopupPause)
            {
                (closePrize, prizeStood) = (false, 0f);
                spin.HideReward();
            }
        }
        wait -= Time.UnscaledDeltaTime;
        if (wait > 0f || !betweenFights()) return;
        wait = Every;
        ClaimQuests();
        ClaimGift();
        TakeFreeSpin();
    }

    void ClaimQuests()
    {
        if (questScreen == null || quests == null) return;
        Visit(questScreen, () =>
        {
            foreach (var row in quests.buttonUI)
            {
                row.checknumber();
                if (row.quest is not { } q || row.Claim is not { ActiveSelf: true } claim) continue;
                claim.GetComponent<Button>()?.Click();
                if (q.checkReceived) report?.WriteLine($"daily: quest {q.id} claimed: +{q.present} coins ({q.Description})");
            }
        });
    }

    void ClaimGift()
    {
        if (giftScreen == null || gift is not { Available: true } || giftClaim == null) return;
        var day = gift.availableReward;
        var reward = gift.rewards[day - 1];
        Visit(giftScreen, giftClaim.Click);
        if (!gift.Available) report?.WriteLine($"daily: gift of day {day} claimed: {reward.nameReward} (+{reward.reward} coins)");
    }

    void TakeFreeSpin()
    {
        if (spinScreen == null || freeSpin is not { Ready: true } || freeTurn == null || freeSpin.spin is not { IsTurning: false }) return;
        Visit(spinScreen, freeTurn.Click);
        spinning = freeSpin.spin.IsTurning;
        if (spinning) report?.WriteLine("daily: free spin taken");
    }

    /// <summary>Opens the screen, acts on it, and leaves it as it was.</summary>
    static void Visit(GameObject screen, Action act)
    {
        var wasOpen = screen.ActiveSelf;
        screen.SetActive(true);
        act();
        screen.SetActive(wasOpen);
    }
}
