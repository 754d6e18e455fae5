/*
 * Loads the preparation settings and catalogue through the service, stores both in the
 * configuration model and then announces them by signal. A session whose model already holds
 * settings is left alone.
 */
using Pitchwarden.Game.Mvcs.ClubPreparation.Config;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Api;
using Pitchwarden.Game.Mvcs.ClubPreparation.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.ClubPreparation.Controller;

/// <summary>Start-up step: the settings and the catalogue, once per session.</summary>
public class LoadClubPreparationsCommand : Command
{
    [Inject] public IClubPreparationConfigurationModel model { get; set; } = null!;
    [Inject] public IClubPreparationService clubPreparationService { get; set; } = null!;
    [Inject] public ClubPreparationConfigurationUpdatedSignal clubPreparationConfigurationUpdatedSignal { get; set; } = null!;
    [Inject] public LoginStepStartedSignal loginStepStarted { get; set; } = null!;

    public override void Execute()
    {
        // An answer with null settings leaves this guard open, so a later run loads again.
        if (model.Config != null) return;
        loginStepStarted.Dispatch("login_step_load_club_preparations", 21);
        // Must precede the service call: a service may answer before that call returns, and
        // Release has to follow Retain.
        Retain();
        clubPreparationService.LoadClubPreparations((config, preparations) =>
        {
            model.Config = config;
            model.Add(preparations);
            // Sent after the model is filled, so listeners that read it find the new entries.
            clubPreparationConfigurationUpdatedSignal.Dispatch(config!, preparations);
            Release();
        }, errors => new ErrorHandler(errors, "Cannot finish club preparations:").Always(Fail).Handle());
    }
}
