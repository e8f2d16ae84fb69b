using System.Text;
using Ragbout.Content.Screens.Gift;
using Ragbout.Content.Screens.Quests;
using Ragbout.Content.Screens.Settings;
using Ragbout.Content.Screens.Spin;
using Ragbout.Control;
using Ragbout.Data;
using Ragbout.Data.Bootstrap;
using Ragbout.Data.Import;
using Ragbout.Economy;
using Ragbout.Economy.Quests;
using Ragbout.Economy.Spin;
using Ragbout.Engine;
using Ragbout.Engine.Platform;
using Ragbout.Fighters;
using Ragbout.Modes;
using Ragbout.Weapons;

namespace Ragbout.Content.Screens;

/// <summary>
/// The screens a player comes back to every day: the daily quests, the daily gift and the lucky spin, and the
/// "Reset progress" panel, each opened by name. Builds the loader the prizes save through (the quest screen holds the
/// quest records), the calendar and the remote table reader, and runs the costume import over the shipped table.
/// </summary>
internal sealed class ProgressScreens
{
    public const string Quests = "quests";
    public const string Gift = "gift";
    public const string Spin = "spin";
    public const string Reset = "reset";

    readonly Dictionary<string, ScreenCard> cards;

    ProgressScreens(Dictionary<string, ScreenCard> cards, LoadData loadData, QuestControllerUI questScreen, LuckySpinController spin)
    {
        this.cards = cards;
        LoadData = loadData;
        QuestScreen = questScreen;
        Wheel = spin;
    }

    /// <summary>The quest screen, holder of the quest records: what the battle's counters save through.</summary>
    public QuestControllerUI QuestScreen { get; }

    /// <summary>What the prizes, the gifts and the resets save through; a store that holds a catalogue array takes its holder's place.</summary>
    public LoadData LoadData { get; }

    /// <summary>The wheel; the weapon store, once built, is told about its video turns.</summary>
    public LuckySpinController Wheel { get; }

    public IEnumerable<string> Names => cards.Keys;

    /// <summary>Opens the named screen over whatever is shown; false for a name that is not one of these.</summary>
    public bool Open(string name)
    {
        if (!cards.TryGetValue(name, out var card)) return false;
        card.Root.SetActive(true);
        Debug.Log("screen: " + name);
        return true;
    }

    public static ProgressScreens Build(Scene scene, Transform uiRoot, Transform holder, Catalogue catalogue, Coins coins, WeaponManager weapons,
        ControllerSystemSkins skins, SystemDamage referee)
    {
        var loadData = LoadData.Over(catalogue);
        var (questCard, questUI) = QuestsScreen.Build(scene, uiRoot, catalogue.Quests, coins);
        loadData.QuestControllerUI = questUI;
        referee.QuestController = questUI;
        Import(loadData, catalogue);

        var calendarObject = scene.CreateObject("Daily Gift", holder);
        calendarObject.SetActive(false);
        var calendar = calendarObject.AddComponent<DailyRewards>();
        (calendar.coins, calendar.loadData, calendar.rewards) = (coins, loadData, catalogue.DailyRewards);
        calendarObject.SetActive(true);
        var (giftCard, _) = GiftScreen.Build(scene, uiRoot, calendar);

        var (spinCard, spin, _) = SpinScreen.Build(scene, uiRoot, new SpinNeeds(catalogue, weapons, skins, coins, loadData,
            GameData.QuestCounting(catalogue, QuestEvent.SpinTurn), holder));
        var (resetCard, _) = ResetProgressPanel.Build(scene, uiRoot, loadData, coins);

        var reader = scene.CreateObject("Table Reader", holder).AddComponent<ReadExcelOnline>();
        reader.host = ReadExcelOnline.ConfiguredHost();
        return new ProgressScreens(new Dictionary<string, ScreenCard>
        {
            [Quests] = questCard,
            [Gift] = giftCard,
            [Spin] = spinCard,
            [Reset] = resetCard,
        }, loadData, questUI, spin);
    }

    /// <summary>The costume table of the assets written into the costumes (it changes nothing when the catalogue came from the same table).</summary>
    static void Import(LoadData loadData, Catalogue catalogue)
    {
        var path = Path.Combine(Catalogue.DefaultFolder, Catalogue.CotsumesFile);
        if (SafeFile.TryRead(path, Catalogue.MaxFileBytes, out var bytes, out _))
            new LoadCotsumeEx(loadData, catalogue.Cotsumes).Run(Encoding.UTF8.GetString(bytes));
    }

    /// <summary>Automatic play's visits to these screens between fights, reported on <paramref name="report"/>.</summary>
    public void Autoplay(GameObject on, Func<bool> betweenFights, TextWriter report)
    {
        var pilot = on.AddComponent<DailyClaimsAutoplay>();
        pilot.betweenFights = betweenFights;
        pilot.report = report;
        pilot.questScreen = cards[Quests].Root;
        pilot.quests = pilot.questScreen.GetComponent<QuestControllerUI>();
        pilot.giftScreen = cards[Gift].Root;
        var view = pilot.giftScreen.GetComponent<DailyRewardsView>();
        (pilot.gift, pilot.giftClaim) = (view?.calendar, view?.claim);
        pilot.spinScreen = cards[Spin].Root;
        pilot.freeSpin = on.Scene.FindObjectOfType<TimedRewards>();
        pilot.freeTurn = pilot.freeSpin?.spin?.TurnButton;
    }
}
