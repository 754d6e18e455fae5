/*
 * Fills the model with the calendar's tiers and passes them on to listeners. The model's own count
 * decides whether the service is asked at all, and a failed load is logged and leaves the model as
 * it was.
 */
using Pitchwarden.Game.Mvcs.DailyLoginBonus.Config;
using Pitchwarden.Game.Mvcs.DailyLoginBonus.Model.Api;
using Pitchwarden.Game.Mvcs.DailyLoginBonus.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.DailyLoginBonus.Controller;

/// <summary>The calendar's tiers, once a session.</summary>
public class LoadDailyLoginBonusesCommand : Command
{
    [Inject] public IDailyLoginBonusModel model { get; set; } = null!;
    [Inject] public IDailyLoginBonusService service { get; set; } = null!;
    [Inject] public DailyLoginBonusesUpdatedSignal updatedSignal { get; set; } = null!;

    public override void Execute()
    {
        // An empty answer leaves the count at 0, so the next run asks again.
        if (model.GetAll().Count > 0) return;
        Retain();
        service.LoadDailyLoginBonuses(bonuses =>
        {
            model.AddAll(bonuses);
            // Sends the model's list, which AddAll has sorted by minDays, not the raw answer.
            updatedSignal.Dispatch(model.GetAll());
            Release();
        }, error =>
        {
            ErrorHandler.LogError(error, "Cannot load Daily Login Bonuses!");
            Fail();
        });
    }
}
