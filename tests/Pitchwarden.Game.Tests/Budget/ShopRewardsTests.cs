/*
 * Covers three ways the shop side rewards a player: adverts through AdsUtil and AdsService, the
 * daily gift through CollectDailyGiftCommand, and the list of packs that exchange coins for club
 * money. Adverts run over the static VideoAdvertising, which each advert test resets before and
 * after use. The gift command credits first and asks the service afterwards, so its tests look at
 * the state both during and after Execute. Small private fakes count calls or refuse them.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Player.Model.Impl;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Mvcs.Shop.Config;
using Pitchwarden.Game.Mvcs.Shop.Controller;
using Pitchwarden.Game.Mvcs.Shop.Model.Impl;
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Game.Mvcs.Shop.Service;
using Pitchwarden.Game.Mvcs.Shop.Service.Api;
using Pitchwarden.Game.Mvcs.Shop.View;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Services;

namespace Pitchwarden.Game.Tests.Budget;

/// <summary>Adverts, the daily gift and the club-money exchange list.</summary>
public sealed class ShopRewardsTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Adverts_start_strictly_after_the_days_without_them(long moreMs, bool shows)
    {
        var now = GameTimer.Now;
        // The account is 30 days and moreMs old. At exactly 30 days no advert shows; one
        // millisecond more is enough.
        var player = new PlayerVO { creationTimeInMilliseconds = now - 30 * AdsUtil.DayMs - moreMs };
        Assert.Equal(shows, AdsUtil.IsAdToShow(player, 30));
        // the letter comes a day earlier
        Assert.True(AdsUtil.IsAdToShow(player, 29));
        // A revenue of 0.99 turns adverts off even with no advert-free days at all.
        player.revenue = 0.99f;
        Assert.False(AdsUtil.IsAdToShow(player, 0));
    }

    private sealed class Analytics : IAnalyticsService
    {
        public int Watched;
        public void SendAdWatchedEvent() => Watched++;
    }

    /// <summary>
    /// Failed still runs the success callback, so a broken advert does not hold the player up, but
    /// it is not reported as watched. Skipped and the unknown code 7 run the failure callback.
    /// </summary>
    [Theory]
    [InlineData(VideoAdvertising.Finished, 1, 0, 1)]
    [InlineData(VideoAdvertising.Failed, 1, 0, 0)]
    [InlineData(VideoAdvertising.Skipped, 0, 1, 0)]
    [InlineData(7, 0, 1, 0)]
    public void An_advert_result_reaches_exactly_one_callback(int result, int successes, int failures, int watched)
    {
        VideoAdvertising.Reset();
        try
        {
            var analytics = new Analytics();
            var service = new AdsService { analyticsService = analytics };
            service.Init();
            VideoAdvertising.ForcedResult = result;
            int s = 0, f = 0;
            // The counters are read right after this call, so the forced result has to arrive
            // before ShowAd returns.
            service.ShowAd(() => s++, () => f++);
            Assert.Equal((successes, failures, watched), (s, f, analytics.Watched));
        }
        finally { VideoAdvertising.Reset(); }
    }

    [Fact]
    public void A_second_advert_answers_the_first_caller_and_headless_continues()
    {
        VideoAdvertising.Reset();
        try
        {
            var service = new AdsService { analyticsService = new Analytics() };
            service.Init();
            Action<int>? first = null;
            // Keeps the first completion callback and does not call it, which leaves the first
            // advert open while the second is requested.
            VideoAdvertising.Presenter = done => { first ??= done; return true; };
            int firstFailed = 0, secondDone = 0;
            service.ShowAd(() => { }, () => firstFailed++);
            // The second request fails the first caller at once and takes its place. When the
            // first advert's callback then reports Finished, the second caller gets the success.
            service.ShowAd(() => secondDone++, null);
            Assert.Equal(1, firstFailed);
            first!(VideoAdvertising.Finished);
            Assert.Equal(1, secondDone);
            // no layer to show on: the advert fails and the player goes on
            VideoAdvertising.Presenter = null;
            var went = 0;
            service.ShowAd(() => went++, null);
            Assert.Equal(1, went);
        }
        finally { VideoAdvertising.Reset(); }
    }

    /// <summary>
    /// Refuses inside the call when fails is set, and otherwise stays silent. An accepted gift
    /// therefore shows what the command did by itself, without an answer from the server.
    /// </summary>
    private sealed class GiftService(bool fails) : IDailyGiftService
    {
        public int Collects;
        public void LoadDailyGift(Action<DailyGiftVO?> callback, Action<GSData> errorCallback) { }
        public void CollectDailyGift(Action<DailyGiftVO?> callback, Action<GSData> errorCallback)
        {
            Collects++;
            if (fails) errorCallback(new GSData().Set("ErrorCode", 1301L));
        }
    }

    /// <summary>
    /// The "nothing" row still credits its amount of 5 as coins, the same as the "coins" row.
    /// </summary>
    [Theory]
    [InlineData(DailyGiftRewardType.budget, 250_000, 0)]
    [InlineData(DailyGiftRewardType.coins, 0, 5)]
    [InlineData(DailyGiftRewardType.nothing, 0, 5)]
    public void Collecting_shows_the_gift_at_once_and_a_refusal_restores_it_exactly(DailyGiftRewardType type, long money, long coins)
    {
        var amount = type == DailyGiftRewardType.budget ? 250_000 : 5;
        foreach (var fails in new[] { false, true })
        {
            var players = new PlayerModel { MyPlayer = new PlayerVO { id = "me", currency1 = 1000, currency2 = 10 } };
            var gifts = new DailyGiftModel { Instance = new DailyGiftVO { rewardType = type, rewardAmount = amount } };
            var service = new GiftService(fails);
            var seen = new List<(long, long)>();
            var updated = new PlayerUpdatedSignal();
            // Copies both balances at each announcement, because the player object itself changes
            // later. In the refused run seen[0] is the sole record of the credited state, since
            // the refusal is handled before Execute returns.
            updated.AddListener(p => seen.Add((p.currency1, p.currency2)));
            new CollectDailyGiftCommand
            {
                dailyGiftModel = gifts, dailyGiftService = service, playerModel = players, playerUpdatedSignal = updated,
                dailyGiftInstanceUpdatedSignal = new DailyGiftInstanceUpdatedSignal(),
            }.Execute();
            Assert.Equal((1000 + money, 10 + coins), seen[0]);
            var player = players.MyPlayer!;
            // After a refusal the balances are back at 1000 and 10 and the gift can be collected
            // again.
            Assert.Equal(fails ? (1000L, 10L) : (1000 + money, 10 + coins), (player.currency1, player.currency2));
            Assert.Equal(!fails, gifts.Instance!.collected);
        }
    }

    [Fact]
    public void Without_a_gift_or_with_a_collected_one_nothing_is_credited()
    {
        var players = new PlayerModel { MyPlayer = new PlayerVO { id = "me", currency2 = 10 } };
        // Covers no gift at all and one already collected. Both must stop before the service is
        // called, not merely end with unchanged coins.
        foreach (var gift in new DailyGiftVO?[] { null, new() { rewardType = DailyGiftRewardType.coins, rewardAmount = 5, collected = true } })
        {
            var service = new GiftService(false);
            new CollectDailyGiftCommand
            {
                dailyGiftModel = new DailyGiftModel { Instance = gift }, dailyGiftService = service, playerModel = players,
                playerUpdatedSignal = new PlayerUpdatedSignal(), dailyGiftInstanceUpdatedSignal = new DailyGiftInstanceUpdatedSignal(),
            }.Execute();
            Assert.Equal(0, service.Collects);
        }
        Assert.Equal(10, players.MyPlayer!.currency2);
    }

    [Fact]
    public void Only_packs_holding_club_money_and_priced_in_coins_are_listed_in_order()
    {
        // In a pack currency1Cost is the club money it holds and currency2Cost its price in coins.
        // "b" and "c" hold no money and "d" has no coin price, so "a" and "e" remain.
        var products = new List<ProductVO>
        {
            new() { shortCode = "a", currency1Cost = 500_000, currency2Cost = 10 },
            new() { shortCode = "b", currency1Cost = 0, currency2Cost = 10 },
            new() { shortCode = "c", currency2Cost = 10 },
            new() { shortCode = "d", currency1Cost = 1_000_000 },
            new() { shortCode = "e", currency1Cost = 2_000_000, currency2Cost = 50 },
        };
        Assert.Equal(["a", "e"], ChangeCoinsCashMediator.Filter(products).Select(p => p.shortCode));
        Assert.Empty(ChangeCoinsCashMediator.Filter(null));
    }
}
