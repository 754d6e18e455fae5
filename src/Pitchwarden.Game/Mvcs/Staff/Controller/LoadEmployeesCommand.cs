/*
 * Requests the staff catalogue and stays retained until a callback comes: success fills the model
 * and announces the list, failure logs the error and fails the command.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Staff.Config;
using Pitchwarden.Game.Mvcs.Staff.Model.Api;
using Pitchwarden.Game.Mvcs.Staff.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Staff.Controller;

/// <summary>Loads the staff catalogue (start-up and each opening of the staff shop); a failure stops the chain.</summary>
public class LoadEmployeesCommand : Command
{
    [Inject] public IEmployerModel employerModel { get; set; } = null!;
    [Inject] public IStaffService staffService { get; set; } = null!;
    [Inject] public EmployeesUpdatedSignal employeesUpdatedSignal { get; set; } = null!;
    [Inject] public LoginStepStartedSignal loginStepStarted { get; set; } = null!;

    public override void Execute()
    {
        loginStepStarted.Dispatch("login_step_load_employees", 17);
        // Retain comes before the request because MockStaffService answers inside the call, and
        // Release must not run first.
        Retain();
        staffService.LoadEmployees(list =>
        {
            // The model is filled before the signal, since EmployerListMediator rebuilds its rows
            // from the model and ignores the dispatched list.
            employerModel.Add(list);
            employeesUpdatedSignal.Dispatch(list);
            Release();
        }, error =>
        {
            ErrorHandler.LogError(error, "Cannot load employees");
            Fail();
        });
    }
}
