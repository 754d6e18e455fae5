/*
 * Loads the notification configuration into the shared configuration model, which
 * NotificationService asks whether a type is enabled. The command stays retained until the answer
 * arrives.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Notification.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Notification.Controller;

/// <summary>Start-up step: which kinds of notification may show and when the reminders come.</summary>
public class LoadNotificationConfigurationCommand : Command
{
    [Inject] public INotificationService notificationService { get; set; } = null!;
    [Inject] public IConfigurationModel configurationModel { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        notificationService.LoadNotificationConfiguration(list =>
        {
            // Stored before Release, so that whatever runs next finds the configuration in place.
            configurationModel.notificationConfiguration = list;
            Release();
        }, error => new ErrorHandler(error, "Cannot load notification configuration").Always(Fail).Handle());
    }
}
