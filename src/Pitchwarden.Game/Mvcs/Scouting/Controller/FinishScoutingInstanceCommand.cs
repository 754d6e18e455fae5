/*
 * Ends a running scouting early in exchange for coins. Execute checks the balance and opens the
 * shop on a shortage; otherwise it asks the service and holds the command until the answer. The
 * instance that comes back is put on the current list, announced by the finished signal, and given
 * a new timer in place of the old one.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Mvcs.Scouting.Config;
using Pitchwarden.Game.Mvcs.Scouting.Model.Api;
using Pitchwarden.Game.Mvcs.Scouting.Model.Vo;
using Pitchwarden.Game.Mvcs.Scouting.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Scouting.Controller;

/// <summary>Finishes a running scouting at once; the coins are checked first.</summary>
public class FinishScoutingInstanceCommand : Command
{
    [Inject] public IScoutingService scoutingService { get; set; } = null!;
    [Inject] public FieldPlayerScoutingInstanceVO scoutingInstanceData { get; set; } = null!;
    [Inject] public IScoutingModel model { get; set; } = null!;
    [Inject] public FieldPlayerScoutingInstanceFinishedSignal finishedSignal { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public OpenShopSignal openShopSignal { get; set; } = null!;

    public override void Execute()
    {
        if (!CurrencyUtil.CheckCurrency(playerModel.MyPlayer ?? new PlayerVO(), Currency.currency2, scoutingInstanceData.finishInstantCost, true))
        {
            openShopSignal.Dispatch(Currency.currency2);
            return;
        }
        // Read before the request, so the analytics event reports the cost that was checked,
        // whatever happens to the instance while the answer is pending.
        var cost = scoutingInstanceData.finishInstantCost;
        Retain();
        scoutingService.FinishScoutingInstance(scoutingInstanceData, instance =>
        {
            // The model is updated before the signal, so listeners that read it find the new
            // finish.
            model.AddScoutingInsanceToScouting(model.Current, instance);
            finishedSignal.Dispatch(instance);
            // it counts as complete only once the clock has passed its new finish: the rows are drawn again then
            GameTimer.RemoveTimer(scoutingInstanceData);
            // A new finish of 5000 fires at 5001. The signal therefore goes out twice, once now
            // and once when the clock is past the finish.
            GameTimer.AddTimer(instance.finishTimeStamp + 1, finishedSignal.Dispatch, instance);
            analyticsService.SendCurrencyEvent(Currency.currency2, cost, "scouting:finish");
            Release();
        }, error =>
        {
            // Nothing was changed before the answer, so after a refusal the scouting and its old
            // timer run on.
            ErrorHandler.LogError(error, "Cannot finish scouting instance:");
            Fail();
        });
    }
}
