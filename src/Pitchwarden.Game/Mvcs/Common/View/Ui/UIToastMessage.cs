using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Common.View.Ui;

/// <summary>The toast of info messages: one upper-cased line; a toast that links to a screen gets its own colour.</summary>
public class UIToastMessage : AbstractStackableUiMessage
{
    public Rgba linkedMessageColor = Theme.Secondary;

    protected override void ConfigureNotification(string message, string headline, bool isBlocking)
    {
        var label = GameObject.GetComponentInChildren<UiLabel>(true);
        if (label != null) label.Text = DialogTexts.Upper(message);
        UiToastTimer.Fit(GameObject);
    }

    protected override void ConfigureNotification(string message, string headline, bool isBlocking, MenuLinkOptions option)
    {
        ConfigureNotification(message, headline, isBlocking);
        linkOption = option;
        var sprite = GameObject.GetComponentInChildren<UiSprite>(true);
        if (sprite != null) sprite.Color = linkedMessageColor;
    }

    /// <summary>Only a repeat of a waiting toast is dropped; one equal to the toast on screen still follows it.</summary>
    protected override void Show()
    {
        foreach (var t in toastQueue)
        {
            if (t == this || t.IsDestroyed || t.GameObject.ActiveSelf) continue;
            if (string.Equals(t.message, message, StringComparison.Ordinal))
            {
                GameObject.SetActive(false);
                Platform.Engine.GameObject.Destroy(GameObject);
                return;
            }
        }
        base.Show();
    }
}
