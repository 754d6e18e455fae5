using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Common.View.Ui;

/// <summary>Base of error and info messages.</summary>
public abstract class AbstractUiMessage : Behaviour
{
    /// <summary>Runs when the message is confirmed or, for toasts, clicked.</summary>
    public Action? callback;

    public abstract AbstractUiMessage ShowNotification(string message, string headline, bool isBlocking);
    public abstract AbstractUiMessage ShowNotification(string message, string headline, bool isBlocking, MenuLinkOptions option);
}
