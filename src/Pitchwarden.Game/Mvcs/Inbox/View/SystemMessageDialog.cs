using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Inbox.Config;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Util;

namespace Pitchwarden.Game.Mvcs.Inbox.View;

/// <summary>
/// Shows a loaded system message as a dialog until the inbox screens bring the system-message screen: a blocking
/// one as a blocking error (the start-up has stopped behind it), an update notice as the update dialog, any other
/// as a notice.
/// </summary>
public static class SystemMessageDialog
{
    private static SystemMessageAvailableSignal? listened;

    public static void Listen(SystemMessageAvailableSignal signal)
    {
        if (listened == signal) return;
        listened?.RemoveListener(Show);
        listened = signal;
        signal.AddListener(Show);
    }

    public static void Show(SystemMessageVO message)
    {
        var header = LanguageTexts.Pick(message.header);
        var body = LanguageTexts.Pick(message.body);
        if (message.isUpdate) UiMessageFactory.ShowDefaultUpdateMessage(body, header);
        else if (message.isBlocking) UiMessageFactory.ShowDefaultErrorMessage(body, header, null, true);
        else UiMessageFactory.ShowDefaultInfoMessage(body, header, null);
    }
}
