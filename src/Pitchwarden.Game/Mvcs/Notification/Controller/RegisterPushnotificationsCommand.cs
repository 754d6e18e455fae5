using Pitchwarden.Game.Mvcs.Notification.Service.Impl;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Notification.Controller;

/// <summary>
/// Registers the device for push: prepares the notifications (which then reach the device), keeps the id the
/// provider gives and tells the backend. A refused preparation switches the setting off quietly.
/// </summary>
public class RegisterPushnotificationsCommand : AbstractPushRegistrationCommand
{
    [Inject] public bool forceRegister { get; set; }

    public override void Execute()
    {
        base.Execute();
        notificationService.Init(forceRegister, success =>
        {
            SetPushStatus(success);
            if (!success) return;
            notificationService.RegisterForPush((_, registrationId) =>
            {
                Prefs.SetString(NotificationService.PushRegistrationIdKey, registrationId);
                HelpShiftWrapper.RegisterForPush(registrationId);
            }, backendId =>
            {
                if (playerModel.MyPlayer is { } me)
                {
                    me.currentRegistrationId = backendId;
                    playerUpdatedSignal.Dispatch(me);
                }
                Release();
            }, error =>
            {
                ErrorHandler.LogError(error, "Cannot register for push");
                Fail();
            });
        });
    }
}
