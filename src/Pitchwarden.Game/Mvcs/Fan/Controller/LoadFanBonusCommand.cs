/*
 * Fetches the fan bonus through the service and shares it with the session. The command retains
 * itself until a callback arrives, then releases itself on success, or logs the error and fails.
 */
using Pitchwarden.Game.Mvcs.Fan.Config;
using Pitchwarden.Game.Mvcs.Fan.Model.Api;
using Pitchwarden.Game.Mvcs.Fan.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Fan.Controller;

/// <summary>Loads the fan bonus (a start-up step without a text, and the last of the reconnect loads).</summary>
public class LoadFanBonusCommand : Command
{
    [Inject] public IFanService fanService { get; set; } = null!;
    [Inject] public IFanModel fansModel { get; set; } = null!;
    [Inject] public FanBonusUpdatedSignal fanBonusUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        fanService.LoadFanBonus(bonus =>
        {
            // Stored before the dispatch, so listeners that read the model already find the new
            // bonus.
            fansModel.FanBonusVO = bonus;
            fanBonusUpdatedSignal.Dispatch(bonus);
            Release();
        }, error =>
        {
            ErrorHandler.LogError(error, "Cannot load fan bonus");
            Fail();
        });
    }
}
