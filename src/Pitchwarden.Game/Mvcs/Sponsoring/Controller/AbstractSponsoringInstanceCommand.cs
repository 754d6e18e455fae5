/*
 * Holds the shared ending of the commands that obtain a sponsoring contract. A subclass gets the
 * contract from the service and passes it, or null for none, to OnSuccess, which updates model,
 * listeners, timer and notification and then releases the command.
 */
using Pitchwarden.Game.Mvcs.Notification.Model.Vo;
using Pitchwarden.Game.Mvcs.Notification.Service.Api;
using Pitchwarden.Game.Mvcs.Sponsoring.Config;
using Pitchwarden.Game.Mvcs.Sponsoring.Model.Api;
using Pitchwarden.Game.Mvcs.Sponsoring.Model.Vo;
using Pitchwarden.Game.Mvcs.Sponsoring.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Sponsoring.Controller;

/// <summary>
/// What loading and starting share: the contract becomes the club's, its end is armed on the game clock and, while
/// it lies ahead, announced by a local notification. No contract cancels that notification.
/// </summary>
public abstract class AbstractSponsoringInstanceCommand : Command
{
    public const string ExpiredHeadlineKey = "notification_sponsor_expired_headline";
    public const string ExpiredBodyKey = "notification_sponsor_expired_body";
    /// <summary>
    /// Scheduling and cancelling must use the same type and id pair to mean the same notification.
    /// </summary>
    public const int NotificationId = 0;

    [Inject] public ISponsoringModel sponsoringModel { get; set; } = null!;
    [Inject] public ISponsoringService sponsoringService { get; set; } = null!;
    [Inject] public SponsoringInstanceUpdatedSignal sponsoringInstanceUpdatedSignal { get; set; } = null!;
    [Inject] public SponsoringInstanceDeletedSignal deleteSignal { get; set; } = null!;
    [Inject] public INotificationService notificationService { get; set; } = null!;

    public virtual void OnSuccess(SponsoringInstanceVO? instance)
    {
        // Set before the signal goes out, so listeners that read the model already find the new
        // contract.
        sponsoringModel.CurrentInstance = instance;
        if (instance != null)
        {
            sponsoringInstanceUpdatedSignal.Dispatch(instance);
            GameTimer.AddTimer(instance.endTime, deleteSignal.Dispatch, instance);
            // Times are Unix milliseconds. A contract ending exactly now gets no notification,
            // though its timer is still added.
            if (GameTimer.Now < instance.endTime)
                notificationService.ScheduleLocalNotification(DateTimeOffset.FromUnixTimeMilliseconds(instance.endTime).UtcDateTime,
                    ExpiredHeadlineKey, ExpiredBodyKey, NotificationType.SPONSORING_EXPIRED, NotificationId, null);
        }
        else notificationService.CancelLocalNotification(NotificationType.SPONSORING_EXPIRED, NotificationId);
        // Reached with or without a contract; an override must still get here to release the
        // command.
        Release();
    }
}
