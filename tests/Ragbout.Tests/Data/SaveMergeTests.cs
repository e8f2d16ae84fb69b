/*
 * Checks that SaveMerge.Apply copies the saved fields of a container onto catalogue records with
 * the same id and leaves the rest of each record alone. The tests build small catalogues in
 * memory, apply a container and then read the records, which Apply changes in place. The
 * round-trip test also sends the container through the encoder and SaveDecoder first. The later
 * theories feed in values outside the allowed range and count the log lines captured by
 * Debug.Capture, so both the corrected value and its report are fixed here.
 */
using Ragbout.Data;
using Ragbout.Engine;

namespace Ragbout.Tests.Data;

public class SaveMergeTests
{
    /// <summary>
    /// The skill damage is twice the damage, so one expected number per case is enough to check
    /// both fields.
    /// </summary>
    static weapon Saved(string id, float damage) => new() { id = id, checkBuy = true, damage = damage, damageSkill = damage * 2 };

    [Theory]
    [InlineData(new[] { "03" }, new[] { 1f }, 1f)]
    [InlineData(new[] { "03", "03" }, new[] { 1f, 2f }, 2f)] // the later of two matching elements wins
    [InlineData(new[] { "99", "03", "77" }, new[] { 5f, 6f, 7f }, 6f)] // unknown ids are ignored
    [InlineData(new[] { "3", " 03", "03 " }, new[] { 5f, 6f, 7f }, 40f)] // ids match exactly or not at all
    public void Weapons_take_the_saved_state_of_their_id(string[] savedIds, float[] savedDamage, float expectedDamage)
    {
        // The saved damages in the cases stay below these ceilings, so only id matching decides
        // the result. Weapon 01 has no saved element in any case and serves as the control.
        var catalogue = new[]
        {
            new Weapon { id = "01", damage = 10, maxdamage = 20, cost = 100 },
            new Weapon { id = "03", damage = 40, maxdamage = 50, skillDamage = 4, maxskillDamage = 20, cost = 300, nameWeapon = "Kopis" },
        };
        var data = new WeaponData();
        for (var i = 0; i < savedIds.Length; i++) data.W.Add(Saved(savedIds[i], savedDamage[i]));

        SaveMerge.Apply(data, catalogue);

        Assert.Equal(expectedDamage, catalogue[1].damage);
        // An expected 40 means that no id matched, so the skill keeps its catalogue value of 4.
        // Otherwise it is twice the saved damage: ids 99, 03, 77 with damages 5, 6, 7 give damage
        // 6 and skill 12.
        Assert.Equal(expectedDamage == 40f ? 4f : expectedDamage * 2, catalogue[1].skillDamage);
        Assert.Equal(expectedDamage != 40f, catalogue[1].checkBuy);
        Assert.Equal((300, "Kopis"), (catalogue[1].cost, catalogue[1].nameWeapon));
        Assert.Equal((10f, false), (catalogue[0].damage, catalogue[0].checkBuy)); // no element: asset values stay
    }

    [Fact]
    public void Every_saved_field_goes_back_to_its_record_and_nothing_else()
    {
        var weapons = new[] { new Weapon { id = "11", maxdamage = 50, maxskillDamage = 40 } };
        var cotsumes = new[] { new Cotsume { id = 25, maxHPCotsume = 300 } };
        // The ceiling of 9 is below the 31 saved further down, and 31 is still expected: maxAmount
        // does not limit a restored amount.
        var powers = new[] { new Power { id = "03", maxAmount = 9 } };
        // The day here differs from the saved 99, so a merge that copied the day would show up as
        // 99 instead of 7.
        var quests = new[] { new Quest { id = "08", nowDay = 7, numberMax = 5 } };

        SaveMerge.Apply(new WeaponData { W = [new weapon { id = "11", checkBuy = true, checkUse = true, checkUseP1 = true, checkUseP2 = true, damage = 12, damageSkill = 30 }] }, weapons);
        SaveMerge.Apply(new SkinData { W = [new skin { id = 25, HP = 140, checkBuy = true, checkUse = true, checkUseP1 = true, checkUseP2 = true }] }, cotsumes);
        SaveMerge.Apply(new PowerData { P = [new power { id = "03", number = 31 }] }, powers);
        SaveMerge.Apply(new QuestData { Q = [new quest { id = "08", number = 4, nowDay = 99, CheckClaim = true, CheckReceived = true }] }, quests);

        var w = weapons[0];
        Assert.Equal((true, true, true, true, 12f, 30f, 50f), (w.checkBuy, w.checkUse, w.checkUseP1, w.checkUseP2, w.damage, w.skillDamage, w.maxdamage));
        var c = cotsumes[0];
        Assert.Equal((140, true, true, true, true, 300), (c.HP, c.checkBuy, c.checkUse, c.checkUseP1, c.checkUseP2, c.maxHPCotsume));
        Assert.Equal((31, 9), (powers[0].amount, powers[0].maxAmount));
        var q = quests[0];
        Assert.Equal((4, true, true, 7, 5), (q.number, q.checkClaim, q.checkReceived, q.nowDay, q.numberMax)); // the day stamp is not restored
    }

    [Fact]
    public void A_save_then_a_load_restores_the_saved_fields_into_a_fresh_catalogue()
    {
        var played = SaveSamples.Weapons(5);
        // The samples give skills of -0.25 times the index, which the merge would raise to 0, and
        // the comparison with the played weapons would then fail.
        foreach (var w in played) w.skillDamage = Math.Abs(w.skillDamage); // in range: a skill does no negative damage
        // The ceilings are the largest float because sample 2 has a skill damage of
        // float.MaxValue, which a lower ceiling would cut. The name "asset" marks a field that is
        // not saved and must survive.
        var fresh = SaveSamples.Weapons(5)
            .Select(w => new Weapon { id = w.id, nameWeapon = "asset", maxdamage = float.MaxValue, maxskillDamage = float.MaxValue }).ToArray();

        Assert.True(SaveDecoder.TryRead(SaveSamples.Encode(new WeaponData(played)), WeaponData.Shape, out var read, out _));
        SaveMerge.Apply(read, fresh);

        for (var i = 0; i < 5; i++)
        {
            Assert.Equal(new weapon(played[i]).damageSkill, fresh[i].skillDamage);
            // Both sides are turned into their saved form, so the comparison covers only what a
            // save holds. The name is checked separately.
            FieldsAssert.Equal(new weapon(played[i]), new weapon(fresh[i]));
            Assert.Equal("asset", fresh[i].nameWeapon);
        }
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(-40, 1)]
    [InlineData(int.MinValue, 1)]
    [InlineData(int.MaxValue, 300)]
    [InlineData(301, 300)]
    [InlineData(300, 300)]
    [InlineData(150, 150)]
    public void Saved_health_is_brought_between_1_and_the_costume_ceiling(int saved, int expected)
    {
        var cotsumes = new[] { new Cotsume { id = 25, HP = 120, maxHPCotsume = 300 } };
        using var log = Debug.Capture();

        // The second element has a bad health but no matching costume. It must not be reported,
        // which is why the log count below depends on the first element alone.
        SaveMerge.Apply(new SkinData { W = [new skin { id = 25, HP = saved }, new skin { id = 7, HP = -1 }] }, cotsumes);

        Assert.Equal(expected, cotsumes[0].HP);
        Assert.Equal(saved == expected ? 0 : 1, log.Lines.Count);
    }

    [Theory]
    [InlineData(float.NaN, 10f)]
    [InlineData(float.PositiveInfinity, 10f)]
    [InlineData(float.NegativeInfinity, 10f)]
    [InlineData(-1f, 0f)]
    [InlineData((float)int.MaxValue, 34f)] // eight upgrades (3 each) take the skill from 12 to 20, and there the store stops
    [InlineData(float.MaxValue, 34f)]
    [InlineData(22f, 22f)]
    public void Saved_damage_is_brought_into_what_upgrades_can_reach_and_not_a_number_counts_as_damaged(float saved, float expected)
    {
        // The reachable damage follows from the skill's room to grow: 20 - 12 leaves eight
        // upgrades, and 10 + 8 * 3 = 34. So maxdamage, 12 here, is not the upper limit of a
        // restored damage.
        var weapons = new[] { new Weapon { id = "03", damage = 10, maxdamage = 12, skillDamage = 12, maxskillDamage = 20 } };
        using var log = Debug.Capture();

        SaveMerge.Apply(new WeaponData { W = [new weapon { id = "03", damage = saved, damageSkill = saved }] }, weapons);

        Assert.Equal(expected, weapons[0].damage);
        // Finite skills are clamped to 0..20, while NaN and the infinities leave the catalogue's
        // 12. A saved 22 is therefore a valid damage but a skill cut to 20, so that case logs a
        // line too.
        Assert.Equal(float.IsFinite(saved) ? Math.Clamp(saved, 0, 20) : 12f, weapons[0].skillDamage);
        // One line is expected per weapon even when its damage and its skill are both out of
        // range, and it names the weapon file.
        var line = Assert.Single(log.Lines, l => l.Contains("out of range"));
        Assert.Contains(SaveSystem.WeaponFile, line);
    }

    [Theory]
    [InlineData(-3, 0)]
    [InlineData(int.MaxValue, SaveLimits.MaxCount)]
    [InlineData(12, 12)]
    public void Saved_counts_are_brought_between_0_and_their_limit(int saved, int expected)
    {
        var powers = new[] { new Power { id = "03" } };
        // The saved 12 is kept although numberMax is 5, so a quest's target does not limit its
        // restored progress; only SaveLimits.MaxCount does.
        var quests = new[] { new Quest { id = "08", numberMax = 5 } };
        using var log = Debug.Capture();

        SaveMerge.Apply(new PowerData { P = [new power { id = "03", number = saved }] }, powers);
        SaveMerge.Apply(new QuestData { Q = [new quest { id = "08", number = saved }] }, quests);

        Assert.Equal((expected, expected), (powers[0].amount, quests[0].number));
        // The power and the quest are merged by separate calls, and each reports its own
        // correction, hence two lines.
        Assert.Equal(saved == expected ? 0 : 2, log.Lines.Count);
    }
}
