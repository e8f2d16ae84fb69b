/*
 * Checks the costume table import in two steps: Parse turns CSV text into rows and logs lines it
 * drops, and Run applies such a text to the costumes and saves them if something changed. Each
 * test that calls Run hands one costume array to both the LoadData and the importer, then looks at
 * the costume objects or the skin save.
 */
using Ragbout.Data;
using Ragbout.Data.Bootstrap;
using Ragbout.Data.Import;
using Ragbout.Engine;
using Ragbout.Tests.Data.Bootstrap;

namespace Ragbout.Tests.Data.Import;

[Collection(nameof(DataFolderCollection))]
public sealed class CostumeImportTests : IDisposable
{
    readonly ProgressRig rig = new();

    public void Dispose() => rig.Dispose();

    static LoadData Loader(Cotsume[] cotsumes) =>
        new(new CostumeRecords(cotsumes), new WeaponRecords([]), new SettingRecords(new Setting()), new QuestRecords([]), new PowerRecords([]));

    const string Table =
        "id,name,HPbase,HPmax,cost,rate,levelunlock\n" +
        "5,Samurai,120,190,400,9.5,0\n" +
        "6,,130,200,500,9,0\n" +
        "7,Short,140\n" +
        "x,No id,150,200,500,9,0\n" +
        "8,Viking,1e3,200,abc,not a number,55\n" +
        "9,Pilot,150,210,600,8,0";

    [Fact]
    public void The_table_skips_its_header_short_lines_empty_names_and_its_last_line_with_a_warning()
    {
        using var log = Debug.Capture();
        var rows = LoadCotsumeEx.Parse(Table);
        // Ids 6 (empty name), 7 (three cells) and 9 (no line feed after it) drop out, while the id
        // x is read as 0 and its row stays.
        Assert.Equal([5, 0, 8], rows.Select(r => r.id));
        // A cell that does not parse as a number of its type becomes 0 without costing the row, as
        // 1e3 does for HPbase.
        Assert.Equal((0, 200, 0, 0f, 55), (rows[2].HPbase, rows[2].HPmax, rows[2].cost, rows[2].rate, rows[2].levelunlock));
        Assert.Contains(log.Lines, l => l.Contains("line 7") && l.Contains("Pilot") && l.Contains("no final line feed"));
        Assert.Contains(log.Lines, l => l.Contains("line 4") && l.Contains("fewer than 7 cells"));
    }

    [Fact]
    public void Imported_values_reach_the_costumes_and_the_file_but_upgraded_health_is_kept()
    {
        var fresh = new Cotsume { id = 5, HP = 113, maxHPCotsume = 180 };
        // The Viking row's HPbase parses to 0, so copying it would wipe out the 150; the other
        // fields still take the table's values.
        var upgraded = new Cotsume { id = 8, HP = 150, maxHPCotsume = 180 };
        Cotsume[] cotsumes = [fresh, upgraded];
        var import = new LoadCotsumeEx(Loader(cotsumes), cotsumes);

        Assert.True(import.Run(Table));
        Assert.Equal((120, "Samurai", 190, 400, 9.5f), (fresh.HP, fresh.nameCotsume, fresh.maxHPCotsume, fresh.cost, fresh.rateLuckySpin));
        Assert.Equal((150, "Viking", 200, 55), (upgraded.HP, upgraded.nameCotsume, upgraded.maxHPCotsume, upgraded.levelUnlock));
        Assert.Equal([120, 150], SaveSystem.LoadSkin()!.W.Select(s => s.HP));
    }

    [Fact]
    public void An_import_that_changes_nothing_writes_nothing()
    {
        Cotsume[] cotsumes = [new() { id = 5, HP = 120, nameCotsume = "Samurai", maxHPCotsume = 190, cost = 400, rateLuckySpin = 9.5f }];
        var import = new LoadCotsumeEx(Loader(cotsumes), cotsumes);
        // The final line feed matters: without it the row would be dropped and the test would pass
        // with nothing compared.
        Assert.False(import.Run("id,name,HPbase,HPmax,cost,rate,levelunlock\n5,Samurai,120,190,400,9.5,0\n"));
        Assert.False(SaveSystem.Exists(SaveSystem.SkinFile));
    }
}
