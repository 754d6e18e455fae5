/*
 * Shows a notice and, on confirm, saves its text to the preferences before destroying itself.
 */
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Common.View.Ui;

/// <summary>A system or update notice with one confirm button; confirming remembers it so it is not shown again.</summary>
public class UIUpdateMessage : Behaviour
{
    public const string LastSystemMessageKey = "LastSystemMessage";

    public UiButton? confirmButton;
    public UiLabel? headline;
    public UiLabel? message;

    public virtual UIUpdateMessage ShowNotification(string messge, string headline)
    {
        if (this.headline != null) this.headline.Text = DialogTexts.Upper(headline);
        if (message != null) message.Text = messge ?? "";
        confirmButton?.SetOnClick(OnConfirm);
        UiDialogLayout.Refresh(GameObject);
        return this;
    }

    public void OnConfirm()
    {
        // Message first, then headline, joined without a separator and upper-cased: "New cup"
        // under "NEWS" is stored as "NEW CUPNEWS". Code that compares with this key must build its
        // string the same way.
        Prefs.SetString(LastSystemMessageKey, ((message?.Text ?? "") + (headline?.Text ?? "")).ToUpperInvariant());
        Prefs.Save();
        GameObject.Destroy(GameObject);
    }
}
