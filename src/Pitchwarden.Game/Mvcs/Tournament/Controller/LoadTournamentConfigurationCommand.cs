/*
 * Loads the cup configurations and hands them to the tournament model, whose setter also indexes
 * them by type. The request depends on no club, so it is sent on each run.
 */
using Pitchwarden.Game.Mvcs.Login.Controller;
using Pitchwarden.Game.Mvcs.Tournament.Model.Api;
using Pitchwarden.Game.Mvcs.Tournament.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tournament.Controller;

/// <summary>Start-up step: the cup kinds' prize money and qualifications (property "Tournament").</summary>
public class LoadTournamentConfigurationCommand : LoginStepCommand
{
    [Inject] public ITournamentService tournamentService { get; set; } = null!;
    [Inject] public ITournamentModel tournamentModel { get; set; } = null!;

    public override int stepIndex => 0;

    public override string stepName => "login_step_load_tournament_configuration";

    public override void Execute()
    {
        base.Execute();
        Retain();
        tournamentService.LoadTournamentConfiguration(list =>
        {
            tournamentModel.Configuration = list;
            Release();
        }, errors =>
        {
            ErrorHandler.LogError(errors, "Cannot load tournament configuration");
            // Ends the retained step as failed, where the statistics step would release; the model
            // keeps the configuration it had.
            Fail();
        });
    }
}
