/*
 * Checks the catalogue's records once their files have been read, and turns the daily gifts into
 * rewards that point at real weapons and costumes. Every broken rule goes into the
 * CatalogueProblems passed in and nothing throws here, so one run gathers the mistakes of all
 * files before Catalogue.Load throws. Each method builds a Checker over its array, runs the rules
 * for single records through the report action that comes with each entry, then the rules for the
 * table as a whole. ResolveGifts needs the weapons and costumes without nulls, and its result is
 * only fit for use when no problem was recorded.
 */
using System.Text.RegularExpressions;

namespace Ragbout.Data;

/// <summary>
/// What the game needs of its catalogue, checked when it is loaded so that a mistake in a file is a clear message
/// at start rather than a wrong store or a missing quest in play.
/// </summary>
internal static partial class CatalogueRules
{
    /// <summary>Weapons the game refers to by id: fallback, players' default, the store's daily-gift labels, the store's first view.</summary>
    public static readonly string[] RequiredWeapons = ["01", "03", "11", "23", "26", "42", "44"];

    /// <summary>The weapon store labels these weapons as gifts of the given day of the daily-reward calendar.</summary>
    public static readonly (string Weapon, int Day)[] GiftWeapons = [("03", 2), ("11", 7), ("26", 10), ("42", 15)];

    /// <summary>Costumes the game refers to by id: the players' default and the store's first view.</summary>
    public static readonly int[] RequiredCotsumes = [1, 25];

    /// <summary>Enemies wear the costume at this index when the player owns none.</summary>
    public const int CotsumeIndexForNoneOwned = 52;

    /// <summary>
    /// Text rather than a number, so the leading zero is part of the id.
    /// </summary>
    public const string RequiredPower = "03";

    /// <summary>The quest that counts claimed quest rewards.</summary>
    public const string ClaimQuest = "08";

    /// <summary>Level unlock values above this are daily gifts or video unlocks.</summary>
    const int NotForCoins = 50;

    /// <summary>
    /// Checks the weapon records; with <paramref name="knownTemplate"/> every record that is not on the list of
    /// weapons not built yet must also name templates the game has.
    /// </summary>
    public static void CheckWeapons(Weapon?[] weapons, CatalogueProblems problems, Func<string, bool>? knownTemplate = null)
    {
        var check = new Checker<Weapon>(Catalogue.WeaponsFile, weapons, w => w.id, problems);
        foreach (var (w, report) in check.Entries())
        {
            // Template names are only checked when the caller supplied a lookup. A weapon listed
            // in UnbuiltWeapons skips this check but still has to pass the others below.
            if (knownTemplate != null && !UnbuiltWeapons.Contains(w.id)) CheckTemplates(w, knownTemplate, report);
            if (!TwoDigits().IsMatch(w.id)) report("id must be two decimal digits");
            if (w.nameWeapon.Length == 0) report("nameWeapon is empty");
            if (w.damage < 0) report($"damage {w.damage} is negative");
            // Equal values pass: damage 10 with maxdamage 10 is accepted, maxdamage 9 is reported.
            if (w.maxdamage < w.damage) report($"maxdamage {w.maxdamage} is below damage {w.damage}");
            if (w.forceKnockback < 0) report($"forceKnockback {w.forceKnockback} is negative");
            if (w.cost < 0) report($"cost {w.cost} is negative");
            if (w.RateLucky < 0) report($"RateLucky {w.RateLucky} is negative");
            if (w.weaponPrefab.Length == 0) report("weaponPrefab is empty");
            if (w.checkTwoHands && w.weaponPrefabClone.Length == 0) report("a two-handed weapon needs weaponPrefabClone");
            // The limit itself still counts as a coin unlock: levelUnlock 50 is reported, 51 with
            // videoUnlock 2 passes, 51 with videoUnlock 1 is reported.
            if (w.checkVideoUnlock && (w.levelUnlock <= NotForCoins || w.videoUnlock < 2))
                report("a video unlock needs levelUnlock above 50 and videoUnlock of 2 or more");
            CheckSkill(w, report);
        }
        // The three flags are counted separately, so one weapon may carry all of them.
        check.AtMostOne("checkUse", w => w.checkUse);
        check.AtMostOne("checkUseP1", w => w.checkUseP1);
        check.AtMostOne("checkUseP2", w => w.checkUseP2);
        foreach (var id in RequiredWeapons) check.Require(id, $"the game needs weapons {string.Join(", ", RequiredWeapons)}");
        check.For("01", (w, report) => { if (!w.checkBuy) report("the fallback weapon must start owned (checkBuy)"); });
        check.For("23", (w, report) => { if (!w.checkBuy) report("weapon 23 is never offered in the store and must start owned (checkBuy)"); });
        // Only the weapon's side of the promise is checked here, with the day used just for the
        // message. ResolveGifts checks that the calendar really gives the weapon on that day.
        foreach (var (id, day) in GiftWeapons)
        {
            check.For(id, (w, report) =>
            {
                if (w.levelUnlock <= NotForCoins) report($"the store labels it the daily gift of day {day}, so levelUnlock must be above 50");
            });
        }
    }

    /// <summary>
    /// Empty names are passed over because CheckWeapons reports them itself, so one mistake does
    /// not give two messages. The clone's name matters only for a two-handed weapon.
    /// </summary>
    static void CheckTemplates(Weapon w, Func<string, bool> knownTemplate, Action<string> report)
    {
        if (w.weaponPrefab.Length > 0 && !knownTemplate(w.weaponPrefab))
            report($"weaponPrefab \"{w.weaponPrefab}\" is no weapon template of the game (a weapon not built yet belongs on the list in {nameof(UnbuiltWeapons)})");
        if (w.checkTwoHands && w.weaponPrefabClone.Length > 0 && !knownTemplate(w.weaponPrefabClone))
            report($"weaponPrefabClone \"{w.weaponPrefabClone}\" is no weapon template of the game");
    }

    /// <summary>
    /// The skill name decides which rules apply. Without a skill, both damages must be 0 and the
    /// variant empty; with an unknown family the method stops after one message, since the variant
    /// rules are looked up by family.
    /// </summary>
    static void CheckSkill(Weapon w, Action<string> report)
    {
        if (w.skill.Length == 0)
        {
            if (w.maxskillDamage != 0 || w.skillDamage != 0) report("a weapon without a skill must have skillDamage and maxskillDamage 0");
            if (w.skillVariant.Length != 0) report("a weapon without a skill has no skillVariant");
            return;
        }
        if (!SkillFamily.All.Contains(w.skill))
        {
            report($"skill \"{w.skill}\" is not a skill family ({string.Join(", ", SkillFamily.All)})");
            return;
        }
        // A wrong variant does not end the check, so the number rules below still run. An empty
        // rule text means the family takes no variant, which selects the shorter message.
        if (!SkillFamily.IsVariantOf(w.skill, w.skillVariant))
        {
            var rule = SkillFamily.VariantRule(w.skill);
            report(rule.Length == 0
                ? $"skill {w.skill} takes no skillVariant"
                : $"skillVariant \"{w.skillVariant}\" does not fit {w.skill}, which takes {rule}");
        }
        if (w.maxskillDamage <= 0) report("a weapon with a skill needs maxskillDamage above 0");
        // Both ends are allowed: with maxskillDamage 20, skillDamage 0 and 20 pass and 21 is
        // reported.
        if (w.skillDamage < 0 || w.skillDamage > w.maxskillDamage) report($"skillDamage {w.skillDamage} must be between 0 and maxskillDamage {w.maxskillDamage}");
        if (w.timesToCD < 1) report("a weapon with a skill needs timesToCD of 1 or more");
        if (w.countDownTime <= 0) report("a weapon with a skill needs countDownTime above 0");
    }

    /// <summary>Checks the costume table; <paramref name="lines"/> holds one entry per data line, null where the line was unreadable.</summary>
    public static void CheckCotsumes(Cotsume?[] lines, CatalogueProblems problems)
    {
        var check = new Checker<Cotsume>(CotsumeTable.File, lines, c => c.id.ToString(), problems, "line", firstNumber: 2, nullsReported: true);
        foreach (var (c, report) in check.Entries())
        {
            if (c.id <= 0) report("id must be above 0");
            if (c.HP <= 0) report($"HPbase {c.HP} must be above 0");
            if (c.maxHPCotsume < c.HP) report($"HPmax {c.maxHPCotsume} is below HPbase {c.HP}");
            if (c.cost < 0) report($"cost {c.cost} is negative");
            if (c.rateLuckySpin < 0) report($"rate {c.rateLuckySpin} is negative");
        }
        check.AtMostOne("checkUseP1", c => c.checkUseP1);
        check.AtMostOne("checkUseP2", c => c.checkUseP2);
        foreach (var id in RequiredCotsumes) check.Require(id.ToString(), "the game needs costumes 1 and 25");
        // Index 52 exists only from 53 entries on, so 52 are reported and 53 pass. Unreadable
        // lines are null but still count towards the length.
        if (lines.Length <= CotsumeIndexForNoneOwned)
            problems.Add(CotsumeTable.File, "the file", $"{lines.Length} costumes; the game needs at least {CotsumeIndexForNoneOwned + 1}");
    }

    /// <summary>
    /// Unlike a weapon's id, a power's id has no fixed form and only must not be empty.
    /// </summary>
    public static void CheckPowers(Power?[] powers, CatalogueProblems problems)
    {
        var check = new Checker<Power>(Catalogue.PowersFile, powers, p => p.id, problems);
        foreach (var (p, report) in check.Entries())
        {
            if (p.id.Length == 0) report("id is empty");
            if (p.namePower.Length == 0) report("namePower is empty");
            if (p.iconPower.Length == 0) report("iconPower is empty");
            if (p.amount < 0) report($"amount {p.amount} is negative");
            if (p.maxAmount < 1) report("maxAmount must be 1 or more");
            if (p.cost < 0) report($"cost {p.cost} is negative");
        }
        check.Require(RequiredPower, "the game needs power 03");
    }

    /// <summary>
    /// Quests and events are matched both ways: each quest must count a known event, and each known
    /// event needs a quest that counts it.
    /// </summary>
    public static void CheckQuests(Quest?[] quests, CatalogueProblems problems)
    {
        var check = new Checker<Quest>(Catalogue.QuestsFile, quests, q => q.id, problems);
        foreach (var (q, report) in check.Entries())
        {
            if (q.id.Length == 0) report("id is empty");
            if (q.Description.Length == 0) report("Description is empty");
            if (q.iconQuest.Length == 0) report("iconQuest is empty");
            if (q.numberMax < 1) report("numberMax must be 1 or more");
            if (q.number < 0 || q.present < 0) report("number and present cannot be negative");
            if (!QuestEvent.All.Contains(q.counts))
                report($"counts \"{q.counts}\" is not a quest event ({string.Join(", ", QuestEvent.All)})");
            // The two sides must agree, so this catches both quest 08 counting something else and
            // another quest counting claims.
            if ((q.id == ClaimQuest) != (q.counts == QuestEvent.QuestClaimed))
                report($"quest {ClaimQuest} and only it counts {QuestEvent.QuestClaimed}");
            if (q.counts == QuestEvent.SpinTurn && q.numberMax > QuestEvent.SpinTurnLimit)
                report($"the lucky spin counts its quest only up to {QuestEvent.SpinTurnLimit}, so numberMax {q.numberMax} is never reached");
            // The claim quest cannot count itself: with 10 quests, numberMax 9 passes and 10 is
            // reported.
            if (q.counts == QuestEvent.QuestClaimed && q.numberMax > quests.Length - 1)
                report($"numberMax {q.numberMax} is more than the {quests.Length - 1} other quests that can be claimed");
        }
        check.Require(ClaimQuest, "the game needs quest 08, which counts claimed quests");
        // The array may hold null entries, hence q?.counts. The problem is put on the file because
        // no single entry is at fault.
        foreach (var counted in QuestEvent.All.Where(e => !quests.Any(q => q?.counts == e)))
            problems.Add(Catalogue.QuestsFile, "the file", $"no quest counts {counted}, which the game counts");
    }

    /// <summary>
    /// Replaces the ids in each gift with the records they name, reporting ids that match nothing.
    /// </summary>
    public static AllRewards[] ResolveGifts(DailyGiftEntry?[] gifts, Weapon[] weapons, Cotsume[] cotsumes, CatalogueProblems problems)
    {
        // Gifts are checked without an id; their position in the file is their day.
        var check = new Checker<DailyGiftEntry>(Catalogue.DailyRewardsFile, gifts, idOf: null, problems);
        var rewards = new List<AllRewards>();
        foreach (var (g, report) in check.Entries())
        {
            // Ids must match exactly, so "3" does not find "03"; should an id occur twice, the
            // last record wins. A null result means either no weapon asked for or none found,
            // which the reports below tell apart by looking at g.weapons again.
            var weapon = g.weapons is null ? null : weapons.LastOrDefault(w => w.id == g.weapons);
            var cotsume = g.cotsume is null ? null : cotsumes.LastOrDefault(c => c.id == g.cotsume);
            if (g.weapons is not null && weapon is null) report($"there is no weapon \"{g.weapons}\"");
            if (g.cotsume is not null && cotsume is null) report($"there is no costume {g.cotsume}");
            if (g.reward < 0) report($"reward {g.reward} is negative");
            // A reward of 0 is fine when a weapon or costume comes with it.
            if (g.reward == 0 && g.weapons is null && g.cotsume is null) report("the gift gives nothing");
            if (g.nameReward.Length == 0 || g.Sprite.Length == 0) report("nameReward and Sprite must not be empty");
            // The reward holds the very objects from the arrays passed in, so a change to the
            // weapon or costume through it shows there too. Gifts with problems are added as well.
            rewards.Add(new AllRewards { reward = g.reward, nameReward = g.nameReward, weapons = weapon, cotsume = cotsume, Sprite = g.Sprite });
        }
        foreach (var (id, day) in GiftWeapons)
        {
            // Days count from 1, so day 2 is gifts[1]. The length test comes first to keep the
            // index in range: with 14 gifts, day 15 is reported rather than read. The unfiltered
            // array is used so that null entries keep their place and positions still equal days.
            if (gifts.Length < day || gifts[day - 1]?.weapons != id)
                problems.Add(Catalogue.DailyRewardsFile, $"entry {day}", $"the weapon store labels weapon {id} the gift of day {day}, so gift {day} must give it");
        }
        return rewards.ToArray();
    }

    /// <summary>
    /// Written as [0-9] because \d in .NET also matches digits of other scripts. "07" passes, "7"
    /// and "107" do not.
    /// </summary>
    [GeneratedRegex(@"^[0-9]{2}$")]
    private static partial Regex TwoDigits();
}
