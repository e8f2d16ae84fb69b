using System.Globalization;
using Ragbout.Content.Game;
using Ragbout.Content.Weapons;
using Ragbout.Control;
using Ragbout.Data;
using Ragbout.Economy.Powers;
using Ragbout.Engine;
using Ragbout.Engine.Platform;
using Ragbout.Modes;
using Ragbout.UI;

namespace Ragbout.Bench;

/// <summary>
/// The campaign's difficulty curve as automatic play meets it. <see cref="Run"/>
/// (<c>--campaign-curve [SEED] [FIGHTS] [--weapon ID] [--costume ID] [--nodes T-N,…]</c>) builds the whole game
/// headless on a fresh data folder, with the player fighter on its autopilot (which plays through the person's stick
/// and buttons), and fights every campaign node (or the nodes named) <c>FIGHTS</c> times (20 unless told), each
/// started from its map node and judged by the campaign's own automatic play: won, lost once the second chance has
/// run out, or undecided. The player wears the starting costume and weapon unless <c>--weapon</c> or <c>--costume</c>
/// names others; no power is used and nothing is bought between the fights. It prints one line a node (wins, losses,
/// undecided, win rate, median seconds to decide, how each side went down) and each tier's average win rate. The
/// options of <see cref="Retune"/> try another tuning on the named nodes. Run several seeds: the fights of one run
/// share their random draws, so one run's figures swing more than their count suggests.
/// </summary>
public static class CampaignCurveBench
{
    const int DefaultFights = 20;

    /// <summary>A fight that neither automatic play nor its give-up has judged after this long is counted undecided.</summary>
    const int MaxFramesPerFight = 200 * HeadlessFrames.PerSecond;

    public static int Run(string[] args)
    {
        var seed = args.Length > 0 && int.TryParse(args[0], out var s) ? s : 1;
        var fights = args.Length > 1 && int.TryParse(args[1], out var f) ? Math.Max(1, f) : DefaultFights;
        var weapon = Option(args, "--weapon");
        var costume = Option(args, "--costume");
        var nodes = Option(args, "--nodes");
        if (nodes != null) Retune(args, Nodes(nodes));

        Engine.Debug.EchoToConsole = false;
        var folder = Directory.CreateTempSubdirectory("ragbout-curve-").FullName;
        DataFolder.Use(folder);
        Rng.Seed(seed);
        AiSetup.Autopilot = true;
        var catalogue = GameData.Load(Catalogue.DefaultFolder, WeaponTemplates.Has);
        if (catalogue == null) return 1;
        var scene = new Scene();
        Advertising.Use(scene);
        GameScene.Build(scene, catalogue, new GameStart(AutoplaySeconds: double.PositiveInfinity, Screen: ScreenNames.Map));
        HeadlessFrames.Play(scene, HeadlessFrames.PerSecond);
        if (!Wear(catalogue, weapon, costume)) return 2;

        var autoplay = scene.FindObjectOfType<CampaignAutoplay>()!;
        var report = new WaveReport(TextWriter.Null);
        autoplay.report = report;
        foreach (var pilot in scene.FindObjectsOfType<PowerSlotPilot>()) pilot.Enabled = false;
        var menu = scene.FindObjectOfType<SettingMenuUI>()!;
        var map = scene.FindObjectOfType<CheckPhase>()!;

        Console.WriteLine($"campaign curve: seed {seed}, {fights} fights a node, weapon {weapon ?? "the starting one"}, costume {costume ?? "the starting one"}");
        var tierRates = new Dictionary<int, List<double>>();
        foreach (var (tier, number) in Nodes(nodes))
        {
            var node = map.Find(tier, number);
            if (node == null) continue;
            var first = report.Results.Count;
            var falls = new Falls();
            for (var i = 0; i < fights; i++)
            {
                node.ActionWave();
                var before = report.Results.Count;
                var fight = new Falls.Fight();
                for (var frame = 0; frame < MaxFramesPerFight && report.Results.Count == before; frame++)
                {
                    HeadlessFrames.Advance(scene);
                    fight.Watch(scene);
                }
                falls.Add(fight);
                menu.ChoiceLevel();
                HeadlessFrames.Play(scene, 2);
            }
            var results = report.Results.Skip(first).ToArray();
            var won = results.Count(r => r.Outcome == WaveOutcome.Won);
            var lost = results.Count(r => r.Outcome == WaveOutcome.Lost);
            var rate = 100.0 * won / fights;
            var seconds = results.Select(r => (double)r.Seconds).Order().ToArray();
            var median = seconds.Length == 0 ? 0 : seconds.Length % 2 == 1 ? seconds[seconds.Length / 2] : (seconds[seconds.Length / 2 - 1] + seconds[seconds.Length / 2]) / 2;
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "node {0}-{1}  won {2,3}  lost {3,3}  undecided {4,3}  win rate {5,5:0.0} %  median {6,5:0.0} s  {7}",
                tier, number, won, lost, fights - won - lost, rate, median, falls));
            if (!tierRates.TryGetValue(tier, out var list)) tierRates[tier] = list = new List<double>();
            list.Add(rate);
        }
        foreach (var (tier, rates) in tierRates)
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "tier {0}  average win rate {1:0.0} %", tier, rates.Average()));
        try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
        return 0;
    }

    /// <summary>
    /// Tries a tuning on the named nodes before the game is built: <c>--heft</c>, <c>--start</c>, <c>--jump</c>,
    /// <c>--check</c> (seconds between spawn checks), <c>--weapons</c> and <c>--skins</c> (comma lists) replace the
    /// node's own, <c>--no-hazards</c> takes its hazards away and <c>--drop-hazards KIND,…</c> those of the kinds named.
    /// </summary>
    static void Retune(string[] args, IEnumerable<(int Tier, int Number)> nodes)
    {
        static float? Number(string[] args, string name) => Option(args, name) is { } v ? float.Parse(v, CultureInfo.InvariantCulture) : null;
        foreach (var (tier, number) in nodes)
        {
            var list = Content.Waves.WaveDesigns.Tiers[tier - 1].Nodes;
            var d = list[number - 1];
            var foe = d.Enemy with
            {
                Heft = Number(args, "--heft") ?? d.Enemy.Heft,
                StartDelay = Number(args, "--start") ?? d.Enemy.StartDelay,
                JumpInterval = Number(args, "--jump") ?? d.Enemy.JumpInterval,
            };
            d = d with { Enemy = foe, TimeToCheckEnemys = Number(args, "--check") ?? d.TimeToCheckEnemys };
            if (Option(args, "--weapons") is { } w) d = d with { weaponsE = w.Split(',') };
            if (Option(args, "--skins") is { } k) d = d with { skinsE = Array.ConvertAll(k.Split(','), int.Parse) };
            if (Array.IndexOf(args, "--no-hazards") >= 0) d = d with { Stage = d.Stage with { Hazards = [] } };
            if (Option(args, "--drop-hazards") is { } drop)
                d = d with { Stage = d.Stage with { Hazards = Array.FindAll(d.Stage.Hazards, h => Array.IndexOf(drop.Split(','), h.Kind.ToString()) < 0) } };
            list[number - 1] = d;
        }
    }

    /// <summary>How the fighters of a node's fights went down: beaten (health worn away) or out of the stage (a pit, water, lava, a kill zone).</summary>
    sealed class Falls
    {
        int enemyBeaten, enemyOut, playerBeaten, playerOut;

        public void Add(Fight f)
        {
            if (f.Enemy is { } e) { if (e) enemyOut++; else enemyBeaten++; }
            if (f.Player is { } p) { if (p) playerOut++; else playerBeaten++; }
        }

        public override string ToString() => $"enemy beaten {enemyBeaten} out {enemyOut}, player beaten {playerBeaten} out {playerOut}";

        /// <summary>One fight: whether each side went down, and whether out of the stage.</summary>
        public sealed class Fight
        {
            public bool? Enemy, Player;

            public void Watch(Scene scene)
            {
                var wave = scene.FindObjectOfType<Local>();
                if (wave == null) return;
                if (Player == null && wave.playerManager is { } p && p.HP <= 0f) Player = p.HP < -Fighters.Fighter.CertainDeath / 2f;
                if (Enemy != null) return;
                foreach (var e in wave.GameObject.GetComponentsInChildren<Fighters.EnemyManager>())
                    if (e.HP <= 0f) Enemy = e.HP < -Fighters.Fighter.CertainDeath / 2f;
            }
        }
    }

    /// <summary>The nodes named as "T-N,T-N", or every node of the campaign.</summary>
    static IEnumerable<(int Tier, int Number)> Nodes(string? named)
    {
        if (named != null)
        {
            foreach (var part in named.Split(','))
            {
                var pieces = part.Split('-');
                yield return (int.Parse(pieces[0], CultureInfo.InvariantCulture), int.Parse(pieces[1], CultureInfo.InvariantCulture));
            }
            yield break;
        }
        var tiers = Content.Waves.WaveDesigns.Tiers;
        for (var t = 0; t < tiers.Length; t++)
            for (var n = 0; n < tiers[t].Nodes.Length; n++) yield return (t + 1, n + 1);
    }

    /// <summary>Puts player 1 in the named weapon and costume (bought), as the stores would; false when one is unknown.</summary>
    static bool Wear(Catalogue catalogue, string? weapon, string? costume)
    {
        if (weapon != null)
        {
            if (!Array.Exists(catalogue.Weapons, w => w.id == weapon))
            {
                Console.Error.WriteLine($"no weapon {weapon}");
                return false;
            }
            foreach (var w in catalogue.Weapons)
            {
                w.checkUseP1 = w.id == weapon;
                if (w.checkUseP1) w.checkBuy = true;
            }
        }
        if (costume != null)
        {
            if (!int.TryParse(costume, out var id) || !Array.Exists(catalogue.Cotsumes, c => c.id == id))
            {
                Console.Error.WriteLine($"no costume {costume}");
                return false;
            }
            foreach (var c in catalogue.Cotsumes)
            {
                c.checkUseP1 = c.id == id;
                if (c.checkUseP1) c.checkBuy = true;
            }
        }
        return true;
    }

    static string? Option(string[] args, string name)
    {
        var at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
    }
}
