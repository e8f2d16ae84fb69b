namespace Ragbout.Data;

/// <summary>The single asset records, as the records file writes them.</summary>
internal sealed class RecordsEntry
{
    public level level = new();
    public Star Star = new();
    public Setting Setting = new();
}
