using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Analytics.Service.Mock;

/// <summary>
/// Analytics that only take note: nothing is sent anywhere, the latest calls are noted in <see cref="Calls"/>, so
/// the session's loaders that report to analytics can run without the real service.
/// </summary>
public class RecordingAnalyticsService : IAnalyticsService
{
    /// <summary>How many of the latest calls are kept; a long session would otherwise hold them all.</summary>
    public const int RecentWindow = 1000;

    private readonly List<string> _calls = new();

    public IReadOnlyList<string> Calls => _calls;

    public void SendCurrencyEvent(Currency currency, int amount, string eventName) =>
        Note(FormattableString.Invariant($"SendCurrencyEvent {currency} {amount} {eventName}"));

    public void SetUserId(string userId) => Note($"SetUserId {userId}");

    public void SetFacebookId(string facebookId) => Note($"SetFacebookId {facebookId}");

    public void SendDesignEvent(string eventName, float eventValue) =>
        Note(FormattableString.Invariant($"SendDesignEvent {eventName} {eventValue}"));

    public void SendGameProgressionEvent(string context, int level) =>
        Note(FormattableString.Invariant($"SendGameProgressionEvent {context} {level}"));

    public void LoadConversionData() => Note("LoadConversionData");

    public void SendTutorialEvent(string action, string? tutorialId, string? stepId) => Note($"SendTutorialEvent tutorial:{action}:{tutorialId}:{stepId}");

    private void Note(string call)
    {
        _calls.Add(call);
        if (_calls.Count > RecentWindow) _calls.RemoveRange(0, _calls.Count - RecentWindow);
    }
}
