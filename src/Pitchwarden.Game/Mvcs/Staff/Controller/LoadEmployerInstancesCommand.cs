using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Staff.Controller;

/// <summary>Loads the hired staff and arms their contracts' ends; a failure stops the chain.</summary>
public class LoadEmployerInstancesCommand : AbstractEmployerInstanceCommand
{
    [Inject] public LoginStepStartedSignal loginStepStarted { get; set; } = null!;

    public override void Execute()
    {
        loginStepStarted.Dispatch("login_step_load_employees_instances", 18);
        Retain();
        staffService.LoadEmployerInstances(OnInstanceLoaded, error =>
        {
            ErrorHandler.LogError(error, "Cannot load employerInstances");
            Fail();
        });
    }
}
