using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Controller;

/// <summary>The toast that an own match kicks off soon. A notice that cannot be shown is only logged.</summary>
public class NotifyMatchStartCommand : Command
{
    public override void Execute()
    {
        try
        {
            UiMessageFactory.ShowDefaultInfoMessage(Localization.Get("toast_notify_match_start") ?? "toast_notify_match_start", null, null);
        }
        catch (Exception e)
        {
            Log.Exception("Cannot show the notice of the match start", e);
        }
    }
}
