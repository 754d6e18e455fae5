namespace Pitchwarden.Game.Mvcs.Analytics.Model.Vo;

/// <summary>Where an in-app advert for the own shop was placed.</summary>
public enum AdType
{
    none = 0,
    /// <summary>The shop button inside an inbox letter.</summary>
    letterShopButton = 1,
    /// <summary>The home screen's offer tile for club money.</summary>
    homeContextCurrency1Ad = 2,
    /// <summary>The home screen's offer tile for coins.</summary>
    homeContextCurrency2Ad = 3,
    /// <summary>The video advert of the home screen's last-match tile.</summary>
    lastMatchVideoAd = 4,
    /// <summary>A video advert before a friendly match.</summary>
    startFriendlyMatchVideoAd = 5,
    /// <summary>The video advert of the letter offering a new youth player.</summary>
    newYouthPlayerVideoAd = 6,
}
