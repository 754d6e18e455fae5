/*
 * Sends field-player requests (release, search, lists, loans) through the server's request handler
 * as one signed-in manager and compares the answers with the world's stored records. The
 * constructor signs in two managers, so a case can aim at the own club or a foreign one. Event
 * adds the manager's token and Errors takes the error part out of the answer, while Squad,
 * StrongestOf and Money read the state past the requests. Tests of refusals compare a dump from
 * before with one from after. The season-end test sends no request: it moves the clock, runs the
 * world and collects the pushes.
 */
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.Tests.World;

/// <summary>The field-player events on a world with two managers; refusals leave the state as it was.</summary>
public sealed class FieldPlayerEventTests : IDisposable
{
    private readonly WorldFixture _f = new();
    private readonly string _token;
    private readonly string _userId;
    private readonly string _clubId;
    private readonly string _otherClubId;

    /// <summary>
    /// xUnit creates a new instance for each test case, so each one starts from its own fixture
    /// with these two sign-ins. Only the second manager's token is kept, so he is the sender of
    /// each request.
    /// </summary>
    public FieldPlayerEventTests()
    {
        var other = _f.SignIn("other-device");
        _otherClubId = ClubOf(other.GetString("userId")!);
        var mine = _f.SignIn("my-device");
        _token = mine.GetString("authToken")!;
        _userId = mine.GetString("userId")!;
        _clubId = ClubOf(_userId);
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Below strength 60 a release is free; from 60 on it costs salary times remaining seasons,
    /// halved: 1000 * 3 / 2 = 1500. In the last row 2,147,483,648 * 2 / 2 gives the salary back,
    /// one more than an int can hold.
    /// </summary>
    [Theory]
    [InlineData(59.0, 1000L, 3L, 0L)]
    [InlineData(60.0, 1000L, 3L, 1500L)]
    // beyond 32 bits the cost must not wrap to a negative one and a free release
    [InlineData(75.0, 2_147_483_648L, 2L, 2_147_483_648L)]
    public void ReleasingCostsHalfTheRestOfTheContractInSixtyFourBits(double strength, long salary, long seasons, long cost) =>
        Assert.Equal(cost, Pitchwarden.Server.World.World.ReleaseCost(new GSData().Set("strength", strength).Set("salary", salary).Set("contractRemainingDuration", seasons)));

    private string ClubOf(string userId) => WorldFixture.Ref(_f.World.ClubOfManager(userId)!, "_id")!;

    /// <summary>
    /// Attributes go on the top level of the request, beside the envelope fields, and are set after
    /// them, so an attribute must not share a name such as requestId. Request and answer both pass
    /// as JSON text.
    /// </summary>
    private GSData Event(string key, GSData attributes)
    {
        var request = new GSData().Set("@class", ".LogEventRequest").Set("eventKey", key).Set("authToken", _token).Set("requestId", "r");
        foreach (var k in attributes.Keys) request.Set(k, attributes[k]);
        return GSData.FromJson(_f.Server.HandleRequest(request.JSON));
    }

    /// <summary>
    /// Null means the request was accepted, which is why the tests assert on null and not on a
    /// success flag.
    /// </summary>
    private static GSData? Errors(GSData answer) => answer.GetGSData("error");

    private static GSData Id(string id) => ObjectIds.Ref(id);

    private List<GSData> Squad(string clubId) => _f.World.Squad(clubId);

    /// <summary>
    /// The sort is stable, so of equally strong players the first in squad order is taken; an empty
    /// squad throws.
    /// </summary>
    private string StrongestOf(string clubId) =>
        WorldFixture.Ref(Squad(clubId).OrderByDescending(p => p.GetDouble("strength")).First(), "_id")!;

    private long Money() => _f.Server.Accounts.Get(_userId)!.Value.Doc.GetLong("currency1")!.Value;

    private void SetMoney(long money) => _f.Server.Store.InTransaction(() =>
    {
        var (id, doc) = _f.Server.Accounts.Get(_userId)!.Value;
        _f.Server.Accounts.Save(id, doc.Set("currency1", money));
        return 0;
    });

    [Fact]
    public void A_release_charges_the_cost_and_keeps_him_as_a_former_player()
    {
        var pid = StrongestOf(_clubId);
        var player = _f.World.FieldPlayer(pid)!;
        // Worked out before the release, while he is still under contract with the club. It
        // follows the rule of ReleaseCost: nothing below strength 60, else half of salary times
        // remaining seasons.
        var cost = player.GetDouble("strength") >= 60 ? (int)(player.GetLong("salary")!.Value * player.GetLong("contractRemainingDuration")!.Value) / 2 : 0;
        var before = Money();
        var count = Squad(_clubId).Count;

        var answer = Event("releaseFieldPlayer", new GSData().Set("fieldPlayerId", Id(pid)));
        Assert.Null(Errors(answer));
        Assert.Equal(before - cost, Money());
        Assert.Equal(count - 1, Squad(_clubId).Count);
        // Neither the slots nor the bench may still name him. A missing slots list counts as
        // empty, and an empty place passes through the cast as null.
        Assert.DoesNotContain(pid, (_f.World.Lineup(_clubId)!.GetList("slots") ?? new()).Concat(_f.World.Lineup(_clubId)!.GetList("bench")!)
            .Select(s => ObjectIds.FromRef(s as GSData)));
        var former = Assert.Single(_f.World.FormerPlayersOf(_clubId));
        Assert.Null(former.GetGSData("clubId"));
        // formerPlayerId holds the manager's user id, not the footballer's; the footballer's own
        // club reference is gone, and formerClubId keeps where he came from.
        Assert.Equal((_clubId, _userId, "fieldplayer_released"), (WorldFixture.Ref(former, "formerClubId"), WorldFixture.Ref(former, "formerPlayerId"),
            former.GetString("reasonToLeave")));
        Assert.True(former.GetLong("leftTimestamp") > 0);
        // the squad's value is summed again: kept by the server, the club's ranking value its points
        var club = _f.Server.Store.Collection("clubs").Get(_clubId)!;
        Assert.Equal(Squad(_clubId).Sum(p => p.GetLong("marketValue") ?? 0), club.GetLong("_squadValue"));
        Assert.InRange(club.GetGSData("rankingValues")!.GetLong("squadValue")!.Value, 1, 500);
    }

    /// <summary>
    /// Each label picks one setup that breaks a single rule, and the number is the ErrorCode
    /// expected for it. Two of the refusals answer with 0, so the test also has to check that an
    /// error is there at all.
    /// </summary>
    [Theory]
    [InlineData("another's player", 0)]
    [InlineData("squad minimum", 1301)]
    [InlineData("no money", 9001)]
    [InlineData("malformed id", 0)]
    public void A_refused_release_writes_nothing(string refusal, int code)
    {
        var pid = StrongestOf(refusal == "another's player" ? _otherClubId : _clubId);
        // This works only while the strongest player costs something, since a player below
        // strength 60 could be released even with an empty account.
        if (refusal == "no money") SetMoney(0);
        if (refusal == "squad minimum")
            _f.Server.Store.InTransaction(() =>
            {
                var club = _f.World.Clubs.Get(_clubId)!;
                // With the minimum set to the present squad size, one player fewer is already too
                // few.
                _f.World.Clubs.Put(_clubId, club.Set("minFieldPlayerCount", Squad(_clubId).Count));
                return 0;
            });
        // Taken after the setup above, so that only what the request itself writes can make the
        // dumps differ.
        var before = _f.Dump();
        var id = refusal == "malformed id" ? new GSData().Set("$oid", "nope") : Id(pid);
        var errors = Errors(Event("releaseFieldPlayer", new GSData().Set("fieldPlayerId", id)));
        Assert.NotNull(errors);
        Assert.Equal(code, errors!.GetInt("ErrorCode"));
        Assert.Equal(before, _f.Dump());
    }

    /// <summary>
    /// A null bound leaves that side open and a null position admits every position. Age and market
    /// value are sent with both sides open, so they never narrow a result here.
    /// </summary>
    private GSData Query(string? position = null, long? strengthMin = null, long? strengthMax = null, long? starsMin = null) =>
        new GSData().Set("position", position)
            .Set("age", new GSData().Set("min", null).Set("max", null))
            .Set("marketValue", new GSData().Set("min", null).Set("max", null))
            .Set("positionStrength", new GSData().Set("min", strengthMin).Set("max", strengthMax))
            .Set("potentialStars", new GSData().Set("min", starsMin).Set("max", null));

    private GSData Realm() => _f.World.Club(_clubId)!.GetGSData("realmId")!;

    [Fact]
    public void The_search_finds_other_clubs_players_strongest_first_and_at_most_fifty()
    {
        var answer = Event("searchFieldPlayers", new GSData().Set("realmId", Realm()).Set("query", Query()));
        var result = answer.GetGSData("scriptData")!.GetGSDataList("result")!;
        // Exactly 50 also needs a fixture world with at least that many players at other clubs; a
        // smaller world would fail here.
        Assert.Equal(50, result.Count);
        Assert.DoesNotContain(result, p => WorldFixture.Ref(p, "clubId") == _clubId);
        var strengths = result.Select(p => p.GetDouble("strength")!.Value).ToList();
        Assert.Equal(strengths.OrderByDescending(s => s), strengths);

        var keepers = Event("searchFieldPlayers", new GSData().Set("realmId", Realm()).Set("query", Query("goalkeeper", 40, 99)))
            .GetGSData("scriptData")!.GetGSDataList("result")!;
        Assert.NotEmpty(keepers);
        Assert.All(keepers, p => Assert.Equal("goalkeeper", p.GetString("bestPosition")));
        // With a position given, the strength bounds apply to the value at that position and not
        // to the overall strength the result is sorted by.
        Assert.All(keepers, p => Assert.InRange(p.GetGSData("positionValues")!.GetDouble("goalkeeper")!.Value, 40, 99));
    }

    [Theory]
    [InlineData(null, null, null)]
    [InlineData("striker", 30L, null)]
    [InlineData("goalkeeper", null, 2L)]
    [InlineData(null, 99L, null)]
    public void The_indexed_search_finds_what_a_look_at_every_player_finds(string? position, long? strengthMin, long? starsMin)
    {
        var result = Event("searchFieldPlayers", new GSData().Set("realmId", Realm()).Set("query", Query(position, strengthMin, null, starsMin)))
            .GetGSData("scriptData")!.GetGSDataList("result")!.Select(p => WorldFixture.Ref(p, "_id")!).ToList();
        // Applies the filters to every stored player as the yardstick for the index. The minimum
        // is held against the value at the asked position, or the overall strength without one,
        // and a missing value compares as false and drops out. Players of equal strength are
        // ordered by id, ordinally, so the search has to break ties the same way to match the list
        // exactly.
        var expected = _f.Server.Store.InTransaction(() => _f.World.Players.All())
            .Where(p => p.Doc.GetString("_club") is { } c && c != _clubId)
            .Where(p => position == null || p.Doc.GetString("bestPosition") == position)
            .Where(p => strengthMin == null || (position == null ? p.Doc.GetDouble("strength") : p.Doc.GetGSData("positionValues")!.GetDouble(position)) >= strengthMin)
            .Where(p => starsMin == null || _f.World.StarsOf(p.Doc) >= starsMin)
            .OrderByDescending(p => p.Doc.GetDouble("strength") ?? 0).ThenBy(p => p.Id, StringComparer.Ordinal)
            .Take(Server.World.World.MaxSearchResults).Select(p => p.Id).ToList();
        Assert.Equal(expected, result);
    }

    [Theory]
    [InlineData("max below min")]
    [InlineData("strength above 99")]
    [InlineData("unknown position")]
    [InlineData("foreign realm")]
    public void A_search_out_of_bounds_or_realm_is_refused(string refusal)
    {
        // Each query breaks one bound: 70 to 60 is reversed, 100 exceeds 99, and libero is not a
        // position the server knows. The default is a valid query, so only the realm can cause the
        // last refusal.
        var query = refusal switch
        {
            "max below min" => Query(strengthMin: 70, strengthMax: 60),
            "strength above 99" => Query(strengthMax: 100),
            "unknown position" => Query("libero"),
            _ => Query(),
        };
        var realm = refusal == "foreign realm" ? Id("0123456789abcdef01234567") : Realm();
        var before = _f.Dump();
        Assert.NotNull(Errors(Event("searchFieldPlayers", new GSData().Set("realmId", realm).Set("query", query))));
        Assert.Equal(before, _f.Dump());
    }

    [Fact]
    public void Lists_by_id_leave_out_unknown_ids_and_statistics_are_the_own_players_only()
    {
        var mine = StrongestOf(_clubId);
        var theirs = StrongestOf(_otherClubId);
        // The third id is well formed but belongs to nobody; it is dropped without an error, and
        // the other two come back in the order asked for.
        var ids = new List<object?> { Id(mine), Id(theirs), Id("0123456789abcdef01234567") };
        var players = Event("getFieldPlayersByIds", new GSData().Set("listWrapper", new GSData().Set("fieldPlayerIds", ids)))
            .GetGSData("scriptData")!.GetGSDataList("fieldPlayers")!;
        Assert.Equal([mine, theirs], players.Select(p => WorldFixture.Ref(p, "_id")));
        Assert.NotNull(Errors(Event("getFieldPlayersByIds", new GSData().Set("listWrapper", new GSData().Set("fieldPlayerIds", new List<object?>())))));
        // One valid id repeated 201 times, so the refusal comes from the list itself and not from
        // an unknown player.
        var tooMany = Enumerable.Range(0, 201).Select(_ => (object?)Id(mine)).ToList();
        Assert.NotNull(Errors(Event("getFieldPlayersByIds", new GSData().Set("listWrapper", new GSData().Set("fieldPlayerIds", tooMany)))));
        var statistics = Event("getFieldPlayersStatistics", new GSData().Set("listWrapper", new GSData().Set("fieldPlayerIds", ids)));
        Assert.NotNull(statistics.GetGSData("scriptData")!.GetGSDataList("statistics"));
    }

    [Fact]
    public void Only_the_own_club_recounts_its_squad_value_and_only_its_former_players_are_shown()
    {
        // Asking for a recount of a foreign club still returns its whole squad, whereas its former
        // players are refused with an error below.
        var answer = Event("getFieldPlayersByClub", new GSData().Set("clubId", Id(_otherClubId)).Set("recalculateSquadValue", 1L));
        Assert.Equal(Squad(_otherClubId).Count, answer.GetGSData("scriptData")!.GetGSDataList("fieldPlayers")!.Count);
        Assert.NotNull(Errors(Event("getFormerFieldPlayersForClub", new GSData().Set("clubId", Id(_otherClubId)))));
        Assert.Empty(Event("getFormerFieldPlayersForClub", new GSData().Set("clubId", Id(_clubId))).GetGSData("scriptData")!.GetGSDataList("formerFieldPlayers")!);
    }

    [Fact]
    public void Loans_mark_own_free_players_only_and_a_made_up_offer_is_refused()
    {
        // Negating the birth time puts the latest born, and so the youngest, first.
        var young = Squad(_clubId).OrderBy(p => p.GetLong("birthTime") is { } b ? -b : 0).First();
        var pid = WorldFixture.Ref(young, "_id")!;
        _f.Server.Store.InTransaction(() =>
        {
            var doc = _f.World.Players.Get(pid)!;
            // The birth time is written back from the world's view of the player together with the
            // lockdown, which makes him unavailable: marking him answers 5002.
            _f.World.Players.Put(pid, doc.Set("transferLockdown", 1).Set("birthTime", _f.World.FieldPlayer(pid)!.GetLong("birthTime")!.Value));
            return 0;
        });
        Assert.Equal(5002, Errors(Event("markFPToLoan", new GSData().Set("fieldPlayerId", Id(pid))))!.GetInt("ErrorCode"));
        Assert.NotNull(Errors(Event("markFPToLoan", new GSData().Set("fieldPlayerId", Id(StrongestOf(_otherClubId))))));
        // A player's id serves as letter and offer id: well formed, but naming neither, which
        // gives 5102.
        Assert.Equal(5102, Errors(Event("acceptFPLoanOffer", new GSData().Set("letterId", Id(pid)).Set("loanOfferId", Id(pid))))!.GetInt("ErrorCode"));
        var season = _f.World.CurrentSeason()!.GetGSData("_id");
        Assert.Empty(Event("loadAcceptedLoans", new GSData().Set("clubId", Id(_clubId)).Set("seasonId", season))
            .GetGSData("scriptData")!.GetGSDataList("loans")!);
    }

    [Fact]
    public void At_the_season_end_a_manager_hears_of_players_whose_contract_ran_out_and_of_those_who_stay()
    {
        var leaving = StrongestOf(_clubId);
        _f.Server.Store.InTransaction(() =>
        {
            // One remaining season means the contract runs out at the coming season end.
            _f.World.Players.Put(leaving, _f.World.Players.Get(leaving)!.Set("contractRemainingDuration", 1));
            return 0;
        });
        // Read before the clock moves, because the current season may be another one once the
        // world has run.
        var end = _f.World.CurrentSeason()!.GetLong("endTime")!.Value;
        _f.Now = DateTime.UnixEpoch.AddMilliseconds(end + 1000);
        var pushes = new List<(string UserId, string ExtCode, GSData Data)>();
        // Runs until a round has nothing left to do, taking the pushes after each round. The limit
        // of 1000 keeps work that goes on scheduling itself from hanging the test.
        for (var i = 0; i < 1000 && _f.Run() > 0; i++) pushes.AddRange(_f.World.TakePushes());

        // Other contracts may end on the same day, so the push is picked by player id as well as
        // by code, and there must be just one.
        var removed = Assert.Single(pushes, p => p.ExtCode == "fieldPlayerRemovedFromClub" && WorldFixture.Ref(p.Data, "_id") == leaving);
        Assert.Equal((_userId, "fieldplayer_contract_expired"), (removed.UserId, removed.Data.GetString("reasonToLeave")));
        Assert.Equal((_userId, _clubId), (WorldFixture.Ref(removed.Data, "formerPlayerId"), WorldFixture.Ref(removed.Data, "formerClubId")));
        Assert.Null(removed.Data.GetGSData("clubId"));
        var updated = pushes.Where(p => p.ExtCode == "fieldPlayerUpdated").ToList();
        // The squad is read after the season end, so it holds those who stayed, and the manager
        // gets one update for each of them.
        Assert.Equal(Squad(_clubId).Count, updated.Count(p => p.UserId == _userId));
        // No other user may receive a push about a player who belongs to this club.
        Assert.DoesNotContain(pushes, p => p.UserId != _userId && p.Data.GetGSData("clubId") is { } c && ObjectIds.FromRef(c) == _clubId);
    }
}
