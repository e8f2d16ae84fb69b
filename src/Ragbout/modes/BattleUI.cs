using System.Collections;
using System.Globalization;
using System.Numerics;
using Ragbout.Core;
using Ragbout.Economy;
using Ragbout.Engine;
using Ragbout.Engine.Platform;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;
using Ragbout.Fighters;

namespace Ragbout.Modes;

/// <summary>
/// The battle screen of the one-player modes: the result popup with its victory, second-chance and defeat faces
/// (the referee opens them, every frame while its flag stands, so each is idempotent), the second-chance countdown,
/// the pay-out of a won wave, and the blinking and cool-down fill of the two skill buttons.
/// </summary>
public sealed class BattleUI : Behaviour, IBattleUI
{
    public const string CoinsLog = "sum coins Local: ";

    /// <summary>Seconds on the countdown when the second-chance offer opens: it reads 5 for the first half second.</summary>
    public const float OfferSeconds = 5.5f;

    public const float SlideDuration = 0.5f;

    /// <summary>Blink phases per second of the ready skill buttons (on for 1/3 s, off for 1/3 s).</summary>
    public const float BlinkSpeed = 3f;

    public static readonly Vector2 LeftRest = new(-200, 40), RightRest = new(200, 40);
    public static readonly Vector2 LeftShown = new(144, 40), RightShown = new(-144, 40);

    static readonly Color SkillRed = new(1f, 0f, 0f);
    static readonly Color CountGreen = Color.FromBytes(0, 255, 0);
    static readonly Color CountYellow = Color.FromBytes(255, 255, 0);
    static readonly Color CountOrange = Color.FromBytes(255, 93, 0);
    static readonly Color CountRed = Color.FromBytes(255, 0, 0);
    static readonly string[] Digits = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9"];

    public GameObject? popUp;
    public GameObject? popUpRight;
    public GameObject? popUpLeft;
    public GameObject? win;
    public Text? VKill, VHeadshots, VCombo, VCoins;
    public Button? VBtnHome, VBtnReload, VBtnNext;
    public GameObject? starV1, starV2, starV3;
    public GameObject? Rivival;
    public GameObject? lose;
    public Text? LKill, LHeadshots, LCombo, LCoins;
    public Button? LBtnHome, LBtnReload, BtnRivival;
    public Text? timeCanRivival;
    public float time_ = 5f;
    public float sumCoins;
    public Coins? coins;
    public SystemDamage? system;
    public Image? btnFireCloneRight, btnFireCloneLeft;
    public float timeCDP1;
    public bool activel;
    public bool activelSecondChange;
    public float number;
    public bool activelAnim;

    Coroutine? slide;
    SkillRefill refill;
    int shownSecond = int.MinValue;

    /// <summary>True while the popup halves slide in.</summary>
    public bool IsSliding => slide is { Finished: false };

    protected override void Awake()
    {
        Place(LeftRest, RightRest);
        popUp?.SetActive(false);
    }

    protected override void OnEnable()
    {
        activelAnim = false;
        activel = true;
        activelSecondChange = false;
        SetCloneFill(1f);
        Advertising.HideBanner();
    }

    protected override void OnDisable()
    {
        refill.Stop();
        Advertising.ShowBanner();
    }

    /// <summary>After the frame's updates, the used skill buttons fill on over the cool-down; full, they blink again.</summary>
    protected override void LateUpdate()
    {
        if (!refill.Advance(timeCDP1, out var fill, out var done)) return;
        SetCloneFill(fill);
        if (done) activel = true;
    }

    protected override void Update()
    {
        BlinkWhileReady();
        if (system != null) timeCDP1 = system.timeP1;
        CountDown();
        TintCountdown();
    }

    void BlinkWhileReady()
    {
        if (!activel) return;
        number += Time.DeltaTime * BlinkSpeed;
        var alpha = (int)number % 2 == 1 ? 0f : 1f;
        SetCloneColour(SkillRed.WithAlpha(alpha));
    }

    void CountDown()
    {
        if (activelSecondChange)
        {
            time_ -= Time.DeltaTime;
            ShowSecond((int)time_);
            if (time_ <= 0f)
            {
                FindLocalGetSeconChange();
                GameOver2();
            }
        }
        if (!activelSecondChange) time_ = OfferSeconds;
    }

    void ShowSecond(int second)
    {
        if (timeCanRivival == null || second == shownSecond) return;
        shownSecond = second;
        timeCanRivival.Content = second is >= 0 and < 10 ? Digits[second] : second.ToString(CultureInfo.InvariantCulture);
    }

    void TintCountdown()
    {
        if (timeCanRivival == null) return;
        if (time_ > 4f && time_ <= 5f) timeCanRivival.Color = CountGreen;
        else if (time_ > 3f && time_ <= 4f) timeCanRivival.Color = CountYellow;
        else if (time_ > 2f && time_ <= 3f) timeCanRivival.Color = CountOrange;
        else if (time_ > 1f && time_ <= 2f) timeCanRivival.Color = CountRed;
    }

    /// <summary>The victory face; the halves slide in the first time.</summary>
    public void GameWin() => ShowResult(win);

    /// <summary>The final defeat face; the halves slide in the first time.</summary>
    public void GameOver2() => ShowResult(lose);

    /// <summary>The second-chance offer; its countdown is armed once.</summary>
    public void GameOver()
    {
        Open(Rivival);
        SetHalves(false);
        if (!activelSecondChange)
        {
            time_ = OfferSeconds;
            activelSecondChange = true;
        }
        activelAnim = false;
    }

    /// <summary>
    /// The defeat face at once, after a failed revival video: the halves are put in place without a slide, and the
    /// defeat face that the referee keeps asking for from now on does not slide them in again.
    /// </summary>
    public void GameOver3()
    {
        Open(lose);
        SetHalves(true);
        StopCoroutine(slide);
        Place(LeftShown, RightShown);
        activelAnim = true;
    }

    void ShowResult(GameObject? face)
    {
        Open(face);
        SetHalves(true);
        if (!activelAnim)
        {
            Place(LeftRest, RightRest);
            StopCoroutine(slide);
            slide = StartCoroutine(SlideIn());
        }
        activelAnim = true;
    }

    /// <summary>
    /// Shows the popup with this one face. The other faces go off before the popup comes on: a face left on from the
    /// previous result would otherwise appear for a moment and fire its advertising hook a second time.
    /// </summary>
    void Open(GameObject? face)
    {
        if (face != win) win?.SetActive(false);
        if (face != lose) lose?.SetActive(false);
        if (face != Rivival) Rivival?.SetActive(false);
        popUp?.SetActive(true);
        face?.SetActive(true);
    }

    public void hidePopUp() => popUp?.SetActive(false);

    /// <summary>Pays the won wave's coins into the wallet.</summary>
    public void addCoins()
    {
        coins?.Add((int)sumCoins);
        Debug.Log(CoinsLog + sumCoins.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Gives up the second chance: from now on the match reports it as used.</summary>
    public void FindLocalGetSeconChange()
    {
        var local = FindObjectOfType<Local>();
        if (local != null) local.secondchange = true;
        var run = FindObjectOfType<Survival.LocalForSurvival>();
        if (run != null) run.secondchange = true;
        activelSecondChange = false;
    }

    public void ressetAnim()
    {
        activelSecondChange = false;
        if (BtnRivival != null) BtnRivival.Interactable = true;
        activelAnim = false;
        time_ = 5f;
    }

    public void UnEnableBtn()
    {
        if (BtnRivival != null) BtnRivival.Interactable = false;
    }

    public void activelChangeTest() => activelSecondChange = false;

    /// <summary>The skill was used: both skill buttons fill up over the weapon's cool-down, then blink again.</summary>
    public void activelBtnClone()
    {
        if (timeCDP1 == 0f || !activel) return;
        activel = false;
        SetCloneFill(0f);
        SetCloneColour(SkillRed);
        refill.Begin();
    }

    IEnumerator SlideIn()
    {
        Place(LeftRest, RightRest);
        var t = 0f;
        while (true)
        {
            t += Time.DeltaTime;
            if (t >= SlideDuration) break;
            var k = t / SlideDuration;
            Place(Vector2.Lerp(LeftRest, LeftShown, k), Vector2.Lerp(RightRest, RightShown, k));
            yield return null;
        }
        Place(LeftShown, RightShown);
    }

    void SetHalves(bool on)
    {
        popUpLeft?.SetActive(on);
        popUpRight?.SetActive(on);
    }

    void Place(Vector2 left, Vector2 right)
    {
        if (popUpLeft?.GetComponent<RectTransform>() is { } l) l.AnchoredPosition = left;
        if (popUpRight?.GetComponent<RectTransform>() is { } r) r.AnchoredPosition = right;
    }

    void SetCloneFill(float amount)
    {
        if (btnFireCloneRight != null) btnFireCloneRight.FillAmount = amount;
        if (btnFireCloneLeft != null) btnFireCloneLeft.FillAmount = amount;
    }

    void SetCloneColour(Color color)
    {
        if (btnFireCloneRight != null) btnFireCloneRight.Color = color;
        if (btnFireCloneLeft != null) btnFireCloneLeft.Color = color;
    }
}
