/*
 * Keeps one advert record that SetInAppAdData overwrites, so both track methods report whichever
 * advert was set last. They build the event name from it and dispatch a design event with the
 * value 1. A reset clears the record but not the set of types already shown.
 */
using Pitchwarden.Game.Mvcs.Analytics.Model.Api;
using Pitchwarden.Game.Mvcs.Analytics.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Analytics.Model.Impl;

/// <summary>
/// Remembers the last touched in-app advert for the session and reports "inAppAds:shown:…" and "inAppAds:clicked:…";
/// a letter's shop button counts as shown once per session. Nothing is stored.
/// </summary>
public class InAppAdAttributionModel : BaseModel<InAppAdVO>, IInAppAdAttributionModel
{
    public const string ShownFormat = "inAppAds:shown:{0}:{1}";
    public const string ClickedFormat = "inAppAds:clicked:{0}:{1}";

    [Inject] public TrackDesignEventSignal trackDesignEventSignal { get; set; } = null!;

    private readonly InAppAdVO lastTouchedAd = new();
    private readonly HashSet<AdType> adTypeToShowOnlyOnce = [AdType.letterShopButton];
    private readonly HashSet<AdType> adTypesShown = new();

    public void SetInAppAdData(AdType adType, Currency currencyType)
    {
        lastTouchedAd.AdType = adType;
        lastTouchedAd.TargetCurrency = currencyType;
    }

    public void TrackAdShown()
    {
        var adType = lastTouchedAd.AdType;
        // The first letterShopButton passes and is recorded below; the next one stops here, even
        // with another currency, as only the type is compared. Other types are recorded too but
        // never held back.
        if (adTypeToShowOnlyOnce.Contains(adType) && adTypesShown.Contains(adType)) return;
        trackDesignEventSignal.Dispatch(Event(ShownFormat), 1);
        adTypesShown.Add(adType);
    }

    public void TrackShopButtonClicked()
    {
        // After a reset the type is none, so opening the shop is not credited to an advert.
        if (lastTouchedAd.AdType == AdType.none) return;
        trackDesignEventSignal.Dispatch(Event(ClickedFormat), 1);
    }

    public void ResetInAppAdData()
    {
        lastTouchedAd.AdType = AdType.none;
        lastTouchedAd.TargetCurrency = Currency.none;
        lastTouchedAd.TriggerAdShownOnTrackAdSignal = false;
        lastTouchedAd.TriggerAdClickedOnTrackAdSignal = false;
    }

    /// <summary>
    /// For example "inAppAds:shown:letterShopButton:currency1", from the enum members' names.
    /// </summary>
    private string Event(string format) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, format, lastTouchedAd.AdType, lastTouchedAd.TargetCurrency);
}
