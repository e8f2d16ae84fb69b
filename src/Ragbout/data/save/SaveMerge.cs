namespace Ragbout.Data;

/// <summary>
/// Brings a loaded container into the catalogue: for each record in array order, every element with the same id
/// copies its saved fields into it, so of two matching elements the later wins. Records without an element keep
/// their values; elements without a record are ignored. Every value is brought into what the catalogue allows
/// (<see cref="SaveLimits"/>), with one log line per file that needed it.
/// </summary>
public static class SaveMerge
{
    public static void Apply(WeaponData data, IReadOnlyList<Weapon> weapons)
    {
        var clamp = new SaveClamp(SaveSystem.WeaponFile);
        foreach (var record in weapons)
        {
            foreach (var saved in data.W)
            {
                if (!string.Equals(saved.id, record.id, StringComparison.Ordinal)) continue;
                record.checkBuy = saved.checkBuy;
                record.checkUse = saved.checkUse;
                record.checkUseP1 = saved.checkUseP1;
                record.checkUseP2 = saved.checkUseP2;
                var damage = clamp.Real(saved.damage, 0, SaveLimits.DamageCeiling(record), record.damage, $"weapon {record.id} damage");
                record.skillDamage = clamp.Real(saved.damageSkill, 0, record.maxskillDamage, record.skillDamage, $"weapon {record.id} damageSkill");
                record.damage = damage;
            }
        }
        clamp.Report();
    }

    public static void Apply(SkinData data, IReadOnlyList<Cotsume> cotsumes)
    {
        var clamp = new SaveClamp(SaveSystem.SkinFile);
        foreach (var record in cotsumes)
        {
            foreach (var saved in data.W)
            {
                if (saved.id != record.id) continue;
                record.HP = clamp.Whole(saved.HP, SaveLimits.MinHealth, SaveLimits.HealthCeiling(record), $"costume {record.id} HP");
                record.checkBuy = saved.checkBuy;
                record.checkUse = saved.checkUse;
                record.checkUseP1 = saved.checkUseP1;
                record.checkUseP2 = saved.checkUseP2;
            }
        }
        clamp.Report();
    }

    public static void Apply(PowerData data, IReadOnlyList<Power> powers)
    {
        var clamp = new SaveClamp(SaveSystem.PowerFile);
        foreach (var record in powers)
        {
            foreach (var saved in data.P)
            {
                if (string.Equals(saved.id, record.id, StringComparison.Ordinal))
                    record.amount = clamp.Whole(saved.number, 0, SaveLimits.MaxCount, $"power {record.id} number");
            }
        }
        clamp.Report();
    }

    /// <summary>The day stamp is written but never restored.</summary>
    public static void Apply(QuestData data, IReadOnlyList<Quest> quests)
    {
        var clamp = new SaveClamp(SaveSystem.QuestFile);
        foreach (var record in quests)
        {
            foreach (var saved in data.Q)
            {
                if (!string.Equals(saved.id, record.id, StringComparison.Ordinal)) continue;
                record.number = clamp.Whole(saved.number, 0, SaveLimits.MaxCount, $"quest {record.id} number");
                record.checkClaim = saved.CheckClaim;
                record.checkReceived = saved.CheckReceived;
            }
        }
        clamp.Report();
    }
}
