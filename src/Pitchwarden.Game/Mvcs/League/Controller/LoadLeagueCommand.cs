using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.League.Model.Api;
using Pitchwarden.Game.Mvcs.League.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.League.Controller;

/// <summary>Start-up step: the manager's current league, which then loads its matches.</summary>
public class LoadLeagueCommand : Command
{
    [Inject] public ILeagueModel leagueModel { get; set; } = null!;
    [Inject] public ILeagueService leagueService { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public LeagueUpdatedSignal leagueUpdatedSignal { get; set; } = null!;
    [Inject] public LoginStepStartedSignal loginStepStarted { get; set; } = null!;

    public override void Execute()
    {
        loginStepStarted.Dispatch("login_step_load_current_league", 12);
        if (!clubModel.HasMyClub || string.IsNullOrEmpty(clubModel.MyClub.name) || leagueModel.Current?.updateTimeStamp != null) return;
        Retain();
        leagueService.LoadCurrentLeague(league =>
        {
            if (league != null)
            {
                leagueModel.Add(league);
                leagueModel.Current = league;
                leagueUpdatedSignal.Dispatch(league);
            }
            Release();
        }, errors =>
        {
            ErrorHandler.LogError(errors, "Cannot load current league");
            Fail();
        });
    }
}
