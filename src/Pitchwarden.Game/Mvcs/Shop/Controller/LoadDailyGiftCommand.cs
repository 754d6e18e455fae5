/*
 * Fills the daily gift model from the backend unless it already holds a gift, and announces a gift
 * that arrives.
 */
using Pitchwarden.Game.Mvcs.Shop.Config;
using Pitchwarden.Game.Mvcs.Shop.Model.Api;
using Pitchwarden.Game.Mvcs.Shop.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Shop.Controller;

/// <summary>Loads today's gift once a session (the first home-screen launch that succeeds).</summary>
public class LoadDailyGiftCommand : Command
{
    [Inject] public IDailyGiftModel dailyGiftModel { get; set; } = null!;
    [Inject] public IDailyGiftService dailyGiftService { get; set; } = null!;
    [Inject] public DailyGiftInstanceUpdatedSignal dailyGiftInstanceUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        // The model is the once-a-session marker. After an error or an empty answer it is still
        // null, so the next dispatch asks again.
        if (dailyGiftModel.Instance != null) return;
        Retain();
        dailyGiftService.LoadDailyGift(gift =>
        {
            dailyGiftModel.Instance = gift;
            // A null answer is a normal ending: nothing is announced, but the command is released.
            if (gift != null) dailyGiftInstanceUpdatedSignal.Dispatch(gift);
            Release();
        }, error =>
        {
            ErrorHandler.LogError(error, "Cannot load Daily Gift!");
            Fail();
        });
    }
}
