/*
 * Fills the rating dialog's labels, wires its three buttons and reports the player's choice
 * through callbacks. Each button goes through Close, which marks the dialog answered, runs the
 * matching callback and destroys the object. When the object goes away without a button press,
 * OnDestroy hands the cancel callback to the base class as its dismiss callback.
 */
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Common.View.Ui;

/// <summary>The rating dialog: a positive and a negative answer, and a close button that answers neither.</summary>
public class UIRateTheApp : AbstractUiMessage
{
    public UiButton? yesButton;
    public UiButton? noButton;
    public UiButton? closeButton;
    public UiLabel? headline;
    public UiLabel? message;
    public Action<bool>? rateCallback;
    public Action? cancelCallback;

    public override AbstractUiMessage ShowNotification(string messge, string headline, bool isBlocking)
    {
        if (this.headline != null) this.headline.Text = DialogTexts.Upper(headline);
        if (message != null) message.Text = messge ?? "";
        DialogClosing.Wire(yesButton, DialogTexts.Upper(DialogTexts.Get("dialog_rating_positive")), OnYes);
        DialogClosing.Wire(noButton, DialogTexts.Upper(DialogTexts.Get("dialog_rating_negative")), OnNo);
        closeButton?.SetOnClick(OnCancel);
        UiDialogLayout.Refresh(GameObject);
        return this;
    }

    public override AbstractUiMessage ShowNotification(string messge, string headline, bool isBlocking, MenuLinkOptions option) =>
        ShowNotification(messge, headline, isBlocking);

    public void OnYes() => Close(() => rateCallback?.Invoke(true));

    public void OnNo() => Close(() => rateCallback?.Invoke(false));

    public void OnCancel() => Close(() => cancelCallback?.Invoke());

    private void Close(Action answer)
    {
        // Set before the destroy, so that OnDestroy does not add the cancel answer on top of this
        // one.
        answered = true;
        DialogClosing.Run(answer, "Rating dialog callback");
        GameObject.Destroy(GameObject);
    }

    // Gone unanswered: the cancel answer.
    protected override void OnDestroy()
    {
        // A dismissCallback that is already set wins, and the assignment has to come before
        // base.OnDestroy.
        if (!answered) dismissCallback ??= cancelCallback;
        base.OnDestroy();
    }
}
