using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Common.View;

/// <summary>
/// Shows one blocking connection-lost message while the device has no internet or the backend is unavailable, and
/// removes it when both are back. The request sender reads <see cref="BadConnectionMessageVisible"/> to decide how
/// to treat time-outs.
/// </summary>
public class ConnectionObserverView : Platform.Mvcs.View
{
    public const string BodyKey = "network_connection_loss_error_message";
    public const string HeadlineKey = "network_connection_loss_error_message_header";

    public AbstractUiMessage? connectionLostMessage;

    // The two sources are kept apart: one coming back must not hide the message while the other is still down.
    private bool _deviceOnline = true;
    private bool _backendOnline = true;

    /// <summary>The blocking connection-lost message is on screen; the request sender then treats time-outs differently.</summary>
    public static bool BadConnectionMessageVisible { get; internal set; }

    public bool DeviceOnline => _deviceOnline;
    public bool BackendOnline => _backendOnline;

    /// <summary>The device's internet reachability changed.</summary>
    public void ReportDevice(bool online)
    {
        _deviceOnline = online;
        ShowConnectionErrorMessage(_deviceOnline && _backendOnline);
    }

    /// <summary>The backend reported its availability.</summary>
    public void ReportBackend(bool available)
    {
        _backendOnline = available;
        ShowConnectionErrorMessage(_deviceOnline && _backendOnline);
    }

    public void ShowConnectionErrorMessage(bool isOnline)
    {
        if (isOnline)
        {
            if (connectionLostMessage is { IsDestroyed: false } && !connectionLostMessage.GameObject.IsDestroyed)
                GameObject.Destroy(connectionLostMessage.GameObject);
            connectionLostMessage = null;
            BadConnectionMessageVisible = false;
            return;
        }
        var body = DialogTexts.Get(BodyKey);
        var headline = DialogTexts.Get(HeadlineKey);
        if (connectionLostMessage is not { IsDestroyed: false } || connectionLostMessage.GameObject.IsBeingDestroyed)
            connectionLostMessage = UiMessageFactory.ShowDefaultErrorMessage(body, headline, null, true);
        else
            connectionLostMessage.ShowNotification(body, headline, true);
        BadConnectionMessageVisible = true;
    }

    /// <summary>Back to the start state (a new session, or a test).</summary>
    public static void ResetVisibility() => BadConnectionMessageVisible = false;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The message belongs to this view; without the view nothing would ever remove it.
        if (connectionLostMessage is { IsDestroyed: false } m && !m.GameObject.IsDestroyed) GameObject.Destroy(m.GameObject);
        connectionLostMessage = null;
        BadConnectionMessageVisible = false;
    }
}
