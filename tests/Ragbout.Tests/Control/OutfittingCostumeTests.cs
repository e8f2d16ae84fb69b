/*
 * Dresses spawned fighters in costumes and checks the sprites, tint and health they end up with.
 * Enemy tests go through Dress, which hands a costume list and an id to CotsumeControllerEnemy,
 * while the player and P2 tests give CotsumeController its costume directly. In both paths the
 * fields are set first and one scene tick applies them, so results are read only after that tick.
 * xUnit builds a new instance, and so a new scene, for each test case.
 */
using System.Numerics;
using Ragbout.Content.Costumes;
using Ragbout.Content.Fighters;
using Ragbout.Control;
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;
using Ragbout.Fighters;

namespace Ragbout.Tests.Control;

public sealed class OutfittingCostumeTests
{
    const float Frame = 0.02f;

    readonly Scene scene = new();

    /// <summary>
    /// Without gravity the fighters are not pulled down while the scene ticks.
    /// </summary>
    public OutfittingCostumeTests() => scene.Physics.Gravity = Vector2.Zero;

    GameObject Enemy() => scene.Spawn(FighterTemplates.Enemy(), Vector3.Zero, Quaternion.Identity);

    /// <summary>Costumes with ids 1, 2, 3, ... and health 100 + id, all looking like the catalogue's first costume.</summary>
    static Cotsume[] Costumes(int count, string owned = "")
    {
        // The owned string is a comma-separated id list; empty entries are dropped, so an empty
        // string means no costume is owned.
        var ids = owned.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).ToHashSet();
        return Enumerable.Range(1, count).Select(id => Costume(id, 100 + id, ids.Contains(id))).ToArray();
    }

    static Cotsume Costume(int id, int hp, bool owned = false) => new()
    {
        id = id, HP = hp, checkBuy = owned, nameCotsume = $"costume {id}",
        icon = "rookie/icon", picture = "rookie/picture", Head = "rookie/Head", Chest = "rookie/Chest", Hip = "rookie/Hip",
        UpperArm_R = "rookie/UpperArm_R", LowerArm_R = "rookie/LowerArm_R", UpperArm_L = "rookie/UpperArm_L",
        LowerArm_L = "rookie/LowerArm_L", UpperLeg_R = "rookie/UpperLeg_R", LowerLeg_R = "rookie/LowerLeg_R",
        UpperLeg_L = "rookie/UpperLeg_L", LowerLeg_L = "rookie/LowerLeg_L",
    };

    /// <summary>
    /// The component is added before its fields are filled, so dressing has to wait for the tick at
    /// the end. An hp of 0 leaves the costume's own health in force.
    /// </summary>
    CotsumeControllerEnemy Dress(GameObject enemy, Cotsume[] list, int id, float hp = 0f, bool black = false)
    {
        var skins = scene.CreateObject("Skins").AddComponent<ControllerSystemSkins>();
        skins.cotsume = list;
        var outfitter = enemy.AddComponent<CotsumeControllerEnemy>();
        outfitter.ControllerSkins = skins;
        outfitter.art = CostumePieces.Instance;
        outfitter.id = id;
        outfitter.HP = hp;
        outfitter.checkChangeColor = black;
        scene.Tick(Frame);
        return outfitter;
    }

    /// <summary>
    /// Throws when the named part or its renderer is absent, so a renamed body part fails the test
    /// at once.
    /// </summary>
    static SpriteRenderer Part(GameObject fighter, string name) => fighter.Transform.FindDeep(name)!.GetComponent<SpriteRenderer>()!;

    // expected: the list index of the costume worn, -1 for none (the fighter keeps its look).
    [Theory]
    [InlineData(7, 56, "", 6)]
    [InlineData(0, 56, "", 52)]
    [InlineData(-3, 56, "", 52)]
    [InlineData(0, 56, "4", 3)]
    [InlineData(99, 56, "", -1)]
    [InlineData(0, 40, "", -1)]
    [InlineData(0, 0, "", -1)]
    public void Enemies_wear_the_costume_their_id_or_the_players_collection_gives(int id, int count, string owned, int expected)
    {
        var enemy = Enemy();
        var list = Costumes(count, owned);
        // Taken before dressing, because the sprite is later compared by reference to tell whether
        // the look changed.
        var look = Part(enemy, "Head").Sprite;

        using var log = Debug.Capture();
        var outfitter = Dress(enemy, list, id);

        var manager = enemy.GetComponent<EnemyManager>()!;
        if (expected < 0)
        {
            Assert.Null(outfitter.cotsume);
            Assert.Same(look, Part(enemy, "Head").Sprite);
            // 100 is the health the enemy has without a costume; the test costumes start at 101,
            // so the two cannot be confused.
            Assert.Equal(100f, manager.HP);
            Assert.NotEmpty(log.Lines);
            return;
        }
        Assert.Same(list[expected], outfitter.cotsume);
        Assert.Equal(list[expected].HP, manager.HP);
        Assert.Equal(list[expected].HP, manager.maxHP);
        Assert.NotSame(look, Part(enemy, "Head").Sprite);
    }

    [Fact]
    public void Random_enemies_wear_only_costumes_the_player_owns_and_each_of_them_comes_up()
    {
        // The fixed seed makes the draws repeat from run to run, and thirty draws leave room for
        // the three owned ids to turn up. Set equality then checks both halves of the rule:
        // nothing else is worn, and none of the three is left out.
        Rng.Seed(3);
        var list = Costumes(56, "5,9,30");
        var worn = new HashSet<int>();
        for (var i = 0; i < 30; i++) worn.Add(Dress(Enemy(), list, 0).cotsume!.id);

        Assert.Equal(new HashSet<int> { 5, 9, 30 }, worn);
    }

    [Fact]
    public void With_several_costumes_of_one_id_the_last_is_worn()
    {
        // The list already holds id 7 at index 6 with 107 health; the appended one sits at index
        // 10, and Assert.Same tells the two apart.
        var list = Costumes(10).Append(Costume(7, 333)).ToArray();

        var outfitter = Dress(Enemy(), list, 7);

        Assert.Same(list[^1], outfitter.cotsume);
    }

    [Fact]
    public void The_match_health_wins_over_the_costumes_and_black_enemies_are_tinted_on_every_part()
    {
        var enemy = Enemy();
        // Costume 3 would give 103 health, so reading 150 shows that the value passed in replaced
        // it.
        var outfitter = Dress(enemy, Costumes(10), 3, hp: 150f, black: true);

        var manager = enemy.GetComponent<EnemyManager>()!;
        Assert.Equal(150f, manager.HP);
        Assert.Equal(150f, manager.maxHP);
        Assert.Equal(new Color(0, 0, 0, 1), outfitter.colorCotsume);
        foreach (var part in new[] { "Head", "Chest", "Hip", "UpperArm_R", "LowerArm_R", "UpperArm_L", "LowerArm_L", "UpperLeg_R", "LowerLeg_R", "UpperLeg_L", "LowerLeg_L" })
            Assert.Equal(new Color(0, 0, 0, 1), Part(enemy, part).Color);
    }

    [Fact]
    public void P1_gets_its_costumes_health_on_both_bars_and_a_heal_of_thirty_percent()
    {
        var player = scene.Spawn(FighterTemplates.Player(), Vector3.Zero, Quaternion.Identity);
        var manager = player.GetComponent<PlayerManager>()!;
        manager.slider = Slider();
        manager.sliderPVP = Slider();
        var look = Part(player, "Chest").Sprite;
        var outfitter = player.AddComponent<CotsumeController>();
        outfitter.cotsume = Costume(12, 187);
        outfitter.art = CostumePieces.Instance;

        scene.Tick(Frame);

        Assert.Equal(187, outfitter.HPCotsume);
        Assert.Equal(187f, manager.HP);
        Assert.Equal(187f, manager.maxHP);
        Assert.Equal(187f, manager.slider.MaxValue);
        Assert.Equal(187f, manager.sliderPVP.MaxValue);
        // Thirty percent of 187 is 56.1, and the heal is expected as the whole number 56.
        Assert.Equal(56f, manager.spellHP);
        Assert.NotSame(look, Part(player, "Chest").Sprite);
    }

    [Fact]
    public void P2_gets_its_costumes_health_on_its_bar()
    {
        var p2 = scene.Spawn(FighterTemplates.Enemy(p2: true), Vector3.Zero, Quaternion.Identity);
        var manager = p2.GetComponent<EnemyManager>()!;
        manager.Slider = Slider();
        // No art is assigned here, and only the health and the bar's maximum are checked.
        p2.AddComponent<CotsumeController>().cotsume = Costume(2, 140);

        scene.Tick(Frame);

        Assert.Equal(140f, manager.HP);
        Assert.Equal(140f, manager.Slider.MaxValue);
    }

    Slider Slider() => scene.CreateObject("Bar").AddComponent<Slider>();
}
