namespace Ragbout.Data;

/// <summary>
/// Every weapon, costume, power, quest and daily gift of the game, and the single asset records, loaded once at
/// start from the files in the assets folder. The records are shared: every holder refers to these instances.
/// </summary>
public sealed class Catalogue
{
    public const string WeaponsFile = "weapons.json";
    public const string CotsumesFile = CotsumeTable.File;
    public const string PowersFile = "powers.json";
    public const string QuestsFile = "quests.json";
    public const string DailyRewardsFile = "dailyrewards.json";
    public const string RecordsFile = "records.json";

    /// <summary>Many times the biggest catalogue file; bigger files are refused unread.</summary>
    public const int MaxFileBytes = 1 << 20;

    Catalogue(Weapon[] weapons, Cotsume[] cotsumes, Power[] powers, Quest[] quests, AllRewards[] dailyRewards, RecordsEntry records)
    {
        Weapons = weapons;
        Cotsumes = cotsumes;
        Powers = powers;
        Quests = quests;
        DailyRewards = dailyRewards;
        Level = records.level;
        Star = records.Star;
        Setting = records.Setting;
    }

    public Weapon[] Weapons { get; }

    public Cotsume[] Cotsumes { get; }

    public Power[] Powers { get; }

    public Quest[] Quests { get; }

    /// <summary>The daily-reward calendar's gifts, in day order.</summary>
    public AllRewards[] DailyRewards { get; }

    public level Level { get; }

    public Star Star { get; }

    public Setting Setting { get; }

    /// <summary>The assets folder beside the game.</summary>
    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>
    /// Loads and checks every catalogue file; throws <see cref="CatalogueException"/> listing all problems. With
    /// <paramref name="knownTemplate"/> the weapons' template names are checked against the game's templates too.
    /// </summary>
    public static Catalogue Load(string assetsFolder, Func<string, bool>? knownTemplate = null)
    {
        var problems = new CatalogueProblems();
        var weapons = CatalogueJson.Read<Weapon?[]>(assetsFolder, WeaponsFile, problems);
        var cotsumes = CotsumeTable.Read(assetsFolder, problems);
        var powers = CatalogueJson.Read<Power?[]>(assetsFolder, PowersFile, problems);
        var quests = CatalogueJson.Read<Quest?[]>(assetsFolder, QuestsFile, problems);
        var gifts = CatalogueJson.Read<DailyGiftEntry?[]>(assetsFolder, DailyRewardsFile, problems);
        var records = CatalogueJson.Read<RecordsEntry>(assetsFolder, RecordsFile, problems);

        // A file that could not be read is reported once; its content is not checked further.
        if (weapons is not null) CatalogueRules.CheckWeapons(weapons, problems, knownTemplate);
        if (cotsumes is not null) CatalogueRules.CheckCotsumes(cotsumes, problems);
        if (powers is not null) CatalogueRules.CheckPowers(powers, problems);
        if (quests is not null) CatalogueRules.CheckQuests(quests, problems);
        if (records is not null && records.level.levelplayer < 0)
            problems.Add(RecordsFile, "level", "levelplayer cannot be negative");
        var presentWeapons = weapons?.OfType<Weapon>().ToArray() ?? [];
        var presentCotsumes = cotsumes?.OfType<Cotsume>().ToArray() ?? [];
        var rewards = gifts is not null && weapons is not null && cotsumes is not null
            ? CatalogueRules.ResolveGifts(gifts, presentWeapons, presentCotsumes, problems)
            : [];
        problems.ThrowIfAny();

        foreach (var weapon in presentWeapons) NamePictures(weapon);
        return new Catalogue(presentWeapons, presentCotsumes, powers!.OfType<Power>().ToArray(), quests!.OfType<Quest>().ToArray(), rewards, records!);
    }

    /// <summary>A weapon's pictures are named after its template unless the file names them.</summary>
    static void NamePictures(Weapon weapon)
    {
        if (weapon.Sprite.Length == 0) weapon.Sprite = weapon.weaponPrefab + "/icon";
        if (weapon.SpriteStore.Length == 0) weapon.SpriteStore = weapon.weaponPrefab + "/store";
    }
}
