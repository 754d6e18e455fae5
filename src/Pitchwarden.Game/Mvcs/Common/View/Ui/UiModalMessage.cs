/*
 * Shows a message with at most one button and takes it down again. ShowNotification sets the texts
 * and either hides both buttons or wires noButton as OK. That button leads to OnConfirm, which
 * runs the callback and then ShutDown; DialogClosing gets the tweener, the cover and Despawn to
 * finish the removal.
 */
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Common.View.Ui;

/// <summary>
/// The error message: a headline, a text and one OK button, or no button at all when it is blocking (then the code
/// that showed it removes it).
/// </summary>
public class UiModalMessage : AbstractUiMessage
{
    public UiButton? yesButton;
    public UiButton? noButton;
    public UiLabel? headline;
    public UiLabel? message;
    public GameObject? input;
    public GameObject? cover;
    public UiTweener? tweener;
    public Action? despawnDelegate;
    public UiPanel? myPanel;

    protected override void Awake()
    {
        // Without a tweener despawnDelegate stays null, and both closing calls below pass it on as
        // null.
        tweener = GameObject.GetComponent<UiTweener>();
        if (tweener != null) despawnDelegate = Despawn;
    }

    public override AbstractUiMessage ShowNotification(string messge, string headline, bool isBlocking)
    {
        DialogClosing.DestroyInput(GameObject, ref input);
        // The OK action sits on noButton, so yesButton is hidden in both modes.
        DialogClosing.Hide(yesButton);
        if (this.headline != null) this.headline.Text = DialogTexts.Upper(headline);
        if (message != null) message.Text = messge ?? "";
        if (isBlocking) DialogClosing.Hide(noButton);
        else if (noButton != null)
        {
            DialogClosing.Wire(noButton, DialogTexts.Upper(DialogTexts.Get("dialog_ok")), OnConfirm);
            // One button: centred at half the width of its row.
            var row = noButton.GameObject.Parent;
            var w = noButton.GameObject.GetComponent<UiWidget>();
            if (row != null && w != null)
            {
                // Anchors at a quarter and three quarters of the row: in a row 400 wide the button
                // spans 100 to 300.
                w.LeftAnchor.Set(row, 0.25f, 0);
                w.RightAnchor.Set(row, 0.75f, 0);
            }
            myPanel ??= GameObject.GetComponentInChildren<UiPanel>();
            UiRect.UpdateAnchorsRecursive(myPanel?.GameObject);
        }
        UiDialogLayout.Refresh(GameObject);
        return this;
    }

    public override AbstractUiMessage ShowNotification(string messge, string headline, bool isBlocking, MenuLinkOptions option) =>
        ShowNotification(messge, headline, isBlocking);

    public virtual void OnConfirm()
    {
        // Marked before the callback and the shutdown, so the later destruction finds the message
        // already answered.
        answered = true;
        DialogClosing.Run(callback, "Message callback");
        ShutDown();
    }

    public virtual void ShutDown() => DialogClosing.ShutDown(tweener, despawnDelegate, cover, Despawn);

    public virtual void Despawn() => DialogClosing.Despawn(GameObject, tweener, despawnDelegate);
}
