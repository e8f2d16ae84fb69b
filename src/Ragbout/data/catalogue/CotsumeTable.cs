using System.Globalization;
using System.Text;
using Ragbout.Engine.Platform;

namespace Ragbout.Data;

/// <summary>
/// The costume catalogue, a comma-separated table that is also the costume import's resource "CotsumesDataNew":
/// its first seven columns are the import's (id, name, HPbase, HPmax, cost, rate, levelunlock), the others say how
/// the costume looks and whether it starts owned or in use. One costume per line, no quoting, no commas in cells;
/// the file ends with a line feed because the import always skips the last line.
/// </summary>
internal static class CotsumeTable
{
    public const string File = "CotsumesDataNew.csv";

    public static readonly string[] Columns =
        ["id", "name", "HPbase", "HPmax", "cost", "rate", "levelunlock", "look", "checkBuy", "checkUse", "checkUseP1", "checkUseP2"];

    /// <summary>One costume per data line, null where the line could not be read (and the problem is recorded).</summary>
    public static Cotsume?[]? Read(string folder, CatalogueProblems problems)
    {
        if (!SafeFile.TryRead(Path.Combine(folder, File), Catalogue.MaxFileBytes, out var bytes, out var why))
        {
            problems.Add(File, "the file", $"cannot be read ({why})");
            return null;
        }
        return Parse(Encoding.UTF8.GetString(bytes), problems);
    }

    public static Cotsume?[] Parse(string text, CatalogueProblems problems)
    {
        var lines = text.Split('\n');
        if (lines[0].TrimEnd('\r') != string.Join(',', Columns))
            problems.Add(File, "line 1", $"the header must be {string.Join(',', Columns)}");
        if (lines[^1].Length != 0)
            problems.Add(File, $"line {lines.Length}", "the file must end with a line feed (the costume import skips the last line)");
        var cotsumes = new Cotsume?[Math.Max(0, lines.Length - 2)];
        for (var i = 0; i < cotsumes.Length; i++) cotsumes[i] = new Row(lines[i + 1].TrimEnd('\r'), i + 2, problems).Cotsume();
        return cotsumes;
    }

    /// <summary>One data line; each unreadable cell is reported with its line and column.</summary>
    readonly struct Row(string line, int number, CatalogueProblems problems)
    {
        readonly string[] cells = line.Split(',');

        public Cotsume? Cotsume()
        {
            if (cells.Length != Columns.Length)
            {
                problems.Add(File, $"line {number}", $"{cells.Length} cells where there must be {Columns.Length}");
                return null;
            }
            var look = Text(7);
            return new Cotsume
            {
                id = Whole(0),
                nameCotsume = Text(1),
                HP = Whole(2),
                maxHPCotsume = Whole(3),
                cost = Whole(4),
                rateLuckySpin = Real(5),
                levelUnlock = Whole(6),
                checkBuy = Flag(8),
                checkUse = Flag(9),
                checkUseP1 = Flag(10),
                checkUseP2 = Flag(11),
                icon = look + "/icon",
                picture = look + "/picture",
                Head = look + "/Head",
                Chest = look + "/Chest",
                Hip = look + "/Hip",
                UpperArm_R = look + "/UpperArm_R",
                LowerArm_R = look + "/LowerArm_R",
                UpperArm_L = look + "/UpperArm_L",
                LowerArm_L = look + "/LowerArm_L",
                UpperLeg_R = look + "/UpperLeg_R",
                LowerLeg_R = look + "/LowerLeg_R",
                UpperLeg_L = look + "/UpperLeg_L",
                LowerLeg_L = look + "/LowerLeg_L",
            };
        }

        string Text(int cell)
        {
            if (cells[cell].Length == 0 || cells[cell] != cells[cell].Trim() || PlainTextConverter.HasControl(cells[cell]))
                Bad(cell, "must be a name without spaces around it or control characters in it");
            return cells[cell];
        }

        int Whole(int cell)
        {
            // Written the one way the number is written: no "+", no leading zeros.
            if (int.TryParse(cells[cell], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
                && value.ToString(CultureInfo.InvariantCulture) == cells[cell]) return value;
            Bad(cell, "is not a whole number (digits, with a \"-\" before a negative one)");
            return 0;
        }

        float Real(int cell)
        {
            if (float.TryParse(cells[cell], NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var value)
                && float.IsFinite(value))
                return value;
            Bad(cell, "is not a number");
            return 0;
        }

        bool Flag(int cell)
        {
            switch (cells[cell])
            {
                case "true": return true;
                case "false" or "": return false;
                default:
                    Bad(cell, "must be true, false or empty");
                    return false;
            }
        }

        void Bad(int cell, string what) => problems.Add(File, $"line {number}", $"{Columns[cell]} \"{cells[cell]}\" {what}");
    }
}
