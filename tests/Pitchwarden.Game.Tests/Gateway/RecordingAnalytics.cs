/*
 * Keeps what the game reports to analytics in lists, in call order, so a test can compare it
 * afterwards; loads of conversion data are only counted.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;

namespace Pitchwarden.Game.Tests.Gateway;

public sealed class RecordingAnalytics : IAnalyticsService
{
    public readonly List<string> UserIds = new();
    public readonly List<string> FacebookIds = new();
    public readonly List<string> DesignEvents = new();

    public void SetUserId(string userId) => UserIds.Add(userId);
    public void SetFacebookId(string facebookId) => FacebookIds.Add(facebookId);
    public readonly List<(string Context, int Level)> Progressions = new();
    public int ConversionDataLoads;

    /// <summary>
    /// Only the name is kept. eventValue is dropped, so no test can check it here.
    /// </summary>
    public void SendDesignEvent(string eventName, float eventValue) => DesignEvents.Add(eventName);
    public void SendGameProgressionEvent(string context, int level) => Progressions.Add((context, level));
    public void LoadConversionData() => ConversionDataLoads++;
}
