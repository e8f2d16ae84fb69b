using Ragbout.Content.Home;
using Ragbout.Control;
using Ragbout.Economy;
using Ragbout.Engine;
using Ragbout.Engine.UI;
using Ragbout.Fighters;
using Ragbout.Modes;
using Ragbout.UI;
using Ragbout.Weapons;

namespace Ragbout.Content.Hud;

/// <summary>
/// The game's user interface in one canvas: the screen switcher and the coin wallet on its root, the home screen with
/// its start panel, and the one-player battle screen with its controls and result popup, with every button bound.
/// </summary>
internal sealed class GameUi
{
    public SettingMenuUI Menu { get; }
    public BattleUI Hud { get; }
    public Coins Coins { get; }
    public Button FightButton { get; }
    public BattleControls Controls { get; }
    public BattleControls LeftControls { get; }
    public Slider PlayerHealth { get; }
    public Button PauseButton { get; }

    /// <summary>The battle screen's parts that cover the view (the camera frames the fight around them).</summary>
    public IReadOnlyList<RectTransform> BattleCovers { get; }

    GameUi(SettingMenuUI menu, Coins coins, StartPanel start, BattleHud hud)
    {
        BattleCovers = hud.Covers().ToList();
        Menu = menu;
        Coins = coins;
        FightButton = start.Fight;
        Hud = hud.Screen;
        Controls = hud.Controls;
        LeftControls = hud.LeftControls;
        PlayerHealth = hud.PlayerHealth;
        PauseButton = hud.Pause;
    }

    public static GameUi Build(Scene scene, GameUiNeeds needs)
    {
        var root = scene.CreateObject("User Interface", needs.Parent);
        root.AddComponent<Canvas>().RectTransform.Fill();
        var coins = root.AddComponent<Coins>();
        var menu = root.AddComponent<SettingMenuUI>();

        var home = HudWidgets.Element(scene, root.Transform, "Home Menu").Fill();
        var start = StartPanel.Build(scene, home.Transform);
        var hud = BattleHud.Build(scene, root.Transform, needs.Referee);

        menu.HomeMenuUI = home.GameObject;
        menu.MainScreenUI = start.Root;
        menu.BattleUI = hud.Screen.GameObject;
        menu.popUp = hud.Screen.popUp;
        menu.system = needs.Referee;
        menu.allBattleUI = hud.Screen;
        hud.Screen.coins = coins;
        needs.Referee.battleUI = hud.Screen;
        coins.textCoins = start.Coins;
        coins.BattleCoins = hud.Coins;

        var ui = new GameUi(menu, coins, start, hud);
        ui.Bind(needs);
        return ui;
    }

    /// <summary>The buttons' handlers that belong to the screens; the "Fight" button's is added at run time, as a map node would.</summary>
    void Bind(GameUiNeeds needs)
    {
        var hud = Hud;
        FightButton.OnClick.Add(needs.Fight);
        Controls.skill!.OnClick.AddPersistent(hud.activelBtnClone);
        LeftControls.skill!.OnClick.AddPersistent(hud.activelBtnClone);
        var referee = needs.Referee;
        Leave(PauseButton, referee, pay: false, Menu.Home);
        Leave(hud.VBtnHome, referee, pay: true, Menu.Home);
        Leave(hud.VBtnReload, referee, pay: true, Menu.Reload);
        Leave(hud.VBtnNext, referee, pay: true, needs.NextWave);
        Leave(hud.LBtnHome, referee, pay: false, Menu.Home);
        Leave(hud.LBtnReload, referee, pay: false, Menu.Reload);
        hud.BtnRivival!.OnClick.AddPersistent(hud.UnEnableBtn);
        hud.BtnRivival.OnClick.AddPersistent(Menu.Reload2);
    }

    /// <summary>
    /// A button that leaves the match's result: the victory face pays the wave's coins first, the referee drops the
    /// result (so the next match does not open on it) and the revive button is made ready for the next offer.
    /// </summary>
    void Leave(Button? button, SystemDamage referee, bool pay, Action then)
    {
        if (button == null) return;
        if (pay) button.OnClick.AddPersistent(Hud.addCoins);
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
        }
        if (player.GetComponent<PickWeapon>() is { } pick)
        {
            pick.setJoy = Controls;
            pick.setJoy2 = LeftControls;
            pick.text = Controls.Caption;
        }
    }
}
