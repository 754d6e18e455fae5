using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Analytics.Service.Api;

/// <summary>
/// The game's analytics reporting; the analytics feature adds the rest of its operations. The bodies here report
/// nothing, so stand-ins that only carry the service around need not spell them out.
/// </summary>
public interface IAnalyticsService
{
    /// <summary>The design event "currencySpent:" + currency + ":" + event name, with the amount as its value.</summary>
    void SendCurrencyEvent(Currency currency, int amount, string eventName) { }

    /// <summary>The backend's user id; the first call also starts the analytics service.</summary>
    void SetUserId(string userId) { }

    void SetFacebookId(string facebookId) { }

    /// <summary>Sends nothing before the first <see cref="SetUserId"/>; never fails towards the caller.</summary>
    void SendDesignEvent(string eventName, float eventValue) { }
}
