/*
 * Stands in for the dialog factory so that login code can ask for dialogs without drawing them.
 * Each Show method stores its arguments as a Shown entry in call order and returns a component on
 * a new GameObject, so the caller receives a usable dialog instead of null. Callbacks are only
 * stored: nothing is confirmed or cancelled until a test invokes them.
 */
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.Login;

/// <summary>The dialog factory as the login sees it: records every dialog with its answers.</summary>
public sealed class LoginDialogs : UiMessageFactory
{
    /// <summary>
    /// Info, notice and error entries carry their single callback in Confirm and leave OkKey,
    /// AbortKey and Cancel null; only decisions fill those. The blocking and reward flags are not
    /// kept, so tests cannot assert them.
    /// </summary>
    public sealed record Shown(string Kind, string Message, string? Headline, string? OkKey, string? AbortKey, Action? Confirm, Action? Cancel);

    public readonly List<Shown> Dialogs = new();

    /// <summary>
    /// The object initialiser sets useStatic before AddComponent attaches the factory.
    /// </summary>
    public static LoginDialogs Register() => new GameObject("Messages").AddComponent(new LoginDialogs { useStatic = true });

    public override AbstractUiMessage? ShowInfoMessage(string infoMessage, string? headline, Action? callback) =>
        Record(new Shown("info", infoMessage, headline, null, null, callback, null));

    public override AbstractUiMessage? ShowNoticeMessage(string text, string? headline, Action? callback) =>
        Record(new Shown("notice", text, headline, null, null, callback, null));

    public override AbstractUiMessage? ShowErrorMessage(string errorMessage, string? headline, Action? callback, bool isBlocking) =>
        Record(new Shown("error", errorMessage, headline, null, null, callback, null));

    public override AbstractUIDecision? ShowDecisionMessage(string question, string? headline, string? customOkKey, string? customAbortKey,
        Action? confirmCallback, Action? cancelCallback, bool isRewardAction)
    {
        Dialogs.Add(new Shown("decision", question, headline, customOkKey, customAbortKey, confirmCallback, cancelCallback));
        return new GameObject("Decision").AddComponent<Decision>();
    }

    private AbstractUiMessage Record(Shown shown)
    {
        Dialogs.Add(shown);
        return new GameObject("Message").AddComponent<Message>();
    }

    /// <summary>
    /// Returning the instance itself keeps chained calls working while nothing is shown.
    /// </summary>
    private sealed class Message : AbstractUiMessage
    {
        public override AbstractUiMessage ShowNotification(string message, string headline, bool isBlocking) => this;
        public override AbstractUiMessage ShowNotification(string message, string headline, bool isBlocking, MenuLinkOptions option) => this;
    }

    private sealed class Decision : AbstractUIDecision
    {
        public override AbstractUIDecision ShowNotification(string messge, string headline, string? customOkKey, string? customAbortKey,
            bool isRewardAction) => this;
    }
}
