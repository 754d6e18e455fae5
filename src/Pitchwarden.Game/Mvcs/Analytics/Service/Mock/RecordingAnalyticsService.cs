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

    protected void Record(string call) => _calls.Add(call);
}
