/*
 * Follows a live match from the pre-match pages to the final result and checks what is visible and
 * enabled on the way. Simple views are fed a snapshot directly, while Mediate attaches a
 * LiveMatchMediator to a view for tests that depend on signals. StateView supplies a
 * MatchStateView with stand-alone panels, and Probe is a minimal view that notes when it is
 * refreshed. The observer test moves the clock with RunningMatchFixture.Run, so the order of
 * dispatching, clearing the list and running matters there.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Lineup.View;
using Pitchwarden.Game.Mvcs.LiveMatch.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.View;
using Pitchwarden.Game.Tests.LiveMatch.Running;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

using MatchType = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType;

namespace Pitchwarden.Game.Tests.LiveMatch.Phases;

/// <summary>Which panels show in which phase, the pre-match carousel's pages, the countdown and the swap button.</summary>
public sealed class PhaseTimelineTests : IDisposable
{
    private readonly RunningMatchFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The rows imply running sums of 55,000, 65,000 and 100,000 ms. At 64,999 page 1 still has 1
    /// ms left, while at exactly 65,000 the sum is no longer greater and page 2 begins. Past the
    /// last sum the index becomes 3 and the checker stays at 100,000, which makes the wait
    /// negative.
    /// </summary>
    [Theory]
    // ms into the 100 s before kick-off → page, and ms until the next page
    [InlineData(50_000, 0, 5_000)]
    [InlineData(60_000, 1, 5_000)]
    [InlineData(64_999, 1, 1)]
    [InlineData(65_000, 2, 35_000)]
    [InlineData(100_500, 3, -500)]
    public void TheCarouselCentresThePageWhoseRunningSumIsStrictlyGreater(long passed, int page, long wait)
    {
        var (index, checker) = MatchStateSwitchView.PageAt(passed, LiveMatchUtil.PRE_MATCH_SCREEN_TIMES);
        Assert.Equal(page, index);
        Assert.Equal(wait, checker - passed);
    }

    /// <summary>
    /// Records the calls in order. The empty Awake replaces the inherited one, so none of the base
    /// class's start-up work runs.
    /// </summary>
    private sealed class Page : Platform.Mvcs.View, INotifyDraggedMeListener
    {
        public readonly List<string> Calls = new();
        protected override void Awake() { }
        public void DraggedToMe() => Calls.Add("to");
        public void DraggedAway() => Calls.Add("away");
    }

    [Fact]
    public void NotifyTellsTheFirstViewOfEachPageAndSkipsOneWithoutTheContract()
    {
        var (a, b, plain) = (new GameObject("A"), new GameObject("B"), new GameObject("Plain"));
        // The first view sits on a child of its page, the second on the page object itself; both
        // places must be searched.
        var (first, second) = (new GameObject("View", a).AddComponent(new Page()), b.AddComponent(new Page()));
        plain.AddComponent(new MatchCountDownView());
        var carousel = new GameObject("Carousel").AddComponent(new MatchStateSwitchView());
        // The first argument is the page being left, the second the one arriving. A therefore
        // hears "away" and later "to", B hears only "to", and leaving the plain page is passed
        // over without an error.
        carousel.Notify(a, b);
        carousel.Notify(plain, a);
        Assert.Equal(["away", "to"], first.Calls);
        Assert.Equal(["to"], second.Calls);
    }

    /// <summary>
    /// Fractions are cut off, not rounded: 12,700 ms shows 12 and 999 ms shows 0. A start already
    /// five seconds past shows 0 and no negative number.
    /// </summary>
    [Theory]
    [InlineData(12_700, "12")]
    [InlineData(999, "0")]
    [InlineData(-5_000, "0")]
    public void TheCountdownShowsWholeSecondsFlooredAtZero(long startsIn, string shown)
    {
        var label = new GameObject("Label").AddComponent(new UiLabel());
        var view = new GameObject("CountDown").AddComponent(new MatchCountDownView { label = label });
        view.SetSnapshot(new MatchSnapshotVO { id = "m", match = new MatchVO { startTime = RunningMatchFixture.Now + startsIn } }, null);
        Assert.Equal(shown, label.Text);
    }

    /// <summary>
    /// EndPassed is the gap between the planned end and the moment the match is flagged as
    /// finished.
    /// </summary>
    public enum Phase { Before, Live, EndPassed, Finished }

    /// <summary>
    /// In that gap the panels are the same as before kick-off; result and statistics wait for the
    /// finished flag.
    /// </summary>
    [Theory]
    [InlineData(Phase.Before, false, true)]
    [InlineData(Phase.Live, true, false)]
    [InlineData(Phase.EndPassed, false, true)]
    [InlineData(Phase.Finished, false, false)]
    public void ThePanelsFollowThePhase(Phase phase, bool live, bool preMatch)
    {
        var view = StateView();
        var now = RunningMatchFixture.Now;
        // Only Live has an end time still ahead. EndPassed and Finished share all their times and
        // differ in isFinished alone, so that flag must make the difference between them.
        var match = new MatchVO
        {
            startTime = phase == Phase.Before ? now + 30_000 : now - 30_000, isStarted = phase != Phase.Before, isFinished = phase == Phase.Finished,
            type = MatchType.friendly, endTime = phase == Phase.Live ? now + 60_000 : now - 1_000,
        };
        view.SetSnapshot(new MatchSnapshotVO { id = "m", match = match }, null);
        Assert.Equal(live, view.LiveMatchView!.ActiveSelf);
        Assert.Equal(!live, view.prePostMatchView!.ActiveSelf);
        Assert.Equal(live, view.emotionMessagePanel!.ActiveSelf);
        // During live play the whole pre/post group is off, so the state of its single panels is
        // left open.
        if (live) return;
        Assert.Equal(preMatch, view.countDown!.ActiveSelf);
        Assert.Equal(preMatch, view.matchPreview!.ActiveSelf);
        Assert.Equal(!preMatch, view.result!.ActiveSelf);
        Assert.Equal(!preMatch, view.statistics!.ActiveSelf);
        Assert.True(view.header!.ActiveSelf);
    }

    /// <summary>
    /// The panels are separate root objects, so reading ActiveSelf tells what the view set on that
    /// very panel. The swap button is left out here; the test that needs it assigns it before
    /// mediating.
    /// </summary>
    private static MatchStateView StateView()
    {
        GameObject Panel(string name) => new(name);
        return new GameObject("State").AddComponent(new MatchStateView
        {
            prePostMatchView = Panel("PrePost"), LiveMatchView = Panel("Live"), emotionMessagePanel = Panel("Emotions"), header = Panel("Header"),
            result = Panel("Result"), statistics = Panel("Statistics"), countDown = Panel("CountDown"), matchPreview = Panel("Preview"),
            lineUpPreview = Panel("Lineups"), matchStrength = Panel("Strength"), headline = Panel("Headline"),
        });
    }

    [Fact]
    public void TheSwapButtonIsOffFromASentSubstitutionUntilTheOwnOneIsDueOrRefused()
    {
        var view = StateView();
        var swap = new GameObject("Swap");
        swap.AddComponent(new UiCollider());
        view.swapFPButton = swap.AddComponent(new UiButton());
        var mediator = Mediate(view);
        // The test plays the sender on the mediator's own signals, standing in for the server's
        // answers.
        var (events, substitute, refused) = (mediator.matchEventSignal, mediator.substituteSignal, mediator.substitutionRefusedSignal);
        substitute.Dispatch(new LiveMatchSubstitutionVO());
        Assert.False(view.swapFPButton.IsEnabled);
        // The opponent's substitution must not release the button; only an event for the own club,
        // here the home club, does.
        events.Dispatch(new MatchEventVO { eventType = MatchEventType.substitution, club = _f.Guest });
        Assert.False(view.swapFPButton.IsEnabled);
        events.Dispatch(new MatchEventVO { eventType = MatchEventType.substitution, club = _f.Home });
        Assert.True(view.swapFPButton.IsEnabled);
        // A second request switches the button off again, so its being on at the end is owed to
        // the refusal.
        substitute.Dispatch(new LiveMatchSubstitutionVO());
        refused.Dispatch(new LiveMatchSubstitutionVO());
        Assert.True(view.swapFPButton.IsEnabled);
    }

    [Fact]
    public void TheObserverRefreshesAtEachDueEventAndSkipsThosePast()
    {
        var refreshes = new List<long>();
        var view = new GameObject("Probe").AddComponent(new Probe(refreshes));
        var match = _f.Match;
        match.startTime = RunningMatchFixture.Now - 10_000;
        // The match began 10 seconds ago and realTime counts milliseconds from the start, so the
        // event at 5 seconds is past while those at 12 and 20 seconds are still to come.
        match.result!.events = [new MatchEventVO { realTime = 5_000 }, new MatchEventVO { realTime = 12_000 }, new MatchEventVO { realTime = 20_000 }];
        var mediator = Mediate(view);
        // Registration may already have refreshed the view, and so may the dispatch below;
        // clearing after both leaves only refreshes caused by passing time.
        refreshes.Clear();
        mediator.matchResultAvailableSignal.Dispatch(match);
        refreshes.Clear();
        // Moves the match from second 10 to second 22, beyond the last event.
        RunningMatchFixture.Run(12);
        Assert.Equal(2, refreshes.Count);
        // A refresh has to fall exactly on the event's time, not merely somewhere after it.
        Assert.All(refreshes, at => Assert.Contains(at - match.startTime, new long[] { 12_000, 20_000 }.Select(t => (long)t)));
        // With no event left to wait for, the observer must have ended and cleared its handle.
        Assert.Null(mediator.observerRoutine);
    }

    /// <summary>
    /// The constraint lets the real state view and the probe go through the same wiring. The
    /// mediator joins the view's own object, and the home club is the own club by which it tells
    /// whose substitution arrived.
    /// </summary>
    private LiveMatchMediator Mediate<TView>(TView view) where TView : Platform.Mvcs.View, ILiveMatchView
    {
        var mediator = view.GameObject.AddComponent(new LiveMatchMediator
        {
            view = view, matchSnapshotUpdatedSignal = new MatchSnapshotUpdatedSignal(), matchEventSignal = new MatchEventSignal(),
            model = new LiveMatchModel { snapShot = _f.Snapshot }, clubModel = new ClubModel { MyClub = _f.Home },
            matchResultAvailableSignal = new MatchResultAvailableSignal(), matchFinishedSignal = new MatchFinishedSignal(),
            substituteSignal = new SubstituteFieldPlayersSignal(), substitutionRefusedSignal = new SubstitutionRefusedSignal(),
        });
        mediator.OnRegister();
        return mediator;
    }

    /// <summary>
    /// Stores the clock time of each snapshot it is given. The remaining members do nothing and
    /// exist to satisfy the interface.
    /// </summary>
    private sealed class Probe(List<long> refreshes) : Platform.Mvcs.View, ILiveMatchView
    {
        protected override void Awake() { }
        public void SetSnapshot(MatchSnapshotVO snapshot, ClubVO? ownClub) => refreshes.Add(Pitchwarden.Game.Util.GameTimer.Now);
        public void StopSounds() { }
        public void SetExchangePlayerButtonEnabled(bool enabled) { }
    }
}
