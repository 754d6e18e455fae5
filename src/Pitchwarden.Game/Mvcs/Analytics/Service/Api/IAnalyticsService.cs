namespace Pitchwarden.Game.Mvcs.Analytics.Service.Api;

/// <summary>
/// The game's analytics reporting; the analytics feature adds the rest of its operations. The bodies here report
/// nothing, so stand-ins that only carry the service around need not spell them out.
/// </summary>
public interface IAnalyticsService
{
    /// <summary>The backend's user id; the first call also starts the analytics service.</summary>
    void SetUserId(string userId) { }

    void SetFacebookId(string facebookId) { }

    /// <summary>Sends nothing before the first <see cref="SetUserId"/>; never fails towards the caller.</summary>
    void SendDesignEvent(string eventName, float eventValue) { }

    /// <summary>The progression event "progression:{context}:{level}" with value 1.</summary>
    void SendGameProgressionEvent(string context, int level) { }

    /// <summary>Asks the install attribution for the install's conversion data.</summary>
    void LoadConversionData() { }
}
