/*
 * Fetches the analytics configuration into the configuration model. If the model already holds
 * one, the step ends at once without a request; otherwise the command stays retained until the
 * backend's callback has stored the result.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Api;
using Pitchwarden.Game.Mvcs.Login.Controller;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Analytics.Controller;

/// <summary>Start-up step: the analytics configuration, once per process. Without one ("NOT_FOUND") the session goes on.</summary>
public class LoadAnalyticsConfigurationCommand : LoginStepCommand
{
    [Inject] public IBackendService backendService { get; set; } = null!;
    [Inject] public IConfigurationModel configurationModel { get; set; } = null!;

    public override int stepIndex => 0;
    public override string stepName => "login_step_load_analytics_configuration";

    public override void Execute()
    {
        base.Execute();
        if (configurationModel.AnalyticsConfiguration != null) return;
        // The answer comes through a callback, which stores the configuration before it releases.
        Retain();
        backendService.LoadAnalyticsConfiguration(configuration =>
        {
            configurationModel.AnalyticsConfiguration = configuration;
            Release();
        }, DontFailOnNotFoundError);
    }
}
