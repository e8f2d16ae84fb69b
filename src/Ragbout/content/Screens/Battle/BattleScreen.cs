using Ragbout.Content.Screens;
using Ragbout.Content.Screens.Powers;
using Ragbout.Control;
using Ragbout.Engine;
using Ragbout.Engine.UI;
using Ragbout.Fighters;
using Ragbout.Modes;
using Ragbout.UI;
using Ragbout.Weapons;

namespace Ragbout.Content.Hud;

/// <summary>
/// The one-player battle screen with its controls and result popup, every button bound: the pause button opens the
/// pause menu, the victory face's "Next" plays the map's next node, "Again" restarts the wave and "Map" goes back to
/// the campaign map (a won wave has paid its coins the moment it was decided).
/// </summary>
internal sealed class BattleScreen
{
    public BattleUI Hud { get; }
    public BattleControls Controls { get; }
    public BattleControls LeftControls { get; }
    public Slider PlayerHealth { get; }
    public Button PauseButton { get; }
    public Transform ModeLines { get; }

    /// <summary>The battle screen's parts that cover the view (the camera frames the fight around them).</summary>
    public IReadOnlyList<RectTransform> Covers { get; }

    BattleScreen(BattleHud hud)
    {
        Covers = hud.Covers().ToList();
        Hud = hud.Screen;
        Controls = hud.Controls;
        LeftControls = hud.LeftControls;
        PlayerHealth = hud.PlayerHealth;
        PauseButton = hud.Pause;
        ModeLines = hud.ModeLines;
    }

    public static BattleScreen Build(Scene scene, ScreenRoot ui, BattleScreenNeeds needs)
    {
        var hud = BattleHud.Build(scene, ui.Transform, needs.Referee);
        var menu = ui.Menu;
        menu.BattleUI = hud.Screen.GameObject;
        menu.popUp = hud.Screen.popUp;
        menu.system = needs.Referee;
        menu.allBattleUI = hud.Screen;
        menu.battleUI = hud.Screen;
        hud.Screen.coins = ui.Coins;
        needs.Referee.battleUI = hud.Screen;
        ui.Coins.BattleCoins = hud.Coins;

        var screen = new BattleScreen(hud);
        screen.Bind(menu, needs);
        return screen;
    }

    void Bind(SettingMenuUI menu, BattleScreenNeeds needs)
    {
        var hud = Hud;
        Controls.skill!.OnClick.AddPersistent(hud.activelBtnClone);
        LeftControls.skill!.OnClick.AddPersistent(hud.activelBtnClone);
        PauseButton.OnClick.AddPersistent(menu.checkPauseMenu);
        var referee = needs.Referee;
        Leave(hud.VBtnHome, referee, menu.ChoiceLevel);
        Leave(hud.VBtnReload, referee, menu.Reload);
        Leave(hud.VBtnNext, referee, needs.NextWave);
        Leave(hud.LBtnHome, referee, menu.ChoiceLevel);
        Leave(hud.LBtnReload, referee, menu.Reload);
        hud.BtnRivival!.OnClick.AddPersistent(hud.UnEnableBtn);
        hud.BtnRivival.OnClick.AddPersistent(menu.Reload2);
        Focus(hud.win, hud.VBtnNext);
        Focus(hud.lose, hud.LBtnReload);
        Focus(hud.Rivival, hud.BtnRivival);
    }

    /// <summary>A result face, shown, puts the focus on its first button.</summary>
    static void Focus(GameObject? face, Selectable? first)
    {
        if (face != null) face.AddComponent<FocusOnShow>().first = first;
    }

    /// <summary>
    /// A button that leaves the match's result: the referee drops the result (so the next match does not open on it)
    /// and the revive button is made ready for the next offer. A won wave has paid its coins when it was decided.
    /// </summary>
    void Leave(Button? button, SystemDamage referee, Action then)
    {
        if (button == null) return;
        button.OnClick.AddPersistent(referee.hidePopUp);
        button.OnClick.AddPersistent(Hud.ressetAnim);
        button.OnClick.AddPersistent(then);
    }

    /// <summary>The two layouts' joysticks steer the one-player fighter.</summary>
    public void ConnectMovement(Pull pull)
    {
        pull.JS = Controls.Joystick;
        pull.JS2 = LeftControls.Joystick;
    }

    /// <summary>
    /// Hands the battle screen to a newly spawned player fighter, before its first frame: the jump buttons, the HP bar
    /// and, when it already carries its pick-up, the skill and throw/pick buttons with their caption.
    /// </summary>
    public void ConnectPlayer(GameObject player)
    {
        if (player.GetComponent<PlayerManager>() is { } fighter)
        {
            Controls.Jump.OnClick.Replace(fighter.setJump);
            LeftControls.Jump.OnClick.Replace(fighter.setJump);
            PlayerHealth.MaxValue = fighter.HP;
            PlayerHealth.Value = fighter.HP;
            fighter.slider = PlayerHealth;
            foreach (var layout in new[] { Controls, LeftControls }) PowerSlots.ConnectPlayer(PowerSlots.Of(layout), fighter);
        }
        if (player.GetComponent<PickWeapon>() is { } pick)
        {
            pick.setJoy = Controls;
            pick.setJoy2 = LeftControls;
            pick.text = Controls.Caption;
        }
    }
}
