/*
 * Loads the own club's players and builds the squad from them, holding the command with Retain
 * until the answer is in. The request for former players is sent off first and is not waited for.
 * Without an own club the command releases itself, so the chain goes on; a failed request ends in
 * Fail instead. Players are stored before the squad, and the squad before its signal.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Api;
using Pitchwarden.Game.Mvcs.FieldPlayer.Service.Api;
using Pitchwarden.Game.Mvcs.Squad.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.FieldPlayer.Controller;

/// <summary>
/// Start-up step (and reload chains): the own club's players and squad. The former players load beside it on
/// their own signal.
/// </summary>
public class LoadFieldPlayerCommand : Command
{
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public IFieldPlayerService fieldPlayerService { get; set; } = null!;
    [Inject] public IFieldPlayerModel fieldPlayerModel { get; set; } = null!;
    [Inject] public SquadUpdatedSignal squadUpdatedSignal { get; set; } = null!;
    [Inject] public FieldPlayerUpdatedSignal fieldPlayerUpdatedSignal { get; set; } = null!;
    [Inject] public ISquadModel squadModel { get; set; } = null!;
    [Inject] public LoginStepStartedSignal loginStepStarted { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;
    [Inject] public LoadFormerFieldPlayersSignal loadFormerFieldPlayersSignal { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        analyticsService.SendDesignEvent("login:step:loadFieldPlayer", 1f);
        loginStepStarted.Dispatch("login_step_load_fieldPlayers", 8);
        loadFormerFieldPlayersSignal.Dispatch();
        if (OwnClub.Of(clubModel, nameof(LoadFieldPlayerCommand)) is not { } club)
        {
            // Retain has already run, so leaving without Release would keep the command open.
            Release();
            return;
        }
        fieldPlayerService.LoadFieldPlayers(club, players =>
        {
            foreach (var player in players)
            {
                // Stored before the signal goes out, so that listeners find the player in the
                // model.
                fieldPlayerModel.Add(player);
                fieldPlayerUpdatedSignal.Dispatch(player);
            }
            squadModel.Add(players, club.id!);
            // Reads back the squad that the line above registered under the club's id, so the two
            // cannot be swapped.
            squadModel.MySquad = squadModel.GetById(club.id);
            squadUpdatedSignal.Dispatch(squadModel.MySquad!);
            // Released last, once players and squad are both in their models.
            Release();
        }, errors => new ErrorHandler(errors, "Cannot load field players:").Always(Fail).Handle());
    }
}
