/*
 * Starts the game from the command line and turns each way of stopping early into an exit code.
 * Main lets the options fill local variables, the host settings and static switches of other
 * classes, then checks the values in a fixed order and returns at the first one refused. Commands
 * that only print or draw a file return before the log is opened. Otherwise the log opens,
 * OpensTheGame decides whether the catalogue is needed, and GameHost.Run receives a callback that
 * has BuildGame fill the scene. The static fields sandbox and stage are written while parsing, and
 * OpensTheGame and BuildGame read them afterwards, so neither may run before Parse.
 */
using Ragbout.Content.Costumes;
using Ragbout.Content.Dev.Sandbox;
using Ragbout.Content.Game;
using Ragbout.Content.Dev.TestStage;
using Ragbout.Content.Stages;
using Ragbout.Content.Waves;
using Ragbout.Content.Weapons;
using Ragbout.Control;
using Ragbout.Core;
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Engine.Platform;
using Ragbout.UI;
using Ragbout.Weapons;

namespace Ragbout;

public static class Program
{
    /// <summary>
    /// Returned when DataFolder.Missing gives a message.
    /// </summary>
    public const int ExitNoDataFolder = 1;
    /// <summary>
    /// Returned for a command line that does not parse, and for a value that parses but is refused
    /// later: the moment of --now, the name of --stage, the folder of --data-dir or the id of
    /// --enemy-weapon.
    /// </summary>
    public const int ExitUsage = 2;
    /// <summary>
    /// Returned when the catalogue does not load, either for the game itself or while
    /// CheckEnemyWeapon looks up an id.
    /// </summary>
    public const int ExitBadCatalogue = 3;

    /// <summary>Set by --sandbox: the window opens on the engine's sandbox stage.</summary>
    static bool sandbox;

    /// <summary>Set by --stage: the window opens on that named stage.</summary>
    static string? stage;

    public static int Main(string[] args)
    {
        // The host needs the fullscreen key itself, so the key is copied out of the action table
        // here, before the options are parsed.
        var host = new HostSettings
        {
            Title = Product.Name, DataFolderName = Product.DataFolderName, StorePageUrl = Product.StorePageUrl, GameCode = [typeof(Program).Assembly],
            FullscreenKey = ActionTable.Current.Get(ActionTable.Fullscreen).Key,
        };
        string? dumpSave = null;
        string? costumeSheet = null;
        string? weaponSheet = null;
        string? dataDir = null;
        string? now = null;
        var testStage = new TestStageOptions();
        var start = new GameStartOptions();
        // The options only record what was asked; the code after Parse acts on it, so their order
        // on the command line does not decide which command runs first. With both --dump-save and
        // --costume-sheet, for example, the save is dumped and no sheet is drawn.
        var commandLine = new CommandLine(Product.CommandName, $"{Product.Name}: a side-view physics duel of ragdoll fighters.")
            .Text("--dump-save", "FILE", "print what the save file FILE holds, then exit", f => dumpSave = f)
            .Text("--costume-sheet", "FILE", "draw every costume of the catalogue into FILE (PNG), then exit", f => costumeSheet = f)
            .Text("--weapon-sheet", "FILE", "draw every weapon of the catalogue, held and firing, into FILE (PNG), then exit", f => weaponSheet = f)
            .Text("--data-dir", "DIR", "keep saves, preferences and the log in DIR", d => dataDir = d)
            .Flag("--verbose", "also print the game's log lines on the console (they always go to the log file)", () => Debug.EchoToConsole = true)
            .Flag("--headless", "run without a window or display, frames as fast as possible", () => host.Headless = true)
            .Number("--autoplay", "SECONDS", "play that many seconds of game time by itself, then exit", s => host.AutoplaySeconds = s)
            .Size("--window-size", "open the window at that size (1280x720 unless given; it can be resized down to 800x450)",
                (host.MinWidth, host.MinHeight), (w, h) =>
                {
                    (host.Width, host.Height) = (w, h);
                    // Width and height alone cannot tell a size that was asked for from the
                    // default one, so the fact is kept separately.
                    DesktopSettings.WindowSizeGiven = true;
                })
            .Text("--screenshot", "FILE", "write the last frame to FILE (PNG) before exiting", f => host.ScreenshotPath = f)
            .Integer("--seed", "N", "take all the game's randomness from seed N", Rng.Seed)
            .Text("--stage", "NAME", $"open the stage NAME instead of the game ({string.Join(", ", Stages.Names)}: every hazard running, with the player and an AI enemy)",
                name => stage = name)
            .Checked("--screen", "NAME", $"open the screen NAME at start and stay on it in automatic play ({ScreenNames.List()})", start.SetScreen)
            .Checked("--mode", "NAME", $"what --autoplay plays: {string.Join(", ", GameStartOptions.Modes)} (the campaign unless told)", start.SetMode)
            .Checked("--wave", "T-N", $"start node N of campaign tier T at once (tiers 1 to {WaveDesigns.Tiers.Length})", start.SetWave)
            .Flag("--sandbox", "open the engine's sandbox stage (crates and a hinged chain) instead of the game", () => sandbox = true)
            .Flag("--duel-test", "put a second human fighter (P2) on the test stage", () => testStage.Duel = true)
            .Flag("--ai-duel", "two computer-driven fighters with the same weapon (P1's, or --enemy-weapon's) and health fight round after round (with --duel-test: P1 and P2 on the same autopilot, swapping sides)", () => AiSetup.Duel = true)
            .Text("--now", "ISO-TIME", "start the clock the game sees at ISO-TIME, e.g. 2027-01-02T10:00:00 (daily gift, free spin)", t => now = t)
            .Text("--enemy-weapon", "ID", "give the test stage's standing enemy the weapon with catalogue id ID (1 or 01; an unknown id lists the ids)", id => FighterArming.EnemyWeaponId = id)
            .Flag("--debug-keys", "also fire player 1's skill with W and jump with Q (W is the stick's up too, so off by default)",
                () => ActionTable.DebugKeys = true);

        var parsed = commandLine.Parse(args);
        switch (parsed.Outcome)
        {
            case CommandLineOutcome.Help:
                Console.Write(commandLine.Usage());
                Console.Write(KeyList.Text(ActionTable.Current));
                return GameHost.ExitOk;
            case CommandLineOutcome.Error:
                Console.Error.WriteLine($"ragbout: {parsed.Message}");
                Console.Error.Write(commandLine.Usage());
                return ExitUsage;
        }
        if (now is not null)
        {
            if (!WallClock.TryParseMoment(now, out var moment))
            {
                Console.Error.WriteLine($"ragbout: --now needs a date and time such as 2027-01-02T10:00:00, not '{now}'");
                return ExitUsage;
            }
            WallClock.StartAt(moment);
        }
        // The name must match exactly, upper and lower case included. It is checked even when
        // --sandbox is also given, although BuildGame would then ignore it.
        if (stage != null && Array.IndexOf(Stages.Names, stage) < 0)
        {
            Console.Error.WriteLine($"ragbout: --stage needs one of {string.Join(", ", Stages.Names)}, not '{stage}'");
            return ExitUsage;
        }
        // The folder has to be chosen before the save dump, the check for a missing folder and the
        // log, so that they work with the chosen one.
        if (dataDir is not null)
        {
            if (DataFolder.Refusal(dataDir) is { } refusal)
            {
                Console.Error.WriteLine($"ragbout: {refusal}");
                return ExitUsage;
            }
            DataFolder.Use(dataDir);
        }
        if (dumpSave is not null) return SaveDump.Run(dumpSave);
        // CheckEnemyWeapon returns null for an id it accepts, so a value here is an exit code and
        // ends the run. Without the option the first test fails and no catalogue is loaded for it.
        if (FighterArming.EnemyWeaponId is { } typed && CheckEnemyWeapon(typed) is { } refused) return refused;
        // The test is for null and not for zero: giving --autoplay at all switches the autopilot
        // on.
        AiSetup.Autopilot = host.AutoplaySeconds != null;
        if (costumeSheet is not null) return CostumeSheet.Run(costumeSheet);
        if (weaponSheet is not null) return WeaponSheet.Run(weaponSheet);

        // The commands above have already returned, so this check and the log concern only runs
        // that go on to open a stage or the game.
        if (DataFolder.Missing() is { } missing)
        {
            Console.Error.WriteLine($"ragbout: {missing}");
            return ExitNoDataFolder;
        }
        OpenLog();
        // The finally block closes the log on each way out from here: a catalogue that fails to
        // load, an exception, or the normal end of the host's run.
        try
        {
            Catalogue? catalogue = null;
            // The catalogue is loaded before the host starts, so a bad one ends the program with
            // its exit code and no scene is built. For a sandbox or test stage it stays null,
            // which BuildGame relies on.
            if (OpensTheGame(testStage))
            {
                catalogue = GameData.Load(Catalogue.DefaultFolder, WeaponTemplates.Has);
                if (catalogue == null) return ExitBadCatalogue;
            }
            return GameHost.Run(host, scene => BuildGame(scene, host, testStage, start, catalogue));
        }
        finally
        {
            Debug.CloseLogFile();
        }
    }

    /// <summary>The game's start-up: the game on its loaded catalogue, or the sandbox or test stage when an option asks for it.</summary>
    static void BuildGame(Scene scene, HostSettings host, TestStageOptions testStage, GameStartOptions start, Catalogue? catalogue)
    {
        // The order sets the priority: --sandbox wins over --stage, and both win over the test
        // stage. A null catalogue can only mean the test stage by the third line, because Main
        // returns when loading for the game fails.
        if (sandbox) SandboxStage.Build(scene);
        else if (stage != null) Stages.Build(scene, stage);
        else if (catalogue == null) TestStage.Build(scene, testStage);
        else GameScene.Build(scene, catalogue, start.For(host.AutoplaySeconds));
    }

    /// <summary>The game itself, not the sandbox or the test stage that some options ask for.</summary>
    static bool OpensTheGame(TestStageOptions testStage) =>
        !sandbox && stage == null && !testStage.Duel && !AiSetup.Duel && FighterArming.EnemyWeaponId == null;

    /// <summary>
    /// Replaces the --enemy-weapon id by the catalogue's own spelling of it ("1" names "01"); null when it names a
    /// weapon, otherwise the exit code after saying why: 2 for an id no weapon has (with the ids there are), 3 for a
    /// catalogue that cannot be read.
    /// </summary>
    static int? CheckEnemyWeapon(string typed)
    {
        Catalogue catalogue;
        try
        {
            catalogue = Catalogue.Load(Catalogue.DefaultFolder);
        }
        catch (CatalogueException e)
        {
            Console.Error.WriteLine($"ragbout: {e.Message}");
            return ExitBadCatalogue;
        }
        var ids = catalogue.Weapons.Select(w => w.id).ToArray();
        // On a match the stored id is overwritten with the catalogue's spelling, so code that
        // reads it later can compare it directly. With ids "01" and "02", typing "1" stores "01"
        // and the run continues.
        if (CatalogueIds.Resolve(typed, ids) is { } id)
        {
            FighterArming.EnemyWeaponId = id;
            return null;
        }
        Console.Error.WriteLine($"ragbout: --enemy-weapon: no weapon has the id '{typed}'; the weapon ids are {string.Join(", ", ids)}");
        return ExitUsage;
    }

    /// <summary>This run's log in the data folder; the previous run's is kept beside it.</summary>
    public const string LogFileName = "ragbout.log";

    /// <summary>
    /// A log that cannot be opened does not stop the game: file and permission errors become one
    /// line on the console, while other exceptions still reach the caller. Call it after
    /// DataFolder.Use, since Ensure settles where the log goes.
    /// </summary>
    static void OpenLog()
    {
        try
        {
            Debug.OpenLogFile(Path.Combine(DataFolder.Ensure(), LogFileName));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"ragbout: the data folder {DataFolder.Path} cannot be made ({e.Message}); running without a log file");
        }
    }
}
