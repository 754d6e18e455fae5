/*
 * Fetches the loan rules once and stores them in the configuration model, staying retained until
 * the backend answers with a result or an error.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Loan.Controller;

/// <summary>Start-up step: the loan rules (backend property "FPLoanProperties"), unless they are held already.</summary>
public class LoadFPLoanConfigurationCommand : Command
{
    [Inject] public IBackendService backendService { get; set; } = null!;
    [Inject] public IConfigurationModel configurationModel { get; set; } = null!;

    public override void Execute()
    {
        // Returning without Retain lets the command end at once, with no second request.
        if (configurationModel.FPLoanConfiguration != null) return;
        Retain();
        backendService.LoadFPLoanConfiguration(configuration =>
        {
            // Stored before Release, so whatever runs after this command finds the rules in place.
            configurationModel.FPLoanConfiguration = configuration;
            Release();
        }, error =>
        {
            ErrorHandler.LogError(error, "Cannot load fp loan configuration: ");
            Fail();
        });
    }
}
