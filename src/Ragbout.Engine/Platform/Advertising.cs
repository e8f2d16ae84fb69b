namespace Ragbout.Engine.Platform;

/// <summary>
/// The advertising service's stand-in. Banners and interstitials only write a log line. A rewarded video shows a
/// short "reward break" card in the scene set with <see cref="Use"/>, with a countdown and a skip button: it reports
/// success when the countdown ends and failure when skipped (or when no card can be shown). With
/// <see cref="InstantResult"/> it reports success at once (tests, automatic play). Settings are per thread.
/// </summary>
public static class Advertising
{
    [ThreadStatic] static Scene? scene;
    [ThreadStatic] static AdvertisingRewardBreak? showing;
    [ThreadStatic] static bool instant;
    [ThreadStatic] static float? breakSeconds;

    /// <summary>Reports rewarded videos as watched at once, without a card.</summary>
    public static bool InstantResult
    {
        get => instant;
        set => instant = value;
    }

    public const float DefaultRewardBreakSeconds = 5f;

    /// <summary>How long the reward break lasts, in real seconds.</summary>
    public static float RewardBreakSeconds
    {
        get => breakSeconds ?? DefaultRewardBreakSeconds;
        set => breakSeconds = Math.Max(0.5f, value);
    }

    /// <summary>The store page that the rating request opens; the game gives it through the host's settings.</summary>
    public static string StorePageUrl { get; set; } = "";

    public static bool BannerVisible { get; private set; }

    /// <summary>True while a reward break card is on screen.</summary>
    public static bool RewardBreakShowing => showing.IsAlive();

    /// <summary>The scene the reward break card appears in.</summary>
    public static void Use(Scene target) => scene = target;

    public static void ShowBanner()
    {
        BannerVisible = true;
        Debug.Log("Advertising: banner shown");
    }

    public static void HideBanner()
    {
        BannerVisible = false;
        Debug.Log("Advertising: banner hidden");
    }

    public static void ShowInterstitial() => Debug.Log("Advertising: interstitial shown");

    /// <summary>Shows a rewarded video and then calls <paramref name="onDone"/> with true when it was watched, false otherwise.</summary>
    public static void ShowRewardedVideo(Action<bool> onDone)
    {
        if (instant)
        {
            Debug.Log("Advertising: rewarded video reported as watched");
            onDone(true);
            return;
        }
        if (RewardBreakShowing)
        {
            Debug.LogWarning("Advertising: a reward break is already showing; this request fails");
            onDone(false);
            return;
        }
        if (scene == null)
        {
            Debug.LogError("Advertising: no scene to show the reward break in; the rewarded video fails");
            onDone(false);
            return;
        }
        Debug.Log("Advertising: reward break started");
        showing = AdvertisingRewardBreak.Show(scene, RewardBreakSeconds, watched =>
        {
            showing = null;
            Debug.Log(watched ? "Advertising: reward break watched" : "Advertising: reward break skipped");
            onDone(watched);
        });
    }

    /// <summary>Opens the game's page in the store for rating it.</summary>
    public static void OpenStorePage() => Device.OpenUrl(StorePageUrl);
}
