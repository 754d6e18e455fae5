using Pitchwarden.Game.Mvcs.Notification.Service.Impl;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Notification.Controller;

/// <summary>
/// Push off: every local notification is cancelled, "denied" is stored and the setting goes off before the backend
/// hears of it. A failed unregistration keeps it off, since the notifications are gone and later runs will not
/// register; the error is only logged.
/// </summary>
public class UnregisterPushnotificationsCommand : AbstractPushRegistrationCommand
{
    public override void Execute()
    {
        base.Execute();
        notificationService.CancelAllLocalNotifications();
        Prefs.SetString(NotificationService.PushRegistrationIdKey, NotificationService.Denied);
        SetPushStatus(false);
        if (string.IsNullOrEmpty(playerModel.MyPlayer?.currentRegistrationId)) return;
        Retain();
        notificationService.UnRegisterForPush(playerModel.MyPlayer!.currentRegistrationId!, Release, error =>
        {
            ErrorHandler.LogError(error, "Cannot unregister for push");
            // the switch stays off: restoring it would show push on with nothing scheduled
            _wasActive = null;
            Fail();
        });
    }
}
