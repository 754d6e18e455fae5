/*
 * Fetches the league steps during login and stores them in the configuration model, holding the
 * command open until the service answers.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.League.Service.Api;
using Pitchwarden.Game.Mvcs.Login.Controller;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.League.Controller;

/// <summary>Start-up step: the league steps (property "League"); it always loads.</summary>
public class LoadLeagueConfigurationCommand : LoginStepCommand
{
    [Inject] public IConfigurationModel configurationModel { get; set; } = null!;
    [Inject] public ILeagueService leagueService { get; set; } = null!;

    public override int stepIndex => 0;

    public override string stepName => "login_step_load_league_configuration";

    public override void Execute()
    {
        base.Execute();
        // The answer may come after Execute returns, so the command stays retained until a
        // callback ends it.
        Retain();
        leagueService.LoadLeagueConfiguration(steps =>
        {
            // Stored before Release, so whatever waits for this command finds the steps in place.
            configurationModel.leagueStepConfiguration = steps;
            Release();
        }, errors => new ErrorHandler(errors, "Cannot load league configuration").Always(Fail).Handle());
    }
}
