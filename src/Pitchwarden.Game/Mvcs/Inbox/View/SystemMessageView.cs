using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using FrameworkView = Pitchwarden.Platform.Mvcs.View;

namespace Pitchwarden.Game.Mvcs.Inbox.View;

/// <summary>
/// Shows the backend's system message as a dialog. The login scene's instance shows blocking ones only, the game
/// scene's all of them. A notice the player closed is not shown again while its texts stay the same.
/// </summary>
public class SystemMessageView : FrameworkView, IRenderer<SystemMessageVO>
{
    public const string LastSystemMessageKey = UIUpdateMessage.LastSystemMessageKey;

    // One for both scenes: after a reconnection both instances hear the same blocking message.
    private static AbstractUiMessage? currentBlockingMessage;
    public bool showUpdateAndNotBlockingMessage;
    private SystemMessageVO? systemMessage;

    public static AbstractUiMessage? CurrentBlockingMessage => currentBlockingMessage is { IsDestroyed: false } m ? m : null;

    public SystemMessageVO? Data
    {
        get => systemMessage;
        set => Show(value);
    }

    /// <summary>What the player closed is remembered as the body and header in upper case.</summary>
    public static string Remembered(string body, string header) => (body + header).ToUpperInvariant();

    private void Show(SystemMessageVO? message)
    {
        systemMessage = message;
        if (message == null)
        {
            UnblockMessage();
            return;
        }
        var header = LanguageTexts.Pick(message.header);
        var body = LanguageTexts.Pick(message.body);
        // an update is asked again at every start, whatever its dialog remembered
        if (!message.isBlocking && !message.isUpdate && Prefs.HasKey(LastSystemMessageKey) && Prefs.GetString(LastSystemMessageKey) == Remembered(body, header))
        {
            UnblockMessage();
            return;
        }
        if (message.isBlocking)
        {
            if (CurrentBlockingMessage == null) currentBlockingMessage = UiMessageFactory.ShowDefaultErrorMessage(body, header, () => Store(body, header), true);
            return;
        }
        if (!showUpdateAndNotBlockingMessage) return;
        if (message.isUpdate) UiMessageFactory.ShowDefaultUpdateMessage(body, header);
        else UiMessageFactory.ShowDefaultErrorMessage(body, header, () => Store(body, header), false);
    }

    private static void Store(string body, string header)
    {
        Prefs.SetString(LastSystemMessageKey, Remembered(body, header));
        Prefs.Save();
    }

    public void UnblockMessage()
    {
        if (CurrentBlockingMessage is { } shown) GameObject.Destroy(shown.GameObject);
        currentBlockingMessage = null;
    }
}
