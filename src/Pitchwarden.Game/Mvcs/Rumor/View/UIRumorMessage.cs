using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Rumor.View;

/// <summary>The rumour toast: a news card with the rumour in its headline; it queues with every other toast.</summary>
public class UIRumorMessage : AbstractStackableUiMessage
{
    public UiSprite? backgroundSprite;
    public UiSprite? headerSprite;
    public UiLabel? headline;

    protected override void ConfigureNotification(string message, string headline, bool isBlocking)
    {
        if (backgroundSprite != null) backgroundSprite.Enabled = true;
        if (headerSprite != null) headerSprite.Enabled = true;
        if (this.headline != null) this.headline.Text = message;
        UiToastTimer.Fit(GameObject);
    }

    protected override void ConfigureNotification(string message, string headline, bool isBlocking, MenuLinkOptions option)
    {
        ConfigureNotification(headline, headline, isBlocking);
        linkOption = option;
    }
}
