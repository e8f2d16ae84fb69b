/*
 * Checks the lucky wheel: where it stops, what each sector pays, how tokens, videos and the quest
 * are counted, and how the weighted draw works. The constructor wires a controller to a real
 * catalogue and an eight-sector table. Most tests call Rig to force the draw onto one sector, then
 * Turn to start the wheel and run the scene until it stops. The controller takes its random
 * numbers through the replaceable range and upTo functions, which is what makes the outcome
 * predictable. Results are read from the wallet, the save files and the catalogue records shared
 * with the controller.
 */
using Ragbout.Control;
using Ragbout.Data;
using Ragbout.Data.Bootstrap;
using Ragbout.Economy.Spin;
using Ragbout.Engine;
using Ragbout.Engine.Platform;
using Ragbout.Engine.UI;
using Ragbout.Tests.Data;
using Ragbout.Tests.Data.Bootstrap;
using Ragbout.Weapons;

namespace Ragbout.Tests.Economy.Spin;

[Collection(nameof(DataFolderCollection))]
public sealed class LuckySpinTests : IDisposable
{
    readonly ProgressRig rig = new();
    readonly Catalogue catalogue = Catalogue.Load(Catalogue.DefaultFolder);
    readonly LuckySpinController spin;
    readonly RectTransform wheel;

    /// <summary>A table with one entry per sector: coins on 135, 225, 315 and 360.</summary>
    static List<DropCurrency> Table() =>
    [
        new() { angle = 135, coins = 100, DropRarity = 30 },
        new() { angle = 45, DropRarity = 22 },
        new() { angle = 225, coins = 250, DropRarity = 18 },
        new() { angle = 315, coins = 500, DropRarity = 10 },
        new() { angle = 90, DropRarity = 8 },
        new() { angle = 360, coins = 1500, DropRarity = 4 },
        new() { angle = 180, DropRarity = 4 },
        new() { angle = 270, DropRarity = 4 },
    ];

    public LuckySpinTests()
    {
        var go = rig.Scene.CreateObject("spin");
        go.SetActive(false);
        spin = go.AddComponent<LuckySpinController>();
        wheel = rig.Scene.CreateObject("wheel", go.Transform).AddComponent<RectTransform>();
        spin.Circle = wheel;
        spin.LootTable = Table();
        spin.coins = rig.Wallet;
        spin.loadData = LoadData.Over(catalogue);
        spin.powers = catalogue.Powers;
        var holders = rig.Scene.CreateObject("catalogue");
        // Both managers hold the catalogue's own arrays, so a prize marked as bought can be seen
        // through the catalogue.
        spin.weaponManager = holders.AddComponent<WeaponManager>();
        spin.weaponManager.weaponItem = catalogue.Weapons;
        spin.skinManager = holders.AddComponent<ControllerSystemSkins>();
        spin.skinManager.cotsume = catalogue.Cotsumes;
        spin.ACReward = rig.Scene.CreateObject("prize panel", go.Transform);
        spin.nameReward = spin.ACReward.AddComponent<Text>();
        spin.quest = new Quest { id = "09", numberMax = 5 };
        go.SetActive(true);
        rig.Step();
    }

    public void Dispose() => rig.Dispose();

    /// <summary>A draw that always lands on the entry at <paramref name="sector"/>.</summary>
    void Rig(int sector)
    {
        var table = spin.LootTable;
        var at = table.FindIndex(e => e.angle == sector);
        // The draw takes the first entry whose running weight total reaches the number. For sector
        // 225 the weights before it sum to 30 + 22 = 52, so 53 falls to it; the first entry is
        // reached with 0.
        var r = table.Take(at).Sum(e => e.DropRarity) + (at == 0 ? 0 : 1);
        // Calls are told apart by their upper bound: 101 is the chance gate, where 0 passes, and
        // the table's total of 100 is the sector draw. Other calls get their minimum.
        spin.range = (min, max) => max == 101 ? 0 : max == table.Sum(e => e.DropRarity) ? r : min;
        // A zero here makes the weighted pick of a record land on the first one, which the costume
        // and weapon tests rely on.
        spin.upTo = _ => 0f;
    }

    void Turn()
    {
        spin.TurnWheel();
        // The extra tenth takes the scene just past the stop but not to the prize panel, which
        // comes a second later.
        rig.StepSeconds(LuckySpinController.TurnSeconds + 0.1f);
    }

    /// <summary>
    /// The wheel stops at negative angles, so the sector is the angle with its sign turned, and 0
    /// counts as 360. Angles between sectors, or positive ones such as 45, give 0 for no sector.
    /// </summary>
    [Theory]
    [InlineData(0, 360)]
    [InlineData(-45, 45)]
    [InlineData(-90, 90)]
    [InlineData(-135, 135)]
    [InlineData(-180, 180)]
    [InlineData(-225, 225)]
    [InlineData(-270, 270)]
    [InlineData(-315, 315)]
    [InlineData(-30, 0)]
    [InlineData(45, 0)]
    public void The_stop_angle_names_the_sector(int stoppedAt, int sector) => Assert.Equal(sector, SpinPrizes.SectorAt(stoppedAt));

    [Theory]
    [InlineData(135, 100)]
    [InlineData(225, 250)]
    [InlineData(315, 500)]
    [InlineData(360, 1500)]
    public void A_coin_sector_stops_the_wheel_on_it_and_pays_its_coins(int sector, int coins)
    {
        Rig(sector);
        Turn();
        Assert.False(spin.IsTurning);
        // Sine and cosine are compared because the wheel may have made whole extra turns, which
        // change the rotation in degrees but not where it points.
        var stop = -sector * MathF.PI / 180f;
        var shown = wheel.Rotation * MathF.PI / 180f;
        Assert.Equal(MathF.Cos(stop), MathF.Cos(shown), 0.001f);
        Assert.Equal(MathF.Sin(stop), MathF.Sin(shown), 0.001f);
        // The stored start angle stays within one turn, so sector 360 is kept as 0.
        Assert.Equal(sector == 360 ? 0 : -sector, (int)spin._startAngle);
        Assert.Equal(coins, rig.Stored);
        Assert.Equal("+ " + coins, spin.nameReward!.Content);
        // A turn costs 300 of the first 1000 and the prize is added to the same count: sector 135
        // leaves 800.
        Assert.Equal(1000 - 300 + coins, spin.CurrentCoinsAmount);
    }

    [Theory]
    [InlineData(45, 1)]
    [InlineData(90, 3)]
    public void A_power_sector_gives_one_or_three_units_saved(int sector, int units)
    {
        Rig(sector);
        // The sum over the powers is used, so the check holds whichever power the draw picks.
        var before = catalogue.Powers.Sum(p => p.amount);
        Turn();
        Assert.Equal(before + units, catalogue.Powers.Sum(p => p.amount));
        // powerClone holds one entry per unit given, which is what doubling the prize later works
        // from.
        Assert.Equal(units, spin.powerClone.Count);
        Assert.Equal(before + units, SaveSystem.LoadPower()!.P.Sum(p => p.number));
    }

    [Fact]
    public void The_costume_and_weapon_sectors_give_a_record_by_its_own_weight_saved()
    {
        Rig(270);
        Turn();
        Assert.True(catalogue.Cotsumes[0].checkBuy);
        Assert.Contains(SaveSystem.LoadSkin()!.W, s => s.id == catalogue.Cotsumes[0].id && s.checkBuy);
        // The wait takes the scene past the prize panel's one-second delay before the next turn
        // begins.
        rig.StepSeconds(1.1f);
        Rig(180);
        Turn();
        Assert.True(catalogue.Weapons[0].checkBuy);
        Assert.Equal(catalogue.Weapons[0].nameWeapon, spin.nameReward!.Content);
    }

    [Fact]
    public void The_prize_panel_shows_a_second_after_the_stop()
    {
        Rig(135);
        Turn();
        Assert.False(spin.PrizeShown);
        rig.StepSeconds(1.05f);
        Assert.True(spin.PrizeShown);
    }

    [Fact]
    public void The_weighted_draw_follows_the_weights()
    {
        var table = Table();
        // A fixed seed makes the counts the same on each run, so the test cannot fail by chance.
        var random = new Random(20);
        var counts = new int[table.Count];
        const int draws = 200_000;
        for (var i = 0; i < draws; i++) counts[LootDraw.Sector(table, random.Next)]++;
        // The weights sum to 100, so each may be off by 1.5 points: the entry of weight 30 must
        // take between 28.5% and 31.5% of the draws.
        var total = table.Sum(e => e.DropRarity);
        for (var i = 0; i < table.Count; i++)
            Assert.InRange(counts[i] / (double)draws, (table[i].DropRarity - 1.5) / total, (table[i].DropRarity + 1.5) / total);
    }

    [Fact]
    public void An_entry_of_weight_zero_placed_first_is_drawn_when_the_number_is_zero()
    {
        // The running total after the first entry is 0, which a drawn 0 already reaches; a 3
        // passes it by and is reached by the second entry's 5.
        List<DropCurrency> table = [new() { angle = 45 }, new() { angle = 90, DropRarity = 5 }];
        Assert.Equal(0, LootDraw.Sector(table, (_, _) => 0));
        Assert.Equal(1, LootDraw.Sector(table, (_, _) => 3));
    }

    /// <summary>
    /// The gate passes when the number is at most dropChange: with 1, a drawn 1 passes and a drawn
    /// 2 fails.
    /// </summary>
    [Theory]
    [InlineData(100, 0, true)]
    [InlineData(100, 100, true)]
    [InlineData(1, 1, true)]
    [InlineData(1, 2, false)]
    public void The_chance_gate_passes_numbers_up_to_drop_change(int dropChange, int number, bool passes) =>
        Assert.Equal(passes, LootDraw.Gate(dropChange, (_, _) => number));

    [Fact]
    public void A_draw_that_fails_the_gate_stops_on_the_previous_sector_and_pays_it()
    {
        Rig(225);
        Turn();
        // The gate now draws 100 against a dropChange of 1 and fails, so the wheel stays on sector
        // 225 and pays its 250 a second time, 500 in all.
        spin.range = (_, max) => max == 101 ? 100 : 0;
        spin.dropChange = 1;
        rig.StepSeconds(1.1f);
        Turn();
        Assert.Equal(500, rig.Stored);
    }

    [Fact]
    public void The_doubling_video_pays_the_coins_again_and_powers_never_pass_their_ceiling()
    {
        // The video's result comes at once, so the doubled prize can be checked without running
        // any frames.
        Advertising.InstantResult = true;
        Rig(315);
        Turn();
        spin.ClickVideoReward();
        Assert.Equal(1000, rig.Stored);
        Assert.Equal(1, PreferenceStore.GetInt(PrefKeys.NumberVideo));

        var power = catalogue.Powers[0];
        // The power is already full, so two more units of it must add nothing.
        power.amount = power.maxAmount;
        spin.powerClone.AddRange([power, power]);
        spin.DoubleReward();
        Assert.Equal(power.maxAmount, power.amount);
        // Another doubling must not pay the coins a second time: 500 from the turn and 500 from
        // the video stay at 1000.
        spin.DoubleReward();
        Assert.Equal(1000, rig.Stored);
    }

    [Fact]
    public void Turns_stop_when_the_tokens_run_out_and_the_quest_counts_at_most_five()
    {
        // Sector 45 pays a power and no coins, so the tokens only fall: 1000, 700, 400, 100. The
        // last 100 cannot pay for a turn.
        Rig(45);
        for (var i = 0; i < 3; i++)
        {
            Turn();
            rig.StepSeconds(1.1f);
        }
        spin.TurnWheel();
        Assert.False(spin.IsTurning);
        Assert.Equal(100, spin.CurrentCoinsAmount);
        spin.CurrentCoinsAmount = 3000;
        // Four more turns make seven in all, yet the quest stops at its numberMax of 5.
        for (var i = 0; i < 4; i++)
        {
            Turn();
            rig.StepSeconds(1.1f);
        }
        Assert.Equal(5, spin.quest!.number);
    }

    [Fact]
    public void Video_turns_are_three_a_day_and_count_toward_video_weapons()
    {
        Advertising.InstantResult = true;
        Rig(45);
        spin.CurrentCoinsAmount = 3000;
        // The fourth try is refused by the daily limit, so it raises neither counter and takes no
        // tokens: 3000 - 900 = 2100.
        for (var i = 0; i < 4; i++)
        {
            spin.TurnWheelByVideo();
            rig.StepSeconds(LuckySpinController.TurnSeconds + 1.2f);
        }
        Assert.Equal(3, PreferenceStore.GetInt(PrefKeys.NumberVideoTurn));
        Assert.Equal(3, PreferenceStore.GetInt(PrefKeys.CountVideo));
        Assert.Equal(3000 - 3 * 300, spin.CurrentCoinsAmount);
    }

    /// <summary>
    /// The value at 0.25 fits the curve 6h^5 - 15h^4 + 10h^3; the simpler 3h^2 - 2h^3 would give
    /// 0.15625 and fail, though it agrees at 0, 0.5 and 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1f, 1f)]
    [InlineData(0.25f, 0.103515625f)]
    public void The_turn_eases_in_and_out(float h, float s) => Assert.Equal(s, LuckySpinController.Ease(h), 5);
}
