using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Common.View.Ui;

/// <summary>A question with a one-line text field (the voucher code); both answers hand over what was entered.</summary>
public class UiModalInput : Behaviour
{
    public Action<string>? confirmCallback;
    public Action<string>? cancelCallback;
    public UiButton? yesButton;
    public UiButton? noButton;
    public UiLabel? headline;
    public UiLabel? message;
    public GameObject? input;
    public UiLabel? inputLabel;

    protected override void Awake() { }

    protected override void Start() { }

    public virtual UiModalInput ShowNotification(string messge, string headline, string? data)
    {
        input?.SetActive(true);
        if (this.headline != null) this.headline.Text = DialogTexts.Upper(headline);
        if (message != null) message.Text = messge ?? "";
        var hint = DialogTexts.Get("screen_settings_input_vaucher");
        if (inputLabel != null) inputLabel.Text = hint;
        // The label shows the hint while the field is empty; the field keeps it apart from what was typed.
        var field = TextField;
        if (field != null)
        {
            field.DefaultText = hint;
            field.OnSubmit.Clear();
            field.OnSubmit.Add(OnConfirm);
        }
        DialogClosing.Wire(yesButton, DialogTexts.Upper(DialogTexts.Get("dialog_ok")), OnConfirm);
        DialogClosing.Wire(noButton, DialogTexts.Upper(DialogTexts.Get("dialog_cancel")), OnCancel);
        UiDialogLayout.Refresh(GameObject);
        return this;
    }

    /// <summary>What the player entered (never the hint shown in the empty field).</summary>
    public virtual string GetInput()
    {
        var field = TextField;
        if (field != null) return field.Value;
        return inputLabel?.Text ?? "";
    }

    private bool _answered;

    public virtual void OnConfirm()
    {
        _answered = true;
        var value = GetInput();
        try { confirmCallback?.Invoke(value); }
        catch (Exception e) { Log.Exception("Input confirm callback failed", e); }
        GameObject.Destroy(GameObject);
    }

    public virtual void OnCancel()
    {
        _answered = true;
        var value = GetInput();
        try { cancelCallback?.Invoke(value); }
        catch (Exception e) { Log.Exception("Input cancel callback failed", e); }
        GameObject.Destroy(GameObject);
    }

    // Gone unanswered (a scene change): that counts as the cancel answer.
    protected override void OnDestroy()
    {
        if (_answered) return;
        _answered = true;
        try { cancelCallback?.Invoke(""); }
        catch (Exception e) { Log.Exception("Input cancel callback failed", e); }
    }

    private UiTextInput? TextField => input is { IsDestroyed: false } ? input.GetComponentInChildren<UiTextInput>(true) : null;
}
