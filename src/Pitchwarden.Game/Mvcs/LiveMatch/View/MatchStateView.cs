using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.LiveMatch.View;

/// <summary>
/// Which panels of the live-match screen show in which phase: the pre-match pages and countdown before kick-off,
/// the running-match panel with the emotions while the match is live, outcome, result and statistics after it.
/// </summary>
public class MatchStateView : Platform.Mvcs.View, ILiveMatchView
{
    public GameObject? header, result, statistics, matchTimer, countDown, matchPreview, emotionMessagePanel, matchStrength, lineUpPreview, headline;
    public GameObject? prePostMatchView, LiveMatchView;
    public SpinnerFeature? spinner;
    /// <summary>The line-up and bench lists of the running panel and the button that swaps them with the pitch.</summary>
    public GameObject? playingFPList, substituteFPList;
    public UiTweener? fpListsAlphaTween;
    public UiButton? swapFPButton;
    public MatchSnapshotVO? snapshot;
    /// <summary>The lists' slide tweens, when the layout gives them.</summary>
    public UiTweener? playingFPListTween, substituteFPListTween;
    private bool _firstFrameDone;
    private bool _loaded;

    public static bool IsLive(MatchVO match, long now) => match.isStarted && match.endTime is { } end && now < end;

    public void SetSnapshot(MatchSnapshotVO snapshot, ClubVO? ownClub)
    {
        this.snapshot = snapshot;
        if (snapshot.match is not { } match) return;
        if (prePostMatchView != null && LiveMatchView != null)
        {
            if (IsLive(match, GameTimer.Now))
            {
                prePostMatchView.SetActive(false);
                LiveMatchView.SetActive(true);
                Set(emotionMessagePanel, true);
            }
            else if (match.isFinished)
            {
                prePostMatchView.SetActive(true);
                LiveMatchView.SetActive(false);
                Set(emotionMessagePanel, false);
                Set(header, true);
                Set(result, true);
                Set(statistics, true);
                Set(countDown, false);
                Set(matchPreview, false);
                Set(lineUpPreview, false);
                Set(matchStrength, false);
                Set(headline, false);
            }
            else
            {
                prePostMatchView.SetActive(true);
                LiveMatchView.SetActive(false);
                Set(emotionMessagePanel, false);
                Set(result, false);
                Set(header, true);
                Set(statistics, false);
                Set(countDown, true);
                Set(matchPreview, true);
                Set(lineUpPreview, true);
                Set(matchStrength, true);
                Set(headline, true);
            }
            HideFPlist();
        }
        if (spinner != null && ((snapshot.clubHome != null && snapshot.clubGuest != null) || (!match.isStarted && !match.isFinished)))
        {
            _loaded = true;
            spinner.FinishLoading();
        }
    }

    protected override void Update()
    {
        if (!_firstFrameDone)
        {
            _firstFrameDone = true;
            if (snapshot == null && spinner != null)
            {
                foreach (var panel in new[] { header, result, statistics, countDown, matchPreview, lineUpPreview, emotionMessagePanel }) Set(panel, false);
                Set(headline, true);
            }
        }
        // the spinner switches itself on when it starts, which may come after the first snapshot
        if (_loaded && spinner is { IsDestroyed: false } && spinner.GameObject.ActiveSelf) spinner.FinishLoading();
    }

    public void ShowFPList()
    {
        playingFPListTween?.PlayForward();
        substituteFPListTween?.PlayForward();
        fpListsAlphaTween?.PlayForward();
    }

    public void HideFPlist()
    {
        fpListsAlphaTween?.PlayReverse();
        playingFPListTween?.PlayReverse();
        substituteFPListTween?.PlayReverse();
    }

    /// <summary>
    /// Off after a substitution was sent, on again when it is due or refused. Switched off while the lists show,
    /// it first swaps back to the pitch, so the manager is not left on the lists.
    /// </summary>
    public void SetExchangePlayerButtonEnabled(bool enabled)
    {
        if (swapFPButton == null) return;
        if (!enabled && swapFPButton.IsEnabled && playingFPList is { ActiveSelf: true }) swapFPButton.Click();
        swapFPButton.IsEnabled = enabled;
    }

    public void StopSounds() { }

    private static void Set(GameObject? panel, bool active)
    {
        if (panel != null && panel.ActiveSelf != active) panel.SetActive(active);
    }
}
