/*
 * Connects the gift tile to the model in both directions: gift updates go to the view's Show, and
 * the view's collectSignal goes to CollectDailyGiftSignal.
 */
using Pitchwarden.Game.Mvcs.Shop.Config;
using Pitchwarden.Game.Mvcs.Shop.Model.Api;
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Shop.View;

/// <summary>Shows today's gift as it changes; the tile's press collects it.</summary>
public class DailyGiftTileMediator : Mediator
{
    [Inject] public DailyGiftTileView view { get; set; } = null!;
    [Inject] public IDailyGiftModel dailyGiftModel { get; set; } = null!;
    [Inject] public DailyGiftInstanceUpdatedSignal dailyGiftInstanceUpdatedSignal { get; set; } = null!;
    [Inject] public CollectDailyGiftSignal collectDailyGiftSignal { get; set; } = null!;

    public override void OnRegister()
    {
        dailyGiftInstanceUpdatedSignal.AddListener(OnGift);
        view.collectSignal.AddListener(collectDailyGiftSignal.Dispatch);
        // Shows the current gift at once, since the signal reports later changes; Show also
        // accepts null and then displays the no-gift note.
        view.Show(dailyGiftModel.Instance);
    }

    public override void OnRemove()
    {
        dailyGiftInstanceUpdatedSignal.RemoveListener(OnGift);
        // Delegates for the same object and method compare equal, so this names the listener added
        // in OnRegister.
        view.collectSignal.RemoveListener(collectDailyGiftSignal.Dispatch);
    }

    private void OnGift(DailyGiftVO gift) => view.Show(gift);
}
