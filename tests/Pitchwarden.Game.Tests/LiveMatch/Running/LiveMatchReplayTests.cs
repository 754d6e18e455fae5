/*
 * Replays hand-made events through LiveMatchStateMediator on the fake clock and records what comes
 * out. Open moves the kick-off back by 60 s, puts the events into the match result, and registers
 * a mediator whose view is a spy. The spy fills _shown and _chances, while a listener on the event
 * signal fills _signalled. Tests build events with Event, call Open, then advance the clock with
 * Run and compare the three lists. The last test puts a view that throws in the spy's place.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch3.View;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.LiveMatch.Running;

/// <summary>The replay of a computed match against the clock: what is shown, what is signalled, and how often.</summary>
public sealed class LiveMatchReplayTests : IDisposable
{
    private readonly RunningMatchFixture _f = new();
    private readonly List<MatchEventVO> _signalled = new();
    private readonly List<MatchEventVO> _shown = new();
    private readonly List<MatchEventVO?> _chances = new();
    private readonly MatchResultAvailableSignal _resultAvailable = new();
    private LiveMatchStateMediator? _mediator;

    private sealed class SpyStage(LiveMatchReplayTests owner) : LiveMatchStateView
    {
        /// <summary>
        /// Records without calling the base, so no real stage has to be wired up.
        /// </summary>
        public override void ShowEvent(MatchEventVO matchEvent, MatchStateVO currentState) => owner._shown.Add(matchEvent);
        public override void SetNextChance(MatchEventVO? matchEvent, MatchVO match) => owner._chances.Add(matchEvent);
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// An event's time counts from kick-off. Before Open the kick-off equals Now, so an offset of
    /// 3000 gives realTime 3000; after Open the kick-off lies 60 s back and the same offset gives
    /// 63000. Either way the event falls 3 s from now.
    /// </summary>
    private MatchEventVO Event(long offsetFromNow, long duration, MatchEventType type = MatchEventType.assist, bool home = true) => new()
    {
        realTime = RunningMatchFixture.Now + offsetFromNow - _f.Match.startTime, duration = duration, eventType = type,
        club = home ? _f.Home : _f.Guest, fieldPlayer = _f.Snapshot.clubHome!.lineup!.slots![0]!.fieldPlayer,
    };

    /// <summary>The event stage opens now on a match that kicked off 60 s ago.</summary>
    private void Open(params MatchEventVO[] events)
    {
        // The kick-off moves back 60 s and each event moves forward by as much, so the events keep
        // their place on the clock: 3000 becomes 63000 after a start at Now - 60000, which is
        // still Now + 3000.
        _f.Match.startTime = RunningMatchFixture.Now - 60_000;
        foreach (var e in events) e.realTime += 60_000;
        _f.Match.result!.events = events.ToList();
        var signal = new MatchEventSignal();
        // The listener must be in place before OnRegister, because events already over or running
        // are signalled during that call.
        signal.AddListener(_signalled.Add);
        var go = new GameObject("Stage");
        var stage = go.AddComponent(new SpyStage(this));
        _mediator = go.AddComponent(new LiveMatchStateMediator
        {
            view = stage, model = new LiveMatchModel { snapShot = _f.Snapshot }, matchCalculationModel = _f.Calculation,
            matchSnapshotUpdatedSignal = new MatchSnapshotUpdatedSignal(), matchResultAvailableSignal = _resultAvailable, matchEventSignal = signal,
        });
        // Starts the replay at once: the tests check the lists right after Open, before a frame
        // has run.
        _mediator.OnRegister();
    }

    [Theory]
    [InlineData(-5000, 2000, false, true, false)] // over: signalled, not shown
    [InlineData(-2000, 2000, true, true, false)] // its end is now: shown
    [InlineData(0, 1000, true, true, false)] // starts now: shown at once
    [InlineData(-500, 2000, true, true, false)] // running: shown at once
    [InlineData(3000, 1000, false, false, true)] // to come: shown at its start
    public void EachEventIsShownOrSignalledByWhereItLiesOnTheClock(long offset, long duration, bool shownAtOnce, bool signalledAtOnce, bool shownLater)
    {
        var e = Event(offset, duration);
        Open(e);
        Assert.Equal(shownAtOnce, _shown.Contains(e));
        Assert.Equal(signalledAtOnce, _signalled.Contains(e));
        // Goes past the start at 3 s of the last case, and leaves time for a second signal to show
        // up in the others.
        RunningMatchFixture.Run(3.2);
        Assert.Equal(shownAtOnce || shownLater, _shown.Contains(e));
        // One signal in total, whether it came on opening or at the event's start.
        Assert.Equal([e], _signalled);
        Assert.True(e.dispatched);
    }

    [Fact]
    public void ARunningEventKeepsTheStageForItsFullDuration()
    {
        // By its own times this event ends at 1.5 s and the next starts at 1 s. The stage is
        // nevertheless held for 2 s from the moment the event is shown, so the next one is still
        // missing at 1.9 s and is there at 2.1 s.
        var running = Event(-500, 2000);
        var next = Event(1000, 3000);
        Open(running, next);
        RunningMatchFixture.Run(1.9);
        Assert.Equal([running], _shown);
        RunningMatchFixture.Run(0.2);
        Assert.Equal([running, next], _shown);
    }

    [Fact]
    public void ARestartAndARecomputedResultSignalNothingTwice()
    {
        var past = Event(-5000, 1000, MatchEventType.substitution);
        var running = Event(-100, 2000, MatchEventType.chance);
        Open(past, running);
        Assert.Equal([past, running], _signalled);
        // off and on again: the replay starts from the first event, the running one is shown again
        _mediator!.GameObject.SetActive(false);
        _mediator.GameObject.SetActive(true);
        // The running event is shown a second time by the restart, yet the check of the signals
        // below still finds one for it.
        Assert.Equal([running, running], _shown);
        // a substitution brings a recomputed result with new objects for the same events
        _f.Match.result = new MatchResultVO
        {
            realtimeDuration = 90_000,
            events = [Copy(past), Copy(running)],
        };
        // The mediator learns of the new result through this signal; replacing the object on the
        // match does not announce it.
        _resultAvailable.Dispatch(_f.Match);
        Assert.Equal([past, running], _signalled);
        // The copies come in without the mark, so the replay has recognised them as already
        // signalled and marked them without a new signal.
        Assert.All(_f.Match.result.events, e => Assert.True(e.dispatched));
    }

    /// <summary>
    /// Takes over the time as Open has already shifted it, so copies go straight into a result and
    /// not through Open again. The dispatched mark is left out on purpose for the test: a copy
    /// looks like an event not yet signalled.
    /// </summary>
    private static MatchEventVO Copy(MatchEventVO e) => new() { realTime = e.realTime, duration = e.duration, eventType = e.eventType, club = e.club };

    [Fact]
    public void TheBarHearsOfEachComingChanceFromTwoSecondsAfterThePreviousOneAndThenOfTheEnd()
    {
        // Over before the stage opens, so the first notice is for the chance at 4 s.
        var pastChance = Event(-1000, 500, MatchEventType.corner);
        var first = Event(4000, 500, MatchEventType.chance);
        var goal = Event(5000, 500, MatchEventType.goal);
        var second = Event(9000, 500, MatchEventType.penalty, home: false);
        Open(pastChance, first, goal, second);
        Assert.Equal([first], _chances);
        // The notice for the second chance is due 2 s after the first one's start, at 4 + 2 = 6 s.
        // It is absent at 5.9 s and present at 6.1 s, and the goal at 5 s gets none.
        RunningMatchFixture.Run(5.9);
        Assert.Equal([first], _chances);
        RunningMatchFixture.Run(0.2);
        Assert.Equal([first, second], _chances);
        // Now at about 11.1 s, past 9 + 2 = 11 s. With no chance left the bar gets null, which
        // stands for the end of the match.
        RunningMatchFixture.Run(5);
        Assert.Equal([first, second, null], _chances);
    }

    [Fact]
    public void AnEventThatCannotBeShownIsLoggedAndTheReplayGoesOn()
    {
        // Opened without events to get a mediator whose model can be borrowed, and to move the
        // kick-off back before the two events below are made. They go into the result directly, so
        // they need the 60 s from Event.
        Open();
        var broken = Event(0, 500);
        var next = Event(1000, 500);
        var go = _mediator!.GameObject;
        _shown.Clear();
        var throwing = new ThrowingStage();
        var errors = new List<string>();
        void OnLog(LogLevel level, string text, string _) { if (level >= LogLevel.Error) errors.Add(text); }
        // The log event is static, so the handler has to come off in the finally block or it would
        // go on collecting after this test.
        Log.MessageReceived += OnLog;
        try
        {
            var mediator = new GameObject("Other").AddComponent(new LiveMatchStateMediator
            {
                view = throwing, model = _mediator.model, matchCalculationModel = _f.Calculation, matchSnapshotUpdatedSignal = new MatchSnapshotUpdatedSignal(),
                matchResultAvailableSignal = new MatchResultAvailableSignal(), matchEventSignal = new MatchEventSignal(),
            });
            _f.Match.result!.events = [broken, next];
            mediator.OnRegister();
            RunningMatchFixture.Run(1.5);
        }
        finally
        {
            Log.MessageReceived -= OnLog;
        }
        // The second attempt, at 1 s, shows that the exception from the first did not end the
        // replay.
        Assert.Equal(2, throwing.Attempts);
        Assert.Equal(2, errors.Count(e => e.Contains("Cannot show match event", StringComparison.Ordinal)));
        _ = go;
    }

    private sealed class ThrowingStage : LiveMatchStateView
    {
        public int Attempts;

        public override void ShowEvent(MatchEventVO matchEvent, MatchStateVO currentState)
        {
            // Counted before the throw, so a failed attempt is included.
            Attempts++;
            throw new InvalidOperationException("no player");
        }
    }
}
