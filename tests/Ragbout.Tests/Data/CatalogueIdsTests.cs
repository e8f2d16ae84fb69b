/*
 * Checks how CatalogueIds.Resolve turns typed text into a catalogue id: an exact match wins,
 * otherwise plain digits match by number, and null means that no id fits or more than one does.
 */
using Ragbout.Data;

namespace Ragbout.Tests.Data;

public class CatalogueIdsTests
{
    static readonly string[] Weapons = ["01", "02", "10", "44", "sword"];

    [Theory]
    [InlineData("01", "01")]
    [InlineData("1", "01")]
    [InlineData("001", "01")]
    [InlineData("10", "10")]
    [InlineData("44", "44")]
    [InlineData("sword", "sword")]
    [InlineData("3", null)]
    [InlineData("", null)]
    [InlineData("-1", null)]
    [InlineData("+1", null)]
    [InlineData(" 1", null)]
    [InlineData("Sword", null)]
    public void A_typed_id_names_the_weapon_with_that_id_or_number(string typed, string? expected) =>
        Assert.Equal(expected, CatalogueIds.Resolve(typed, Weapons));

    [Fact]
    public void A_number_that_two_ids_share_names_neither_unless_one_is_written_that_way()
    {
        string[] ids = ["1", "01", "02"];
        // "001" is spelled like neither id but has the same number as "1" and "01", so it names
        // neither.
        Assert.Null(CatalogueIds.Resolve("001", ids));
        Assert.Equal("01", CatalogueIds.Resolve("01", ids));
        Assert.Equal("1", CatalogueIds.Resolve("1", ids));
        Assert.Equal("02", CatalogueIds.Resolve("2", ids));
    }
}
