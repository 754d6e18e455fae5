/*
 * Runs one player search against the backend, limited to the realm of the manager's own club, and
 * reports the outcome by signal. Execute retains the command because the service answers through
 * callbacks; found players go out on the result signal and end in Release, while errors, like a
 * missing club or realm, go out on the failed signal and end in Fail.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.FieldPlayer.Service.Api;
using Pitchwarden.Game.Mvcs.FieldPlayerSearch.Config;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.FieldPlayerSearch.Controller;

/// <summary>Asks the backend for the own realm's players that fit the query.</summary>
public class SearchForFieldPlayersCommand : Command
{
    [Inject] public FieldPlayerQueryVO query { get; set; } = null!;
    [Inject] public IFieldPlayerService fieldPlayerService { get; set; } = null!;
    [Inject] public SearchResultAvailableSignal resultAvailebleSignal { get; set; } = null!;
    [Inject] public SearchForFieldPlayersFailedSignal failedSignal { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public IAnalyticsService gameAnalyticsService { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        if (!clubModel.HasMyClub || clubModel.MyClub.realmId is not { } realmId)
        {
            // FieldPlayerSearchMediator frees the search button on this signal, so the early exit
            // has to send it too, although no request went out.
            failedSignal.Dispatch();
            Fail();
            return;
        }
        fieldPlayerService.SeachForFieldPlayers(realmId, query, players =>
        {
            gameAnalyticsService.SendDesignEvent("behaviour:findFieldPlayers:success", 1);
            resultAvailebleSignal.Dispatch(players);
            Release();
        }, errors =>
        {
            gameAnalyticsService.SendDesignEvent("behaviour:findFieldPlayers:fail", 1);
            ErrorHandler.LogError(errors, "Cannot search for fieldPlayers:");
            // the form may be sent again
            failedSignal.Dispatch();
            Fail();
        });
    }
}
