using System.Collections;
using System.Numerics;
using Ragbout.Control;
using Ragbout.Data;
using Ragbout.Data.Bootstrap;
using Ragbout.Engine;
using Ragbout.Engine.Platform;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;
using Ragbout.UI;
using Ragbout.Weapons;

namespace Ragbout.Economy.Spin;

/// <summary>
/// The lucky spin: a wheel of eight 45-degree sectors. A turn costs spin tokens, draws its prize from the weighted
/// loot table before the wheel moves, turns the wheel for four seconds with a smootherstep ease so that it stops on
/// the drawn sector, and pays what that sector holds: coins, one or three power units, or a costume or a weapon drawn
/// by their own weights. A rewarded video buys another turn (three a day); a second video doubles the coins and
/// powers just won. Every prize is saved through the holder of its records.
/// </summary>
public sealed class LuckySpinController : Behaviour
{
    public const float TurnSeconds = 4f;
    public const float RevealDelay = 1f;
    public const float TokenCountSeconds = 0.5f;
    /// <summary>Five full turns before the wheel reaches its sector.</summary>
    public const int FullTurnsDegrees = 1800;
    /// <summary>Video-paid turns a day, shown as "1 / 3".</summary>
    public const int VideoTurnsPerDay = 3;
    public const string NoLootLog = "No loot For you";
    public const string ThreePowersText = "You got them reward !";
    public static readonly Vector2 LoweredButtons = new(0, -191);

    public WeaponManager? weaponManager;
    public ControllerSystemSkins? skinManager;
    /// <summary>The power catalogue.</summary>
    public Power[] powers = [];
    public Coins? coins;
    public LoadData? loadData;
    /// <summary>The quest that counts turns.</summary>
    public Quest? quest;
    public IWeaponStoreVideos? weaponStore;
    public List<DropCurrency> LootTable = [];

    public bool _isStarted;
    public float[] _sectorsAngles = [];
    public float _finalAngle, _startAngle;
    public float _currentLerpRotationTime;

    public Button? TurnButton, TurnButtonVideo;
    /// <summary>The wheel.</summary>
    public RectTransform? Circle;
    public Text? CoinsDeltaText, CurrentCoinsText;
    public int TurnCost = 300;
    public int CurrentCoinsAmount = 1000, PreviousCoinsAmount = 1000;
    /// <summary>The prize marker, with the drawn prize's picture and coin amount.</summary>
    public GameObject? Activel;
    public Image? imageInActivel;
    public Text? textInActivel;
    public int TestAngle;
    public GameObject? backAdventure, PannelHide, ButtonHide, ACReward;
    public Text? nameReward;
    public Image? imgRewards, imgRewards2, imgRewards3;
    public RectTransform? btnVideo, btnClose;
    Vector2 localBtnVideo, localBtnClose;
    public Text? TurnVideo;
    public int countViewVideo, countTurnVideo, videoWeapon;
    public int CoinsClone;
    public List<Power> powerClone = [];
    public Audio? audioManager;
    public string nameGachapon = "", nameRewarl = "";
    /// <summary>The chance gate of every draw, in percent: 100 lets every draw through (the weights alone set the odds).</summary>
    public int dropChange = 100;

    /// <summary>A picture by its catalogue name (costume icons, weapon store pictures, power icons).</summary>
    public Func<string, Sprite?>? pictures;
    /// <summary>The random source of the draws; the game's own unless a test sets one.</summary>
    public LootDraw.IntRange range = Rng.Range;
    public LootDraw.RealUpTo upTo = max => Rng.Range(0f, max);

    /// <summary>Told the prize text of each award (automatic play reports it).</summary>
    public event Action<string>? Awarded;

    int shownTurnVideo = -1;
    Coroutine? tokenCount;

    public bool IsTurning => _isStarted;

    /// <summary>The prize panel is up, waiting for its close or doubling button.</summary>
    public bool PrizeShown => ACReward is { ActiveSelf: true };

    protected override void Awake()
    {
        ShowTokens(CurrentCoinsAmount);
        PreviousCoinsAmount = CurrentCoinsAmount;
        Activel?.SetActive(false);
        ACReward?.SetActive(false);
        imgRewards2?.GameObject.SetActive(false);
        imgRewards3?.GameObject.SetActive(false);
        PannelHide?.SetActive(false);
        countViewVideo = ReadCounter(PrefKeys.NumberVideo);
        countTurnVideo = ReadCounter(PrefKeys.NumberVideoTurn);
        videoWeapon = ReadCounter(PrefKeys.CountVideo);
    }

    protected override void Start()
    {
        if (btnVideo != null) localBtnVideo = btnVideo.AnchoredPosition;
        if (btnClose != null) localBtnClose = btnClose.AnchoredPosition;
        audioManager ??= Audio.Find(Scene);
        if (audioManager == null) Debug.Log("No found any Audio");
    }

    static int ReadCounter(string key)
    {
        if (!PreferenceStore.HasKey(key)) PreferenceStore.SetInt(key, 0);
        return PreferenceStore.GetInt(key);
    }

    /// <summary>Whether a video can still pay a turn today.</summary>
    public bool VideoTurnLeft => countTurnVideo < VideoTurnsPerDay;

    protected override void Update()
    {
        countViewVideo = PreferenceStore.GetInt(PrefKeys.NumberVideo);
        countTurnVideo = PreferenceStore.GetInt(PrefKeys.NumberVideoTurn);
        if (TurnVideo != null && shownTurnVideo != countTurnVideo)
        {
            shownTurnVideo = countTurnVideo;
            TurnVideo.Content = countTurnVideo + " / " + VideoTurnsPerDay;
        }
        btnVideo?.GameObject.SetActive(true);

        var blocked = _isStarted || CurrentCoinsAmount < TurnCost;
        if (blocked) PannelHide?.SetActive(true);
        if (TurnButton != null) TurnButton.Interactable = !blocked;
        if (TurnButtonVideo != null)
        {
            TurnButtonVideo.Interactable = !blocked && VideoTurnLeft;
            if (TurnButtonVideo.TargetGraphic is { } g) g.Color = Color.White.WithAlpha(TurnButtonVideo.Interactable ? 1f : 0.5f);
        }
        if (!_isStarted) return;

        _currentLerpRotationTime += Time.DeltaTime;
        if (_currentLerpRotationTime > TurnSeconds || (Circle != null && Circle.Rotation == _finalAngle))
        {
            _currentLerpRotationTime = TurnSeconds;
            _isStarted = false;
            _startAngle = _finalAngle % 360;
            Debug.Log("The wheel stopped at " + _startAngle);
            GiveAwardByAngle();
        }
        if (Circle != null) Circle.Rotation = Lerp(_startAngle, _finalAngle, Ease(_currentLerpRotationTime / TurnSeconds));
    }

    /// <summary>The smootherstep ease of the turn: h³(h(6h − 15) + 10).</summary>
    public static float Ease(float h) => h * h * h * (h * (6f * h - 15f) + 10f);

    static float Lerp(float a, float b, float t) => a + (b - a) * Math.Clamp(t, 0f, 1f);

    /// <summary>The free turn (and every paid one): costs tokens, counts the quest, draws the prize, turns the wheel.</summary>
    public void TurnWheel()
    {
        if (CurrentCoinsAmount < TurnCost || _isStarted) return;
        if (quest != null && quest.number < Data.QuestEvent.SpinTurnLimit)
        {
            quest.number++;
            loadData?.QuestControllerUI.SaveQuest();
        }
        _currentLerpRotationTime = 0;
        _sectorsAngles = [45, 90, 135, 180, 225, 270, 315, 360];
        if (nameGachapon.Length > 0) audioManager?.PlaySound(nameGachapon);

        CoinsClone = 0;
        powerClone.Clear();
        imgRewards2?.GameObject.SetActive(false);
        imgRewards3?.GameObject.SetActive(false);
        ACReward?.SetActive(false);

        DrawPrize();
        Debug.Log("The wheel turns to " + TestAngle);

        _isStarted = true;
        PreviousCoinsAmount = CurrentCoinsAmount;
        CurrentCoinsAmount -= TurnCost;
        _finalAngle = -(TestAngle + FullTurnsDegrees);
        if (CoinsDeltaText != null)
        {
            CoinsDeltaText.Content = "-" + TurnCost;
            CoinsDeltaText.GameObject.SetActive(true);
        }
        CountTokens();
        Activel?.SetActive(false);
    }

    /// <summary>A turn paid by a rewarded video; counts toward the video-unlocked weapons.</summary>
    public void TurnWheelByVideo()
    {
        if (!VideoTurnLeft) return;
        Advertising.ShowRewardedVideo(success =>
        {
            if (!success) return;
            PreferenceStore.SetInt(PrefKeys.NumberVideoTurn, PreferenceStore.GetInt(PrefKeys.NumberVideoTurn) + 1);
            TurnWheel();
            if (weaponStore != null) weaponStore.CheckVideoRewardWeapon();
            else PreferenceStore.SetInt(PrefKeys.CountVideo, PreferenceStore.GetInt(PrefKeys.CountVideo) + 1);
            videoWeapon = PreferenceStore.GetInt(PrefKeys.CountVideo);
        });
    }

    /// <summary>The prize panel's doubling video: the coins and powers of this turn once more.</summary>
    public void ClickVideoReward()
    {
        Advertising.ShowRewardedVideo(success =>
        {
            if (success) DoubleReward();
        });
    }

    /// <summary>Pays this turn's coins and powers a second time (powers never above their ceiling).</summary>
    public void DoubleReward()
    {
        if (CoinsClone > 0) coins?.Add(CoinsClone);
        foreach (var p in powerClone)
            if (p.amount < p.maxAmount) p.amount++;
        if (powerClone.Count > 0) loadData?.SaveAndLoadPower();
        CoinsClone = 0;
        powerClone.Clear();
        PreferenceStore.SetInt(PrefKeys.NumberVideo, countViewVideo + 1);
        ACReward?.SetActive(false);
    }

    /// <summary>The prize panel's close button.</summary>
    public void HideReward() => ACReward?.SetActive(false);

    /// <summary>The free turn's countdown runs: its button is hidden behind the lock.</summary>
    public void TurnWheelByTime()
    {
        TurnButton?.GameObject.SetActive(false);
        ButtonHide?.SetActive(true);
    }

    /// <summary>The free turn is ready.</summary>
    public void TurnWheelByTime2()
    {
        TurnButton?.GameObject.SetActive(true);
        ButtonHide?.SetActive(false);
    }

    public void HideBackAdventure() => backAdventure?.SetActive(false);

    public void ActivelBackAdventure() => backAdventure?.SetActive(true);

    void DrawPrize()
    {
        if (!LootDraw.Gate(dropChange, range))
        {
            Debug.Log(NoLootLog);
            return;
        }
        var i = LootDraw.Sector(LootTable, range);
        if (i < 0) return;
        var entry = LootTable[i];
        Debug.Log("Drawn: " + entry.name);
        TestAngle = entry.angle;
        if (imageInActivel != null)
        {
            imageInActivel.Sprite = entry.sprite;
            imageInActivel.SetNativeSize();
        }
        if (entry.coins > 0)
        {
            if (textInActivel != null)
            {
                textInActivel.Content = entry.coins.ToString();
                textInActivel.GameObject.SetActive(true);
            }
            CoinsClone = entry.coins;
        }
        else textInActivel?.GameObject.SetActive(false);
    }

    /// <summary>Pays the sector the wheel stopped on (the whole part of its final angle).</summary>
    void GiveAwardByAngle()
    {
        var sector = SpinPrizes.SectorAt((int)_startAngle);
        var prize = SpinPrizes.Of(sector);
        if (prize == SpinPrize.None) return;
        if (sector == 360) Debug.Log("here");
        var lowered = prize is SpinPrize.Costume or SpinPrize.Weapon;
        if (btnVideo != null) btnVideo.AnchoredPosition = lowered ? LoweredButtons : localBtnVideo;
        if (btnClose != null) btnClose.AnchoredPosition = lowered ? LoweredButtons : localBtnClose;
        switch (prize)
        {
            case SpinPrize.Coins:
                foreach (var entry in LootTable)
                    if (entry.angle == sector) CoinPrize(entry.coins);
                break;
            case SpinPrize.Costume:
                DrawRecord(skinManager?.cotsume ?? [], c => c.rateLuckySpin, c => (c.nameCotsume, c.icon), c =>
                {
                    c.checkBuy = true;
                    loadData?.SaveAndLoadSkins();
                });
                break;
            case SpinPrize.Weapon:
                DrawRecord(weaponManager?.weaponItem ?? [], w => w.RateLucky, w => (w.nameWeapon, w.SpriteStore), w =>
                {
                    w.checkBuy = true;
                    loadData?.SaveAndLoadWeapon();
                });
                break;
            case SpinPrize.ThreePowers:
                PowerPrize(3);
                break;
            case SpinPrize.OnePower:
                PowerPrize(1);
                break;
        }
        Activel?.SetActive(true);
        StartCoroutine(Reveal());
        Awarded?.Invoke(nameReward?.Content ?? "");
    }

    void CoinPrize(int amount)
    {
        PreviousCoinsAmount = CurrentCoinsAmount;
        CurrentCoinsAmount += amount;
        if (CoinsDeltaText != null) CoinsDeltaText.Content = "+" + amount;
        if (amount > 0)
        {
            SetPrizeText("+ " + amount);
            coins?.Add(amount);
        }
        if (imgRewards != null && LootTable.Count > 0) imgRewards.Sprite = LootTable[0].sprite;
        CountTokens();
    }

    void DrawRecord<T>(IReadOnlyList<T> records, Func<T, float> weight, Func<T, (string name, string picture)> look, Action<T> own)
    {
        if (!LootDraw.Gate(dropChange, range))
        {
            Debug.Log(NoLootLog);
            SetPrizeText("");
            return;
        }
        var i = LootDraw.ByWeight(records, weight, upTo);
        if (i < 0) return;
        var (name, picture) = look(records[i]);
        SetPrizeText(name);
        ShowPicture(imgRewards, picture);
        own(records[i]);
    }

    void PowerPrize(int n)
    {
        if (powers.Length == 0) return;
        var icons = new List<string>(n);
        Power? last = null;
        for (var k = 0; k < n; k++)
        {
            var p = powers[range(0, powers.Length)];
            p.amount++;
            loadData?.SaveAndLoadPower();
            icons.Add(p.iconPower);
            powerClone.Add(p);
            last = p;
        }
        SetPrizeText(n == 1 ? last!.namePower : ThreePowersText);
        ShowPicture(imgRewards, icons[0]);
        if (icons.Count < 3) return;
        imgRewards2?.GameObject.SetActive(true);
        imgRewards3?.GameObject.SetActive(true);
        ShowPicture(imgRewards2, icons[1]);
        ShowPicture(imgRewards3, icons[2]);
    }

    void SetPrizeText(string text)
    {
        if (nameReward != null) nameReward.Content = text;
    }

    void ShowPicture(Image? image, string name)
    {
        if (image == null) return;
        image.Sprite = pictures?.Invoke(name);
    }

    IEnumerator Reveal()
    {
        if (nameGachapon.Length > 0) audioManager?.StopSound(nameGachapon);
        yield return new WaitForSeconds(RevealDelay);
        if (nameRewarl.Length > 0) audioManager?.PlaySound(nameRewarl);
        ACReward?.SetActive(true);
        PannelHide?.SetActive(false);
    }

    void ShowTokens(int amount)
    {
        if (CurrentCoinsText != null) CurrentCoinsText.Content = amount.ToString();
    }

    void CountTokens()
    {
        StopCoroutine(tokenCount);
        tokenCount = StartCoroutine(TokenCount());
    }

    IEnumerator TokenCount()
    {
        var t = 0f;
        while (t < TokenCountSeconds)
        {
            ShowTokens((int)Lerp(PreviousCoinsAmount, CurrentCoinsAmount, 2f * t));
            t += Time.DeltaTime;
            yield return null;
        }
        PreviousCoinsAmount = CurrentCoinsAmount;
        ShowTokens(CurrentCoinsAmount);
    }
}
