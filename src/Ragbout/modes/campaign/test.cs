namespace Ragbout.Modes;

#pragma warning disable CS8981 // the game has always called a star-list entry "test"
/// <summary>One node's entry in the star list: the node and its saved star count.</summary>
public sealed class test
#pragma warning restore CS8981
{
    public Phase? phase;
    public int Star;
}
