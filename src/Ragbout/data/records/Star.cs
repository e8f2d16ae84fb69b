namespace Ragbout.Data;

/// <summary>Star total asset record; the campaign keeps its stars in "/Star.dat".</summary>
public sealed class Star
{
    public int SumStar;
}
