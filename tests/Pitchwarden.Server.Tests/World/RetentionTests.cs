/*
 * Checks what the world deletes as seasons pass and how much of its history it answers with. Play
 * writes one record of each kind, EndSeason moves the clock and closes the season, and the small
 * read helpers tell what is left. Two season ends are needed to see anything go, since the first
 * only turns the current season into the last one. The other tests cover scouting-list players and
 * the limits on negotiations and rumours. The constructor signs in one manager, whose club and
 * token the helpers share.
 */
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.Tests.World;

/// <summary>
/// The world keeps the current and the last season: a season's end deletes what was made before the last season began,
/// but never an open negotiation, a running training or the snapshot of a match whose result may still be checked.
/// </summary>
public sealed class RetentionTests : IDisposable
{
    private readonly WorldFixture _f = new();
    private readonly string _token;
    private readonly string _userId;
    private readonly string _clubId;

    public RetentionTests()
    {
        var mine = _f.SignIn("keeper");
        _token = mine.GetString("authToken")!;
        _userId = mine.GetString("userId")!;
        _clubId = WorldFixture.Ref(_f.World.ClubOfManager(_userId)!, "_id")!;
    }

    public void Dispose() => _f.Dispose();

    private Server.World.World W => _f.World;

    /// <summary>
    /// Goes through the server as JSON text, like a client's request. Attributes are copied last,
    /// so one named like a fixed field, such as requestId, would overwrite it.
    /// </summary>
    private GSData Event(string key, GSData? attributes = null)
    {
        var request = new GSData().Set("@class", ".LogEventRequest").Set("eventKey", key).Set("authToken", _token).Set("requestId", "r");
        if (attributes != null)
            foreach (var k in attributes.Keys) request.Set(k, attributes[k]);
        return GSData.FromJson(_f.Server.HandleRequest(request.JSON));
    }

    /// <summary>
    /// Lets a plain action run in a transaction by returning a 0 that nobody reads.
    /// </summary>
    private void InStore(Action work) => _f.Server.Store.InTransaction(() => { work(); return 0; });

    /// <summary>
    /// The id is made from the fixture's clock, so set the clock before calling. A scouting
    /// instance from Play has no time field of its own besides it.
    /// </summary>
    private string Put(DocumentCollection collection, GSData doc)
    {
        var id = ObjectIds.New(_f.Now);
        InStore(() => collection.Put(id, doc.Set("_id", ObjectIds.Ref(id))));
        return id;
    }

    private string SeasonId() => WorldFixture.Ref(W.CurrentSeason()!, "_id")!;

    /// <summary>
    /// The day added on either side keeps records from before the call clearly earlier than the
    /// season change, and those made after it clearly later.
    /// </summary>
    private void EndSeason()
    {
        _f.Now = _f.Now.AddDays(1);
        InStore(() => W.JumpToSeasonEnd(_f.Now));
        _f.Now = _f.Now.AddDays(1);
    }

    /// <summary>What a season leaves that the rules weigh: one record of each kind, made now.</summary>
    private sealed record Season(string Id, string League, string ClosedTalk, string OpenTalk, string Rumour, string Booking, string DoneTraining,
        string RunningTraining, string Scouting);

    /// <summary>
    /// The values go into Season by position and are strings throughout, so swapping two of them
    /// would still compile and make the tests look for the wrong record.
    /// </summary>
    private Season Play()
    {
        var realm = WorldFixture.Ref(W.Club(_clubId)!, "realmId")!;
        var nowMs = new DateTimeOffset(_f.Now).ToUnixTimeMilliseconds();
        GSData Talk(bool open) => new GSData().Set("_open", open).Set("_initiatorClub", _clubId).Set("_ownerClub", "other").Set("lastModified", nowMs);
        // A running training unlocks at half of long.MaxValue, a time no clock in these tests
        // reaches, while adding a normal duration to it still does not overflow.
        GSData Training(bool finished) => new GSData().Set("isFinished", finished).Set("unlockTime", finished ? nowMs : long.MaxValue / 2)
            .Set("_club", _clubId).Set("_player", "someone");
        // The league id is noted now, because the club's _league may point elsewhere once the
        // season has changed.
        return new Season(SeasonId(), _f.Server.Store.InTransaction(() => W.Clubs.Get(_clubId)!.GetString("_league")!),
            Put(W.Negotiations, Talk(false)), Put(W.Negotiations, Talk(true)),
            Put(W.Rumours, new GSData().Set("_realm", realm).Set("timeStamp", nowMs)),
            Put(W.BudgetTransactions, new GSData().Set("_budget", _userId + ":" + SeasonId()).Set("timestamp", nowMs)),
            Put(W.TrainingDocs, Training(true)), Put(W.TrainingDocs, Training(false)),
            Put(W.ScoutingInstances, new GSData().Set("_player", _userId).Set("_fieldPlayer", "someone")));
    }

    private bool Has(DocumentCollection collection, string id) => _f.Server.Store.InTransaction(() => collection.Get(id) != null);

    private List<string> Matches(string leagueId) => _f.Server.Store.InTransaction(() => W.Matches.Find("_league", leagueId, 1000).Select(m => m.Id).ToList());

    /// <summary>
    /// Counts at most 100,000 rows, which is enough for the two questions asked of it: none left,
    /// or some left.
    /// </summary>
    private int Statistics(string leagueId) => _f.Server.Store.InTransaction(() => W.Statistics.Find("_league", leagueId, 100_000).Count);

    [Fact]
    public void A_season_end_deletes_what_came_before_the_last_season_and_keeps_what_is_live()
    {
        var first = Play();
        var firstMatches = Matches(first.League);
        EndSeason();
        var second = Play();
        // the last season is kept whole
        Assert.All(firstMatches, m => Assert.True(Has(W.Snapshots, m)));
        Assert.True(Statistics(first.League) > 0);
        Assert.True(Has(W.Negotiations, first.ClosedTalk));
        // a match of the first season that is not finished (its result may still come): its snapshot must stay
        var unfinished = firstMatches[0];
        // The flag is set back by hand after the season end, to get an old match whose result is
        // still open beside the finished one.
        InStore(() => W.Matches.Put(unfinished, W.Matches.Get(unfinished)!.Set("isFinished", false)));
        var finished = firstMatches[1];
        // With this second end the first season is no longer the last one, so its records become
        // due for deletion.
        EndSeason();

        Assert.True(Has(W.Snapshots, unfinished));
        Assert.False(Has(W.Snapshots, finished));
        Assert.Equal(0, Statistics(first.League));
        foreach (var (collection, id) in new[]
                 {
                     (W.Negotiations, first.ClosedTalk), (W.Rumours, first.Rumour), (W.BudgetTransactions, first.Booking),
                     (W.TrainingDocs, first.DoneTraining), (W.ScoutingInstances, first.Scouting),
                 })
            Assert.False(Has(collection, id), $"{collection.Name} {id} of the first season is kept");
        Assert.True(Has(W.Negotiations, first.OpenTalk));
        Assert.True(Has(W.TrainingDocs, first.RunningTraining));
        // the second season is now the last: all of it stays
        Assert.All(Matches(second.League), m => Assert.True(Has(W.Snapshots, m)));
        Assert.True(Statistics(second.League) > 0);
        foreach (var (collection, id) in new[]
                 {
                     (W.Negotiations, second.ClosedTalk), (W.Rumours, second.Rumour), (W.BudgetTransactions, second.Booking),
                     (W.TrainingDocs, second.DoneTraining), (W.ScoutingInstances, second.Scouting),
                 })
            Assert.True(Has(collection, id), $"{collection.Name} {id} of the last season is gone");

        // a pruned match is not frozen again from today's squads
        var before = _f.Dump();
        // The snapshot of this match was deleted above. The request must be refused, and the equal
        // dumps show that asking wrote nothing to the store.
        var answer = Event("getMatchSnapShot", new GSData().Set("matchId", ObjectIds.Ref(finished)));
        Assert.Equal("The match is too old to be shown again", answer.GetGSData("error")?.GetString("error"));
        Assert.False(Has(W.Snapshots, finished));
        Assert.Equal(before, _f.Dump());
    }

    [Fact]
    public void A_scouting_list_player_nobody_signed_goes_when_he_leaves_the_list_and_a_signed_one_stays()
    {
        var realm = WorldFixture.Ref(W.Club(_clubId)!, "realmId")!;
        // Reading the list is also what drives its renewal in this test, which is why the loop
        // below calls it each day and ignores the result.
        List<string> Listed() => Event("getScoutingListByRealmId", new GSData().Set("realmId", ObjectIds.Ref(realm)))
            .GetGSData("scriptData")!.GetGSData("scoutingList")!.GetGSDataList("scoutings")!
            .Select(e => WorldFixture.Ref(e.GetGSData("fieldPlayer")!, "_id")!).ToList();
        var first = Listed();
        Assert.NotEmpty(first);
        var signed = first[0];
        var scouted = first[1];
        // Signing is imitated by setting both club fields on the player, the internal _club and
        // the clubId reference.
        InStore(() => W.Players.Put(signed, W.Players.Get(signed)!.Set("_club", _clubId).Set("clubId", ObjectIds.Ref(_clubId))));
        var scouting = Put(W.ScoutingInstances, new GSData().Set("_player", _userId).Set("_fieldPlayer", scouted));
        // every entry runs out within three renewals
        for (var day = 0; day < 4; day++)
        {
            _f.Now = _f.Now.AddMilliseconds(W.Content.DayMs);
            Listed();
        }
        var now = Listed();
        // Whoever was on the first list and is not on the present one must be deleted, except the
        // signed player.
        foreach (var pid in first.Except(now).Where(p => p != signed)) Assert.False(Has(W.Players, pid), $"{pid} left the list but is kept");
        Assert.True(Has(W.Players, signed));
        // The scouting instance refers to a player who was on the first list, so it has to
        // disappear along with him.
        Assert.False(Has(W.ScoutingInstances, scouting));
        Assert.All(now, p => Assert.True(Has(W.Players, p)));
    }

    [Fact]
    public void The_negotiations_and_rumours_answered_are_the_newest_in_order_and_bounded()
    {
        var realm = WorldFixture.Ref(W.Club(_clubId)!, "realmId")!;
        var start = new DateTimeOffset(_f.Now).ToUnixTimeMilliseconds();
        // stored out of order: the newest change comes first in the answer whatever the ids
        for (var i = 0; i < 130; i++)
        {
            // 37 and 130 share no factor, so the 130 steps give every offset from 0 to 129 seconds
            // once, in mixed order: 0, 37, 74, 111, 18 and so on. No two records share a time.
            var at = start - (i * 37 % 130) * 1000L;
            // The club is the initiator in even rounds and the owner in odd ones, so the answer
            // has to merge both roles into one order.
            Put(W.Negotiations, new GSData().Set("_open", false).Set("_initiatorClub", i % 2 == 0 ? _clubId : "x").Set("_ownerClub", i % 2 == 0 ? "y" : _clubId)
                .Set("lastModified", at));
            Put(W.Rumours, new GSData().Set("_realm", realm).Set("timeStamp", at));
        }
        var talks = Event("getMyNegotiations").GetGSData("scriptData")!.GetGSDataList("negotiations")!;
        Assert.Equal(Server.World.RetentionRules.NegotiationsAnswered, talks.Count);
        var times = talks.Select(t => t.GetLong("lastModified")!.Value).ToList();
        Assert.Equal(times.OrderByDescending(t => t), times);
        // Round 0 has offset 0, so the newest talk carries the start time itself. Were the list
        // cut before sorting, this one could be lost.
        Assert.Equal(start, times[0]);
        var rumours = Event("getRoumorsByRealmId", new GSData().Set("realmId", ObjectIds.Ref(realm))).GetGSData("scriptData")!.GetGSDataList("roumors")!;
        var stamps = rumours.Select(r => r.GetLong("timeStamp")!.Value).ToList();
        Assert.Equal(Server.World.World.RumoursRead, stamps.Count);
        // The times must run down from the start in steps of exactly one second. That is stricter
        // than checking the order, since a newer rumour left out in favour of an older one would
        // leave a gap.
        Assert.Equal(Enumerable.Range(0, stamps.Count).Select(i => start - i * 1000L), stamps);
    }
}
