/*
 * Sends match requests as signed-in managers and checks both the answers and the account documents
 * behind them. One group covers the rewards of a finished league match; the other covers
 * friendlies, from creation and refusal codes to cancelling. The friendly tests turn on
 * lastFriendlyMatch, a day number on the challenger's account that is set on creation and cleared
 * by cancelling. Time moves only when a test sets the fixture's clock, so the steps within a test
 * depend on their order.
 */
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Store;
using static Pitchwarden.Server.Tests.World.AnswerExtensions;

namespace Pitchwarden.Server.Tests.World;

public class MatchEventTests
{
    private static string Id(GSData doc) => ObjectIds.FromRef(doc.GetGSData("_id"))!;

    [Fact]
    public void RewardsOfAFinishedMatchAreTheHomeClubsTicketsAndAreCollectedOnce()
    {
        using var f = new MarketFixture();
        var m = f.SignIn("manager");
        var matches = m.Event("getMyUnfinishedMatches").ScriptData()!.GetGSDataList("matches")!;
        var first = matches.OrderBy(x => x.GetLong("startTime")).First();
        var matchId = Id(first);
        // The match has not ended yet, so asking for its rewards must give an error. The same
        // request succeeds once the clock is one second past endTime.
        Assert.NotNull(m.Event("getMatchRewards", new GSData().Set("matchId", Ref(matchId))).Error());

        f.Now = DateTimeOffset.FromUnixTimeMilliseconds(first.GetLong("endTime")!.Value + 1000).UtcDateTime;
        var rewards = m.Event("getMatchRewards", new GSData().Set("matchId", Ref(matchId))).ScriptData()!.GetGSData("rewards")!;
        var home = ObjectIds.FromRef(first.GetGSData("clubHome")) == m.ClubId;
        // Ticket money belongs to the home club, so a manager whose club plays away expects 0
        // here.
        var ticket = home ? first.GetLong("ticketBonus")!.Value : 0;
        Assert.Equal(ticket, rewards.GetLong("ticketReward"));
        Assert.Equal(0, rewards.GetLong("betReward"));
        Assert.False(rewards.GetBoolean("isCollected"));

        // The balance is read before any attempt to collect, so the later comparison shows the
        // ticket money was paid exactly once.
        var money = f.Server.Accounts.Get(m.UserId)!.Value.Doc.GetLong("currency1")!.Value;
        GSData Collect(long tickets) => m.Event("collectMatchrewards", new GSData().Set("matchId", Ref(matchId)).Set("clubId", Ref(m.ClubId))
            .Set("betRewards", 0L).Set("ticketRevenue", tickets));
        // The client sends the amount it expects, and a wrong one is refused. This comes first to
        // show that a refused attempt does not use up the reward: the right amount still works
        // next, and only the repeat fails.
        Assert.NotNull(Collect(ticket + 1).Error());
        Assert.Null(Collect(ticket).Error());
        Assert.NotNull(Collect(ticket).Error());
        Assert.Equal(money + ticket, f.Server.Accounts.Get(m.UserId)!.Value.Doc.GetLong("currency1"));
        Assert.True(m.Event("getMatchRewards", new GSData().Set("matchId", Ref(matchId))).ScriptData()!.GetGSData("rewards")!.GetBoolean("isCollected"));
    }

    [Fact]
    public void AFriendlyNeedsAnActiveManagersClubAndOnlyOneRunsAtATime()
    {
        using var f = new MarketFixture();
        var a = f.SignIn("a");
        var b = f.SignIn("b");
        GSData Create(string opponent, string? clubId = null)
        {
            var attributes = new GSData().Set("opponentPlayerId", opponent);
            if (clubId != null) attributes.Set("opponentClubId", Ref(clubId));
            return a.Event("createFriendlyMatch", attributes);
        }
        // Code 4001 covers an opponent who does not exist, the challenger himself, and a club that
        // is not the named opponent's.
        Assert.Equal(4001, Create("nobody").ErrorCode());
        Assert.Equal(4001, Create(a.UserId).ErrorCode());
        Assert.Equal(4001, Create(b.UserId, a.ClubId).ErrorCode());
        // A last login six days back makes the opponent inactive, which has its own code, 4002.
        // The login is then set to now so that the rest of the test can challenge him.
        f.Change(f.Server.Accounts.Collection, b.UserId, d => d.Set("lastLogin", f.Server.NowMs - 6L * 24 * 3_600_000));
        Assert.Equal(4002, Create(b.UserId).ErrorCode());
        f.Change(f.Server.Accounts.Collection, b.UserId, d => d.Set("lastLogin", f.Server.NowMs));

        var match = Create(b.UserId, b.ClubId).ScriptData()!.GetGSData("match")!;
        Assert.Equal("friendly", match.GetString("type"));
        // A friendly starts ten minutes after it is made, 600,000 ms. The clock step of eleven
        // minutes further down relies on this to get past the kick-off.
        Assert.Equal(f.Server.NowMs + 600_000, match.GetLong("startTime"));
        Assert.Equal(b.ClubId, ObjectIds.FromRef(match.GetGSData("clubGuest")));
        Assert.Equal(Id(match), Id(b.PushesOf("matchUpdated").Single()));
        // the day number, as the client compares it with its clock's day
        Assert.Equal(f.Server.NowMs / 86_400_000, f.Server.Accounts.Get(a.UserId)!.Value.Doc.GetLong("lastFriendlyMatch"));
        Assert.Equal(1201, Create(b.UserId).ErrorCode());
        Assert.Single(b.Event("getMyFriendlyMatches").ScriptData()!.GetGSDataList("matches")!);
        Assert.NotNull(b.Event("getMatchById", new GSData().Set("matchId", Ref(Id(match)))).ScriptData()!.GetGSData("match"));

        Assert.Null(a.Event("cancelMatch", new GSData().Set("matchId", Ref(Id(match)))).Error());
        Assert.Empty(a.Event("getMyFriendlyMatches").ScriptData()!.GetGSDataList("matches")!);
        var again = Create(b.UserId).ScriptData()!.GetGSData("match")!;
        f.Now = f.Now.AddMinutes(11);
        // The match started a minute ago, so it can no longer be cancelled, unlike the first one,
        // which was called off before its start.
        Assert.NotNull(a.Event("cancelMatch", new GSData().Set("matchId", Ref(Id(again)))).Error());
    }

    [Fact]
    public void AFriendlyAgainstAComputerClubIsOneADayUnlessItIsCalledOff()
    {
        using var f = new MarketFixture();
        var a = f.SignIn("a");
        var npc = f.Clubs.All().First(c => c.Doc.GetBoolean("isNpc") == true).Id;
        GSData Create() => a.Event("createFriendlyMatch", new GSData().Set("opponentPlayerId", "").Set("opponentClubId", Ref(npc)));

        var match = Create().ScriptData()!.GetGSData("match")!;
        Assert.Equal(npc, ObjectIds.FromRef(match.GetGSData("clubGuest")));
        Assert.Equal(f.Server.NowMs / 86_400_000, f.Server.Accounts.Get(a.UserId)!.Value.Doc.GetLong("lastFriendlyMatch"));
        // over, yet still today's friendly
        f.Now = f.Now.AddMinutes(30);
        // Half an hour is past the ten-minute lead but within the same day, so the refusal comes
        // from the day mark and not from a match still waiting to start.
        Assert.Equal(1201, Create().ErrorCode());

        f.Now = f.Now.AddDays(1);
        var next = Create().ScriptData()!.GetGSData("match")!;
        Assert.Null(a.Event("cancelMatch", new GSData().Set("matchId", Ref(Id(next)))).Error());
        // Cancelling clears the mark altogether instead of setting it back to an earlier day,
        // which is why a new friendly is allowed at once.
        Assert.Null(f.Server.Accounts.Get(a.UserId)!.Value.Doc.GetLong("lastFriendlyMatch"));
        Assert.Null(Create().Error());
    }

    /// <summary>
    /// Runs once with the guest cancelling and once with the challenger. The mark sits on the
    /// challenger's account, so a cancel by the guest has to change an account other than the
    /// caller's.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFriendlyCalledOffByEitherSideFreesTheChallengersDay(bool byGuest)
    {
        using var f = new MarketFixture();
        var a = f.SignIn("a");
        var b = f.SignIn("b");
        var match = a.Event("createFriendlyMatch", new GSData().Set("opponentPlayerId", b.UserId).Set("opponentClubId", Ref(b.ClubId))).ScriptData()!.GetGSData("match")!;
        Assert.NotNull(f.Server.Accounts.Get(a.UserId)!.Value.Doc.GetLong("lastFriendlyMatch"));
        Assert.Null((byGuest ? b : a).Event("cancelMatch", new GSData().Set("matchId", Ref(Id(match)))).Error());
        Assert.Null(f.Server.Accounts.Get(a.UserId)!.Value.Doc.GetLong("lastFriendlyMatch"));
        Assert.Null(a.Event("createFriendlyMatch", new GSData().Set("opponentPlayerId", b.UserId).Set("opponentClubId", Ref(b.ClubId))).Error());
    }

    [Fact]
    public void AMarkKeptInMillisecondsByAnOlderServerReadsAsItsDay()
    {
        // 1,767,225,600,000 ms divided by 86,400,000 ms a day is exactly 20,454.
        Assert.Equal(20_454L, Pitchwarden.Server.Events.MatchEvents.FriendlyDay(1_767_225_600_000));
        // A value that is already a day number must come back unchanged; dividing it like the
        // milliseconds above would give day 0.
        Assert.Equal(20_454L, Pitchwarden.Server.Events.MatchEvents.FriendlyDay(20_454));
        Assert.Null(Pitchwarden.Server.Events.MatchEvents.FriendlyDay(null));
    }

    [Fact]
    public void TheMatchesOfAnUnknownTournamentAreRefused()
    {
        using var f = new MarketFixture();
        // The id is newly made and well formed, so the refusal is about a tournament nobody knows
        // and not about a malformed request.
        var answer = f.SignIn("m").Event("getMatchesByTournamentId", new GSData().Set("tournamentId", Ref(ObjectIds.New(f.Now))));
        Assert.Null(answer.ScriptData()?.GetGSDataList("matches"));
        Assert.Contains("Unknown tournament", answer.Error()!.JSON);
    }
}
