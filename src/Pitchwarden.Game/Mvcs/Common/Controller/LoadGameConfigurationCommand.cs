/*
 * Fetches the game configuration into the shared model and ends at once when the model already
 * holds one. Otherwise Retain keeps the command open until the success callback stores the record
 * and releases it, or the error callback logs and calls Fail.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Api;
using Pitchwarden.Game.Mvcs.Login.Controller;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Controller;

/// <summary>Start-up step: the game configuration (property "game"), once per session.</summary>
public class LoadGameConfigurationCommand : LoginStepCommand
{
    [Inject] public IBackendService backendService { get; set; } = null!;
    [Inject] public IConfigurationModel configurationModel { get; set; } = null!;

    public override int stepIndex => 0;

    public override string stepName => "login_step_load_game_configuration";

    public override void Execute()
    {
        base.Execute();
        if (configurationModel.GameConfiguration != null) return;
        // Comes before the request, so a callback that runs immediately still finds the command
        // retained.
        Retain();
        backendService.LoadGameConfiguration(configuration =>
        {
            configurationModel.GameConfiguration = configuration;
            Release();
        }, errors =>
        {
            ErrorHandler.LogError(errors, "Cannot load game configuration: ");
            Fail();
        });
    }
}
