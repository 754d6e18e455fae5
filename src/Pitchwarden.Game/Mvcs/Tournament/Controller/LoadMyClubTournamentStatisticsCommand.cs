/*
 * Reads the manager's club from the club model, requests its cup results and adds them to the
 * statistic model, which can then be searched by club and season. The step stays retained until
 * one of the two callbacks releases it.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Login.Controller;
using Pitchwarden.Game.Mvcs.Tournament.Model.Api;
using Pitchwarden.Game.Mvcs.Tournament.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tournament.Controller;

/// <summary>Start-up step: the club's cup results of every season; a failure is only logged, the chain goes on.</summary>
public class LoadMyClubTournamentStatisticsCommand : LoginStepCommand
{
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public IClubTournamentStatisticModel statisticModel { get; set; } = null!;
    [Inject] public ITournamentService tournamentService { get; set; } = null!;

    public override int stepIndex => 0;

    public override string stepName => "login_step_load_tournament_statistics";

    public override void Execute()
    {
        base.Execute();
        // Without a club the step ends unretained and sends no request.
        if (!clubModel.HasMyClub) return;
        Retain();
        tournamentService.LoadClubTournamentStatisticsByClub(clubModel.MyClub, list =>
        {
            // Added before Release, so that whatever follows this step finds the results in the
            // model.
            statisticModel.Add(list);
            Release();
        }, errors =>
        {
            ErrorHandler.LogError(errors, "Cannot load club tournament statistics");
            Release();
        });
    }
}
