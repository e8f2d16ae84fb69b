using System.Globalization;
using Ragbout.Engine;
using Ragbout.Engine.Platform;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;
using Ragbout.Fighters;
using Ragbout.Weapons;

namespace Ragbout.Modes.Duel;

/// <summary>
/// The duel's battle screen: both players' HP bars and buttons, the winner's popup with the head hits and best combo
/// the winner dealt (or its draw face when both fell in the same frame), and each player's skill button, which blinks red while ready and fills up over the weapon's
/// cool-down after use.
/// </summary>
public sealed class ControllerPvP : Behaviour, IDuelWeaponButtons
{
    /// <summary>Blink phases per second of a ready skill button.</summary>
    public const float BlinkSpeed = 3f;

    static readonly Color SkillRed = Color.FromBytes(255, 0, 0);

    public SystemDamage? system;
    public Slider? P1Sider, P2Sider;
    public Button? P1Skill, P1Thow, P1Jump, P2Skill, P2Thow, P2Jump;
    public GameObject? PoPUP, POPP1, POPP2;

    /// <summary>The popup's face for a duel in which both players fell in the same frame.</summary>
    public GameObject? PopDraw;
    public Text? P1Heashot, P1Combo, P2Heashot, P2Combo;
    public Image? btnFireCloneP1, btnFireCloneP2;
    public float timeCDP1, timeCDP2;
    public bool activel1, activel2;
    public float number1, number2;

    SkillRefill refill1, refill2;
    float refillLength1, refillLength2;

    Button? IDuelWeaponButtons.P1Skill => P1Skill;
    Button? IDuelWeaponButtons.P1Thow => P1Thow;
    Button? IDuelWeaponButtons.P2Skill => P2Skill;
    Button? IDuelWeaponButtons.P2Thow => P2Thow;

    protected override void Start() => HidePopUp();

    protected override void OnEnable()
    {
        activel1 = activel2 = true;
        if (btnFireCloneP1 != null) btnFireCloneP1.FillAmount = 1f;
        if (btnFireCloneP2 != null) btnFireCloneP2.FillAmount = 1f;
        Advertising.HideBanner();
    }

    protected override void OnDisable()
    {
        refill1.Stop();
        refill2.Stop();
        Advertising.ShowBanner();
    }

    protected override void Update()
    {
        timeCDP1 = system?.timeP1 ?? 0f;
        timeCDP2 = system?.timeP2 ?? 0f;
        if (activel1) Blink(ref number1, btnFireCloneP1);
        if (activel2) Blink(ref number2, btnFireCloneP2);
    }

    /// <summary>After the frame's updates, a used button fills on; full, it blinks again.</summary>
    protected override void LateUpdate()
    {
        if (Fill(ref refill1, refillLength1, btnFireCloneP1)) activel1 = true;
        if (Fill(ref refill2, refillLength2, btnFireCloneP2)) activel2 = true;
    }

    static bool Fill(ref SkillRefill refill, float length, Image? button)
    {
        if (!refill.Advance(length, out var fill, out var done)) return false;
        if (button != null) button.FillAmount = fill;
        return done;
    }

    /// <summary>A used button goes empty and opaque, in its own colour, and starts filling.</summary>
    static void Empty(ref SkillRefill refill, Image? button)
    {
        refill.Begin();
        if (button == null) return;
        button.FillAmount = 0f;
        button.Color = button.Color.WithAlpha(1f);
    }

    static void Blink(ref float phase, Image? button)
    {
        phase += Time.DeltaTime * BlinkSpeed;
        if (button != null) button.Color = SkillRed.WithAlpha((int)phase % 2 == 1 ? 0f : 1f);
    }

    public void Player1Win(int headshots, int combos) => ShowWinner(POPP1, POPP2, P1Heashot, P1Combo, headshots, combos);

    public void Player2Win(int headshots, int combos) => ShowWinner(POPP2, POPP1, P2Heashot, P2Combo, headshots, combos);

    /// <summary>Both players fell in the same frame: nobody wins the duel.</summary>
    public void Draw()
    {
        PoPUP?.SetActive(true);
        POPP1?.SetActive(false);
        POPP2?.SetActive(false);
        PopDraw?.SetActive(true);
    }

    void ShowWinner(GameObject? face, GameObject? other, Text? headshotText, Text? comboText, int headshots, int combos)
    {
        PoPUP?.SetActive(true);
        face?.SetActive(true);
        other?.SetActive(false);
        PopDraw?.SetActive(false);
        if (headshotText != null) headshotText.Content = headshots.ToString(CultureInfo.InvariantCulture);
        if (comboText != null) comboText.Content = combos.ToString(CultureInfo.InvariantCulture);
    }

    public void HidePopUp()
    {
        PoPUP?.SetActive(false);
        POPP1?.SetActive(false);
        POPP2?.SetActive(false);
        PopDraw?.SetActive(false);
    }

    /// <summary>P1 used the skill: the button fills up over the cool-down, then blinks again.</summary>
    public void activelBtnClone()
    {
        if (timeCDP1 == 0f || !activel1) return;
        activel1 = false;
        refillLength1 = timeCDP1;
        Empty(ref refill1, btnFireCloneP1);
    }

    /// <summary>The same for P2.</summary>
    public void activelBtnClone2()
    {
        if (timeCDP2 == 0f || !activel2) return;
        activel2 = false;
        refillLength2 = timeCDP2;
        Empty(ref refill2, btnFireCloneP2);
    }
}
