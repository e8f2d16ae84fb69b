namespace Ragbout.Data;

/// <summary>
/// Brings a loaded container into the catalogue: for each record in array order, every element with the same id
/// copies its saved fields into it, so of two matching elements the later wins. Records without an element keep
/// their values; elements without a record are ignored.
/// </summary>
public static class SaveMerge
{
    public static void Apply(WeaponData data, IReadOnlyList<Weapon> weapons)
    {
        foreach (var record in weapons)
        {
            foreach (var saved in data.W)
            {
                if (!string.Equals(saved.id, record.id, StringComparison.Ordinal)) continue;
                record.checkBuy = saved.checkBuy;
                record.checkUse = saved.checkUse;
                record.checkUseP1 = saved.checkUseP1;
                record.checkUseP2 = saved.checkUseP2;
                record.damage = saved.damage;
                record.skillDamage = saved.damageSkill;
            }
        }
    }

    public static void Apply(SkinData data, IReadOnlyList<Cotsume> cotsumes)
    {
        foreach (var record in cotsumes)
        {
            foreach (var saved in data.W)
            {
                if (saved.id != record.id) continue;
                record.HP = saved.HP;
                record.checkBuy = saved.checkBuy;
                record.checkUse = saved.checkUse;
                record.checkUseP1 = saved.checkUseP1;
                record.checkUseP2 = saved.checkUseP2;
            }
        }
    }

    public static void Apply(PowerData data, IReadOnlyList<Power> powers)
    {
        foreach (var record in powers)
        {
            foreach (var saved in data.P)
            {
                if (string.Equals(saved.id, record.id, StringComparison.Ordinal)) record.amount = saved.number;
            }
        }
    }

    /// <summary>The day stamp is written but never restored.</summary>
    public static void Apply(QuestData data, IReadOnlyList<Quest> quests)
    {
        foreach (var record in quests)
        {
            foreach (var saved in data.Q)
            {
                if (!string.Equals(saved.id, record.id, StringComparison.Ordinal)) continue;
                record.number = saved.number;
                record.checkClaim = saved.CheckClaim;
                record.checkReceived = saved.CheckReceived;
            }
        }
    }
}
