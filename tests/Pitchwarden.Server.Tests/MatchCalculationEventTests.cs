/*
 * Plays a client that loads a match snapshot, computes the result itself and submits it, and also
 * covers tips and substitutions. The constructor picks a coming fixture of the logged-in club, and
 * the tests work on that match unless they ask for another club's. Time moves only through the
 * harness clock: KickOff passes the start, Snapshot then gives the data, BundleCalculator computes
 * the result, PastEnd passes the computed end and Submit sends it. That order matters, because a
 * correct result sent before the end is not stored.
 */
using Pitchwarden.MatchReplay;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.Tests;

/// <summary>Kick-off snapshots and submitted results, recomputed by the server; a forged result changes nothing.</summary>
public sealed class MatchCalculationEventTests : IDisposable
{
    private readonly SdkHarness h = new();
    private readonly string _clubId;
    /// <summary>
    /// This is the record as listed before kick-off. Later state, such as `isFinished`, has to be
    /// read from the world by `_matchId`.
    /// </summary>
    private readonly GSData _match;
    private readonly string _matchId;

    public MatchCalculationEventTests()
    {
        var userId = h.DeviceLogin().UserId!;
        var world = h.Server.World;
        _clubId = ObjectIds.FromRef(world.ClubOfManager(userId)!.GetGSData("_id"))!;
        var league = ObjectIds.FromRef(world.LeagueOfClub(_clubId)!.GetGSData("_id"))!;
        var listed = h.Event("getMatchesByLeague", r => r.SetEventAttribute("leagueId", ObjectIds.Ref(league))).ScriptData!;
        // The time comes from the same answer as the matches, so starts are compared with the
        // server's clock and not the machine's.
        var now = listed.GetLong("serverTime")!.Value;
        // The start must be more than a minute away, which leaves room to act before kick-off. A
        // match starting exactly 60000 ms from now is passed over.
        _match = listed.GetGSDataList("matches")!.First(m => m.GetLong("startTime") > now + 60000 && m.GetBoolean("isFinished") != true
            && (ObjectIds.FromRef(m.GetGSData("clubHome")) == _clubId || ObjectIds.FromRef(m.GetGSData("clubGuest")) == _clubId));
        _matchId = ObjectIds.FromRef(_match.GetGSData("_id"))!;
    }

    public void Dispose() => h.Dispose();

    private LogEventResponse Snapshot() => h.Event("getMatchSnapShot", r => r.SetEventAttribute("matchId", ObjectIds.Ref(_matchId)).SetEventAttribute("includeMatchProperties", 0L));

    private void KickOff()
    {
        var start = _match.GetLong("startTime")!.Value;
        // Of this answer just the server time is used.
        var now = h.Event("getMatchesByTournamentId").ScriptData!.GetLong("serverTime")!.Value;
        // Lands one second after the start: with the start at 90000 and the time at 20000, the
        // clock advances 71000 to 91000. If the start has already passed, it stays put.
        if (start >= now) h.Clock.AdvanceMs(start - now + 1000);
    }

    /// <summary>What a client computes the match from: the snapshot answer and the catalogues.</summary>
    private GSData LocalBundle(GSData data) => ClientBundle.Of(h.Server, h.Server.World.Match(_matchId), data);

    /// <summary>Moves the server's clock past the end the calculation gave the match.</summary>
    private void PastEnd(GSData output)
    {
        var now = h.Event("getMatchesByTournamentId").ScriptData!.GetLong("serverTime")!.Value;
        var end = output.GetLong("endTime")!.Value;
        // An end equal to the current time still moves the clock on by a second, so the submission
        // falls after the end and not on it.
        if (end >= now) h.Clock.AdvanceMs(end - now + 1000);
    }

    /// <summary>
    /// The end time of 0 and the empty calculation data go along with accepted results too, so
    /// acceptance in these tests does not depend on them.
    /// </summary>
    private LogEventResponse Submit(GSData result) => h.Event("recieveMatchResult", r => r.SetEventAttribute("result", result)
        .SetEventAttribute("matchId", ObjectIds.Ref(_matchId)).SetEventAttribute("endTime", 0L).SetEventAttribute("calculationData", new GSData()));

    [Fact]
    public void OnlyASideWithAManagerHasALiveBoost()
    {
        KickOff();
        var snapshot = Snapshot().ScriptData!.GetGSData("snapShot")!;
        foreach (var key in new[] { "clubHome", "clubGuest" })
        {
            var side = snapshot.GetGSData(key)!;
            var own = ObjectIds.FromRef(side.GetGSData("clubId")) == _clubId;
            // The caller's club is the side with a manager, so it gets 0.1, while its opponent
            // gets 0 and is marked as an NPC.
            Assert.Equal(own ? 0.1f : 0f, side.GetFloat("liveBoost"));
            Assert.Equal(!own, side.GetBoolean("isNpc"));
        }
    }

    [Fact]
    public void ASnapshotIsFrozenAtKickOffAndOnlyTheComputedResultIsAccepted()
    {
        // before kick-off only a preview: no id, kept nowhere, so a client loads the frozen one at kick-off
        var early = Snapshot();
        Assert.False(early.HasErrors, early.JSONString);
        Assert.False(early.ScriptData!.GetGSData("snapShot")!.ContainsKey("_id"));
        // Looks in the store directly, since an answer alone could not show that nothing was kept.
        Assert.Null(h.Server.Store.Collection("matchSnapshots").Get(_matchId));
        KickOff();
        var answer = Snapshot();
        Assert.False(answer.HasErrors, answer.JSONString);
        var data = answer.ScriptData!;
        Assert.Equal(_matchId, ObjectIds.FromRef(data.GetGSData("snapShot")!.GetGSData("_id")));
        // A second read must give the same text, which shows that the snapshot is not built afresh
        // for each request.
        Assert.Equal(data.GetGSData("snapShot")!.JSON, Snapshot().ScriptData!.GetGSData("snapShot")!.JSON);
        var home = data.GetGSData("snapShot")!.GetGSData("clubHome")!;
        Assert.Equal(0.05f, home.GetFloat("homeBoost"));
        Assert.True(home.ContainsKey("liveBoost"));

        var output = BundleCalculator.Calculate(LocalBundle(data), ownClock: false);
        var result = output.GetGSData("result")!;

        // Only the home goals differ, for example 3 in place of 2. The change is made on a parsed
        // copy because the untouched result is submitted later.
        var forged = GSData.FromJson(result.JSON).Set("goalsHome", (result.GetInt("goalsHome") ?? 0) + 1);
        var refused = Submit(forged);
        Assert.True(refused.HasErrors);
        // Passes for false and for a missing value, as a match may carry no flag until it is
        // finished.
        Assert.NotEqual(true, h.Server.World.Match(_matchId)!.GetBoolean("isFinished"));

        // Adds wins, draws and losses from the club's league row, with missing ones as 0. The sum
        // rises by one for a counted match whatever its outcome.
        int Played()
        {
            var row = h.Server.World.LeagueOfClub(_clubId)!.GetGSDataList("statistics")!.First(r => ObjectIds.FromRef(r.GetGSData("clubId")) == _clubId);
            return (row.GetInt("wins") ?? 0) + (row.GetInt("draws") ?? 0) + (row.GetInt("loses") ?? 0);
        }
        var before = Played();
        // before the end the honest result is checked and nothing more
        var beforeEnd = Submit(result);
        Assert.False(beforeEnd.HasErrors, beforeEnd.JSONString);
        // No error but `resultSet` false tells an honest early result from a forged one, which is
        // answered with errors.
        Assert.False(beforeEnd.ScriptData!.GetBoolean("resultSet"));
        Assert.Equal(before, Played());
        PastEnd(output);
        var accepted = Submit(result);
        Assert.False(accepted.HasErrors, accepted.JSONString);
        Assert.True(accepted.ScriptData!.GetBoolean("resultSet"));
        var stored = h.Server.World.Match(_matchId)!;
        Assert.Equal((true, result.GetInt("goalsHome"), result.GetInt("goalsGuest")), (stored.GetBoolean("isFinished") == true, stored.GetInt("goalsHome"), stored.GetInt("goalsGuest")));
        Assert.Equal(before + 1, Played());
        // the statistics credit the scorers and assistants the client watched
        var players = result.GetGSData("fieldPlayers")!;
        foreach (var pid in players.Keys)
        {
            var counts = players.GetGSData(pid)!.GetGSData("events")!;
            // Single also demands exactly one statistics row for each player named in the result.
            var statistic = h.Server.World.PlayerStatistics(pid).Single();
            Assert.Equal((counts.GetInt("goal") ?? 0, counts.GetInt("assist") ?? 0, counts.GetInt("redCard") ?? 0),
                (statistic.GetInt("goals"), statistic.GetInt("assists"), statistic.GetInt("redCard")));
        }
        var goals = players.Keys.Sum(pid => players.GetGSData(pid)!.GetGSData("events")!.GetInt("goal") ?? 0);
        // Every goal in the score must belong to a player: a 2 to 1 result needs three goal events
        // over both sides.
        Assert.Equal(stored.GetInt("goalsHome") + stored.GetInt("goalsGuest"), goals);
        // Sending the same result again sets nothing, so a match is not entered twice.
        Assert.False(Submit(result).ScriptData!.GetBoolean("resultSet"));
    }

    private LogEventResponse Bet(long home, long guest) => h.Event("setBet", r => r.SetEventAttribute("matchId", ObjectIds.Ref(_matchId))
        .SetEventAttribute("homeResult", home).SetEventAttribute("guestResult", guest));

    [Fact]
    public void ATipIsKeptOncePerClubAndChangedInPlaceUntilTheMatchIsOver()
    {
        var first = Bet(2, 1);
        Assert.False(first.HasErrors, first.JSONString);
        var second = Bet(0, 0);
        // The same id on both answers shows that the second tip replaced the first instead of
        // adding one.
        Assert.Equal(first.ScriptData!.GetGSData("bet")!.GetGSData("_id")!.JSON, second.ScriptData!.GetGSData("bet")!.GetGSData("_id")!.JSON);
        var bets = h.Event("getBetsByMatchId", r => r.SetEventAttribute("matchId", ObjectIds.Ref(_matchId))).ScriptData!.GetGSDataList("bets")!;
        Assert.Equal((0, 0), (bets.Single().GetInt("homeResult"), bets.Single().GetInt("guestResult")));
        Assert.True(Bet(-1, 2).HasErrors);
        // This is the tip that must stand when the result comes in, so it has to match the score
        // applied next.
        Assert.False(Bet(1, 0).HasErrors);
        // Finishes the match straight in the world, without kick-off or calculation, which closes
        // it for tips.
        h.Server.World.ApplyResult(_matchId, 1, 0);
        Assert.True(Bet(2, 0).HasErrors);
        // the exact score earns the tip's reward, credited as premium coins by the server's own figure
        var rewards = h.Event("getMatchRewards", r => r.SetEventAttribute("matchId", ObjectIds.Ref(_matchId))).ScriptData!.GetGSData("rewards")!;
        // The refused 2 to 0 must have left the tip at 1 to 0, or the score would no longer be
        // exact.
        Assert.Equal(25L, rewards.GetLong("betReward"));
    }

    /// <summary>
    /// The first row is a valid change at 45000 ms. The second fails because 90000 ms is already
    /// minute 90 at 1000 ms a minute. The third takes off a player who is on the bench, and the
    /// fourth brings on one who is already playing.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 45000L, true)]
    [InlineData(0, 10, 90000L, false)]
    [InlineData(0, 0, 45000L, false)]
    [InlineData(-1, 10, 45000L, false)]
    public void ASubstitutionBringsABenchPlayerOnBeforeMinute90(int bench, int slot, long minuteMs, bool accepted)
    {
        KickOff();
        var lineup = Snapshot().ScriptData!.GetGSData("snapShot")!.GetGSData(ObjectIds.FromRef(_match.GetGSData("clubHome")) == _clubId ? "clubHome" : "clubGuest")!.GetGSData("lineup")!;
        var slots = lineup.GetList("slots")!.Select(e => ObjectIds.FromRef(e as GSData)!).ToList();
        var benchIds = lineup.GetList("bench")!.Select(e => ObjectIds.FromRef(e as GSData)!).ToList();
        // A bench index of -1 stands for the player in slot 0, who is on the pitch already.
        var inId = bench >= 0 ? benchIds[bench] : slots[0];
        LogEventResponse Sub(string @in, string @out, long at) => h.Event("applySubstitution", r => r.SetEventAttribute("matchId", ObjectIds.Ref(_matchId))
            .SetEventAttribute("inFieldPlayerId", ObjectIds.Ref(@in)).SetEventAttribute("outFieldPlayerId", ObjectIds.Ref(@out)).SetEventAttribute("ingameTime", at));
        // The pair 0 and 0 swaps the outgoing player for the second on the bench, so neither
        // player is in the eleven.
        var answer = Sub(inId, bench == 0 && slot == 0 ? benchIds[1] : slots[slot], minuteMs);
        Assert.Equal(accepted, !answer.HasErrors);
        // A snapshot without the list counts as having no substitutions, so refused rows expect 0
        // and the accepted one 1.
        var recorded = Snapshot().ScriptData!.GetGSData("snapShot")!.GetGSDataList("substitutions") ?? new List<GSData>();
        Assert.Equal(accepted ? 1 : 0, recorded.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AfterASubstitutionTheResultOfAClientThatWatchedItAndOfOneThatLoadedItLaterAreBothAccepted(bool watched)
    {
        KickOff();
        var lineup = Snapshot().ScriptData!.GetGSData("snapShot")!.GetGSData(ObjectIds.FromRef(_match.GetGSData("clubHome")) == _clubId ? "clubHome" : "clubGuest")!.GetGSData("lineup")!;
        var (inId, outId) = (ObjectIds.FromRef(lineup.GetList("bench")![0] as GSData)!, ObjectIds.FromRef(lineup.GetList("slots")![10] as GSData)!);
        Assert.False(h.Event("applySubstitution", r => r.SetEventAttribute("matchId", ObjectIds.Ref(_matchId)).SetEventAttribute("inFieldPlayerId", ObjectIds.Ref(inId))
            .SetEventAttribute("outFieldPlayerId", ObjectIds.Ref(outId)).SetEventAttribute("ingameTime", 30000L)).HasErrors);

        // The snapshot is read again after the substitution so that the bundle contains it.
        // Unwatched, it stays there and is part of the calculation from the beginning.
        var bundle = LocalBundle(Snapshot().ScriptData!);
        if (watched)
        {
            // computed at kick-off, then re-drawn from the substitution on
            var made = bundle.GetGSData("snapShot")!.GetList("substitutions")!;
            // The list was taken out first, so it can be handed over under `liveSubstitutions`
            // after its key is gone from the snapshot. Left in both places, the change would be
            // given to the calculation twice.
            bundle.GetGSData("snapShot")!.Remove("substitutions");
            bundle.Set("liveSubstitutions", made);
        }
        var output = BundleCalculator.Calculate(bundle, ownClock: false);
        // One entry for the one live substitution, and true means it was applied.
        if (watched) Assert.Equal(new object?[] { true }, output.GetList("liveSubstitutionsApplied"));
        PastEnd(output);
        var accepted = Submit(output.GetGSData("result")!);
        Assert.False(accepted.HasErrors, accepted.JSONString);
        Assert.True(accepted.ScriptData!.GetBoolean("resultSet"));
    }

    [Fact]
    public void AnotherClubsStartedMatchIsHandedOutWithItsSnapshotAndItsResultIsAccepted()
    {
        // Asked before any start has passed, the event answers with a delay of 60000.
        var before = h.Event("getMatchSnapShotToCalculate").ScriptData!;
        Assert.Equal(60000L, before.GetLong("delay"));
        // Moves the clock past the own club's start, yet the match handed out must be one in which
        // that club plays on neither side.
        KickOff();
        var data = h.Event("getMatchSnapShotToCalculate").ScriptData!;
        var match = data.GetGSData("match")!;
        Assert.NotEqual(_clubId, ObjectIds.FromRef(match.GetGSData("clubHome")));
        Assert.NotEqual(_clubId, ObjectIds.FromRef(match.GetGSData("clubGuest")));
        var bundle = ClientBundle.Of(h.Server, match, data);
        var output = BundleCalculator.Calculate(bundle, ownClock: false);
        var result = output.GetGSData("result")!;
        // The end belongs to the match just computed, which need not be that of the club's own
        // fixture.
        PastEnd(output);
        // Submit always sends `_matchId`, so the result of this other match is sent with its own
        // id here.
        var answer = h.Event("recieveMatchResult", r => r.SetEventAttribute("result", result).SetEventAttribute("matchId", match.GetGSData("_id"))
            .SetEventAttribute("endTime", 0L).SetEventAttribute("calculationData", new GSData()));
        Assert.True(answer.ScriptData!.GetBoolean("resultSet"), answer.JSONString);
    }
}
