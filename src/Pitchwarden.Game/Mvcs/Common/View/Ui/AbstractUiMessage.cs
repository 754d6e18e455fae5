using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Common.View.Ui;

/// <summary>Base of error and info messages.</summary>
public abstract class AbstractUiMessage : Behaviour
{
    /// <summary>Runs when the message is confirmed or, for toasts, clicked.</summary>
    public Action? callback;

    /// <summary>
    /// Runs once when the message goes without having been answered (a scene change destroys it), so that whoever
    /// waits on the answer is not left waiting.
    /// </summary>
    public Action? dismissCallback;

    /// <summary>The message has had its answer; destroying it now dismisses nothing.</summary>
    protected bool answered;

    public abstract AbstractUiMessage ShowNotification(string message, string headline, bool isBlocking);
    public abstract AbstractUiMessage ShowNotification(string message, string headline, bool isBlocking, MenuLinkOptions option);

    protected override void OnDestroy()
    {
        if (answered) return;
        answered = true;
        var dismissed = dismissCallback;
        dismissCallback = null;
        DialogClosing.Run(dismissed, "Message dismiss callback");
    }
}
