/*
 * Checks that start options accept valid screen names and wave nodes and refuse others with a
 * helpful message. Each setter returns null on success or the refusal text, and a null message in
 * a row marks a case that must succeed. Accepted values are read back through For, refused ones
 * must leave the property null.
 */
using Ragbout.Content.Game;

namespace Ragbout.Tests.Game;

/// <summary>"--screen NAME" and "--wave T-N" as the command line hands them over.</summary>
public sealed class GameStartOptionsTests
{
    [Theory]
    [InlineData("home", null)]
    [InlineData("pause", null)]
    [InlineData("survival", null)]
    [InlineData("Home", "no screen named 'Home'; the screens are home, map")]
    [InlineData("arena", "no screen named 'arena'")]
    public void A_screen_is_taken_by_its_name_and_an_unknown_one_lists_the_names(string name, string? message)
    {
        var options = new GameStartOptions();
        var refusal = options.SetScreen(name);
        if (message == null)
        {
            Assert.Null(refusal);
            Assert.Equal(name, options.For(null).Screen);
        }
        else
        {
            // Only a fragment is compared, so a row may give just the start of the message. "Home"
            // is refused beside "home", so case matters.
            Assert.Contains(message, refusal);
            Assert.Null(options.Screen);
        }
    }

    [Theory]
    [InlineData("1-1", 1, 1, null)]
    [InlineData("5-6", 5, 6, null)]
    [InlineData("6-1", 0, 0, "there is no node 6-1; the 5 tiers have 6, 6, 6, 6, 6 nodes")]
    [InlineData("2-7", 0, 0, "there is no node 2-7")]
    [InlineData("0-1", 0, 0, "there is no node 0-1")]
    [InlineData("2", 0, 0, "needs a node as T-N")]
    [InlineData("2-x", 0, 0, "needs a node as T-N")]
    [InlineData("-2-3", 0, 0, "needs a node as T-N")]
    public void A_wave_is_a_tier_and_a_node_that_exist(string text, int tier, int number, string? message)
    {
        var options = new GameStartOptions();
        var refusal = options.SetWave(text);
        if (message == null)
        {
            Assert.Null(refusal);
            Assert.Equal(new WaveNode(tier, number), options.For(5).Wave);
        }
        else
        {
            // Two kinds of refusal are told apart: "2-7" is well formed but names no node, while
            // "2", "2-x" and "-2-3" do not read as T-N.
            Assert.Contains(message, refusal);
            Assert.Null(options.Wave);
        }
    }
}
