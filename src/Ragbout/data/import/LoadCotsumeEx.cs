using System.Globalization;
using Ragbout.Data.Bootstrap;
using Ragbout.Engine;

namespace Ragbout.Data.Import;

/// <summary>
/// The costume import: balance values (name, health, ceiling, price, spin weight, unlock rule) from the
/// comma-separated table "CotsumesDataNew" written into the costume records, then saved through the costume holder.
/// The first line is a header and the last line is skipped (it is empty after the final line feed); a line with fewer
/// than seven cells or an empty name is skipped; a cell that is not a number reads as 0.
/// <para>
/// A costume's health is the player's as much as the table's: the table's base health is applied only to a costume
/// whose health is not above it, so health bought with upgrades is never taken away. The costume file is written only
/// when the import changed something, so a start-up with the shipped table writes nothing.
/// </para>
/// </summary>
public sealed class LoadCotsumeEx(LoadData? loadData, Cotsume[] cotsume)
{
    public const string ResourceName = "CotsumesDataNew";
    public const int Cells = 7;

    public List<CotsumeFrom> Cotsumes { get; } = [];

    /// <summary>Reads the table and writes it into the costumes; true when any costume changed.</summary>
    public bool Run(string table)
    {
        Cotsumes.Clear();
        Cotsumes.AddRange(Parse(table));
        var changed = false;
        foreach (var row in Cotsumes)
            foreach (var c in cotsume)
                if (c.id == row.id) changed |= Apply(row, c);
        if (changed) loadData?.SaveAndLoadSkins();
        return changed;
    }

    /// <summary>The table's rows, from the second line to the next-to-last.</summary>
    public static List<CotsumeFrom> Parse(string table)
    {
        var lines = table.Split('\n');
        if (lines.Length > 1 && lines[^1].Length > 0)
            Debug.LogWarning($"{ResourceName}: line {lines.Length} (\"{lines[^1].TrimEnd('\r')}\") has no final line feed and is skipped as the last line");
        var rows = new List<CotsumeFrom>();
        for (var i = 1; i < lines.Length - 1; i++)
        {
            var cells = lines[i].Split(',');
            if (cells.Length < Cells)
            {
                if (lines[i].Trim().Length > 0) Debug.LogWarning($"{ResourceName}: line {i + 1} has fewer than {Cells} cells and is skipped");
                continue;
            }
            if (cells[1].Length == 0) continue;
            rows.Add(new CotsumeFrom
            {
                id = Whole(cells[0]),
                name = cells[1],
                HPbase = Whole(cells[2]),
                HPmax = Whole(cells[3]),
                cost = Whole(cells[4]),
                rate = float.TryParse(cells[5], NumberStyles.Float, CultureInfo.InvariantCulture, out var r) && float.IsFinite(r) ? r : 0f,
                levelunlock = Whole(cells[6]),
            });
        }
        return rows;
    }

    static int Whole(string cell) => int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;

    static bool Apply(CotsumeFrom row, Cotsume c)
    {
        var before = (c.HP, c.nameCotsume, c.maxHPCotsume, c.cost, c.rateLuckySpin, c.levelUnlock);
        if (c.HP <= row.HPbase) c.HP = row.HPbase;
        c.nameCotsume = row.name;
        c.maxHPCotsume = row.HPmax;
        c.cost = row.cost;
        c.rateLuckySpin = row.rate;
        c.levelUnlock = row.levelunlock;
        return before != (c.HP, c.nameCotsume, c.maxHPCotsume, c.cost, c.rateLuckySpin, c.levelUnlock);
    }
}
