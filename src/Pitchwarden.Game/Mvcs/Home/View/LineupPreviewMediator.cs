/*
 * Keeps two things on the tile current by separate paths. UpdateLineupPreview pushes the own
 * club's lineup and the next match, and runs on lineup, match, unfinished-match and tutorial
 * signals. UpdateLastMatchStrenght pushes the strength from the last finished match, and runs when
 * the own club updates. Registration and the view's data request run both. Handlers keep no state:
 * each reads the models again, and signals about other clubs are dropped by comparing references.
 */
using Pitchwarden.Game.Mvcs.Tutorial.Config;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Api;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Home.Config;
using Pitchwarden.Game.Mvcs.Home.Model.Impl;
using Pitchwarden.Game.Mvcs.Lineup.Config;
using Pitchwarden.Game.Mvcs.Lineup.Model.Api;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Platform.Mvcs;
using MatchType = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType;

namespace Pitchwarden.Game.Mvcs.Home.View;

/// <summary>
/// Feeds the lineup tile; while a tutorial sequence runs it has no next match, so the tile stays open.
/// </summary>
public class LineupPreviewMediator : Mediator
{
    [Inject] public LineupPreviewView view = null!;
    [Inject] public ILineupModel lineupModel = null!;
    [Inject] public IClubModel clubModel = null!;
    [Inject] public IMatchModel matchModel = null!;
    [Inject] public MatchStartedSignal matchStartedSignal = null!;
    [Inject] public UnfinishedMatchesUpdatedSignal unfinishedMatchesUpdatedSignal = null!;
    [Inject] public MatchFinishedSignal matchFinishedSignal = null!;
    [Inject] public ClubUpdatedSignal clubUpdatedSignal = null!;
    [Inject] public LoadMatchSnapshotForPreviewSignal loadSnapshotForPreviewSignal = null!;
    [Inject] public LineupUpdatedSignal lineupUpdatedSignal = null!;
    [Inject] public ITutorialModel tutorialModel = null!;
    [Inject] public TutorialInstanceUpdatdedSiganl tutorialUpdateSignal = null!;

    /// <summary>A tutorial sequence runs: the tile stays open, with no next match.</summary>
    public bool TutorialRunning() => tutorialModel.tutorialInstance is { isFinished: false };

    /// <summary>
    /// Null until the own club is loaded, so the handlers can run before then without touching
    /// clubModel.MyClub.
    /// </summary>
    private ClubVO? MyClub => clubModel.HasMyClub ? clubModel.MyClub : null;

    public override void OnRegister()
    {
        view.requireDataSignal.AddListener(LoadLineup);
        lineupUpdatedSignal.AddListener(OnLineupUpdated);
        matchStartedSignal.AddListener(OnMatchStarted);
        // A finished match shares the started handler because both can change which match is next.
        // Neither refreshes the last match's strength.
        matchFinishedSignal.AddListener(OnMatchStarted);
        unfinishedMatchesUpdatedSignal.AddListener(OnUnfinishedmatchesUpdate);
        clubUpdatedSignal.AddListener(OnClubUpdated);
        tutorialUpdateSignal.AddListener(OnTutorialUpdate);
        UpdateLineupPreview(GetLineupByClub(MyClub));
        UpdateLastMatchStrenght();
    }

    public override void OnRemove()
    {
        view.requireDataSignal.RemoveListener(LoadLineup);
        lineupUpdatedSignal.RemoveListener(OnLineupUpdated);
        matchStartedSignal.RemoveListener(OnMatchStarted);
        matchFinishedSignal.RemoveListener(OnMatchStarted);
        unfinishedMatchesUpdatedSignal.RemoveListener(OnUnfinishedmatchesUpdate);
        clubUpdatedSignal.RemoveListener(OnClubUpdated);
        tutorialUpdateSignal.RemoveListener(OnTutorialUpdate);
    }

    /// <summary>
    /// The instance is ignored: the redraw asks TutorialRunning again, so the next match goes away
    /// when a sequence starts and returns when it finishes.
    /// </summary>
    private void OnTutorialUpdate(TutorialInstanceVO instance) => UpdateLineupPreview(GetLineupByClub(MyClub));

    public LineupVO? GetLineupByClub(ClubVO? club) => lineupModel.GetLineupByClub(club);

    public void UpdateLineupPreview(LineupVO? lineup)
    {
        view.Data = lineup;
        view.nextMatch = TutorialRunning() ? null : HomeMatchQueries.GetNextMatch(matchModel, MyClub);
    }

    public void LoadLineup()
    {
        OnLineupUpdated(GetLineupByClub(MyClub));
        UpdateLastMatchStrenght();
    }

    public void OnLineupUpdated(LineupVO? lineup)
    {
        // A null lineup passes and resets the tile to strength 0. A lineup of another club must
        // stop here, or it would replace the own club's strength.
        if (lineup != null && !ReferenceEquals(lineup.club, MyClub)) return;
        UpdateLineupPreview(lineup);
    }

    private void OnMatchStarted(MatchVO? match)
    {
        // A null match names no clubs, so it cannot be ruled out and causes a redraw.
        if (match != null && !ReferenceEquals(match.clubHome, MyClub) && !ReferenceEquals(match.clubGuest, MyClub)) return;
        UpdateLineupPreview(GetLineupByClub(MyClub));
    }

    private void OnUnfinishedmatchesUpdate(List<MatchVO> _) => UpdateLineupPreview(GetLineupByClub(MyClub));

    private void OnClubUpdated(ClubVO? club)
    {
        // The null test matters while no own club is loaded, when a null club would otherwise
        // equal MyClub.
        if (club != null && ReferenceEquals(club, MyClub)) UpdateLastMatchStrenght();
    }

    public void UpdateLastMatchStrenght()
    {
        var my = MyClub;
        // Friendlies are left out, so the strength can belong to an older match than the latest
        // one played.
        var last = HomeMatchQueries.GetLastFinishedMatchForClub(matchModel, my, MatchType.notFriendly);
        if (last == null)
        {
            view.SetAndShowLastMatchStrenght("", false);
            return;
        }
        if (last.result is { } result)
        {
            // The own side is found by the home club's reference; if that is not the own club, the
            // guest side is taken without a further check.
            var strength = ReferenceEquals(result.homeStrength.club, my) ? result.homeStrength.matchStrength : result.guestStrength.matchStrength;
            view.SetAndShowLastMatchStrenght(LineupPreviewView.StrengthText(strength), true);
            return;
        }
        // The match is known but its result is not held yet. The snapshot is requested and the
        // label stays hidden until a later call finds the result.
        loadSnapshotForPreviewSignal.Dispatch(last);
        view.SetAndShowLastMatchStrenght("", false);
    }
}
