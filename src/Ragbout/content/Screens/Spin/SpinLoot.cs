using Ragbout.Economy.Spin;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Screens.Spin;

/// <summary>
/// The wheel's loot table. The weights add up to 100; a draw takes a number in [0, 100) and walks the table in order,
/// so the first entry gets one number more than its weight and the last one fewer: 31% for 100 coins, 22% for one
/// power, 18% for 250 coins, 10% for 500 coins, 8% for three powers, 4% for the 1500-coin jackpot, 4% for a weapon and
/// 3% for a costume. The rare prizes sit last.
/// </summary>
internal static class SpinLoot
{
    public static List<DropCurrency> Table() =>
    [
        Entry(135, "100 Coins", 100, 30, SpinArt.Coins),
        Entry(45, "Power", 0, 22, SpinArt.Power),
        Entry(225, "250 Coins", 250, 18, SpinArt.Coins),
        Entry(315, "500 Coins", 500, 10, SpinArt.Coins),
        Entry(90, "3 Powers", 0, 8, SpinArt.Power),
        Entry(360, "Jackpot", 1500, 4, SpinArt.Coins),
        Entry(180, "Weapon", 0, 4, SpinArt.Gift),
        Entry(270, "Costume", 0, 4, SpinArt.Gift),
    ];

    static DropCurrency Entry(int angle, string name, int coins, int weight, Sprite sprite) =>
        new() { angle = angle, name = name, coins = coins, DropRarity = weight, sprite = sprite };
}
