using Ragbout.Data;

namespace Ragbout.Tests.Data;

public class SaveMergeTests
{
    static weapon Saved(string id, float damage) => new() { id = id, checkBuy = true, damage = damage, damageSkill = damage * 2 };

    [Theory]
    [InlineData(new[] { "03" }, new[] { 1f }, 1f)]
    [InlineData(new[] { "03", "03" }, new[] { 1f, 2f }, 2f)] // the later of two matching elements wins
    [InlineData(new[] { "99", "03", "77" }, new[] { 5f, 6f, 7f }, 6f)] // unknown ids are ignored
    [InlineData(new[] { "3", " 03", "03 " }, new[] { 5f, 6f, 7f }, 40f)] // ids match exactly or not at all
    public void Weapons_take_the_saved_state_of_their_id(string[] savedIds, float[] savedDamage, float expectedDamage)
    {
        var catalogue = new[]
        {
            new Weapon { id = "01", damage = 10, maxdamage = 20, cost = 100 },
            new Weapon { id = "03", damage = 40, maxdamage = 50, skillDamage = 4, maxskillDamage = 20, cost = 300, nameWeapon = "Kopis" },
        };
        var data = new WeaponData();
        for (var i = 0; i < savedIds.Length; i++) data.W.Add(Saved(savedIds[i], savedDamage[i]));

        SaveMerge.Apply(data, catalogue);

        Assert.Equal(expectedDamage, catalogue[1].damage);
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
        var powers = new[] { new Power { id = "03", maxAmount = 9 } };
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
        foreach (var w in played) w.skillDamage = Math.Abs(w.skillDamage); // in range: a skill does no negative damage
        var fresh = SaveSamples.Weapons(5)
            .Select(w => new Weapon { id = w.id, nameWeapon = "asset", maxdamage = float.MaxValue, maxskillDamage = float.MaxValue }).ToArray();

        Assert.True(SaveDecoder.TryRead(SaveSamples.Encode(new WeaponData(played)), WeaponData.Shape, out var read, out _));
        SaveMerge.Apply(read, fresh);

        for (var i = 0; i < 5; i++)
        {
            Assert.Equal(new weapon(played[i]).damageSkill, fresh[i].skillDamage);
            FieldsAssert.Equal(new weapon(played[i]), new weapon(fresh[i]));
            Assert.Equal("asset", fresh[i].nameWeapon);
        }
    }
}
