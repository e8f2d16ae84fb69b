namespace Ragbout.Data;

/// <summary>One parsed row of the costume table "CotsumesDataNew".</summary>
public sealed class CotsumeFrom
{
    public int id;
    public string name = "";
    public int HPbase;
    public int HPmax;
    public int cost;
    public float rate;
    public int levelunlock;
}
