/*
 * Links the match, report and staff signals to the view. Each change of matches runs SetNextMatch,
 * which clears the view, shows a report the model already holds, or dispatches a load. The answer
 * comes back through the updated or failed signal, and both can clear pendingMatch, the mark that
 * stops the same match from being requested twice.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.MatchPreparation.Config;
using Pitchwarden.Game.Mvcs.MatchPreparation.Model.Api;
using Pitchwarden.Game.Mvcs.MatchPreparation.Model.Vo;
using Pitchwarden.Game.Mvcs.Staff.Config;
using Pitchwarden.Game.Mvcs.Staff.Model.Api;
using Pitchwarden.Game.Mvcs.Staff.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.MatchPreparation.View;

/// <summary>Shows the report of the manager's next league or tournament match; at most one request under way.</summary>
public class MatchPreparationMediator : Mediator
{
    [Inject] public MatchPreparationView view { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public IMatchPreparationModel matchPreparationModel { get; set; } = null!;
    [Inject] public MatchPreparationUpdatedSignal updatedSignal { get; set; } = null!;
    [Inject] public MatchResultAvailableSignal matchFinishedSignal { get; set; } = null!;
    [Inject] public LoadMatchPreparationByMatchSignal loadMatchPreparationSignal { get; set; } = null!;
    [Inject] public UnfinishedMatchesUpdatedSignal unfinishedMatchesUpdatedSignal { get; set; } = null!;
    [Inject] public IMatchModel matchModel { get; set; } = null!;
    [Inject] public IEmployerInstanceModel employerModel { get; set; } = null!;
    [Inject] public EmployerInstanceUpdatedSignal employerUpdatedSignal { get; set; } = null!;
    [Inject] public MatchPreparationLoadFailedSignal loadFailedSignal { get; set; } = null!;

    /// <summary>The match whose report was asked for and has not arrived.</summary>
    public MatchVO? pendingMatch;

    /// <summary>
    /// The listeners are added before SetNextMatch, because a service that answers at once
    /// dispatches its result while that call is still running. The analyst is read here because the
    /// signal only reports later changes.
    /// </summary>
    public override void OnRegister()
    {
        matchFinishedSignal.AddListener(OnMatch);
        updatedSignal.AddListener(OnMatchPreparationUpdated);
        employerUpdatedSignal.AddListener(OnEmployerUpdated);
        unfinishedMatchesUpdatedSignal.AddListener(OnMatches);
        loadFailedSignal.AddListener(OnMatchPreparationFailed);
        view.Analyst = employerModel.GetByCategory(EmployerCategory.analyst);
        SetNextMatch();
    }

    /// <summary>
    /// Mirrors OnRegister; a listener left behind would keep calling a mediator whose view is gone.
    /// </summary>
    public override void OnRemove()
    {
        matchFinishedSignal.RemoveListener(OnMatch);
        updatedSignal.RemoveListener(OnMatchPreparationUpdated);
        employerUpdatedSignal.RemoveListener(OnEmployerUpdated);
        unfinishedMatchesUpdatedSignal.RemoveListener(OnMatches);
        loadFailedSignal.RemoveListener(OnMatchPreparationFailed);
    }

    private void OnMatch(MatchVO _) => SetNextMatch();

    private void OnMatches(List<MatchVO> _) => SetNextMatch();

    public void SetNextMatch()
    {
        var next = matchModel.GetNextMatch(MyClub());
        // the tutorial's match lives on the client alone: the server has no report of it
        if (next?.id is not { } id || Tutorial.Service.Impl.TutorialMatchService.IsTutorialMatch(next))
        {
            view.Data = null;
            return;
        }
        var report = matchPreparationModel.Get(id);
        // Get never returns null, so the time stamp is what tells a loaded report from a
        // placeholder. Its age does not matter here: a stamped report is shown without a new load.
        if (report.updateTimeStamp.HasValue)
        {
            view.Data = report;
            return;
        }
        // Compares the objects, not their ids: another MatchVO instance with the same id counts as
        // a new match and is requested again.
        if (ReferenceEquals(next, pendingMatch)) return;
        view.Data = null;
        // Must be set before the dispatch. An immediate answer clears it during the dispatch; set
        // afterwards, it would stay and block later requests for this match.
        pendingMatch = next;
        loadMatchPreparationSignal.Dispatch(id);
    }

    /// <summary>A failed load frees the mediator to ask again at the next change, instead of never.</summary>
    private void OnMatchPreparationFailed(ObjectId matchId)
    {
        // A late failure for an earlier match leaves the current request marked as pending.
        if (pendingMatch?.id == matchId) pendingMatch = null;
    }

    private void OnMatchPreparationUpdated(MatchPreparationVO report)
    {
        pendingMatch = null;
        view.Data = report;
    }

    private void OnEmployerUpdated(EmployerInstanceVO? instance)
    {
        // Only an employer known to be of another category is ignored. A null instance, or one
        // without an employer, passes through to the view.
        if (instance?.employer != null && instance.employer.category != EmployerCategory.analyst) return;
        view.Analyst = instance;
    }

    private Club.Model.Vo.ClubVO? MyClub() => clubModel.HasMyClub ? clubModel.MyClub : null;
}
