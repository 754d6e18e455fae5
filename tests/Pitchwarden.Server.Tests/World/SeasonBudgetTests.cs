/*
 * Plays a developer-mode server through the client harness to the end of a season and compares the
 * manager's booked transactions with amounts worked out from the stored documents. The constructor
 * signs a manager in and asks for his buildings, so each test begins with a server of its own. The
 * helper properties look up the club and the current season on every read, so the finished
 * season's id has to be kept before the jump. Bookings are then fetched by manager and season and
 * summed by reason. The salary split and the refusal of an unknown reason are checked separately,
 * without playing a season.
 */
using Pitchwarden.Game.Mvcs.Budget.Model.Impl;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Store;
using Pitchwarden.Server.World;

namespace Pitchwarden.Server.Tests.World;

/// <summary>
/// What a season books: the developers' jump pays salaries and match rewards as played slots do, and the season's
/// end opens the next budget with the cup's prize money, the marketing revenue and the running costs of the buildings.
/// </summary>
public sealed class SeasonBudgetTests : IDisposable
{
    private readonly SdkHarness h = new(developerMode: true);
    private readonly string userId;

    /// <summary>
    /// The buildings are asked for before a test touches them, because SetBuilding expects exactly
    /// one stored instance for a slot and throws otherwise.
    /// </summary>
    public SeasonBudgetTests()
    {
        h.DeviceLogin();
        userId = GS.Platform!.UserId!;
        Assert.False(h.Event("getBuildingInstances").HasErrors);
    }

    public void Dispose() => h.Dispose();

    private Server.World.World World => h.Server.World;
    private string ClubId => World.ClubIdOfManager(userId)!;
    private string SeasonId => ObjectIds.FromRef(World.CurrentSeason()!.GetGSData("_id"))!;

    private LogEventResponse Cheat(string code) => h.Event("cheat", r => r.SetEventAttribute("cheatCode", code));

    /// <summary>
    /// A budget's key is the manager's id and the season's id joined by a colon. The limit is
    /// int.MaxValue so that a long season's bookings are not cut short and the sums stay complete.
    /// </summary>
    private List<GSData> Bookings(string seasonId) =>
        h.Server.Store.Collection("budgetTransactions").Find("_budget", userId + ":" + seasonId, int.MaxValue).Select(t => t.Doc).ToList();

    /// <summary>
    /// Amounts are signed, costs being negative. A reason without bookings sums to 0, so a test
    /// that expects an amount must also show that it isn't 0.
    /// </summary>
    private static long Of(List<GSData> bookings, string reason) => bookings.Where(t => t.GetString("reason") == reason).Sum(t => t.GetLong("amount") ?? 0);

    /// <summary>
    /// Writes the level straight into the stored instance, without going through a building order.
    /// </summary>
    private void SetBuilding(string slot, string levelId)
    {
        var instances = h.Server.Store.Collection("buildingInstances");
        var (id, doc) = instances.Find("_player", userId, 10).Single(d => d.Doc.GetString("_slot") == slot);
        h.Server.Store.InTransaction(() => { instances.Put(id, doc.Set("buildingId", levelId)); return 0; });
    }

    [Fact]
    public void A_jumped_season_with_a_cup_pays_its_salaries_and_tickets_and_the_next_opens_with_cup_prize_marketing_and_upkeep()
    {
        // These two levels must match the list of levels further down, from which the expected
        // marketing and upkeep are summed; the other three slots are expected at their _1_0 level.
        SetBuilding("HEADQUARTER", "Building_HEADQUARTER_1_2");
        SetBuilding("MALL", "Building_MALL_1_1");
        Assert.False(Cheat("JoinCup").HasErrors);
        // Kept now, because SeasonId names the next season once the jump is done.
        var first = SeasonId;
        var salaries = h.Server.Store.Collection("fieldPlayers").Find("_club", ClubId, 100).Sum(p => p.Doc.GetLong("salary") ?? 0);
        Assert.False(Cheat("JumpToSeasonEnd").HasErrors);

        // every slot paid its share: the whole season's salaries, not a cent lost to rounding
        var played = Bookings(first);
        Assert.Equal(-salaries, Of(played, BookingReasons.Salaries));
        // each home match's tickets, collected once for the manager
        var home = h.Server.Store.Collection("matches").All().Select(m => m.Doc)
            .Where(m => ObjectIds.FromRef(m.GetGSData("clubHome")) == ClubId && m.GetString("type") != "friendly" && m.GetString("_slot")?.StartsWith(first) == true).ToList();
        // Assert.All passes on an empty list, so there must be home matches before the checks on
        // them mean anything.
        Assert.NotEmpty(home);
        Assert.All(home, m => Assert.Contains(ClubId, m.GetStringList("_collectedBy")!));
        Assert.Equal(home.Count, played.Count(t => t.GetString("reason") == BookingReasons.MatchTickets));
        // The jump has already entered the club in _collectedBy, so collecting the same match
        // again by request must fail.
        var again = h.Event("collectMatchrewards", r => r.SetEventAttribute("matchId", home[0].GetGSData("_id")).SetEventAttribute("clubId", ObjectIds.Ref(ClubId))
            .SetEventAttribute("betRewards", 0L).SetEventAttribute("ticketRevenue", 0L));
        Assert.True(again.HasErrors);

        // the next budget: the cup's prize by the phase and rank reached, the buildings' season money at their levels
        var next = SeasonId;
        var opened = Bookings(next);
        var cup = h.Server.Store.Collection("tournaments").Find("_season", first, 10).Single();
        var stat = h.Server.Store.Collection("clubTournamentStatistics").All().Single(s => s.Doc.GetString("_club") == ClubId && s.Doc.GetString("_tournament") == cup.Id).Doc;
        var prize = World.Content.Cup(cup.Doc.GetString("type")!)!.Prize(stat.GetString("phase")!, stat.GetInt("rank")!.Value);
        // A prize of 0 would equal the sum of no bookings, and the next check would pass with
        // nothing booked.
        Assert.True(prize > 0);
        Assert.Equal(prize, Of(opened, BookingReasons.CupPrize));
        // The sum alone would not notice a prize split over two bookings.
        Assert.Single(opened, t => t.GetString("reason") == BookingReasons.CupPrize);
        var levels = new[] { "Building_HEADQUARTER_1_2", "Building_STADIUM_1_0", "Building_TRAININGGROUND_1_0", "Building_ACADEMY_1_0", "Building_MALL_1_1" }
            .Select(l => World.BuildingLevel(l)!).ToList();
        var marketing = levels.Sum(l => (long)(l.GetGSData("properties")?.GetInt("marketingRevenue") ?? 0));
        Assert.True(marketing > 0);
        Assert.Equal(marketing, Of(opened, BookingReasons.Marketing));
        Assert.Equal(-levels.Sum(l => (long)(l.GetInt("runningCost1") ?? 0)), Of(opened, BookingReasons.Upkeep));
        // the history lists bookings of one moment newest first as well
        Assert.Equal([BookingReasons.Upkeep, BookingReasons.Marketing, BookingReasons.CupPrize, BookingReasons.LeaguePrize],
            h.Server.Store.InTransaction(() => World.CurrentTransactions(userId)).Select(t => t.GetString("reason")!).Take(4));
        var budget = World.BudgetOf(userId, next)!;
        Assert.Equal(marketing, budget.GetGSData("revenues")!.GetLong("marketing"));
        // The budget keeps its costs as positive amounts, while the upkeep booking of the same
        // size is negative.
        Assert.Equal(levels.Sum(l => (long)(l.GetInt("runningCost1") ?? 0)), budget.GetGSData("costs")!.GetLong("maintenance"));
        // The remaining budget is the balance carried over before the opening bookings, so adding
        // those four to it must give the account's present balance. Upkeep is added too, since its
        // booking is already negative.
        Assert.Equal(h.Server.Accounts.Get(userId)!.Value.Doc.GetLong("currency1"), budget.GetGSData("revenues")!.GetLong("remainingBudget")
            + Of(opened, BookingReasons.LeaguePrize) + prize + marketing + Of(opened, BookingReasons.Upkeep));
    }

    /// <summary>
    /// 1,000,000 over 30 slots is 33,333 each with 10 left over, so ten slots pay 33,334. 29 over
    /// 30 leaves one slot paying nothing, and 999,999 over 7 divides evenly into 142,857.
    /// </summary>
    [Theory]
    [InlineData(0L, 30)]
    [InlineData(1_000_000L, 30)]
    [InlineData(999_999L, 7)]
    [InlineData(29L, 30)]
    public void The_slots_shares_add_up_to_the_season_salaries(long salaries, int slots)
    {
        var shares = Enumerable.Range(0, slots).Select(s => Server.World.World.SalaryShare(salaries, s, slots)).ToList();
        Assert.Equal(salaries, shares.Sum());
        Assert.True(shares.Max() - shares.Min() <= 1);
        // Slots count from 0, so the index equal to their number lies past the last one and pays
        // nothing.
        Assert.Equal(0, Server.World.World.SalaryShare(salaries, slots, slots));
    }

    [Fact]
    public void A_booking_with_a_reason_that_has_no_text_is_refused()
    {
        var account = h.Server.Accounts.Get(userId)!.Value.Doc;
        // Assert.Throws accepts only the exact type, so the ArgumentException has to come out of
        // the transaction unwrapped.
        Assert.Throws<ArgumentException>(() => h.Server.Store.InTransaction(() => World.Book(userId, account, "miscs", "something_new", -1, 0)));
    }
}
