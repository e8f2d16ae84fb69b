/*
 * Tests the coin wallet: the balance is committed as soon as a change begins, while the labels
 * only count towards it over the following frames. WalletRig supplies a wallet with 1000 coins and
 * three labels, rig.Step advances frames, and rig.Stored is compared with the labels to tell the
 * two apart. The remaining tests cover the rewards for videos, rating and the fan page, whose
 * state lives in PreferenceStore.
 */
using Ragbout.Economy;
using Ragbout.Engine;
using Ragbout.Engine.Platform;

namespace Ragbout.Tests.Economy;

public sealed class CoinsTests : ResetsProcessState, IDisposable
{
    readonly WalletRig rig;

    public CoinsTests() => rig = new WalletRig(balance: 1000);

    public void Dispose() => rig.Dispose();

    /// <summary>A store's purchase as every store does it: the price against the committed balance first.</summary>
    bool Purchase(int price)
    {
        // Compares with the committed balance and not with a label. One frame after a purchase of
        // 600 the balance is 400 while a label still shows about 980, which would let a second
        // purchase through.
        if (rig.Wallet.coins < price)
        {
            Debug.Log(Coins.NotEnoughMoneyLog);
            return false;
        }
        rig.Wallet.Buy(price);
        return true;
    }

    [Fact]
    public void A_second_purchase_of_600_from_1000_is_refused_while_the_first_still_counts()
    {
        Assert.True(Purchase(600));
        rig.Step();
        Assert.True(rig.Wallet.IsCounting);
        Assert.False(Purchase(600));
        Assert.Equal(400, rig.Stored);
        // Forty frames are more than the 30 a count takes, so the labels have settled.
        rig.Step(40);
        Assert.Equal("400", rig.Wallet.textCoins!.Content);
    }

    [Fact]
    public void The_balance_is_stored_when_a_change_begins_and_the_labels_count_to_it_in_half_a_second()
    {
        rig.Wallet.Add(600);
        Assert.Equal(1600, rig.Stored);
        Assert.Equal(1600, rig.Wallet.coins);

        var seen = new List<int>();
        for (var i = 0; i < 40; i++)
        {
            rig.Step();
            seen.Add(int.Parse(rig.Wallet.BattleCoins!.Content));
            Assert.Equal(1600, rig.Stored);
        }
        // The change is spread over 30 frames: 600 / 30 = 20, so the first frame shows 1020 and
        // the thirtieth, at index 29, shows 1600.
        Assert.Equal(1020, seen[0]);
        Assert.True(seen.SequenceEqual(seen.Order()), "the labels count up without going back");
        Assert.Equal(1600, seen[29]);
        Assert.All(new[] { rig.Menu, rig.Battle, rig.Lucky }, label => Assert.Equal("1600", label.Content));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    [InlineData(29)]
    public void A_reward_that_begins_while_a_purchase_counts_is_never_lost_and_the_labels_end_on_the_balance(int framesApart)
    {
        rig.Wallet.Buy(700);
        rig.Step(framesApart);
        rig.Wallet.Add(250);
        // 1000 - 700 + 250 = 550, committed at once although the purchase is still counting.
        Assert.Equal(550, rig.Stored);
        // A full count of 30 frames from the reward, plus one.
        rig.Step(31);
        Assert.False(rig.Wallet.IsCounting);
        Assert.All(new[] { rig.Menu, rig.Battle, rig.Lucky }, label => Assert.Equal("550", label.Content));
        Assert.Equal(550, rig.Wallet.coins);
    }

    [Fact]
    public void The_balance_stops_at_the_largest_amount_instead_of_wrapping_round()
    {
        PreferenceStore.SetInt("AllCoins", int.MaxValue - 10);
        rig.Step();
        rig.Wallet.AddMoney();
        Assert.Equal(int.MaxValue, rig.Stored);
    }

    [Fact]
    public void A_skipped_store_video_pays_nothing_and_does_not_count()
    {
        Advertising.Use(rig.Scene);
        rig.Wallet.viewVideo();
        // The break needs a frame before its skip button can be looked up and clicked.
        rig.Step();
        rig.Scene.FindObjectOfType<AdvertisingRewardBreak>()!.SkipButton!.Click();
        rig.Step(40);
        Assert.Equal(1000, rig.Stored);
        // The counter stands at 1 before any video counts, which is why two watched videos in the
        // next test bring it to 3.
        Assert.Equal(1, PreferenceStore.GetInt("videoStore"));
        Assert.Equal("1000", rig.Menu.Content);
    }

    [Fact]
    public void A_watched_store_video_pays_300_counts_for_today_and_tells_the_weapon_store()
    {
        var store = new StoreVideos();
        rig.Wallet.weaponUI = store;
        // Decides the video at once, so no break has to be played and no frames are needed.
        Advertising.InstantResult = true;
        rig.Wallet.viewVideo();
        rig.Wallet.viewVideo();
        // Two videos at 300 each on top of 1000.
        Assert.Equal(1600, rig.Stored);
        Assert.Equal(3, PreferenceStore.GetInt("videoStore"));
        Assert.Equal(2, store.Videos);
    }

    sealed class StoreVideos : IWeaponStoreVideos
    {
        public int Videos;
        public void CheckVideoRewardWeapon() => Videos++;
    }

    [Fact]
    public void Rating_and_the_fan_page_pay_their_rewards_and_mark_them_claimed_until_reset()
    {
        var storePage = Advertising.StorePageUrl;
        // The address is static state, so it is put back in the finally block even when an
        // assertion fails. With an unusable address the fan page cannot open; that is logged, and
        // the reward is still paid.
        Advertising.StorePageUrl = "not an address";
        try
        {
            using var log = Debug.Capture();
            rig.Wallet.Rate();
            rig.Wallet.LikeFanpage();
            // The two rewards together add 2000 to the starting 1000.
            Assert.Equal(3000, rig.Stored);
            Assert.Equal(("true", "true"), (PreferenceStore.GetString("rate"), PreferenceStore.GetString("like")));
            Assert.Contains(Coins.NoFanPageLog, log.Lines);

            rig.Wallet.rateCoins = 0;
            rig.Wallet.Rate();
            Assert.Equal(3000, rig.Stored);

            rig.Wallet.ResetLikeAndRate();
            Assert.False(PreferenceStore.HasKey("rate") || PreferenceStore.HasKey("like"));
        }
        finally
        {
            Advertising.StorePageUrl = storePage;
        }
    }
}
