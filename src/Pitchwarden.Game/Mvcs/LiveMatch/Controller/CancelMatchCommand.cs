/*
 * Withdraws the match locally first and settles with the backend afterwards. Execute clears the
 * kick-off timer, the model entry and the announced unfinished list, then sends the request;
 * success clears the player's friendly-day mark, while failure asks for the match again by its id.
 * Retain keeps the command open until one of the two callbacks ends it, and a callback that finds
 * it already ended does nothing.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Controller;

/// <summary>
/// Calls off a friendly before its start. The match leaves the client at once; a refused cancellation reloads it,
/// so the client does not drop a match the backend will still play.
/// </summary>
public class CancelMatchCommand : Command
{
    [Inject] public MatchVO match { get; set; } = null!;
    [Inject] public IMatchService matchService { get; set; } = null!;
    [Inject] public IMatchModel matchModel { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;
    [Inject] public UnfinishedMatchesUpdatedSignal unfinsiehdMatchesUpdatedSignal { get; set; } = null!;
    [Inject] public MatchCreatedSignal matchCreatedSignal { get; set; } = null!;

    public override void Execute()
    {
        // Removal takes the start time and match that the timer was armed with; a timer left
        // behind would still start the removed match.
        GameTimer.RemoveTimer(match.startTime, match);
        matchModel.Remove(match);
        unfinsiehdMatchesUpdatedSignal.Dispatch(matchModel.GetUnfinishedMatches(clubModel.MyClub));
        Retain();
        matchService.CancelMatch(match, () =>
        {
            if (IsEnded) return;
            analyticsService.SendDesignEvent("friendlymatch:aborted", 1);
            if (playerModel.MyPlayer != null) playerModel.MyPlayer.lastFriendlyMatch = null;
            Release();
        }, errors =>
        {
            if (IsEnded) return;
            ErrorHandler.LogError(errors ?? new GSData(), "Cannot cancel match");
            // Fail below does not wait for this reload, so the inner callback must not test
            // IsEnded: it would then drop a match that arrives later. Without an id there is
            // nothing to ask for.
            if (match.id != null)
                matchService.LoadMatchById(match.id, reloaded =>
                {
                    // filing it again re-arms its start timer
                    if (reloaded != null) matchCreatedSignal.Dispatch(reloaded);
                }, reloadErrors => ErrorHandler.LogError(reloadErrors ?? new GSData(), "Cannot reload cancelled match"));
            Fail();
        });
    }
}
