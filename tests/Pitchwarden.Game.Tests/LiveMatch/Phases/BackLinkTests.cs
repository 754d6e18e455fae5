/*
 * Tests how LiveMatchBackLinkMediator handles leaving the live-match screen and when its link is
 * visible. Open connects the mediator to a real view and to signals whose listeners write into
 * lists, and the tests press back through the view or send a signal. What happens depends on the
 * kind of match, its phase, the score and the tutorial. A DialogScene must exist before Open is
 * called, and it also supplies the clock that the delayed rating check runs on.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.LiveMatch.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.View;
using Pitchwarden.Game.Mvcs.Tutorial.Config;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Impl;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Game.Tests.Dialogs;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using MatchType = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType;

namespace Pitchwarden.Game.Tests.LiveMatch.Phases;

/// <summary>Leaving the live-match screen: at once, after a question for a friendly, the rating check after a win, the tutorial.</summary>
public sealed class BackLinkTests
{
    private static readonly ClubVO Own = new() { id = "own" };
    private static readonly ClubVO Other = new() { id = "other" };

    /// <summary>
    /// The lists fill as signals arrive, so a test can check at any moment what has been sent so
    /// far. Ratings gets one entry per request, since that signal carries no value.
    /// </summary>
    private sealed record Link(LiveMatchBackLinkMediator Mediator, BackLinkView View, List<bool> Backs, List<MatchVO> Cancelled, List<MatchVO> Finished,
        List<int> Ratings, MatchStartedSignal Started, TutorialFinishedSignal TutorialEnded);

    private static Link Open(MatchVO match, TutorialInstanceVO? tutorial = null)
    {
        var view = new GameObject("Back").AddComponent(new BackLinkView());
        var (backs, cancelled, finished, ratings) = (new List<bool>(), new List<MatchVO>(), new List<MatchVO>(), new List<int>());
        var back = new SwitchMenuBackSignal();
        back.AddListener(backs.Add);
        var cancel = new CancelFiendlyMatchSignal();
        cancel.AddListener(cancelled.Add);
        var finish = new FinishMatchSignal();
        finish.AddListener(finished.Add);
        var rating = new ValidateUserRatingSignal();
        rating.AddListener(() => ratings.Add(1));
        var started = new MatchStartedSignal();
        var mediator = new LiveMatchBackLinkMediator
        {
            view = view, switchMenuBackSignal = back, quitGameSignal = new QuitGameSignal(), model = new LiveMatchModel { snapShot = new MatchSnapshotVO { id = "m", match = match } },
            cancelSignal = cancel, matchStartedSignal = started, finishMatchSignal = finish, clubModel = new ClubModel { MyClub = Own },
            validateRatingSignal = rating, matchFinishedSignal = new MatchFinishedSignal(), tutorialModel = new TutorialModel { tutorialInstance = tutorial },
            snapshotUpdatedSignal = new MatchSnapshotUpdatedSignal(), tutorialFinishedSignal = new TutorialFinishedSignal(),
        };
        // Registering also decides whether the link shows at first, so the match and the tutorial
        // must already be in their models.
        mediator.OnRegister();
        return new Link(mediator, view, backs, cancelled, finished, ratings, started, mediator.tutorialFinishedSignal);
    }

    /// <summary>
    /// startsIn is relative to the current game time; a negative value also sets isStarted. The
    /// player's own club is at home, so a win means more home than guest goals.
    /// </summary>
    private static MatchVO Match(MatchType type, long startsIn, bool finished = false, int home = 0, int guest = 0) => new()
    {
        id = "m", type = type, startTime = GameTimer.Now + startsIn, isFinished = finished, isStarted = startsIn < 0, clubHome = Own, clubGuest = Other,
        goalsHome = home, goalsGuest = guest,
    };

    /// <summary>
    /// The three cases are before kick-off, running and finished. The finished one ends 0:0, so the
    /// rating check plays no part.
    /// </summary>
    [Theory]
    [InlineData(10_000L, false)]
    [InlineData(-10_000L, false)]
    [InlineData(-10_000L, true)]
    public void BackOnALeagueMatchLeavesAtOnceWhateverThePhase(long startsIn, bool finished)
    {
        _ = new DialogScene();
        var link = Open(Match(MatchType.league, startsIn, finished));
        link.View.GoBack();
        Assert.Equal([false], link.Backs);
        Assert.Null(GameObject.FindObjectOfType<UiModalDecision>());
    }

    [Fact]
    public void BackBeforeAFriendlysStartAsksAndAConfirmedCancellationCancelsAndLeaves()
    {
        _ = new DialogScene();
        var link = Open(Match(MatchType.friendly, 10_000));
        link.View.GoBack();
        var dialog = GameObject.FindObjectOfType<UiModalDecision>();
        Assert.NotNull(dialog);
        // Nothing is sent while the question is open; confirming it first cancels the friendly and
        // then leaves with true.
        Assert.Empty(link.Backs);
        dialog!.OnConfirm();
        Assert.Single(link.Cancelled);
        Assert.Equal([true], link.Backs);
    }

    /// <summary>
    /// Declining closes the matter without any signal, so the friendly stays arranged and the
    /// player stays on the screen.
    /// </summary>
    [Fact]
    public void BackBeforeAFriendlysStartAnsweredNoKeepsTheFriendlyAndTheScreen()
    {
        _ = new DialogScene();
        var link = Open(Match(MatchType.friendly, 10_000));
        link.View.GoBack();
        GameObject.FindObjectOfType<UiModalDecision>()!.OnCancel();
        Assert.Empty(link.Cancelled);
        Assert.Empty(link.Backs);
    }

    /// <summary>
    /// Once a friendly is running, confirming sends FinishMatchSignal and no back signal, so the
    /// player remains on the screen.
    /// </summary>
    [Fact]
    public void BackOnARunningFriendlyAsksAndAConfirmedFinishStaysOnTheScreen()
    {
        _ = new DialogScene();
        var link = Open(Match(MatchType.friendly, -10_000));
        link.View.GoBack();
        GameObject.FindObjectOfType<UiModalDecision>()!.OnConfirm();
        Assert.Single(link.Finished);
        Assert.Empty(link.Backs);
    }

    [Fact]
    public void TheQuestionClosesWhenTheMatchStarts()
    {
        _ = new DialogScene();
        var link = Open(Match(MatchType.friendly, 10_000));
        link.View.GoBack();
        Assert.Single(link.Mediator.dialoges);
        // The signal carries a blank match, not the one on screen, and the question still closes.
        // It asked about cancelling before the start, which no longer applies.
        link.Started.Dispatch(new MatchVO());
        Assert.Empty(link.Mediator.dialoges);
    }

    /// <summary>
    /// The screen is left at once in all four cases. At 900 ms no rating has been asked for; at
    /// 1100 ms a win has led to one request, a draw or a defeat to none.
    /// </summary>
    [Theory]
    [InlineData(MatchType.league, 2, 1, 1)]
    [InlineData(MatchType.friendly, 3, 0, 1)]
    [InlineData(MatchType.league, 1, 1, 0)]
    [InlineData(MatchType.league, 0, 2, 0)]
    public void LeavingAFinishedWinAsksForTheRatingOneSecondLater(MatchType type, int home, int guest, int ratings)
    {
        var scene = new DialogScene();
        var link = Open(Match(type, -100_000, true, home, guest));
        link.View.GoBack();
        Assert.Equal([false], link.Backs);
        scene.Clock.AdvanceMs(900);
        // Moving the clock alone triggers nothing; the frames must run for a delayed call to come
        // due.
        DialogScene.Frames();
        Assert.Empty(link.Ratings);
        scene.Clock.AdvanceMs(200);
        DialogScene.Frames();
        Assert.Equal(ratings, link.Ratings.Count);
    }

    /// <summary>
    /// An unfinished tutorial hides the link until kick-off. A match already running or a finished
    /// tutorial shows it from the start, and the start signal reveals a hidden link.
    /// </summary>
    [Theory]
    [InlineData(false, 10_000L, false)]
    [InlineData(false, -10_000L, true)]
    [InlineData(true, 10_000L, true)]
    public void DuringTheTutorialTheLinkShowsOnceItsMatchHasStarted(bool finishedTutorial, long startsIn, bool shown)
    {
        _ = new DialogScene();
        var link = Open(Match(MatchType.league, startsIn), new TutorialInstanceVO { isFinished = finishedTutorial });
        Assert.Equal(shown, link.View.GameObject.ActiveSelf);
        link.Started.Dispatch(new MatchVO());
        Assert.True(link.View.GameObject.ActiveSelf);
    }

    // the friendly's own sequence ends on its pre-match page, long before kick-off
    [Fact]
    public void TheLinkShowsBeforeKickOffOnceTheRunningSequenceEnds()
    {
        _ = new DialogScene();
        var tutorial = new TutorialInstanceVO { isFinished = false };
        var link = Open(Match(MatchType.friendly, 60_000), tutorial);
        Assert.False(link.View.GameObject.ActiveSelf);
        // The instance is marked finished before the signal goes out, so the mediator sees the
        // same state in its model and in the signal.
        tutorial.isFinished = true;
        link.TutorialEnded.Dispatch(tutorial, false);
        Assert.True(link.View.GameObject.ActiveSelf);
        // Now that the link is usable, going back before the friendly's start asks first, as it
        // does without a tutorial.
        link.Mediator.OnSwitchMenuBack(false);
        Assert.Empty(link.Backs);
        Assert.Single(link.Mediator.dialoges);
    }

    /// <summary>
    /// A null tutorialInstance must neither throw nor hide the link, even though kick-off is still
    /// ahead.
    /// </summary>
    [Fact]
    public void NoTutorialCountsAsFinished()
    {
        _ = new DialogScene();
        Assert.True(Open(Match(MatchType.league, 10_000)).View.GameObject.ActiveSelf);
    }
}
