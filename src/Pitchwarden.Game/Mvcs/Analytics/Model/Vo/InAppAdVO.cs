using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Analytics.Model.Vo;

/// <summary>An in-app advert: its placement, the currency it promotes, and what a letter's track-advert signal reports at once.</summary>
public class InAppAdVO : BaseVO
{
    public AdType AdType { get; set; } = AdType.none;
    public Currency TargetCurrency { get; set; } = Currency.none;
    public bool TriggerAdShownOnTrackAdSignal { get; set; }
    public bool TriggerAdClickedOnTrackAdSignal { get; set; }
}
