using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Mvcs.Shop.Config;
using Pitchwarden.Game.Mvcs.Shop.Model.Api;
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Game.Mvcs.Shop.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Shop.Controller;

/// <summary>
/// Collects today's gift: the balance shows it at once, and the backend's refusal undoes it exactly. Only a loaded,
/// uncollected gift is collected, so a second press while the first is on its way credits nothing.
/// </summary>
public class CollectDailyGiftCommand : Command
{
    [Inject] public IDailyGiftModel dailyGiftModel { get; set; } = null!;
    [Inject] public IDailyGiftService dailyGiftService { get; set; } = null!;
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public PlayerUpdatedSignal playerUpdatedSignal { get; set; } = null!;
    [Inject] public DailyGiftInstanceUpdatedSignal dailyGiftInstanceUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        var gift = dailyGiftModel.Instance;
        var player = playerModel.MyPlayer;
        if (gift == null || gift.collected || player == null)
        {
            Log.Warning("No daily gift to collect");
            return;
        }
        gift.collected = true;
        Credit(player, gift, gift.rewardAmount);
        playerUpdatedSignal.Dispatch(player);
        dailyGiftInstanceUpdatedSignal.Dispatch(gift);
        Retain();
        dailyGiftService.CollectDailyGift(collected =>
        {
            dailyGiftModel.Instance = collected ?? gift;
            dailyGiftInstanceUpdatedSignal.Dispatch(dailyGiftModel.Instance);
            Release();
        }, error =>
        {
            gift.collected = false;
            Credit(player, gift, -gift.rewardAmount);
            playerUpdatedSignal.Dispatch(player);
            dailyGiftInstanceUpdatedSignal.Dispatch(gift);
            ErrorHandler.LogError(error, "Cannot collect Daily Gift!");
            Fail();
        });
    }

    /// <summary>Club money for a budget gift, coins for any other type.</summary>
    public static void Credit(PlayerVO player, DailyGiftVO gift, long amount)
    {
        if (gift.rewardType == DailyGiftRewardType.budget) player.currency1 += amount;
        else player.currency2 += amount;
    }
}
