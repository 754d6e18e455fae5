/*
 * Fetches the field-player balancing and puts it into the field-player model, holding the command
 * with Retain until the service answers. Success ends in Release; an error is logged and then ends
 * in Fail.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Api;
using Pitchwarden.Game.Mvcs.FieldPlayer.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.FieldPlayer.Controller;

/// <summary>Start-up step: the field-player balancing (stars, slot experience, market-value formula). A failure is only logged.</summary>
public class LoadFieldPlayerSkillBalancingCommand : Command
{
    [Inject] public IFieldPlayerService fieldPlayerService { get; set; } = null!;
    [Inject] public IFieldPlayerModel fieldPlayerModel { get; set; } = null!;
    [Inject] public LoginStepStartedSignal loginStepStarted { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        analyticsService.SendDesignEvent("login:step:loadFieldPlayerSkillBalancing", 1f);
        loginStepStarted.Dispatch("login_step_load_talents", 7);
        fieldPlayerService.LoadSkillPointsBalancing(balancing =>
        {
            // FieldPlayerModel reads its star thresholds and market value formula from here. The
            // formula is built at the first market value calculation, so the balancing has to be
            // set before that.
            fieldPlayerModel.balancing = balancing;
            Release();
        }, errors =>
        {
            ErrorHandler.LogError(errors, "Cannot load skillBalancing:");
            Fail();
        });
    }
}
