using Pitchwarden.Game.Mvcs.Analytics.Service.Api;

namespace Pitchwarden.Game.Mvcs.Analytics.Service.Mock;

/// <summary>
/// Analytics of a mock session: nothing is sent anywhere, every call is only noted in <see cref="Calls"/>, so the
/// session's loaders that report to analytics can run without the real service.
/// </summary>
public class RecordingAnalyticsService : IAnalyticsService
{
    private readonly List<string> _calls = new();

    public IReadOnlyList<string> Calls => _calls;

    public void SetUserId(string userId) => _calls.Add($"SetUserId {userId}");

    public void SetFacebookId(string facebookId) => _calls.Add($"SetFacebookId {facebookId}");

    public void SendDesignEvent(string eventName, float eventValue) =>
        _calls.Add(FormattableString.Invariant($"SendDesignEvent {eventName} {eventValue}"));
}
