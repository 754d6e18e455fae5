/*
 * Drives sponsoring contracts through the server's "startSponsoringInstance" and
 * "loadSponsoringInstance" events, each event test on a harness of its own with a freshly
 * logged-in manager and his club. Payments are measured as differences: instant pay against the
 * currency balance, daily and promotion pay against the season budget's sponsoring revenue. Time
 * moves only when a test advances the harness clock, and due payments are then settled by
 * "runTasks" or by the next load of the contract. The last test calls the league step scaling
 * directly, without a server.
 */
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Events;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.Tests;

/// <summary>Sponsoring: the own club only, one contract at a time, paid as its trigger says and cleared at its end.</summary>
public sealed class SponsoringEventTests
{
    /// <summary>
    /// Returns a filler for the request rather than a request. Without a deal the sponsorshipId
    /// attribute is not set, which is the form the load event takes; starting a contract passes
    /// both.
    /// </summary>
    private static Action<LogEventRequest> Club(string clubId, string? deal = null) => r =>
    {
        r.SetEventAttribute("clubId", ObjectIds.Ref(clubId));
        if (deal != null) r.SetEventAttribute("sponsorshipId", deal);
    };

    [Fact]
    public void The_instant_deal_pays_at_once_a_second_is_refused_and_another_club_is_not_yours()
    {
        using var h = new SdkHarness();
        var me = h.DeviceLogin().UserId!;
        var clubId = h.Server.World.ClubIdOfManager(me)!;
        // Before any signing the answer may lack script data or just the instance; the
        // null-conditional call accepts both.
        Assert.Null(h.Event("loadSponsoringInstance", Club(clubId)).ScriptData?.GetGSData("instance"));
        var (money, _) = h.Currencies();
        var started = h.Event("startSponsoringInstance", Club(clubId, "sponsorship_3"));
        Assert.False(started.HasErrors, started.JSONString);
        var instance = started.ScriptData!.GetGSData("instance")!;
        Assert.Equal("sponsorship_3", instance.GetString("sponsorshipId"));
        // Seven days in milliseconds, 604,800,000, between the two timestamps.
        Assert.Equal(7 * 86_400_000L, instance.GetLong("endTime") - instance.GetLong("startTime"));
        // a new club plays at the entry step: the amount as listed
        Assert.Equal(money + 1_000_000, h.Currencies().Money);
        // The refusal depends on the contract signed above still running. The balance is read
        // again afterwards, because a refused deal must not pay either.
        Assert.Equal(SponsoringEvents.TooManyInstances, h.Event("startSponsoringInstance", Club(clubId, "sponsorship_1")).Errors!.GetInt("ErrorCode"));
        Assert.Equal(money + 1_000_000, h.Currencies().Money);
        Assert.Equal("sponsorship_3", h.Event("loadSponsoringInstance", Club(clubId)).ScriptData!.GetGSData("instance")!.GetString("sponsorshipId"));
        // A club id that is not this manager's is an error, unlike the own club without a
        // contract, which answers with no instance.
        Assert.True(h.Event("loadSponsoringInstance", Club("5a0000000000000000000999")).HasErrors);
        Assert.True(h.Event("startSponsoringInstance", Club(clubId, "sponsorship_99")).HasErrors);
    }

    /// <summary>
    /// Reads the total through the budget event, for the season the world calls current. A budget
    /// without a sponsoring entry counts as 0, so callers can subtract before and after.
    /// </summary>
    private static long SponsorIncome(SdkHarness h)
    {
        var seasonId = h.Server.World.CurrentSeason()!.GetGSData("_id")!;
        var budget = h.Event("getBudgetBySeasonId", r => r.SetEventAttribute("seasonId", seasonId)).ScriptData!.GetGSData("budget")!;
        return budget.GetGSData("revenues")!.GetLong("sponsoring") ?? 0;
    }

    [Fact]
    public void A_daily_deal_pays_at_each_midnight_and_its_end_clears_it()
    {
        using var h = new SdkHarness();
        var me = h.DeviceLogin().UserId!;
        var clubId = h.Server.World.ClubIdOfManager(me)!;
        Assert.False(h.Event("startSponsoringInstance", Club(clubId, "sponsorship_1")).HasErrors);
        // Taken after signing, so the differences below hold only what the midnights pay.
        var income = SponsorIncome(h);
        // Milliseconds left of the clock's day: at 22:00 that is 86,400,000 - 79,200,000 =
        // 7,200,000. The extra second below lands just past midnight and also covers the fraction
        // lost in the cast.
        var untilMidnight = 86_400_000 - h.Clock.UtcNow.TimeOfDay.TotalMilliseconds;
        h.Clock.AdvanceMs((long)untilMidnight + 1000);
        h.Event("runTasks");
        Assert.Equal(income + 60_000, SponsorIncome(h));
        // A second run within the same day must not pay the same midnight again.
        h.Event("runTasks");
        Assert.Equal(income + 60_000, SponsorIncome(h));
        // past the end: the midnights up to it are paid, and the contract is gone
        h.Clock.Advance(TimeSpan.FromDays(4));
        // No task run comes between: the load itself must settle the ended contract. Of the three
        // payments expected in total, one was made above, so it adds 2 x 60,000 although four more
        // days have passed.
        Assert.Null(h.Event("loadSponsoringInstance", Club(clubId)).ScriptData?.GetGSData("instance"));
        Assert.Equal(income + 3 * 60_000, SponsorIncome(h));
        Assert.False(h.Event("startSponsoringInstance", Club(clubId, "sponsorship_5")).HasErrors);
    }

    /// <summary>
    /// Expected extra revenue and coins when the club moves up: the first deal pays 3,000,000 and
    /// 20 coins, the second is cut short and pays nothing.
    /// </summary>
    [Theory]
    [InlineData("sponsorship_7", 3_000_000, 20)]
    [InlineData("sponsorship_6", 0, 0)]
    public void A_season_end_that_moves_the_club_ends_the_contract_and_a_promotion_pays_first(string deal, long paid, long paidCoins)
    {
        using var h = new SdkHarness();
        var me = h.DeviceLogin().UserId!;
        var clubId = h.Server.World.ClubIdOfManager(me)!;
        Assert.False(h.Event("startSponsoringInstance", Club(clubId, deal)).HasErrors);
        // With the league step unchanged, a task run must leave the contract in place. The
        // baselines are read after it, so earlier payments do not count.
        h.Event("runTasks");
        Assert.NotNull(h.Event("loadSponsoringInstance", Club(clubId)).ScriptData?.GetGSData("instance"));
        var (income, coins) = (SponsorIncome(h), h.Currencies().Coins);

        // the club goes up a step, as a season end moves it
        var club = h.Server.World.Clubs.Get(clubId)!;
        var up = h.Server.World.Content.Step(club.GetInt("leagueStep")!.Value)!.NextStep;
        Assert.NotNull(up);
        // Written straight into the club store, with no sponsoring event called. The load that
        // follows has to notice the changed step, pay what is due and drop the contract.
        h.Server.World.Clubs.Put(clubId, club.Set("leagueStep", up));

        Assert.Null(h.Event("loadSponsoringInstance", Club(clubId)).ScriptData?.GetGSData("instance"));
        Assert.Equal(income + paid, SponsorIncome(h));
        Assert.Equal(coins + paidCoins, h.Currencies().Coins);
        // ended early, a deal ending in time pays nothing: a new one can be signed
        Assert.False(h.Event("startSponsoringInstance", Club(clubId, "sponsorship_5")).HasErrors);
    }

    /// <summary>
    /// The amounts fit a line that is whole at step 5 and changes by a sixth per step: step 8 gives
    /// 1 - 3/6, half, and step 1 gives 1 + 4/6, cut to 1,666,666. Step 11 reaches zero, and step
    /// 14, which would be negative, stays there.
    /// </summary>
    [Theory]
    [InlineData(1, 1_666_666)]
    [InlineData(5, 1_000_000)]
    [InlineData(8, 500_000)]
    [InlineData(11, 0)]
    [InlineData(14, 0)]
    public void Amounts_are_scaled_to_the_league_step_and_never_below_nothing(int step, long amount) =>
        Assert.Equal(amount, SponsoringEvents.Scale(1_000_000, step, 5));
}
