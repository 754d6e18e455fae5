/*
 * Loads the manager's current league at login and spreads it to the model, the season loading and
 * the listeners. Execute announces its login step, leaves early if there is nothing to load, and
 * otherwise retains the command until the service calls back. Each callback path ends in Release
 * or Fail.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.League.Model.Api;
using Pitchwarden.Game.Mvcs.League.Service.Api;
using Pitchwarden.Game.Mvcs.Season.Config;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.League.Controller;

/// <summary>The manager's current league with its season, which then loads its matches; skipped for an unnamed club.</summary>
public class LoadLeagueCommand : Command
{
    [Inject] public ILeagueModel leagueModel { get; set; } = null!;
    [Inject] public ILeagueService leagueService { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public LeagueUpdatedSignal leagueUpdatedSignal { get; set; } = null!;
    [Inject] public LoadSeasonSignal loadSeasonSignal { get; set; } = null!;
    [Inject] public LoginStepStartedSignal loginStepStarted { get; set; } = null!;

    public override void Execute()
    {
        loginStepStarted.Dispatch("login_step_load_current_league", 12);
        // A held league counts as loaded only once it has an updateTimeStamp; one without it is
        // fetched again. The step above is announced even when this returns.
        if (!clubModel.HasMyClub || string.IsNullOrEmpty(clubModel.MyClub.name) || leagueModel.Current?.updateTimeStamp != null) return;
        Retain();
        leagueService.LoadCurrentLeague(league =>
        {
            // An answer without a league is only warned about and released, unlike a service
            // error, which ends in Fail.
            if (league == null)
            {
                Log.Warning("Current league is null");
                Release();
                return;
            }
            // Set before the signals, so a listener reading the model finds the new league.
            leagueModel.Current = league;
            // the season of the current league becomes the current season
            loadSeasonSignal.Dispatch(league);
            leagueUpdatedSignal.Dispatch(league);
            // Missing ids are reported as the text "null".
            HelpShiftWrapper.SetMetaData("leagueId", league.id?.ToString() ?? "null");
            HelpShiftWrapper.SetMetaData("seasonId", league.season?.id?.ToString() ?? "null");
            HelpShiftWrapper.SetMetaData("leagueStep", league.step);
            HelpShiftWrapper.SetMetaData("isLeagueFinished", league.isFinished);
            HelpShiftWrapper.SetMetaData("isLeagueStarted", league.isStarted);
            Release();
        }, errors =>
        {
            ErrorHandler.LogError(errors, "Cannot load current league:");
            Fail();
        });
    }
}
