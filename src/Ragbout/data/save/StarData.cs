namespace Ragbout.Data;

/// <summary>The content of "/Star.dat": the star count of every campaign map, in the star controller's order.</summary>
public sealed class StarData
{
    public List<int> Star = new();

    public StarData()
    {
    }

    public StarData(IReadOnlyList<int> stars)
    {
        foreach (var item in stars) Star.Add(item);
    }

    internal static readonly SaveShape<StarData> Shape = new("StarData",
        SaveMembers.Wholes("Star", (StarData d) => d.Star, (d, v) => d.Star = v));
}
