/*
 * Feeds the match services with records that lack required parts and checks that they log an
 * error, hand null to the caller or drop the record, and leave the match model as it was. The
 * services come from a real login context and talk to a test gateway, whose answers are rewritten
 * by Answer or which pushes messages to the signed-in user. Requests complete only while the
 * gateway is run, so each test sends its request first and then runs the gateway until the
 * callback has fired or a set time has passed.
 */
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.GameSparks;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.Login.Config;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Tests.LiveMatch;

/// <summary>A snapshot answer that does not read ends the caller with no snapshot, logged, and changes nothing.</summary>
public sealed class MatchAnswerReadingTests : IDisposable
{
    private readonly Gateway.Gateway _g = new();
    private readonly MatchCalculationService _service;
    private readonly IMatchModel _matches;
    private readonly LoginContext _context;
    /// <summary>
    /// Kept from the sign-in because pushes are addressed to this user.
    /// </summary>
    private readonly string _userId;

    public MatchAnswerReadingTests()
    {
        _userId = _g.SignIn();
        // the readers as a session wires them
        var context = _context = new LoginContext(new GameObject("Login").AddComponent<ContextView>());
        _matches = context.InjectionBinder.GetInstance<IMatchModel>();
        _service = new MatchCalculationService();
        context.InjectionBinder.Inject(_service);
    }

    public void Dispose() => _g.Dispose();

    /// <summary>
    /// Replaces the script data of answers to one event key and lets others through unchanged. The
    /// error entry is removed so that the answer counts as a success and reaches the reader. A
    /// second call replaces the first rewrite.
    /// </summary>
    private void Answer(string eventKey, GSData scriptData) => _g.Endpoint.Rewrite = (request, answer) =>
    {
        if (request.GetString("eventKey") != eventKey) return;
        answer.Remove("error");
        answer.Set("scriptData", scriptData);
    };

    [Fact]
    public void AForeignMatchRecordThatDoesNotReadGivesNoSnapshotAndKeepsTheAnsweredDelay()
    {
        // The match record has a start time but neither _id nor type. The delay stands beside it,
        // so it can still be read when the record cannot.
        Answer("getMatchSnapShotToCalculate", new GSData().Set("match", new GSData().Set("startTime", 5L)).Set("snapShot", new GSData()).Set("delay", 30000L));
        (MatchSnapshotVO? Snapshot, long Delay)? answered = null;
        _service.LoadMatchSnapShotToCalculate((snapshot, delay) => answered = (snapshot, delay));
        Assert.True(_g.RunUntil(() => answered != null));
        // The caller still gets the 30000 ms although there is no snapshot to go with them.
        Assert.Equal((null, 30000L), answered!.Value);
        Assert.Contains(_g.Errors, e => e.StartsWith("Cannot read match snapshot"));
        Assert.Empty(_matches.GetAll());
    }

    [Fact]
    public void ASnapshotRecordWithoutItsSidesGivesNoSnapshotAndLeavesTheStoredOneAlone()
    {
        var match = _matches.GetById("0123456789abcdef01234567")!;
        // Fetched before the request, so that the later check can tell whether the model still
        // holds this very instance.
        var stored = _matches.GetSnapshotByMatch(match);
        // The record names its match but carries neither club side.
        Answer("getMatchSnapShot", new GSData().Set("snapShot", new GSData().Set("matchId", new GSData().Set("$oid", "0123456789abcdef01234567"))));
        var answered = false;
        // Starts as an object, so the null check below proves that the callback really passed
        // null.
        MatchSnapshotVO? read = new();
        _service.LoadMatchSnapShot(match, s => (answered, read) = (true, s), _ => Assert.Fail("an answer, not an error"));
        Assert.True(_g.RunUntil(() => answered), string.Join(" | ", _g.Logs.Select(l => l.Message)));
        Assert.Null(read);
        Assert.Contains(_g.Errors, e => e.StartsWith("Cannot read match snapshot"));
        Assert.Same(stored, _matches.GetSnapshotByMatch(match));
        Assert.False(stored.IsPersistedIndatabase);
    }

    [Fact]
    public void PushesThatDoNotReadOrNameAMatchNotLoadedHereAreLoggedAndChangeNothing()
    {
        _service.Init();
        var updated = new List<MatchVO>();
        _context.InjectionBinder.GetInstance<MatchUpdatedSignal>().AddListener(updated.Add);
        // The returned service is not used. It is resolved so that the instance exists before the
        // pushes are sent.
        _context.InjectionBinder.GetInstance<Mvcs.LiveMatch.Service.Api.IMatchService>();
        var id = new GSData().Set("$oid", "0123456789abcdef01234567");
        // The first push has only an id, so it cannot be read as a match. The second is a
        // substitution for a match that was not loaded.
        _g.Server.Push(_userId, "matchUpdated", new GSData().Set("_id", id));
        _g.Server.Push(_userId, "substitution", new GSData().Set("matchId", id).Set("ingameTime", 45000L));
        // No callback marks the end of a push that changes nothing, so a fixed time is run instead
        // of waiting for a condition.
        _g.RunMs(300);
        Assert.Empty(updated);
        Assert.Contains(_g.Errors, e => e.StartsWith("Cannot read pushed match"));
        Assert.Contains(_g.Errors, e => e.StartsWith("A pushed substitution for a match not loaded here"));
        // The model may hold entries for ids it was merely asked about. A null updateTimeStamp
        // shows that no record was read into them.
        Assert.DoesNotContain(_matches.GetAll(), m => m.updateTimeStamp != null);
    }

    [Fact]
    public void AMatchRecordThatDoesNotReadIsLeftOutOfItsListAndAnswersNoneAlone()
    {
        var service = _context.InjectionBinder.GetInstance<Mvcs.LiveMatch.Service.Api.IMatchService>();
        var good = new GSData().Set("_id", new GSData().Set("$oid", "0123456789abcdef01234567")).Set("startTime", 5L).Set("type", "friendly");
        var bad = new GSData().Set("_id", new GSData().Set("$oid", "0123456789abcdef01234568"));
        // The unreadable record comes first, so the good one is listed only if reading goes on
        // after the failure.
        Answer("getMyFriendlyMatches", new GSData().Set("matches", new List<object?> { bad, good }));
        List<MatchVO>? listed = null;
        service.LoadMyFriendlyMatches(l => listed = l, e => Assert.Fail(e.JSON));
        Assert.True(_g.RunUntil(() => listed != null));
        Assert.Equal(["0123456789abcdef01234567"], listed!.Select(m => m.id!.ToString()));

        Answer("getMatchById", new GSData().Set("match", bad));
        var answered = false;
        MatchVO? one = new();
        service.LoadMatchById("0123456789abcdef01234568", m => (answered, one) = (true, m), e => Assert.Fail(e.JSON));
        Assert.True(_g.RunUntil(() => answered));
        Assert.Null(one);
        // One error comes from the list and one from the single request, since both contained the
        // same bad record.
        Assert.Equal(2, _g.Errors.Count(e => e.StartsWith("Cannot read match record")));
        // The model returns an entry for this id, but without a time stamp, so nothing of the bad
        // record was taken over.
        Assert.Null(_matches.GetById("0123456789abcdef01234568")!.updateTimeStamp);
    }
}
