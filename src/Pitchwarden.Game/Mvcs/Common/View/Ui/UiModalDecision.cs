using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Common.View.Ui;

/// <summary>A yes/no question; the button keys are localized here, with OK and Cancel as defaults.</summary>
public class UiModalDecision : AbstractUIDecision
{
    public UiButton? yesButton;
    public UiButton? noButton;
    public UiLabel? headline;
    public UiLabel? message;
    public GameObject? input;

    public override AbstractUIDecision ShowNotification(string messge, string headline, string? customOkKey, string? customAbortKey, bool isRewardAction)
    {
        DialogClosing.DestroyInput(GameObject, ref input);
        if (this.headline != null) this.headline.Text = DialogTexts.Upper(headline);
        if (message != null) message.Text = messge ?? "";
        var ok = string.IsNullOrEmpty(customOkKey) ? "dialog_ok" : customOkKey;
        var abort = string.IsNullOrEmpty(customAbortKey) ? "dialog_cancel" : customAbortKey;
        DialogClosing.Wire(yesButton, DialogTexts.Upper(DialogTexts.Get(ok)), OnConfirm);
        DialogClosing.Wire(noButton, DialogTexts.Upper(DialogTexts.Get(abort)), OnCancel);
        rewardSprite?.GameObject.SetActive(isRewardAction);
        UiDialogLayout.Refresh(GameObject);
        return this;
    }

    /// <summary>A question whose yes cannot be undone: the yes button takes the danger colour instead of the green.</summary>
    public void MarkDanger()
    {
        if (yesButton == null) return;
        yesButton.DefaultColor = Theme.Error;
        yesButton.HoverColor = null;
        if (yesButton.Target is { } face) face.Color = Theme.Error;
    }
}
