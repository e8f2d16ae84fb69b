/*
 * Builds predictable catalogue records from their index, wraps them in the save containers and
 * encodes those with the production writer. The save tests call the record builders directly, or
 * Containers to run through all container kinds by position. Equal counts give equal values, so a
 * test can build the expected data a second time instead of keeping the first.
 */
using Ragbout.Data;

namespace Ragbout.Tests.Data;

/// <summary>Small catalogue records and containers for the save tests.</summary>
static class SaveSamples
{
    /// <summary>Ids used by the samples; an empty one and a non-ASCII one among them.</summary>
    static readonly string[] Ids = ["01", "", "ÿé€😀", "03", "44", "11", "23", "26", "42"];

    /// <summary>
    /// There are nine ids, so they repeat from index 9 on, and lookups by id are only unambiguous
    /// for up to nine weapons. The skill damage covers awkward floats: negative zero at index 0,
    /// -0.25 at 1 and float.MaxValue at 2.
    /// </summary>
    public static Weapon[] Weapons(int count) => Enumerable.Range(0, count).Select(i => new Weapon
    {
        id = Ids[i % Ids.Length],
        checkBuy = i % 2 == 0,
        checkUse = i == 1,
        checkUseP1 = i % 3 == 0,
        checkUseP2 = i % 4 == 1,
        damage = 10.5f + i,
        skillDamage = i == 2 ? float.MaxValue : -0.25f * i,
    }).ToArray();

    /// <summary>
    /// Index 3 has a negative id, so four or more costumes are needed to cover one.
    /// </summary>
    public static Cotsume[] Cotsumes(int count) => Enumerable.Range(0, count).Select(i => new Cotsume
    {
        id = i == 3 ? -7 : i + 1,
        HP = 100 + 13 * i,
        checkBuy = i % 2 == 1,
        checkUse = i == 0,
        checkUseP1 = i % 3 == 1,
        checkUseP2 = i % 3 == 2,
    }).ToArray();

    /// <summary>
    /// Ids start one place further on than the weapons' and amounts start at -1, then 6 and 13, so
    /// a negative count is written as well.
    /// </summary>
    public static Power[] Powers(int count) => Enumerable.Range(0, count).Select(i => new Power
    {
        id = Ids[(i + 1) % Ids.Length],
        amount = i * 7 - 1,
    }).ToArray();

    public static Quest[] Quests(int count) => Enumerable.Range(0, count).Select(i => new Quest
    {
        id = Ids[(i + 2) % Ids.Length],
        number = i * 2,
        nowDay = 20250101 + i,
        checkClaim = i % 2 == 0,
        checkReceived = i % 3 == 0,
    }).ToArray();

    /// <summary>
    /// The pattern is 0, 1, 2, int.MinValue, repeated.
    /// </summary>
    public static int[] Stars(int count) => Enumerable.Range(0, count).Select(i => i % 4 == 3 ? int.MinValue : i % 4).ToArray();

    /// <summary>Every container with <paramref name="count"/> list elements (settings have no list).</summary>
    public static object[] Containers(int count) =>
    [
        new WeaponData(Weapons(count)),
        new SkinData(Cotsumes(count)),
        new PowerData(Powers(count)),
        new QuestData(Quests(count)),
        new StarData(Stars(count)),
        new SettingData(count % 2 == 0, count % 3 == 0, count > 3),
    ];

    /// <summary>The writer's bytes for any container.</summary>
    public static byte[] Encode(object container, string library = SaveSystem.Library) => container switch
    {
        WeaponData d => SaveFiles.Encode(WeaponData.Shape, d, library).ToArray(),
        SkinData d => SaveFiles.Encode(SkinData.Shape, d, library).ToArray(),
        PowerData d => SaveFiles.Encode(PowerData.Shape, d, library).ToArray(),
        QuestData d => SaveFiles.Encode(QuestData.Shape, d, library).ToArray(),
        StarData d => SaveFiles.Encode(StarData.Shape, d, library).ToArray(),
        SettingData d => SaveFiles.Encode(SettingData.Shape, d, library).ToArray(),
        _ => throw new ArgumentException(container.GetType().Name),
    };
}
