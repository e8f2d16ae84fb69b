/*
 * Proves that loading the catalogue reports mistakes precisely. Each test case gets its own
 * temporary copy of the real catalogue files, breaks it with Edit or by deleting a file, loads it
 * and compares the problems carried by the CatalogueException with the expected text. The expected
 * places, such as line and entry numbers, come from the real files, so changing the layout or
 * order of those files means changing the cases here too.
 */
using Ragbout.Data;

namespace Ragbout.Tests.Data;

/// <summary>A mistake in a catalogue file stops the loading with a message naming the file, the place and the fault.</summary>
public sealed class MalformedCatalogueTests : IDisposable
{
    readonly TempFolder folder = new();

    /// <summary>
    /// xUnit builds a new instance for each case, so each edit starts from unbroken copies and the
    /// real files stay as they are.
    /// </summary>
    public MalformedCatalogueTests()
    {
        foreach (var file in Directory.GetFiles(Catalogue.DefaultFolder)) File.Copy(file, folder.File(Path.GetFileName(file)));
    }

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Replaces only the first occurrence, compared ordinally. That decides which entry a case
    /// breaks: the first "cost": 250, belongs to weapon entry 2, so its case expects entry 2.
    /// </summary>
    void Edit(string file, string find, string replace)
    {
        var text = File.ReadAllText(folder.File(file));
        var at = text.IndexOf(find, StringComparison.Ordinal);
        // Without this check, a text that has since changed in the catalogue would leave the copy
        // unbroken, and the case would fail later with a misleading message.
        Assert.True(at >= 0, $"{find} is not in {file}");
        File.WriteAllText(folder.File(file), text[..at] + replace + text[(at + find.Length)..]);
    }

    /// <summary>
    /// Fails when the load succeeds. No template lookup is passed here, so template names are
    /// checked only by the test that calls Load with one.
    /// </summary>
    IReadOnlyList<string> Problems() => Assert.Throws<CatalogueException>(() => Catalogue.Load(folder.Path)).Problems;

    /// <summary>
    /// A null problem marks the case that must load: its template is unknown as well, but the
    /// weapon is on the list of those not built yet. The other two break weapons 02 and 08, which
    /// are not on that list.
    /// </summary>
    [Theory]
    [InlineData("\"weaponPrefab\": \"RustyPistol\"", "\"weaponPrefab\": \"RustyPistl\"",
        "weapons.json, entry 2 (id \"02\"): weaponPrefab \"RustyPistl\" is no weapon template of the game")]
    [InlineData("\"weaponPrefabClone\": \"NunchakuGrip\"", "\"weaponPrefabClone\": \"NunchakuHandle\"",
        "weapons.json, entry 8 (id \"08\"): weaponPrefabClone \"NunchakuHandle\" is no weapon template of the game")]
    [InlineData("\"weaponPrefab\": \"PumpShotgun\"", "\"weaponPrefab\": \"PumpShotgunMk2\"", null)]
    public void A_weapon_naming_a_template_the_game_lacks_is_refused_unless_it_is_not_built_yet(string find, string replace, string? problem)
    {
        Edit("weapons.json", find, replace);
        var known = Content.Weapons.WeaponTemplates.Has;
        // This list is shared by the process, so the finally block must put it back even when an
        // assertion throws; otherwise later tests would load with weapon 07 excused.
        UnbuiltWeapons.Use(["07"]);
        try
        {
            if (problem == null)
            {
                Catalogue.Load(folder.Path, known);
                return;
            }
            var problems = Assert.Throws<CatalogueException>(() => Catalogue.Load(folder.Path, known)).Problems;
            // Exactly one problem also shows that no other weapon of the catalogue names an
            // unknown template.
            Assert.Single(problems);
            Assert.StartsWith(problem, problems[0]);
        }
        finally
        {
            UnbuiltWeapons.Use(null);
        }
    }

    [Theory]
    [InlineData("weapons.json", "\"damage\": 6,", "\"damgae\": 6,", "weapons.json, line 31, entry 2 (damgae): The JSON property 'damgae' could not be mapped")]
    [InlineData("weapons.json", "\"cost\": 250,", "\"cost\": \"250\",", "weapons.json, line 40, entry 2 (cost): The JSON value could not be converted to Int32")]
    [InlineData("weapons.json", "\"nameWeapon\": \"Rusty Pistol\",", "", "weapons.json, line 46, entry 2: JSON deserialization for type 'Weapon' was missing required properties including: 'nameWeapon'")]
    [InlineData("weapons.json", "\"equipSlots\": \"Hands\"", "\"equipSlots\": \"Hand\"", "weapons.json, line 13, entry 1 (equipSlots)")]
    [InlineData("weapons.json", "\"position\": [0.05, -0.42, 0]", "\"position\": [0.05, -0.42]", "weapons.json, line 23, entry 1 (position): three numbers [x, y, z] are expected here")]
    [InlineData("weapons.json", "\"skill\": \"SkillBulletOnGun\"", "\"skill\": \"SkillBulletOnGn\"", "weapons.json, entry 2 (id \"02\"): skill \"SkillBulletOnGn\" is not a skill family")]
    [InlineData("weapons.json", "\"skillVariant\": \"BulletSG\"", "\"skillVariant\": \"Bullet\"", "weapons.json, entry 7 (id \"07\"): skillVariant \"Bullet\" does not fit ShotgunBullet, which takes \"BulletSG\" (its pellets)")]
    [InlineData("weapons.json", "\"id\": \"02\"", "\"id\": \"01\"", "weapons.json, entry 2 (id \"01\"): the id is also entry 1")]
    [InlineData("weapons.json", "\"id\": \"44\"", "\"id\": \"4\"", "weapons.json, entry 44 (id \"4\"): id must be two decimal digits")]
    [InlineData("weapons.json", "\"id\": \"44\"", "\"id\": \"45\"", "weapons.json, the file: there is no id \"44\"")]
    [InlineData("weapons.json", "\"maxdamage\": 18,", "\"maxdamage\": 5,", "weapons.json, entry 2 (id \"02\"): maxdamage 5 is below damage 6")]
    [InlineData("weapons.json", "\"id\": \"02\",", "\"id\": \"02\", \"checkUseP1\": true,", "weapons.json, entries 2, 3: checkUseP1 is set on each; at most one may carry it")]
    [InlineData("weapons.json", "  {\n    \"id\": \"02\"", "  null,\n  {\n    \"id\": \"02\"", "weapons.json, entry 2: the entry is null")]
    [InlineData("weapons.json", "\"levelUnlock\": 70,", "\"levelUnlock\": 0,", "weapons.json, entry 3 (id \"03\"): the store labels it the daily gift of day 2, so levelUnlock must be above 50")]
    [InlineData("CotsumesDataNew.csv", "2,Street Brawler,104,", "2,Street Brawler,1o4,", "CotsumesDataNew.csv, line 3: HPbase \"1o4\" is not a whole number")]
    [InlineData("CotsumesDataNew.csv", "3,Pirate,", "3,Pirate,,", "CotsumesDataNew.csv, line 4: 13 cells where there must be 12")]
    [InlineData("CotsumesDataNew.csv", "4,Ninja,113,180,350,11.3,0,ninja,,", "4,Ninja,113,180,350,11.3,0,ninja,maybe,", "CotsumesDataNew.csv, line 5: checkBuy \"maybe\" must be true, false or empty")]
    [InlineData("CotsumesDataNew.csv", "25,Samurai,", "26,Samurai,", "CotsumesDataNew.csv, line 27 (id \"26\"): the id is also line 26")]
    [InlineData("CotsumesDataNew.csv", "id,name,", "id,nom,", "CotsumesDataNew.csv, line 1: the header must be id,name,HPbase")]
    [InlineData("CotsumesDataNew.csv", "Diamond Titan,330,520,0,0.5,60,diamond-titan,,,,\n", "Diamond Titan,330,520,0,0.5,60,diamond-titan,,,,", "CotsumesDataNew.csv, line 57: the file must end with a line feed")]
    [InlineData("quests.json", "\"counts\": \"survivalBoss\"", "\"counts\": \"bossKill\"", "quests.json, entry 7 (id \"07\"): counts \"bossKill\" is not a quest event")]
    [InlineData("quests.json", "\"counts\": \"survivalBoss\"", "\"counts\": \"survivalKill\"", "quests.json, the file: no quest counts survivalBoss, which the game counts")]
    [InlineData("quests.json", "\"id\": \"08\"", "\"id\": \"11\"", "quests.json, entry 8 (id \"11\"): quest 08 and only it counts questClaimed")]
    [InlineData("quests.json", "\"numberMax\": 3,\n    \"present\": 150,\n    \"iconQuest\": \"quest/spinTurn\"", "\"numberMax\": 6,\n    \"present\": 150,\n    \"iconQuest\": \"quest/spinTurn\"", "quests.json, entry 9 (id \"09\"): the lucky spin counts its quest only up to 5")]
    [InlineData("dailyrewards.json", "\"weapons\": \"11\"", "\"weapons\": \"12\"", "dailyrewards.json, entry 7: the weapon store labels weapon 11 the gift of day 7, so gift 7 must give it")]
    [InlineData("dailyrewards.json", "\"cotsume\": 50", "\"cotsume\": 500", "dailyrewards.json, entry 5: there is no costume 500")]
    [InlineData("powers.json", "\"id\": \"03\"", "\"id\": \"04\"", "powers.json, the file: there is no id \"03\"")]
    [InlineData("records.json", "\"levelplayer\": 0", "\"levelplayer\": -1", "records.json, level: levelplayer cannot be negative")]
    [InlineData("weapons.json", "\"maxdamage\": 18,", "\"maxdamage\": 1e39,", "weapons.json, line 32, entry 2 (maxdamage): 1E+39 is beyond what a float holds")]
    [InlineData("weapons.json", "\"position\": [0.05, -0.42, 0]", "\"position\": [0.05, -4e38, 0]", "weapons.json, line 23, entry 1 (position): -4E+38 is beyond what a float holds")]
    [InlineData("weapons.json", "\"cost\": 250,", "\"cost\": 250, \"cost\": 1,", "weapons.json, line 40, entry 2 (cost): Duplicate property 'cost'")]
    [InlineData("weapons.json", "\"nameWeapon\": \"Rusty Pistol\",", "\"nameWeapon\": \"Rusty\\u0000Pistol\",", "weapons.json, line 29, entry 2 (nameWeapon): the text holds a control character")]
    [InlineData("CotsumesDataNew.csv", "3,Pirate,108,170,350,11.5,", "3,Pirate,108,170,350,NaN,", "CotsumesDataNew.csv, line 4: rate \"NaN\" is not a number")]
    [InlineData("CotsumesDataNew.csv", "3,Pirate,108,170,350,11.5,", "3,Pirate,108,170,350,Infinity,", "CotsumesDataNew.csv, line 4: rate \"Infinity\" is not a number")]
    [InlineData("CotsumesDataNew.csv", "3,Pirate,108,170,350,11.5,", "3,Pirate,108,170,350,1000000000000000000000000000000000000000,", "CotsumesDataNew.csv, line 4: rate \"1000000000000000000000000000000000000000\" is not a number")]
    [InlineData("CotsumesDataNew.csv", "2,Street Brawler,", "+2,Street Brawler,", "CotsumesDataNew.csv, line 3: id \"+2\" is not a whole number")]
    [InlineData("CotsumesDataNew.csv", "2,Street Brawler,104,", "2,Street Brawler,0104,", "CotsumesDataNew.csv, line 3: HPbase \"0104\" is not a whole number")]
    [InlineData("CotsumesDataNew.csv", "3,Pirate,", "3,Pi\u0000rate,", "CotsumesDataNew.csv, line 4: name \"Pi\u0000rate\" must be a name without spaces around it or control characters in it")]
    public void A_mistake_is_reported_with_its_file_place_and_fault(string file, string find, string replace, string expected)
    {
        // Two cases put a control character in a name by different routes: the JSON one writes the
        // six-character escape, which becomes the character only when parsed, while the CSV one
        // writes the character itself. The values 1e39 and -4e38 are valid JSON numbers but exceed
        // the largest float, about 3.4e38.
        Edit(file, find, replace);

        // Searches the whole list instead of demanding a single problem, because one edit can
        // break several rules: renaming id 02 to 01 both repeats 01 and leaves 02 missing. Only
        // the start is compared, so a message may go on with more detail.
        Assert.Contains(Problems(), problem => problem.StartsWith(expected, StringComparison.Ordinal));
    }

    [Fact]
    public void A_syntax_error_names_its_line()
    {
        Edit("powers.json", "\"cost\": 150", "\"cost\": 150,,");

        // The rest of a file with broken syntax cannot be judged, so one problem is expected and
        // no trail of missing ids after it.
        Assert.StartsWith("powers.json, line 20, entry 2: ',' is an invalid start of a property name", Assert.Single(Problems()));
    }

    [Fact]
    public void A_missing_file_is_reported()
    {
        File.Delete(folder.File("quests.json"));

        // The expected text stops at the bracket because what follows is the reason for the failed
        // read, whose wording is not fixed here.
        Assert.StartsWith("quests.json, the file: cannot be read (", Assert.Single(Problems()));
    }

    /// <summary>
    /// Loading must not stop at the first bad file: someone mending the catalogue should see the
    /// whole list in one go.
    /// </summary>
    [Fact]
    public void Every_problem_of_every_file_is_reported_at_once()
    {
        Edit("weapons.json", "\"cost\": 250,", "\"cost\": -250,");
        // Lowers HPmax from 170 to 70, below the HPbase of 104; each cell is still a valid number,
        // so only the comparison of the two can find it.
        Edit("CotsumesDataNew.csv", "2,Street Brawler,104,170", "2,Street Brawler,104,70");

        var problems = Problems();

        Assert.Equal(2, problems.Count);
        // Membership in the list means equality with the whole message, unlike the prefix checks
        // above.
        Assert.Contains("weapons.json, entry 2 (id \"02\"): cost -250 is negative", problems);
        Assert.Contains("CotsumesDataNew.csv, line 3 (id \"2\"): HPmax 70 is below HPbase 104", problems);
        // The exception's own message must hold the problems too, each indented by two spaces,
        // since that is what a reader of a crash report sees.
        Assert.Contains("  CotsumesDataNew.csv, line 3", Assert.Throws<CatalogueException>(() => Catalogue.Load(folder.Path)).Message);
    }
}
