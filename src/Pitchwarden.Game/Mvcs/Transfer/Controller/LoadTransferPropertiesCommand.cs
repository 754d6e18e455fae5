/*
 * Loads the transfer configuration as a login step and spreads it to its readers: the
 * configuration model and OfferRangeUtil share the one instance, while UiModalClaimInput gets the
 * claim range. The command stays retained until the answer comes; success releases it, an error
 * reaches Fail through ErrorHandler.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Login.Controller;
using Pitchwarden.Game.Mvcs.Transfer.Service.Api;
using Pitchwarden.Game.Util;

namespace Pitchwarden.Game.Mvcs.Transfer.Controller;

/// <summary>Start-up step: the transfer configuration (backend property "transfer").</summary>
public class LoadTransferPropertiesCommand : LoginStepCommand
{
    [Pitchwarden.Platform.Mvcs.Inject] public ITransferService transferService { get; set; } = null!;
    [Pitchwarden.Platform.Mvcs.Inject] public IConfigurationModel configurationModel { get; set; } = null!;

    public override int stepIndex => 0;
    public override string stepName => "login_step_load_transfer_configuration";

    public override void Execute()
    {
        base.Execute();
        Retain();
        transferService.LoadTransferConfiguration(configuration =>
        {
            configurationModel.TransferConfiguration = configuration;
            Pitchwarden.Game.Mvcs.FieldPlayerDetail.View.Ui.OfferRangeUtil.transferConfiguration = configuration;
            // The two limits are copied as numbers, so changing the configuration object later
            // does not move them.
            UiModalClaimInput.claimRangeMin = configuration.claimRangeMin;
            UiModalClaimInput.claimRangeMax = configuration.claimRangeMax;
            // Released last, so what waits for this step finds the model and the ranges set.
            Release();
        }, errors => new ErrorHandler(errors, "Cannot load transfer configuration").Always(Fail).Handle());
    }
}
