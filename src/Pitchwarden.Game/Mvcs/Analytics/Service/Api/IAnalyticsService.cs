using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Analytics.Service.Api;

/// <summary>
/// The game's road to product analytics and install attribution. The bodies here report nothing, so stand-ins that
/// only carry the service around need not spell them out. Product-analytics events sent before the first
/// <see cref="SetUserId"/> are dropped; no call fails towards the caller.
/// </summary>
public interface IAnalyticsService
{
    void Init() { }

    /// <summary>Attribution event "af_ad_watched" with value 1.</summary>
    void SendAdWatchedEvent() { }

    void SendRessourceEvent(ResourceFlowType resourceFlowType, string currency, float amount, string itemType, string itemId) { }

    void SendProgressionEvent(ProgressionStatus progressionStatus, string progression) { }

    /// <summary>The design event on the chosen channels; the attribution one carries {"af_quantity": the value}.</summary>
    void SendDesignEvent(string eventName, float eventValue, bool useGameAnalytics, bool useAppsFlyer) { }

    /// <summary>Product analytics only.</summary>
    void SendDesignEvent(string eventName, float eventValue) { }

    void SendGameProgressionEvent(string context, int level, float eventValue, bool useGameAnalytics, bool useAppsFlyer) { }

    void SendGameProgressionEvent(string context, int level, bool useGameAnalytics, bool useAppsFlyer) { }

    void SendGameProgressionEvent(string context, string levelUnits, int level, float eventValue, bool useGameAnalytics, bool useAppsFlyer) { }

    void SendTutorialEvent(string action, string? tutorialId, string? stepId, bool useGameAnalytics, bool useAppsFlyer) { }

    void SendTutorialEvent(string action, string? tutorialId, bool useGameAnalytics, bool useAppsFlyer) { }

    void SendTutorialEvent(string action, bool useGameAnalytics, bool useAppsFlyer) { }

    /// <summary>"progression:{context}:{level}" with value 1, product analytics only.</summary>
    void SendGameProgressionEvent(string context, int level) { }

    /// <summary>Product analytics, and attribution when a configured tutorial rule matches.</summary>
    void SendTutorialEvent(string action, string? tutorialId, string? stepId) { }

    void SendTutorialEvent(string action, string? tutorialId) { }

    void SendTutorialEvent(string action) { }

    /// <summary>"currencySpent:" + the currency's name + ":" + the event name, with the amount.</summary>
    void SendCurrencyEvent(Currency currency, int amount, string eventName) { }

    void SetFacebookId(string facebookId) { }

    /// <summary>The backend's user id; the first call also starts the product analytics.</summary>
    void SetUserId(string userId) { }

    /// <summary>Asks the attribution service where the install came from and reports it.</summary>
    void LoadConversionData() { }

    /// <summary>Uploads the localization key counts ("updateLocalizationUsageStatistics").</summary>
    void SendLocalizationUsage(Dictionary<string, int> usedKeys, Action successCallback, Action<GSData> errorCallback) { }
}
