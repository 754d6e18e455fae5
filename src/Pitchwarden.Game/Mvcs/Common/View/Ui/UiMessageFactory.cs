using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Common.View.Ui;

/// <summary>
/// Every dialog the player sees goes through here. The factory marked <see cref="useStatic"/> becomes the default
/// one, and callers use the static ShowDefault operations, which show nothing while no default is registered.
/// </summary>
public class UiMessageFactory : Behaviour
{
    public static UiMessageFactory? instance { get; internal set; }

    public bool useStatic;

    protected override void Awake()
    {
        if (useStatic) instance = this;
    }

    protected override void OnDestroy()
    {
        if (useStatic && instance == this) instance = null;
    }

    public virtual AbstractUiMessage? ShowInfoMessage(string infoMessage, string? headline, Action? callback) => null;
    public virtual AbstractUiMessage? ShowInfoMessage(string infoMessage, MenuLinkOptions option, string? headline, Action? callback) => null;
    public virtual AbstractUiMessage? ShowErrorMessage(string errorMessage, string? headline, Action? callback, bool isBlocking) => null;

    public virtual AbstractUIDecision? ShowDecisionMessage(string question, string? headline, string? customOkKey, string? customAbortKey,
        Action? confirmCallback, Action? cancelCallback, bool isRewardAction) => null;

    public virtual Behaviour? ShowInputMessage(string inputText, string? headline, string? data, Action<string>? confirmCallback, Action<string>? cancelCallback) => null;
    public virtual Behaviour? ShowUpdateMessage(string message, string? headline) => null;
    public virtual Behaviour? ShowRatingDialog(string message, string? headline, Action<bool>? confirmCallback, Action? cancelCallback) => null;

    public static AbstractUiMessage? ShowDefaultErrorMessage(string errorMessage, string? headline, Action? callback, bool isBlocking) =>
        instance?.ShowErrorMessage(errorMessage, headline, callback, isBlocking);

    public static AbstractUiMessage? ShowDefaultInfoMessage(string infoMessage, string? headline, Action? callback)
    {
        try { return instance?.ShowInfoMessage(infoMessage, headline, callback); }
        catch (Exception e)
        {
            Log.Exception("Showing an info message failed", e);
            return null;
        }
    }

    public static AbstractUiMessage? ShowDefaultInfoMessage(string infoMessage, MenuLinkOptions option, string? headline, Action? callback) =>
        instance?.ShowInfoMessage(infoMessage, option, headline, callback);

    public static AbstractUIDecision? ShowDefaultDecisionMessage(string question, string? headline, string? customOkKey, string? customAbortKey,
        Action? confirmCallback, Action? cancelCallback, bool isRewardAction) =>
        instance?.ShowDecisionMessage(question, headline, customOkKey, customAbortKey, confirmCallback, cancelCallback, isRewardAction);

    public static AbstractUIDecision? ShowDefaultDecisionMessage(string question, string? headline, Action? confirmCallback, Action? cancelCallback) =>
        instance?.ShowDecisionMessage(question, headline, null, null, confirmCallback, cancelCallback, false);

    public static Behaviour? ShowDefaultInputMessage(string message, string? headline, string? data, Action<string>? confirmCallback, Action<string>? cancelCallback) =>
        instance?.ShowInputMessage(message, headline, data, confirmCallback, cancelCallback);

    public static Behaviour? ShowDefaultRatingDialog(string message, string? headline, Action<bool>? confirmCallback, Action? cancelCallback) =>
        instance?.ShowRatingDialog(message, headline, confirmCallback, cancelCallback);

    public static Behaviour? ShowDefaultUpdateMessage(string message, string? headline) => instance?.ShowUpdateMessage(message, headline);
}
