/*
 * Tables that fix the two texts WeaponUnlockLabel derives from a weapon's id and unlock level: the
 * unlock line and the price caption with its two flags. Both theories pass plain values and
 * compare the result, so no scene or saved state takes part.
 */
using Ragbout.Economy.Stores;

namespace Ragbout.Tests.Economy.Stores;

public sealed class WeaponUnlockLabelTests
{
    /// <summary>
    /// Levels below 1 read as Level 1, and 50 still reads as a plain level. At 70 the id picks the
    /// day, so id 42 gives the 15th there but Level 50 at level 50.
    /// </summary>
    [Theory]
    [InlineData("07", -3, "Level 1")]
    [InlineData("07", 0, "Level 1")]
    [InlineData("05", 1, "Level 1")]
    [InlineData("05", 12, "Level 12")]
    [InlineData("09", 50, "Level 50")]
    [InlineData("42", 70, "Daily Gift on 15th")]
    [InlineData("11", 70, "Daily Gift on 7th")]
    [InlineData("26", 70, "Daily Gift on 10th")]
    [InlineData("03", 70, "Daily Gift on 2th")]
    [InlineData("23", 99, "Starter weapon")]
    [InlineData("13", 60, "From View Video")]
    [InlineData("42", 50, "Level 50")]
    public void The_unlock_line(string id, int levelUnlock, string expected) =>
        Assert.Equal(expected, WeaponUnlockLabel.For(id, levelUnlock));

    /// <summary>
    /// At levels 0 and -1 the caption is the cost, while 1 and 49 read Free even with a cost of
    /// 1200. From 50 on, a need of 4 videos shows progress such as 3 / 4, except at 99.
    /// </summary>
    [Theory]
    [InlineData("02", 0, 250, 0, 0, "250", true, false)]
    [InlineData("02", -1, 250, 0, 0, "250", true, false)]
    [InlineData("05", 1, 1200, 0, 0, "Free", true, false)]
    [InlineData("05", 49, 1200, 0, 0, "Free", true, false)]
    [InlineData("09", 50, 900, 3, 0, "Can't Buy", false, false)]
    [InlineData("09", 50, 900, 3, 4, "3 / 4", false, true)]
    [InlineData("13", 60, 0, 1, 4, "1 / 4", false, true)]
    [InlineData("23", 99, 0, 1, 4, "Can't Buy", false, false)]
    [InlineData("42", 70, 0, 5, 0, "Can't Buy", false, false)]
    public void The_price_of_a_weapon_not_owned(string id, int levelUnlock, int cost, int videos, int needed, string caption, bool coin, bool video) =>
        Assert.Equal((caption, coin, video), WeaponUnlockLabel.Price(id, levelUnlock, cost, videos, needed));
}
