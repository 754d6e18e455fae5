/*
 * Fetches the season settings once during login and stores them in the configuration model, where
 * other code such as the slot calculation reads them.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Login.Controller;
using Pitchwarden.Game.Mvcs.Season.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Season.Controller;

/// <summary>Start-up step: the season settings (property "season"), which give players their age.</summary>
public class LoadSeasonPropertyCommand : LoginStepCommand
{
    [Inject] public ISeasonService seasonService { get; set; } = null!;
    [Inject] public IConfigurationModel configurationModel { get; set; } = null!;

    public override int stepIndex => 0;

    public override string stepName => "login_step_load_season_configuration";

    public override void Execute()
    {
        base.Execute();
        // Settings already present end the step without a request; the command was not retained,
        // so no Release is needed.
        if (configurationModel.SeasonConfiguration != null) return;
        Retain();
        seasonService.LoadProperties(season =>
        {
            configurationModel.SeasonConfiguration = season;
            Release();
        }, errors =>
        {
            // Ends the retained command through Fail, leaving SeasonConfiguration null.
            ErrorHandler.LogError(errors, "Cannot load season properties");
            Fail();
        });
    }
}
