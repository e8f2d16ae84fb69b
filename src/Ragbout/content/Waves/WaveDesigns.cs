/*
 * Holds the campaign as one table, built once when the class is first used. The small helpers at
 * the end turn each row's numbers into stage, pit, prop and enemy records; WithHazards then runs
 * over the finished table and gives each stage its hazards before anyone can read it. Tiers is the
 * source, All is a flat list of the same wave objects, and Find looks a wave up by map numbers
 * counted from 1. A node's place in the table matters, since both its hazards and its map number
 * come from it.
 */
using Ragbout.Content.Stages;
using static Ragbout.Content.Waves.StagePropKind;
using static Ragbout.Content.Waves.StageTheme;

namespace Ragbout.Content.Waves;

/// <summary>
/// The campaign: five tiers of six waves, easiest first. Along the way the stages open water or lava behind the
/// player's side of the floor and narrow, the enemies come in sooner and jump more, and carry harder-hitting weapons;
/// the rewards grow and the third star asks for a quicker kill. Hazards join from the fourth beginner's node on, more
/// and harder ones tier by tier. The nodes are tuned from automatic play, whose player fights through a person's stick
/// and buttons, in the starting costume and weapon, without powers: it wins about nine fights in ten on the first
/// nodes, three in four at the end of the beginner's tier, and about two in three, three in five and nine in twenty on
/// average in the next three tiers, and one in three in the master's. Measured so, a lighter enemy wins more of its
/// fights and a heavier one fewer (not evenly on every stage, so each node's heft is set from its own figures), and a
/// pit in the middle of the floor catches the enemy, who comes in first, more often than the player.
/// </summary>
public static class WaveDesigns
{
    /// <summary>
    /// Must stay above All: static initialisers run in the order they are written, and All reads
    /// Tiers, so the other way round it would find null and the class would fail to load. Nodes are
    /// addressed by place: Find(2, 3) gives Tiers[1].Nodes[2], Stormy Pasture, which is All[8],
    /// while Find(6, 1) gives null. Repeated ids weigh an even draw: "01" fills two of the four
    /// weapon slots of Sunny Meadow, so it comes up half the time. The first two nodes leave out
    /// TimeToCheckEnemys and so take the record's default of 5 seconds.
    /// </summary>
    public static readonly CampaignTier[] Tiers = WithHazards(
    [
        new("Beginner",
        [
            new("Sunny Meadow",
                Stage(Meadow, 12f, -6f, [5f, 8f], [], Prop(Bush, -9.5f, 1.1f), Prop(Bush, -1.5f, 0.7f), Prop(Bush, 9f, 0.9f)),
                coinReward: 10, skinsE: [23, 15, 5, 2, 53], weaponsE: ["01", "01", "06", "14"],
                Foe(start: 2.5f, jump: 3f, heft: 0.3f), StarTime: 60f),
            new("Clover Hill",
                Stage(Meadow, 11.5f, -5.5f, [5.5f], [], Prop(Bush, -8f, 0.8f), Prop(Rock, 2.5f, 0.6f), Prop(Bush, 7.5f, 1.2f)),
                coinReward: 12, skinsE: [2, 5, 7, 9], weaponsE: ["01", "06", "06"],
                Foe(start: 2.3f, jump: 2.6f, heft: 0.5f), StarTime: 60f),
            new("Old Orchard",
                Stage(Meadow, 12.5f, -6.5f, [4.5f, 7.5f], [], Prop(Bush, -11f, 1.3f), Prop(Bush, -4f, 0.9f), Prop(Bush, 3f, 1f), Prop(Bush, 10.5f, 0.8f)),
                coinReward: 14, skinsE: [3, 11, 15, 23], weaponsE: ["01", "05", "14"],
                Foe(start: 2.1f, jump: 2.2f, heft: 0.5f), TimeToCheckEnemys: 4.5f, StarTime: 58f),
            new("Fishing Jetty",
                Stage(Harbour, 12f, -5f, [5f, 7f], [], Prop(Crate, -8.5f), Prop(Lamp, -2f), Prop(Barrel, 8.5f)),
                coinReward: 16, skinsE: [4, 12, 19], weaponsE: ["01", "02", "06"],
                Foe(start: 1.9f, jump: 1.8f, heft: 3f), TimeToCheckEnemys: 4.5f, StarTime: 56f),
            new("Windmill Field",
                Stage(Meadow, 11f, -5f, [6f], [], Prop(Rock, -7.5f, 0.8f), Prop(Bush, 0.5f, 1.2f), Prop(Rock, 8.5f, 0.7f)),
                coinReward: 18, skinsE: [6, 8, 10, 53], weaponsE: ["03", "05", "14", "01"],
                Foe(start: 1.7f, jump: 1.4f, heft: 3f), TimeToCheckEnemys: 4f, StarTime: 55f),
            new("Meadow's Edge",
                Stage(Meadow, 12f, -5f, [4.5f, 6.5f], [Pit(-12f, -9.5f)], Prop(Bush, -7f, 0.9f), Prop(Bush, 2f, 0.7f), Prop(Rock, 9f, 1f)),
                coinReward: 20, skinsE: [13, 16, 20, 23], weaponsE: ["03", "02", "08"],
                Foe(start: 1.5f, jump: 1f, heft: 12f), TimeToCheckEnemys: 4f, StarTime: 52f),
        ]),
        new("Intermediate",
        [
            new("Harbour at Dusk",
                Stage(Harbour, 12f, -4.5f, [4f, 6f], [Pit(-12f, -8f), Pit(10f, 12f)],
                    Prop(Crate, -7.3f), Prop(Barrel, -6.5f), Prop(Lamp, -3f), Prop(Lamp, 4.5f), Prop(Crate, 8.4f, 0.8f), Prop(Barrel, 9.3f)),
                coinReward: 24, skinsE: [3, 19, 29, 43, 12], weaponsE: ["02", "05", "09", "03", "08", "04"],
                Foe(start: 1f, jump: 0.6f, heft: 5f), TimeToCheckEnemys: 3.5f, StarTime: 50f),
            new("Lantern Quay",
                Stage(Harbour, 11.5f, -4f, [4.5f], [Pit(-11.5f, -7.5f)], Prop(Lamp, -6f), Prop(Lamp, 1f), Prop(Crate, 6f), Prop(Lamp, 8f)),
                coinReward: 26, skinsE: [17, 21, 25, 29], weaponsE: ["04", "07", "09"],
                Foe(start: 0.95f, jump: 0.58f, heft: 5f), TimeToCheckEnemys: 3.5f, StarTime: 49f),
            new("Stormy Pasture",
                Stage(Meadow, 11f, -4.5f, [4f, 6.5f], [Pit(-11f, -8f), Pit(9f, 11f)], Prop(Bush, -6.5f, 1.1f), Prop(Rock, 3f, 0.9f), Prop(Bush, 7f, 0.8f)),
                coinReward: 28, skinsE: [14, 18, 22, 26], weaponsE: ["03", "08", "10", "11"],
                Foe(start: 0.9f, jump: 0.55f, heft: 10f), TimeToCheckEnemys: 3.2f, StarTime: 48f),
            new("Cargo Docks",
                Stage(Harbour, 12.5f, -5f, [3.5f, 6f, 8.5f], [Pit(-12.5f, -8.5f), Pit(10.5f, 12.5f)],
                    Prop(Crate, -7.6f, 1.2f), Prop(Crate, -6.4f, 0.8f), Prop(Barrel, 2f), Prop(Crate, 7.2f), Prop(Barrel, 9.6f)),
                coinReward: 30, skinsE: [27, 31, 33, 12], weaponsE: ["06", "09", "14", "02"],
                Foe(start: 0.85f, jump: 0.52f, heft: 12f), TimeToCheckEnemys: 3f, StarTime: 47f),
            new("Ember Path",
                Stage(Forge, 12f, -4.5f, [4.5f, 7f], [Pit(-12f, -8.5f)], Prop(Rock, -6f, 0.7f), Prop(Rock, 2f, 0.6f), Prop(Rock, 8f, 0.9f)),
                coinReward: 32, skinsE: [24, 28, 32, 39], weaponsE: ["11", "12", "13"],
                Foe(start: 0.8f, jump: 0.5f, heft: 5.5f), TimeToCheckEnemys: 3f, StarTime: 46f),
            new("Gull Point",
                Stage(Harbour, 11f, -4f, [4f, 5.5f], [Pit(-11f, -7f), Pit(9f, 11f)], Prop(Barrel, -5.5f), Prop(Lamp, 2.5f), Prop(Crate, 7.5f, 0.9f)),
                coinReward: 35, skinsE: [35, 37, 41, 43], weaponsE: ["09", "10", "13", "04"],
                Foe(start: 0.75f, jump: 0.48f, heft: 3f), TimeToCheckEnemys: 2.8f, StarTime: 45f),
        ]),
        new("Advanced",
        [
            new("Volcano Forge",
                Stage(Forge, 11f, -3.5f, [3.5f, 5.5f], [Pit(-11f, -5.5f), Pit(8f, 11f)], Prop(Rock, -4.6f, 0.8f), Prop(Rock, 1.5f, 0.7f), Prop(Rock, 7.2f, 0.9f)),
                coinReward: 40, skinsE: [39, 48, 24, 46, 54], weaponsE: ["42", "42", "13", "13", "16", "18", "15"],
                Foe(start: 0.3f, jump: 0.4f, heft: 7.5f), TimeToCheckEnemys: 2.5f, StarTime: 44f),
            new("Cinder Steps",
                Stage(Forge, 11.5f, -4f, [4f, 6f], [Pit(-11.5f, -6.5f), Pit(9f, 11.5f)], Prop(Rock, -5.5f, 0.9f), Prop(Rock, 4.5f, 0.8f)),
                coinReward: 42, skinsE: [40, 44, 47, 50], weaponsE: ["13", "15", "16", "17"],
                Foe(start: 0.3f, jump: 0.39f, heft: 7f), TimeToCheckEnemys: 2.4f, StarTime: 43f),
            new("Night Pier",
                Stage(Harbour, 10.5f, -3.5f, [3.5f, 5f], [Pit(-10.5f, -6f), Pit(8f, 10.5f)], Prop(Lamp, -5f), Prop(Crate, 0.5f, 0.7f), Prop(Lamp, 6.5f)),
                coinReward: 44, skinsE: [30, 34, 38, 42], weaponsE: ["12", "14", "17", "06"],
                Foe(start: 1.5f, jump: 0.38f, heft: 5f), TimeToCheckEnemys: 2.3f, StarTime: 42f),
            new("Highland Ridge",
                Stage(Meadow, 10f, -3.5f, [3.5f, 5.5f], [Pit(-10f, -6f), Pit(7.5f, 10f)], Prop(Rock, -5f, 1.1f), Prop(Bush, 2.5f, 0.8f), Prop(Rock, 6.5f, 0.7f)),
                coinReward: 46, skinsE: [36, 45, 49, 51], weaponsE: ["16", "18", "19", "21"],
                Foe(start: 0.28f, jump: 0.37f, heft: 8f), TimeToCheckEnemys: 2.2f, StarTime: 41f),
            new("Slag Yard",
                Stage(Forge, 12f, -4f, [3f, 5f, 7f], [Pit(-12f, -6.5f), Pit(9.5f, 12f)], Prop(Rock, -5.8f, 0.6f), Prop(Rock, -1f, 0.5f), Prop(Rock, 6f, 1f), Prop(Rock, 8.8f, 0.7f)),
                coinReward: 48, skinsE: [46, 48, 52, 54], weaponsE: ["19", "20", "22", "42"],
                Foe(start: 0.27f, jump: 0.36f, heft: 8f), TimeToCheckEnemys: 2.1f, StarTime: 40f),
            new("Smugglers' Cove",
                Stage(Harbour, 11f, -3.5f, [4f, 6f], [Pit(-11f, -6f), Pit(-1f, 0f), Pit(8.5f, 11f)], Prop(Barrel, -4.6f), Prop(Crate, 3f), Prop(Barrel, 7.6f)),
                coinReward: 50, skinsE: [41, 43, 47, 53], weaponsE: ["21", "22", "23", "13", "42"],
                Foe(start: 0.26f, jump: 0.35f, heft: 5f), TimeToCheckEnemys: 2f, StarTime: 40f),
        ]),
        new("Expert",
        [
            new("Magma Gate",
                Stage(Forge, 10.5f, -3.5f, [3f, 5f], [Pit(-10.5f, -5.5f)], Prop(Rock, -4.8f, 0.9f), Prop(Rock, 5f, 1.1f)),
                coinReward: 60, skinsE: [39, 44, 50, 55], weaponsE: ["24", "25", "26", "42"],
                Foe(start: 0.25f, jump: 0.35f, heft: 1.6f), TimeToCheckEnemys: 1.9f, StarTime: 38f),
            new("Broken Boardwalk",
                Stage(Harbour, 10f, -3f, [3f, 4.5f], [Pit(-10f, -5f), Pit(0.8f, 1.8f)], Prop(Lamp, -4.2f), Prop(Crate, 4f, 0.8f), Prop(Lamp, 6f)),
                coinReward: 63, skinsE: [33, 37, 45, 56], weaponsE: ["25", "27", "28", "20"],
                Foe(start: 0.25f, jump: 0.34f, heft: 4f), TimeToCheckEnemys: 1.8f, StarTime: 37f),
            new("Thunder Plateau",
                Stage(Meadow, 9.5f, -3f, [3f, 5f], [Pit(-9.5f, -5f)], Prop(Rock, -4.3f, 0.8f), Prop(Rock, 3.5f, 1f), Prop(Bush, 6.2f, 0.6f)),
                coinReward: 66, skinsE: [49, 51, 52, 55], weaponsE: ["18", "26", "29", "30"],
                Foe(start: 0.24f, jump: 0.33f, heft: 9f), TimeToCheckEnemys: 1.7f, StarTime: 36f),
            new("Obsidian Bridge",
                Stage(Forge, 11f, -3f, [3.5f, 5.5f], [Pit(-11f, -5f)], Prop(Rock, -4f, 0.6f), Prop(Rock, 6.5f, 0.8f)),
                coinReward: 70, skinsE: [46, 48, 54, 56], weaponsE: ["29", "30", "31", "32"],
                Foe(start: 0.24f, jump: 0.32f, heft: 5.5f), TimeToCheckEnemys: 1.6f, StarTime: 35f),
            new("Tidewater Keep",
                Stage(Harbour, 10.5f, -3f, [3f, 5f, 6.5f], [Pit(-10.5f, -5.5f)], Prop(Crate, -4.5f, 1.1f), Prop(Barrel, 2.5f), Prop(Crate, 7f)),
                coinReward: 74, skinsE: [42, 47, 53, 55], weaponsE: ["31", "32", "33", "34"],
                Foe(start: 0.15f, jump: 0.31f, heft: 1.2f), TimeToCheckEnemys: 1.5f, StarTime: 34f),
            new("Ashen Crater",
                Stage(Forge, 10f, -3f, [3f, 4.5f], [Pit(-10f, -4.8f)], Prop(Rock, -4.2f, 1.2f), Prop(Rock, 1.2f, 0.5f), Prop(Rock, 5.6f, 0.9f)),
                coinReward: 78, skinsE: [44, 50, 54, 56], weaponsE: ["33", "34", "35", "36", "42", "44"],
                Foe(start: 0.23f, jump: 0.3f, heft: 1.4f), TimeToCheckEnemys: 1.4f, StarTime: 33f),
        ]),
        new("Master",
        [
            new("Dragon's Maw",
                Stage(Forge, 9.5f, -2.8f, [2.8f, 4.5f], [Pit(-9.5f, -4.5f)], Prop(Rock, -3.8f, 0.9f), Prop(Rock, 5.2f, 1.2f)),
                coinReward: 90, skinsE: [48, 52, 54, 56], weaponsE: ["36", "37", "38", "42"],
                Foe(start: 0.22f, jump: 0.3f, heft: 1.5f), TimeToCheckEnemys: 1.3f, StarTime: 32f),
            new("Maelstrom Wharf",
                Stage(Harbour, 9.5f, -2.8f, [2.8f, 4.2f], [Pit(-9.5f, -4.6f)], Prop(Lamp, -3.9f), Prop(Barrel, 3.6f), Prop(Lamp, 5.8f)),
                coinReward: 95, skinsE: [45, 47, 53, 55], weaponsE: ["37", "38", "39", "40"],
                Foe(start: 0.21f, jump: 0.29f, heft: 3f), TimeToCheckEnemys: 1.25f, StarTime: 31f),
            new("Summit of Storms",
                Stage(Meadow, 9f, -2.6f, [2.6f, 4f], [Pit(-9f, -4.4f)], Prop(Rock, -3.6f, 1f), Prop(Rock, 4.8f, 0.8f)),
                coinReward: 100, skinsE: [49, 51, 55, 56], weaponsE: ["38", "39", "40", "41"],
                Foe(start: 0.2f, jump: 0.28f, heft: 5.6f), TimeToCheckEnemys: 1.2f, StarTime: 30f),
            new("Molten Core",
                Stage(Forge, 9f, -2.5f, [2.5f, 4f], [Pit(-9f, -4.2f), Pit(-0.3f, 0.5f)], Prop(Rock, -3.4f, 0.7f), Prop(Rock, 4.6f, 1f)),
                coinReward: 110, skinsE: [50, 52, 54, 56], weaponsE: ["40", "41", "42", "43"],
                Foe(start: 0.2f, jump: 0.27f, heft: 5.8f), TimeToCheckEnemys: 1.15f, StarTime: 29f),
            new("Kraken's Deck",
                Stage(Harbour, 8.8f, -2.5f, [2.5f, 3.8f], [Pit(-8.8f, -4.2f)], Prop(Crate, -3.5f, 0.8f), Prop(Barrel, 4.4f)),
                coinReward: 120, skinsE: [47, 53, 55, 56], weaponsE: ["41", "42", "43", "44"],
                Foe(start: 0.19f, jump: 0.26f, heft: 2f), TimeToCheckEnemys: 1.1f, StarTime: 28f),
            new("Champion's Caldera",
                Stage(Forge, 8.5f, -2.4f, [2.4f, 3.6f], [Pit(-8.5f, -4f)], Prop(Rock, -3.3f, 1.1f), Prop(Rock, 4.2f, 0.9f)),
                coinReward: 150, skinsE: [52, 54, 56, 56], weaponsE: ["42", "43", "44", "38", "44"],
                Foe(start: 0.18f, jump: 0.25f, heft: 1.2f), TimeToCheckEnemys: 1f, StarTime: 27f),
        ]),
    ]);

    /// <summary>Every wave in map order: tier after tier.</summary>
    public static IReadOnlyList<WaveDesign> All { get; } = Array.ConvertAll(Tiers, t => t.Nodes).SelectMany(n => n).ToArray();

    /// <summary>The wave of node <paramref name="number"/> (from 1) of tier <paramref name="tier"/> (from 1), none when there is no such node.</summary>
    public static WaveDesign? Find(int tier, int number) =>
        tier >= 1 && tier <= Tiers.Length && number >= 1 && number <= Tiers[tier - 1].Nodes.Length ? Tiers[tier - 1].Nodes[number - 1] : null;

    /// <summary>Each node's stage with the hazards of its tier and its place in the tier: none on the first nodes, more and harder later.</summary>
    static CampaignTier[] WithHazards(CampaignTier[] tiers)
    {
        // Both counters start at 0, unlike the numbers Find takes, and they go to HazardRecipes as
        // they are: Fishing Jetty, the fourth node of the first tier, is asked for as (0, 3).
        // Moving a node within its tier, or a tier within the table, therefore changes the hazards
        // it gets, even though its own row stays the same. An exception thrown in this loop would
        // surface as a failed type initialiser on the first use of the class.
        for (var t = 0; t < tiers.Length; t++)
        {
            // This is the tier's own array, not a copy, so writing to its slots changes what the
            // tier holds although the record itself is never replaced. That is harmless to others
            // because the table has just been built and no one else has a reference to it yet.
            var nodes = tiers[t].Nodes;
            // Records are changed by copying: the inner expression makes a new stage with the
            // hazards set, the outer one a new wave around that stage, and the slot then takes the
            // new wave. Title, rewards, enemy tuning and the rest carry over, and the copies share
            // the old pit, prop and spawn arrays. The recipe gets the stage as the table wrote it,
            // so it can look at width, pits and spawn points. Hazards are replaced, not added to,
            // so a list given in a row would be lost here.
            for (var i = 0; i < nodes.Length; i++) nodes[i] = nodes[i] with { Stage = nodes[i].Stage with { Hazards = HazardRecipes.For(t, i, nodes[i].Stage) } };
        }
        // Returns the same array it was given, with its nodes swapped in place; the return value
        // only lets the call wrap the table in the initialiser of Tiers.
        return tiers;
    }

    /// <summary>
    /// Takes its arguments in another order than the record: here the spawn points come before the
    /// pits, which keeps the props last so that they can be listed freely, or left out for an empty
    /// array. Pits have no default; a stage without any passes an empty list. Nothing is checked,
    /// so each row must itself keep PlayerX and EnemyX between the walls and off the pits. In the
    /// table the player always starts left of the middle and the enemies right of it.
    /// </summary>
    static StageDesign Stage(StageTheme theme, float halfWidth, float playerX, float[] enemyX, StagePit[] pits, params StageProp[] props) =>
        new(theme, halfWidth, pits, playerX, enemyX, props);

    /// <summary>
    /// Pits must be listed from left to right without overlap, because StageBuilder lays each slab
    /// from the end of the last pit to the start of the next. Harbour at Dusk, with pits from -12
    /// to -8 and from 10 to 12, gets one slab from -8 to 10, and the empty slabs at both walls are
    /// skipped. Listed the other way round, slabs from -12 to 10 and from -8 to 12 would cover both
    /// pits. A pit that reaches a wall starts or ends exactly at the half width.
    /// </summary>
    static StagePit Pit(float left, float right) => new(left, right);

    /// <summary>
    /// The scale applies to width and height alike, and StageBuilder sets the height at which a
    /// prop stands, so a row gives only x. That x is used as it is, without regard to pits: a row
    /// has to place its props over solid floor. Props are pictures only and get no collision box.
    /// </summary>
    static StageProp Prop(StagePropKind kind, float x, float scale = 1f) => new(kind, x, scale);

    /// <summary>
    /// Start and jump are in seconds, and smaller values make a more pressing enemy. Heft is a
    /// factor on the usual weight: 0.3 on Sunny Meadow is under a third of it, 12 on Meadow's Edge
    /// is twelve times as much. Unlike the other two it does not follow the order of the campaign,
    /// since it is set node by node, so a value that looks out of line with its neighbours is no
    /// reason to smooth it. The calls name their arguments because three bare floats would be easy
    /// to mix up.
    /// </summary>
    static WaveEnemyTuning Foe(float start, float jump, float heft) => new(start, jump, heft);
}
