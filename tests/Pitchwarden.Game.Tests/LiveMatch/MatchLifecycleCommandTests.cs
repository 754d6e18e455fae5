/*
 * Runs the foreign-match, own-match and finish commands by hand against a fake service, a fake
 * clock and real signals, and checks what they arm, announce and submit. The signals are not bound
 * to commands: a listener only records each dispatch, and the test starts the next command itself
 * through Pass or Finish. RunFor moves the clock and ticks the engine, which is what lets armed
 * timers fire. The loop's state, the engine, the timers and the prefs are static, so the
 * constructor resets what the tests depend on. The last tests check how pending results are kept
 * in prefs and on disk.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.LiveMatch.Controller;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.GameSparks;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using MatchType = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType;

namespace Pitchwarden.Game.Tests.LiveMatch;

/// <summary>The foreign-match loop's one owner and re-arming, and the finish of a match without or with a result.</summary>
public class MatchLifecycleCommandTests : IDisposable
{
    private readonly FakeDeviceClock _clock = new(new DateTime(2026, 3, 1, 10, 0, 0, DateTimeKind.Utc));
    private readonly FakeService _service = new();
    private readonly CalculateForeignMatchSignal _foreign = new();
    private readonly FinishMatchSignal _finish = new();
    /// <summary>
    /// Holds the due time carried by each foreign-match dispatch. The tests compare it with
    /// absolute times, so a pass armed for the wrong moment fails as clearly as a missing one.
    /// </summary>
    private readonly List<long> _passes = new();

    /// <summary>
    /// A new instance is made for each test case, but the state reset here is static and would
    /// otherwise carry over, for instance a loop still alive from the test before.
    /// </summary>
    public MatchLifecycleCommandTests()
    {
        Engine.Reset(_clock);
        GameTimer.ResetClock();
        CalculateForeignMatchCommand.ResetLoop();
        LiveMatchUtil.CanCalculateForeignMatches = true;
        _foreign.AddListener(_passes.Add);
    }

    /// <summary>
    /// Some tests pause the calculation or leave a loop armed, so both are put back for whichever
    /// test class runs next.
    /// </summary>
    public void Dispose()
    {
        LiveMatchUtil.CanCalculateForeignMatches = true;
        CalculateForeignMatchCommand.ResetLoop();
    }

    private sealed class FakeService : IMatchCalculationService
    {
        /// <summary>
        /// The callback is stored, not called, which leaves the command waiting until the test
        /// answers. That gap is what allows a second trigger to arrive while the loop is alive.
        /// </summary>
        public Action<MatchSnapshotVO?, long>? Answer;
        public int Asked;
        /// <summary>
        /// Replaceable per test. By default the match comes back unchanged; a function that throws
        /// does so inside the command's own call, because CalculateMatch runs it synchronously.
        /// </summary>
        public Func<MatchSnapshotVO, MatchVO> Calculate = s => s.match!;
        public List<(MatchSnapshotVO Snapshot, Action<MatchVO, bool> Done, Action<GSData?>? Failed)> Finished = new();

        public void LoadMatchSnapShotToCalculate(Action<MatchSnapshotVO?, long> callback)
        {
            Asked++;
            Answer = callback;
        }

        public void CalculateMatch(MatchSnapshotVO snapshot, Action<MatchVO> callback, Action<GSData?>? errorCallback) => callback(Calculate(snapshot));
        /// <summary>
        /// Marks the match finished at once but only stores the callbacks, so a test decides
        /// whether and in which order success and error arrive.
        /// </summary>
        public void FinishMatch(MatchSnapshotVO snapshot, Action<MatchVO, bool> callback, Action<GSData?>? errorCallback)
        {
            snapshot.match!.isFinished = true;
            Finished.Add((snapshot, callback, errorCallback));
        }
        /// <summary>
        /// Calls no test expects throw, so a command that takes such a path does not pass
        /// unnoticed.
        /// </summary>
        public void LoadMatchSnapShot(MatchVO match, Action<MatchSnapshotVO?> callback, Action<GSData?>? errorCallback) => throw new NotSupportedException();
        public void SendResult(MatchVO match, Action<MatchVO, bool> callback, Action<GSData?>? errorCallback) => throw new NotSupportedException();
        public void SendResult(MatchVO match, Action<MatchVO> callback, Action<GSData?>? errorCallback) => throw new NotSupportedException();
        public void ApplySubstitution(LiveMatchSubstitutionVO substitution, Action<LiveMatchSubstitutionVO>? callback, Action<GSData?>? errorCallback) { }
        public void Init() { }
        public void ResendPendingResults() { }
    }

    /// <summary>
    /// Does what the signal's binding would do: a fresh command with its own model is run for one
    /// due time. Since nothing is shared between two calls but the service and signals, whatever
    /// makes the second one ignored must be static.
    /// </summary>
    private CalculateForeignMatchCommand Pass(long due)
    {
        var command = new CalculateForeignMatchCommand { matchCalculationService = _service, caclulateForeignMatchSignal = _foreign, finishSignal = _finish, matchModel = new MatchModel(), due = due };
        command.Run(null);
        return command;
    }

    /// <summary>
    /// The clock has to move before the tick, as the tick fires what is due by then. Callers go 1
    /// ms or more past the expected time.
    /// </summary>
    private void RunFor(long ms)
    {
        _clock.AdvanceMs(ms);
        Engine.Tick(0f);
    }

    [Fact]
    public void APausedPassArmsTheNextMinuteAndAsksNothing()
    {
        LiveMatchUtil.CanCalculateForeignMatches = false;
        var now = GameTimer.Now;
        Pass(now);
        Assert.Equal(0, _service.Asked);
        // One millisecond past the minute, so the timer for now + 60000 is due.
        RunFor(60001);
        Assert.Equal([now + 60000], _passes);
    }

    [Theory]
    [InlineData(30000L, 30000L)]
    [InlineData(0L, null)]
    [InlineData(-5L, null)]
    public void AnAnswerWithoutMatchReArmsAfterItsDelayOrEndsTheLoop(long delay, long? expected)
    {
        var now = GameTimer.Now;
        Pass(now);
        _service.Answer!(null, delay);
        // 700000 ms is longer than the longest re-arm checked here, the ten minutes after a
        // failure, so an empty list shows that the loop has really ended.
        RunFor(700000);
        Assert.Equal(expected is { } e ? [now + e] : [], _passes);
    }

    [Fact]
    public void ATriggerWhileTheLoopIsAliveIsIgnoredAndAThrowingCalculationReArmsTenMinutesLater()
    {
        var now = GameTimer.Now;
        var first = Pass(now);
        // The first pass is still waiting for its answer, so this one must not ask the service
        // again.
        Pass(now + 5);
        Assert.Equal(1, _service.Asked);
        _service.Calculate = _ => throw new InvalidOperationException("Properties were'nt loaded");
        var match = new MatchVO { id = "f", updateTimeStamp = 1, type = MatchType.league, startTime = now };
        // The delay of 30000 that comes with the match must not win: the throw re-arms at 600000
        // instead.
        _service.Answer!(new MatchSnapshotVO { match = match }, 30000);
        Assert.True(first.IsFailed);
        // The loop counts as alive while the re-arm is pending, even though its command failed.
        // Only the pass with the armed due time, now + 600000, gets through further down.
        Pass(now + 6);
        Assert.Equal(1, _service.Asked);
        RunFor(600001);
        Assert.Equal([now + 600000], _passes);
        Pass(now + 600000);
        Assert.Equal(2, _service.Asked);
    }

    [Fact]
    public void APassThatFailsBeforeTheCommandComesBackTenMinutesLaterAndOneThatArrivesTakesItBack()
    {
        var now = GameTimer.Now;
        // the pass's catalogue steps fail: the command never runs; a trigger meanwhile arms nothing more
        CalculateForeignMatchCommand.Triggered(now, _foreign);
        CalculateForeignMatchCommand.Triggered(now + 5, _foreign);
        RunFor(600001);
        Assert.Equal([now + 600000], _passes);
        // The trigger arms a new ten-minute fallback and the command that follows takes it back.
        // The answer with delay 0 then ends the loop, so after another 700000 ms the list still
        // holds the single earlier pass.
        CalculateForeignMatchCommand.Triggered(now + 600000, _foreign);
        Pass(now + 600000);
        _service.Answer!(null, 0);
        RunFor(700000);
        Assert.Equal([now + 600000], _passes);
    }

    [Fact]
    public void AnOwnMatchWhoseCalculationThrowsShowsTheErrorDialogAndStopsTheChain()
    {
        var messages = Gateway.FakeMessages.Register();
        _service.Calculate = _ => throw new InvalidOperationException("Properties were'nt loaded");
        var match = new MatchVO { id = "o", updateTimeStamp = 1, type = MatchType.league, startTime = GameTimer.Now };
        var model = new MatchModel();
        // The snapshot is in the model beforehand because the fake's LoadMatchSnapShot throws, and
        // a command that had to load one would not reach Calculate.
        model.AddMatchSnapshot(match, new MatchSnapshotVO { id = "s", updateTimeStamp = 1, match = match, clubHome = new(), clubGuest = new() });
        var started = new MatchStartedSignal();
        var announced = 0;
        started.AddListener(_ => announced++);
        var command = new CalculateMatchCommand
        {
            matchModel = model, matchVO = match, matchCalculationService = _service, matchResultAvailableSignal = new MatchResultAvailableSignal(),
            finishMatchSignal = _finish, matchStartedSignal = started,
        };
        command.Run(null);
        Assert.True(command.IsFailed);
        // The failure must stop the command before the match is announced as started.
        Assert.Equal(0, announced);
        var dialog = Assert.Single(messages.Dialogs);
        Assert.Equal(("error", DialogTexts.Get("dialog_error_match_calulation_body"), DialogTexts.Get("dialog_error_match_calulation_headline"), false),
            (dialog.Kind, dialog.Message, dialog.Headline, dialog.Blocking));
    }

    private readonly Mvcs.Analytics.Service.Mock.RecordingAnalyticsService _analytics = new();
    private readonly Mvcs.SquadDynamic.Model.Impl.SquadDynamicModel _dynamics = new() { squadDynamicUpdated = new() };

    /// <summary>
    /// Both signals write to one list, so the tests can check their order as well as their number.
    /// The command gets the shared _finish signal, through which a retry is asked for.
    /// </summary>
    private FinishMatchCommand Finish(MatchVO match, MatchModel model, List<string> announced)
    {
        var finished = new MatchFinishedSignal();
        finished.AddListener(m => announced.Add($"finished {m.id}"));
        var available = new MatchResultAvailableSignal();
        available.AddListener(m => announced.Add($"result {m.id}"));
        var command = new FinishMatchCommand
        {
            match = match, matchFinishedSignal = finished, finishMatchSignal = _finish, matchClaculationService = _service, matchModel = model,
            matchResultAvailableSignal = available, analyticsService = _analytics, squadDynamicModel = _dynamics,
        };
        command.Run(null);
        return command;
    }

    [Fact]
    public void AMatchWithoutResultIsRetriedOnceThenLogged()
    {
        var refinished = 0;
        _finish.AddListener(_ => refinished++);
        var match = new MatchVO { id = "n", updateTimeStamp = 1, type = MatchType.league, startTime = GameTimer.Now - 1000 };
        var announced = new List<string>();
        var errors = new List<string>();
        Log.MessageReceived += (level, text, _) => { if (level == LogLevel.Error) errors.Add(text); };
        // The retry only raises the counter; the second try is the explicit call below. It uses a
        // new command and a new model, so the knowledge that a retry has been spent cannot live in
        // either.
        Finish(match, new MatchModel(), announced);
        RunFor(FinishMatchCommand.NoResultRetryDelay + 1);
        Assert.Equal(1, refinished);
        Finish(match, new MatchModel(), announced);
        RunFor(FinishMatchCommand.NoResultRetryDelay + 1);
        Assert.Equal(1, refinished);
        Assert.Contains(errors, e => e.Contains("has no result"));
        Assert.Empty(announced);
    }

    [Fact]
    public void ASubmittedMatchIsAnnouncedTwiceAndAnErrorAfterTheAnswerChangesNothing()
    {
        // The match began 200 s ago and its result lasts 1000 ms, so it is over by the time the
        // command runs.
        var match = new MatchVO { id = "s", updateTimeStamp = 1, type = MatchType.league, startTime = GameTimer.Now - 200000, result = new MatchResultVO { realtimeDuration = 1000 } };
        var announced = new List<string>();
        var command = Finish(match, new MatchModel(), announced);
        // The first pair of announcements comes before the backend has answered; the answer brings
        // the second.
        Assert.Equal(["finished s", "result s"], announced);
        var (_, done, failed) = _service.Finished.Single();
        done(match, true);
        // Success has already been reported, so a late error must neither fail the command nor
        // announce anything more.
        failed!(new GSData().Set("error", "late"));
        Assert.Equal(["finished s", "result s", "finished s", "result s"], announced);
        Assert.False(command.IsFailed);
        Assert.Single(_analytics.Calls, c => c.Contains("matchResult:league:count"));
        // The fake has set isFinished on this match, and finishing it again must not submit it
        // twice.
        Finish(match, new MatchModel(), announced);
        Assert.Single(_service.Finished);
    }

    [Fact]
    public void APendingResultSurvivesUntilTheBackendAnswers()
    {
        Prefs.DeleteKey(PendingMatchResults.PrefKey);
        PendingMatchResults.Keep("m1", new GSData().Set("endTime", 5L));
        Assert.Equal(["m1"], PendingMatchResults.All().Select(p => p.MatchId));
        // Text that cannot be parsed reads as an empty list instead of throwing, and the next Keep
        // must work on top of it.
        Prefs.SetString(PendingMatchResults.PrefKey, "{not json");
        Assert.Empty(PendingMatchResults.All());
        PendingMatchResults.Keep("m2", new GSData());
        PendingMatchResults.Drop("m2");
        Assert.Empty(PendingMatchResults.All());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASubmissionIsOnDiskBeforeItGoesOutAndAnAnswersDropWaitsForTheNextSave(bool refused)
    {
        // A unique file per case keeps parallel or repeated runs apart.
        var path = Path.Combine(Path.GetTempPath(), $"pw-pending-{Guid.NewGuid():N}.json");
        try
        {
            Prefs.Load(path);
            PendingMatchResults.Keep("m1", new GSData().Set("endTime", 5L));
            PendingMatchResults.Keep("m2", new GSData().Set("endTime", 6L));
            // The bytes with both results are the reference: if they are unchanged after the drop,
            // nothing has been written yet.
            var bothKept = File.ReadAllBytes(path);
            if (refused) PendingMatchResults.Drop("m1");
            else PendingMatchResults.DropAnswered("m1");
            Assert.Equal(["m2"], PendingMatchResults.All().Select(p => p.MatchId));
            // a refusal is final at once; an answer may be sent again after a crash (the backend books nothing twice)
            Assert.Equal(!refused, Prefs.SavePending);
            Assert.Equal(!refused, File.ReadAllBytes(path).SequenceEqual(bothKept));

            // the next submission's save carries the drop: the file is what a save at once would have written
            PendingMatchResults.Keep("m3", new GSData());
            Assert.False(Prefs.SavePending);
            Prefs.Load(path);
            Assert.Equal(["m2", "m3"], PendingMatchResults.All().Select(p => p.MatchId));
            PendingMatchResults.DropAnswered("m2");
            // Shutdown writes a drop that is still waiting. Loading the file again afterwards
            // proves the state on disk, not the one in memory.
            Engine.Shutdown();
            Prefs.Load(path);
            Assert.Equal(["m3"], PendingMatchResults.All().Select(p => p.MatchId));
        }
        finally
        {
            // Prefs must let go of the path before the file is deleted, and later tests must not
            // go on using it.
            Prefs.Load(null);
            File.Delete(path);
        }
    }
}
