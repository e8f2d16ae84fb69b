namespace Ragbout.Data;

/// <summary>The content of "/Power.dat": one element per catalogue power, in catalogue order.</summary>
public sealed class PowerData
{
    public List<power> P = new();

    public PowerData()
    {
    }

    public PowerData(IReadOnlyList<Power> powers)
    {
        foreach (var item in powers) P.Add(new power(item));
    }

    internal static readonly SaveShape<PowerData> Shape = new("PowerData",
        SaveMembers.Records("P", (PowerData d) => d.P, (d, v) => d.P = v, power.Shape));
}
