/*
 * Refreshes what the reward draw depends on: the pots and the item lists they refer to. Both
 * arrive in one callback and go into the model, each followed by its own signal. An error is
 * logged and leaves the earlier data in place.
 */
using Pitchwarden.Game.Mvcs.DailyLoginBonus.Config;
using Pitchwarden.Game.Mvcs.DailyLoginBonus.Model.Api;
using Pitchwarden.Game.Mvcs.DailyLoginBonus.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.DailyLoginBonus.Controller;

/// <summary>The pots and item lists, on every launch of the home screen.</summary>
public class LoadDailyLoginPropertiesCommand : Command
{
    [Inject] public IDailyLoginBonusModel model { get; set; } = null!;
    [Inject] public IDailyLoginBonusService service { get; set; } = null!;
    [Inject] public DailyLoginBonusPropertiesUpdatedSignal instanceUpdatedSignal { get; set; } = null!;
    [Inject] public DailyLoginItemsRewardsUpdatedSignal itemsRewardsUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        service.LoadDailyLoginBonusProperties((properties, itemRewards) =>
        {
            // A null answer also replaces the old pots; CalculateReward then finds none and
            // returns null.
            model.Properties = properties;
            if (properties != null) instanceUpdatedSignal.Dispatch(properties);
            // The model keeps the first list stored under an id, so a repeated load only adds new
            // ids.
            model.AddPossibleItemRewards(itemRewards);
            itemsRewardsUpdatedSignal.Dispatch();
            Release();
        }, error =>
        {
            ErrorHandler.LogError(error, "Cannot load Daily Login Properties!");
            Fail();
        });
    }
}
