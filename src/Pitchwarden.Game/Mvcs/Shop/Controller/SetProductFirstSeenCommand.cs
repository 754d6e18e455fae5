using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Shop.Config;
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Shop.Controller;

/// <summary>
/// Stamps an offer's first sight with now. An offer without a value gets it; so does one whose history holds 0,
/// which counts as never seen: left at 0 its countdowns would end it the moment it shows.
/// </summary>
public class SetProductFirstSeenCommand : Command
{
    [Inject] public ProductVO product { get; set; } = null!;
    [Inject] public UpdatePlayerOfferHistoryForProductSignal updatePlayerOfferHistoryForProductSignal { get; set; } = null!;
    [Inject] public ProductUpdatedSignal productUpdatedSignal { get; set; } = null!;
    [Inject] public TrackDesignEventSignal trackDesignEventSignal { get; set; } = null!;

    public override void Execute()
    {
        if (!product.isSpecialOffer || product.specialOfferMeta.wasSeen) return;
        product.specialOfferMeta.firstSeenAt = GameTimer.Now;
        updatePlayerOfferHistoryForProductSignal.Dispatch(product);
        productUpdatedSignal.Dispatch(product);
        trackDesignEventSignal.Dispatch("purchase:specialOffer:firstSeen:" + product.shortCode, 1f);
    }
}
