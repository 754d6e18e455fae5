/*
 * Decides what the back link does from the match in the live-match model's snapshot.
 * OnSwitchMenuBack leaves at once unless the match is a friendly still to start or still running;
 * for those it opens a question whose confirm handler sends the cancel or finish signal. The
 * opened dialogs are kept in a list and shut down when a match starts or finishes or the mediator
 * is removed, since the question may no longer fit. While a tutorial is unfinished, the link stays
 * hidden until the match has started or the tutorial ends.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Header.View;
using Pitchwarden.Game.Mvcs.LiveMatch.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.Tutorial.Config;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Api;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;
using MatchType = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType;

namespace Pitchwarden.Game.Mvcs.LiveMatch.View;

/// <summary>
/// The way out of the live-match screen: a friendly asks first whether to call it off (before kick-off) or to end
/// it at once (while it runs); after a win the app-rating check follows a second later.
/// </summary>
public class LiveMatchBackLinkMediator : BackLinkMediator
{
    public const long RatingDelayMs = 1000;

    [Inject] public ILiveMatchModel model = null!;
    [Inject] public CancelFiendlyMatchSignal cancelSignal = null!;
    [Inject] public MatchStartedSignal matchStartedSignal = null!;
    [Inject] public FinishMatchSignal finishMatchSignal = null!;
    [Inject] public IClubModel clubModel = null!;
    [Inject] public ValidateUserRatingSignal validateRatingSignal = null!;
    [Inject] public MatchFinishedSignal matchFinishedSignal = null!;
    [Inject] public ITutorialModel tutorialModel = null!;
    [Inject] public MatchSnapshotUpdatedSignal snapshotUpdatedSignal = null!;
    [Inject] public TutorialFinishedSignal tutorialFinishedSignal = null!;

    /// <summary>
    /// Holds the dialogs opened here until ShutDownDialogs clears them; one that was closed by its
    /// own buttons stays listed until then.
    /// </summary>
    public readonly List<AbstractUIDecision> dialoges = new();
    /// <summary>
    /// Set before the dialogs are shut down in OnRemove, so a confirm handler that runs during or
    /// after the removal does nothing.
    /// </summary>
    public bool removing;

    /// <summary>
    /// Read afresh at each use, because the snapshot can change while a dialog is open.
    /// </summary>
    private MatchVO? Match => model.snapShot?.match;

    public override void OnRegister()
    {
        base.OnRegister();
        matchStartedSignal.AddListener(OnMatchStartedOrFinished);
        matchFinishedSignal.AddListener(OnMatchStartedOrFinished);
        if (!TutorialFinished)
        {
            view.GameObject.SetActive(false);
            matchStartedSignal.AddListener(ShowBackLink);
            // opened after the tutorial's match has started, its start is not heard again: shown once its snapshot tells
            snapshotUpdatedSignal.AddListener(ShowBackLinkWhenStarted);
            if (model.snapShot != null) ShowBackLinkWhenStarted(model.snapShot);
            // a sequence that ends on this screen (the friendly's) leaves no tutorial to guard: the way out shows
            tutorialFinishedSignal.AddListener(OnTutorialFinished);
        }
    }

    private void ShowBackLinkWhenStarted(MatchSnapshotVO snapshot)
    {
        // Either sign is enough: the flag, or a kick-off time already past while the flag is not
        // set yet.
        if (snapshot.match is { } match && (match.isStarted || match.startTime < GameTimer.Now)) ShowBackLink(match);
    }

    // no tutorial at all counts as finished
    private bool TutorialFinished => tutorialModel.tutorialInstance?.isFinished ?? true;

    /// <summary>
    /// The parameter is there only to fit the started signal.
    /// </summary>
    private void ShowBackLink(MatchVO match)
    {
        if (!view.IsDestroyed) view.GameObject.SetActive(true);
    }

    private void OnTutorialFinished(TutorialInstanceVO instance, bool skipped)
    {
        if (!view.IsDestroyed) view.GameObject.SetActive(true);
    }

    private void OnMatchStartedOrFinished(MatchVO match) => ShutDownDialogs();

    public override void OnRemove()
    {
        removing = true;
        matchStartedSignal.RemoveListener(OnMatchStartedOrFinished);
        matchFinishedSignal.RemoveListener(OnMatchStartedOrFinished);
        // The tutorial may have finished since OnRegister, so its state cannot tell whether these
        // three were added; they are removed regardless, and RemoveListener has to accept that.
        matchStartedSignal.RemoveListener(ShowBackLink);
        snapshotUpdatedSignal.RemoveListener(ShowBackLinkWhenStarted);
        tutorialFinishedSignal.RemoveListener(OnTutorialFinished);
        ShutDownDialogs();
        base.OnRemove();
    }

    public override void OnSwitchMenuBack(bool force)
    {
        // No match at all, or one of another type, leaves without a question.
        if (Match is not { type: MatchType.friendly } friendly)
        {
            SwitchBackAndEnableHeader(force);
            return;
        }
        AbstractUIDecision? dialog;
        // Must agree with the check in CancelFriendly: with a kick-off at 5000, the friendly can
        // still be called off at 5000 and counts as running from 5001.
        if (friendly.startTime < GameTimer.Now)
        {
            if (friendly.isFinished)
            {
                SwitchBackAndEnableHeader(force);
                return;
            }
            dialog = UiMessageFactory.ShowDefaultDecisionMessage(DialogTexts.Get("dialog_body_finish_friendly_match"),
                DialogTexts.Get("dialog_headline_finish_friendly_match"), FinishFriendly, null);
        }
        else
        {
            // a yes-or-no question: "Cancel / OK" would read as "keep / call off" the wrong way round; no keeps the
            // friendly and the screen
            dialog = UiMessageFactory.ShowDefaultDecisionMessage(DialogTexts.Get("dialog_body_cancel_friendly_match"),
                DialogTexts.Get("dialog_headline_cancel_friendly_match"), "dialog_yes", "dialog_no", CancelFriendly, null, false);
        }
        if (dialog != null) dialoges.Add(dialog);
    }

    private void FinishFriendly()
    {
        // Checked again because the match may have ended or been replaced while the question was
        // open. Unlike CancelFriendly, this does not leave the screen.
        if (removing || Match is not { type: MatchType.friendly, isFinished: false } match) return;
        finishMatchSignal.Dispatch(match);
    }

    private void CancelFriendly()
    {
        // Kick-off may have passed while the question was open; then nothing is cancelled and the
        // screen stays.
        if (removing || Match is not { type: MatchType.friendly } match || match.startTime < GameTimer.Now) return;
        cancelSignal.Dispatch(match);
        // Leaves without waiting for an answer to the cancellation.
        SwitchBackAndEnableHeader(true);
    }

    public void SwitchBackAndEnableHeader(bool force)
    {
        // HasMyClub is tested before MyClub is read. The timer holds the signal and not this
        // mediator, so the check can still follow once the screen is gone.
        if (Match is { isFinished: true } match && clubModel.HasMyClub && OwnClubWon(match, clubModel.MyClub))
            GameTimer.AddTimer(GameTimer.Now + RatingDelayMs, validateRatingSignal.Dispatch);
        switchMenuBackSignal.Dispatch(force);
        HeaderUtil.EnableCompleteHeader();
    }

    /// <summary>
    /// Clubs are compared by reference, so myClub must be the very object the match holds. A 1:2 is
    /// a win only for the guest club's object, and a draw is a win for neither.
    /// </summary>
    public static bool OwnClubWon(MatchVO match, Club.Model.Vo.ClubVO myClub) =>
        (match.goalsHome > match.goalsGuest && ReferenceEquals(myClub, match.clubHome)) || (match.goalsGuest > match.goalsHome && ReferenceEquals(myClub, match.clubGuest));

    public void ShutDownDialogs()
    {
        // Runs backwards so that removing an entry does not shift those still to be visited.
        for (var i = dialoges.Count - 1; i >= 0; i--)
        {
            if (!dialoges[i].IsDestroyed) dialoges[i].ShutDown();
            dialoges.RemoveAt(i);
        }
    }
}
