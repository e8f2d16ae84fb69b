namespace Ragbout.Data;

/// <summary>The content of "/Skin.dat": one element per catalogue costume, in catalogue order.</summary>
public sealed class SkinData
{
    public List<skin> W = new();

    public SkinData()
    {
    }

    public SkinData(IReadOnlyList<Cotsume> cotsumes)
    {
        foreach (var item in cotsumes) W.Add(new skin(item));
    }

    internal static readonly SaveShape<SkinData> Shape = new("SkinData",
        SaveMembers.Records("W", (SkinData d) => d.W, (d, v) => d.W = v, skin.Shape));
}
