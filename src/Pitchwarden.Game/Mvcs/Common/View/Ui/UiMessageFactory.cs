/*
 * Turns a request for a dialog into a copy of the matching template, placed above the panels
 * already under the UI root. The instance methods share one path: Make copies the template and
 * raises its panels, the callbacks are attached, and ShowNotification fills in the texts. The
 * static methods forward to the registered default factory. A null result means nothing was shown,
 * so callers must not count on any callback then. Errors alone have a gate: while a blocking one
 * is up, further errors are refused.
 */
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Common.View.Ui;

/// <summary>
/// Every dialog the player sees goes through here. The factory marked <see cref="useStatic"/> becomes the default
/// one, and callers use the static ShowDefault operations, which show nothing while no default is registered.
/// </summary>
public class UiMessageFactory : Behaviour
{
    /// <summary>
    /// Set in Awake and cleared in OnDestroy, so the static methods return null before the default
    /// factory wakes and after it is gone.
    /// </summary>
    public static UiMessageFactory? instance { get; internal set; }

    /// <summary>
    /// Has to be set before Awake runs; setting it later does not register the factory.
    /// </summary>
    public bool useStatic;

    public UiTemplate<AbstractUiMessage>? errorMessage;
    public UiTemplate<AbstractUiMessage>? infoMessage;
    public UiTemplate<AbstractUiMessage>? noticeMessage;
    public UiTemplate<AbstractUIDecision>? decision;
    public UiTemplate<UiModalInput>? inputMessage;
    public UiTemplate<UiModalClaimInput>? claimInput;
    public UiTemplate<UIRateTheApp>? rateTheApp;
    public UiTemplate<UIUpdateMessage>? updateMessage;
    public UiTemplate<UiModalTutorialDecision>? tutorialDecision;

    /// <summary>The blocking error message this factory showed last; it blocks only while it exists.</summary>
    public AbstractUiMessage? blockingMessage;

    protected override void Awake()
    {
        // The last factory to wake wins; an earlier default is replaced without notice.
        if (useStatic) instance = this;
    }

    protected override void OnDestroy()
    {
        // The comparison keeps a newer default registered when an older factory is destroyed after
        // being replaced.
        if (useStatic && instance == this) instance = null;
    }

    public virtual AbstractUiMessage? ShowInfoMessage(string infoMessage, string? headline, Action? callback) =>
        ShowInfoMessage(infoMessage, MenuLinkOptions.None, headline, callback);

    public virtual AbstractUiMessage? ShowInfoMessage(string infoMessage, MenuLinkOptions option, string? headline, Action? callback)
    {
        var toast = Make(this.infoMessage);
        if (toast == null) return null;
        // Attached before ShowMessage, so the toast already carries its callback when it is shown.
        // The wrapper lets callers pass null.
        toast.callback = () => callback?.Invoke();
        return ShowMessage(toast, infoMessage, headline ?? DialogTexts.Get("dialog_headline_info"), false, option);
    }

    /// <summary>
    /// A modal text with an OK button, for what is too long for the one line of a toast and must stay until read.
    /// </summary>
    public virtual AbstractUiMessage? ShowNoticeMessage(string text, string? headline, Action? callback)
    {
        // Notices are not blocking: they neither check IsBlocked nor touch blockingMessage, so one
        // can appear over a blocking error.
        var notice = Make(noticeMessage);
        if (notice == null) return null;
        notice.callback = () => callback?.Invoke();
        return ShowMessage(notice, text, headline ?? DialogTexts.Get("dialog_headline_info"), false, MenuLinkOptions.None);
    }

    /// <summary>Refused (none) while the blocking error this factory showed is still on screen.</summary>
    public virtual AbstractUiMessage? ShowErrorMessage(string errorMessage, string? headline, Action? callback, bool isBlocking)
    {
        // Applies to non-blocking errors too. The refused error is not queued, and its callback is
        // dropped with it.
        if (IsBlocked) return null;
        var message = Make(this.errorMessage);
        if (message == null) return null;
        message.callback = () => callback?.Invoke();
        var shown = ShowMessage(message, errorMessage, headline ?? DialogTexts.Get("dialog_headline_error"), isBlocking, MenuLinkOptions.None);
        // Only a blocking error is remembered. The caller has to remove it, since it has no
        // button; once it is destroyed, IsBlocked turns false without this field being reset.
        if (isBlocking) blockingMessage = shown;
        return shown;
    }

    /// <summary>
    /// Null or empty button keys fall back to OK and Cancel in UiModalDecision. A null headline
    /// becomes empty here instead of a localized default, and UiDialogLayout gives an empty
    /// headline no room.
    /// </summary>
    public virtual AbstractUIDecision? ShowDecisionMessage(string question, string? headline, string? customOkKey, string? customAbortKey,
        Action? confirmCallback, Action? cancelCallback, bool isRewardAction)
    {
        var d = Make(decision);
        if (d == null) return null;
        d.confirmCallback = () => confirmCallback?.Invoke();
        d.cancelCallback = () => cancelCallback?.Invoke();
        return d.ShowNotification(question, headline ?? "", customOkKey, customAbortKey, isRewardAction);
    }

    public virtual Behaviour? ShowInputMessage(string inputText, string? headline, string? data, Action<string>? confirmCallback, Action<string>? cancelCallback)
    {
        var d = Make(inputMessage);
        if (d == null) return null;
        d.confirmCallback = v => confirmCallback?.Invoke(v);
        // Receives the entered text when the player cancels, but an empty string when the dialog
        // is destroyed unanswered.
        d.cancelCallback = v => cancelCallback?.Invoke(v);
        return d.ShowNotification(inputText, headline ?? "", data);
    }

    /// <summary>The asking price of a player to list; both answers get the chosen amount.</summary>
    public virtual UiModalClaimInput? ShowClaimInputMessage(string message, string? headline, FieldPlayerVO fieldPlayer,
        Action<long>? confirmCallback, Action<long>? cancelCallback)
    {
        var d = Make(claimInput);
        if (d == null) return null;
        // The string handed over by the dialog is ignored and the amount is read from the slider
        // at the moment of the answer. With a market value of 1000 and a range of 0.75 to 1.25,
        // the slider at 0.5 gives 750 + 500 * 0.5 = 1000.
        d.confirmCallback = _ => confirmCallback?.Invoke(d.GetAmount());
        // Also runs when the dialog is destroyed unanswered, and then still passes the slider's
        // current amount.
        d.cancelCallback = _ => cancelCallback?.Invoke(d.GetAmount());
        return d.ShowNotification(message, headline ?? "", fieldPlayer);
    }

    /// <summary>The tutorial's offer of a sequence, above everything on screen; its keys are its own.</summary>
    public virtual UiModalTutorialDecision? ShowTutorialDecision(string question, string? headline, Action? confirmCallback, Action? cancelCallback)
    {
        var d = Make(tutorialDecision);
        if (d == null) return null;
        d.confirmCallback = () => confirmCallback?.Invoke();
        d.cancelCallback = () => cancelCallback?.Invoke();
        d.ShowNotification(question, headline ?? "", null, null, false);
        return d;
    }

    /// <summary>
    /// Takes no callback: confirming only stores the text. Whether the same notice was confirmed
    /// before is not checked here, so that is up to the caller.
    /// </summary>
    public virtual Behaviour? ShowUpdateMessage(string message, string? headline) => Make(updateMessage)?.ShowNotification(message, headline ?? "");

    public virtual Behaviour? ShowRatingDialog(string message, string? headline, Action<bool>? confirmCallback, Action? cancelCallback)
    {
        var d = Make(rateTheApp);
        if (d == null) return null;
        // True stands for the positive button and false for the negative one; closing goes to
        // cancelCallback instead.
        d.rateCallback = v => confirmCallback?.Invoke(v);
        d.cancelCallback = () => cancelCallback?.Invoke();
        return d.ShowNotification(message, headline ?? "", false);
    }

    /// <summary>The blocking error this factory showed is still on screen.</summary>
    // A message already on its way out no longer blocks: a loss reported in the frame of a recovery must still show.
    public bool IsBlocked => blockingMessage is { IsDestroyed: false } m && !m.GameObject.IsBeingDestroyed;

    /// <summary>Sets every template to the game's default dialogs.</summary>
    public UiMessageFactory UseDefaultTemplates()
    {
        // Overwrites templates set earlier, so custom ones must be assigned after this call.
        errorMessage = DialogTemplates.ErrorMessage;
        infoMessage = DialogTemplates.Toast;
        noticeMessage = DialogTemplates.NoticeMessage;
        decision = DialogTemplates.Decision;
        inputMessage = DialogTemplates.InputMessage;
        claimInput = DialogTemplates.ClaimInput;
        rateTheApp = DialogTemplates.RateTheApp;
        updateMessage = DialogTemplates.UpdateMessage;
        tutorialDecision = DialogTemplates.TutorialDecision;
        return this;
    }

    /// <summary>
    /// The overload with an option is kept for real links, because UIToastMessage stores the link
    /// and recolours the toast in its option variant; passing None there would make a plain toast
    /// look linked.
    /// </summary>
    private static AbstractUiMessage ShowMessage(AbstractUiMessage m, string text, string headline, bool isBlocking, MenuLinkOptions option) =>
        option != MenuLinkOptions.None ? m.ShowNotification(text, headline, isBlocking, option) : m.ShowNotification(text, headline, isBlocking);

    // Copies a template into the UI root above everything present there.
    private T? Make<T>(UiTemplate<T>? template) where T : Behaviour
    {
        if (template == null)
        {
            Log.Error($"{GameObject.Name} has no template for {typeof(T).Name}");
            return null;
        }
        // Looked up before the template runs, so that a failure leaves no dialog behind without a
        // parent.
        var root = UiRoot.Find(GameObject);
        if (root == null)
        {
            Log.Error($"{GameObject.Name} is not inside a UI root; no dialog shown");
            return null;
        }
        // Must be measured before the copy is made, or the new dialog's own panels would count
        // towards the maximum.
        var depth = NextFreeDepth(root.GameObject);
        var dialog = template(root.GameObject);
        // Adding instead of assigning keeps the order of the panels within the dialog: with a free
        // depth of 13, panels at 0 and 1 move to 13 and 14.
        foreach (var panel in dialog.GameObject.GetComponentsInChildren<UiPanel>(true)) panel.Depth += depth;
        return dialog;
    }

    // Panels at or above this depth are the root's own top layers (dragging), which stay above dialogs.
    private const int ReservedDepth = 100000;

    private static int NextFreeDepth(GameObject root)
    {
        // Starting at 0 makes 1 the lowest result, even when no panel counts or all depths are
        // negative.
        var max = 0;
        foreach (var panel in root.GetComponentsInChildren<UiPanel>(true))
            if (panel.GameObject != root && panel.Depth < ReservedDepth && panel.Depth > max) max = panel.Depth;
        // Panels at 3, 40 and 100000 give 41: the reserved one is skipped, as is a panel on the
        // root object itself.
        return max + 1;
    }

    public static AbstractUiMessage? ShowDefaultErrorMessage(string errorMessage, string? headline, Action? callback, bool isBlocking)
    {
        // An exception while building the dialog is logged and becomes null, so reporting an error
        // does not throw a second one at the caller.
        try { return instance?.ShowErrorMessage(errorMessage, headline, callback, isBlocking); }
        catch (Exception e)
        {
            Log.Exception("Showing an error message failed", e);
            return null;
        }
    }

    public static AbstractUiMessage? ShowDefaultInfoMessage(string infoMessage, string? headline, Action? callback)
    {
        try { return instance?.ShowInfoMessage(infoMessage, headline, callback); }
        catch (Exception e)
        {
            Log.Exception("Showing an info message failed", e);
            return null;
        }
    }

    public static AbstractUiMessage? ShowDefaultNoticeMessage(string text, string? headline, Action? callback)
    {
        try { return instance?.ShowNoticeMessage(text, headline, callback); }
        catch (Exception e)
        {
            Log.Exception("Showing a notice failed", e);
            return null;
        }
    }

    /// <summary>
    /// No catch here, nor in the decision, input, claim, rating and update variants below: an
    /// exception while building the dialog reaches the caller.
    /// </summary>
    public static AbstractUiMessage? ShowDefaultInfoMessage(string infoMessage, MenuLinkOptions option, string? headline, Action? callback) =>
        instance?.ShowInfoMessage(infoMessage, option, headline, callback);

    public static AbstractUIDecision? ShowDefaultDecisionMessage(string question, string? headline, string? customOkKey, string? customAbortKey,
        Action? confirmCallback, Action? cancelCallback, bool isRewardAction) =>
        instance?.ShowDecisionMessage(question, headline, customOkKey, customAbortKey, confirmCallback, cancelCallback, isRewardAction);

    public static AbstractUIDecision? ShowDefaultDecisionMessage(string question, string? headline, Action? confirmCallback, Action? cancelCallback) =>
        instance?.ShowDecisionMessage(question, headline, null, null, confirmCallback, cancelCallback, false);

    /// <summary>A decision whose yes destroys something (a release, say): its yes button wears the danger colour.</summary>
    public static AbstractUIDecision? ShowDangerDecisionMessage(string question, string? headline, string? customOkKey, Action? confirmCallback, Action? cancelCallback)
    {
        // The null abort key leaves the no button with its default label. The cast on the next
        // line skips the colouring when nothing was shown or the template is another kind of
        // decision.
        var d = instance?.ShowDecisionMessage(question, headline, customOkKey, null, confirmCallback, cancelCallback, false);
        (d as UiModalDecision)?.MarkDanger();
        return d;
    }

    public static Behaviour? ShowDefaultInputMessage(string message, string? headline, string? data, Action<string>? confirmCallback, Action<string>? cancelCallback) =>
        instance?.ShowInputMessage(message, headline, data, confirmCallback, cancelCallback);

    public static UiModalClaimInput? ShowDefaultClaimInputMessage(string message, string? headline, FieldPlayerVO fieldPlayer,
        Action<long>? confirmCallback, Action<long>? cancelCallback) =>
        instance?.ShowClaimInputMessage(message, headline, fieldPlayer, confirmCallback, cancelCallback);

    public static Behaviour? ShowDefaultRatingDialog(string message, string? headline, Action<bool>? confirmCallback, Action? cancelCallback) =>
        instance?.ShowRatingDialog(message, headline, confirmCallback, cancelCallback);

    public static Behaviour? ShowDefaultUpdateMessage(string message, string? headline) => instance?.ShowUpdateMessage(message, headline);
}
