/*
 * Checks the catalogue in the default folder, not sample data: which records exist, how they are
 * unlocked, what players start with, and how prices and strengths spread. The tests only query one
 * shared Catalogue, so a failure points at the data or its loading. Several checks are lower
 * bounds, which lets the catalogue grow without touching them.
 */
using Ragbout.Data;

namespace Ragbout.Tests.Data;

/// <summary>The catalogue the game ships with.</summary>
public class ShippedCatalogueTests
{
    /// <summary>
    /// Loaded once for the class and shared by its tests, which must therefore not change the
    /// records.
    /// </summary>
    static readonly Catalogue Shipped = Catalogue.Load(Catalogue.DefaultFolder);

    /// <summary>
    /// Single throws when the id is missing or occurs twice, so each use also checks that the id is
    /// unique.
    /// </summary>
    static Weapon Weapon(string id) => Shipped.Weapons.Single(w => w.id == id);

    [Fact]
    public void Has_the_records_the_game_refers_to()
    {
        Assert.True(Shipped.Weapons.Length >= 24);
        Assert.Superset(new HashSet<string> { "01", "03", "11", "23", "26", "42", "44" }, Shipped.Weapons.Select(w => w.id).ToHashSet());
        Assert.True(Shipped.Cotsumes.Length >= 56);
        Assert.Contains(Shipped.Cotsumes, c => c.id == 1);
        Assert.Contains(Shipped.Cotsumes, c => c.id == 25);
        Assert.Contains(Shipped.Powers, p => p.id == "03");
        Assert.True(Shipped.Quests.Length >= 10);
        Assert.Contains(Shipped.Quests, q => q.id == "08");
        Assert.True(Shipped.DailyRewards.Length >= 15);
    }

    [Fact]
    public void The_weapons_between_them_use_every_skill_family()
    {
        // A family counts as used whether it appears as a weapon's skill or as its variant.
        var used = Shipped.Weapons.SelectMany(w => new[] { w.skill, w.skillVariant }).ToHashSet();

        Assert.Empty(SkillFamily.All.Except(used));
    }

    [Fact]
    public void Every_kind_of_unlock_is_offered()
    {
        Assert.Contains(Shipped.Weapons, w => w.levelUnlock <= 0 && !w.checkBuy);
        Assert.Contains(Shipped.Weapons, w => w.levelUnlock is >= 1 and <= 49);
        // Beyond level 50 the weapon must also be unlockable by video, and by more than one.
        Assert.Contains(Shipped.Weapons, w => w.levelUnlock > 50 && w.checkVideoUnlock && w.videoUnlock > 1);
        Assert.Contains(Shipped.Cotsumes, c => c.levelUnlock >= 50);
        Assert.Contains(Shipped.DailyRewards, g => g.cotsume is not null);
    }

    [Theory]
    [InlineData(2, "03")]
    [InlineData(7, "11")]
    [InlineData(10, "26")]
    [InlineData(15, "42")]
    public void The_daily_gifts_are_the_weapons_the_store_labels_with_their_day(int day, string weapon)
    {
        // Days count from 1 and the array from 0, so day 2 is the entry at index 1. Assert.Same
        // requires the store's own record, not an equal one.
        Assert.Same(Weapon(weapon), Shipped.DailyRewards[day - 1].weapons);
        Assert.True(Weapon(weapon).levelUnlock > 50);
    }

    [Fact]
    public void Players_start_with_the_defaults_the_game_names()
    {
        // Weapon 03 is not in this list although both players start with it equipped below: being
        // equipped does not require being bought.
        Assert.Equal(["01", "23"], Shipped.Weapons.Where(w => w.checkBuy).Select(w => w.id));
        Assert.Equal("01", Shipped.Weapons.Single(w => w.checkUse).id);
        Assert.Equal("03", Shipped.Weapons.Single(w => w.checkUseP1).id);
        Assert.Equal("03", Shipped.Weapons.Single(w => w.checkUseP2).id);
        Assert.Equal(1, Shipped.Cotsumes.Single(c => c.checkUseP1).id);
        Assert.Equal(1, Shipped.Cotsumes.Single(c => c.checkUseP2).id);
        Assert.True(Shipped.Cotsumes.Single(c => c.id == 1).checkBuy);
    }

    [Fact]
    public void Early_items_are_cheap_and_the_best_ones_take_real_play()
    {
        // Sorted ascending, so the first entry is the cheapest and the last the dearest. Items
        // already owned are left out, since their price is not paid.
        var weaponPrices = Shipped.Weapons.Where(w => w.levelUnlock <= 0 && !w.checkBuy).Select(w => w.cost).Order().ToArray();
        var cotsumePrices = Shipped.Cotsumes.Where(c => c.levelUnlock < 50 && !c.checkBuy).Select(c => c.cost).Order().ToArray();

        // A campaign wave pays a few dozen coins, a survival kill 50, a quest 100 to 500.
        Assert.True(weaponPrices[0] <= 300 && cotsumePrices[0] <= 300);
        Assert.True(weaponPrices[^1] >= 10_000 && cotsumePrices[^1] >= 10_000);
        Assert.True(Shipped.Weapons.Max(w => w.maxdamage) >= 2 * Weapon("01").maxdamage);
        // Compares the highest health ceiling with the health the starting costume begins with,
        // not with that costume's own ceiling.
        Assert.True(Shipped.Cotsumes.Max(c => c.maxHPCotsume) > 3 * Shipped.Cotsumes.Single(c => c.id == 1).HP);
    }

    [Fact]
    public void Records_are_single_shared_instances()
    {
        var gift = Shipped.DailyRewards.First(g => g.weapons is not null);

        // Gifts refer to the catalogue's own records, so a change made to a weapon, such as
        // marking it bought, is also seen through the gift.
        Assert.Same(Shipped.Weapons.Single(w => w.id == gift.weapons!.id), gift.weapons);
        Assert.Equal("Kopis/store", Weapon("03").SpriteStore);
        Assert.Equal("samurai/Head", Shipped.Cotsumes.Single(c => c.id == 25).Head);
    }
}
