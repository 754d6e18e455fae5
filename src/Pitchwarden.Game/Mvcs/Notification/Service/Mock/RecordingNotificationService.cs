using Pitchwarden.Game.Mvcs.Notification.Service.Api;

namespace Pitchwarden.Game.Mvcs.Notification.Service.Mock;

/// <summary>
/// Notifications of a mock session: nothing is scheduled on the device, every call is only noted in
/// <see cref="Calls"/>, so the session's loaders that schedule notifications can run without the real service.
/// </summary>
public class RecordingNotificationService : INotificationService
{
    private readonly List<string> _calls = new();

    public IReadOnlyList<string> Calls => _calls;

    protected void Record(string call) => _calls.Add(call);
}
