using Pitchwarden.Game.Mvcs.Notification.Model.Vo;
using Pitchwarden.Game.Mvcs.Notification.Service.Api;
using Pitchwarden.Game.Mvcs.Sponsoring.Model.Api;
using Pitchwarden.Game.Mvcs.Sponsoring.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Sponsoring.Controller;

/// <summary>
/// A contract ended: it is no longer the club's and its notification goes. The end timer of a contract that ended
/// early by push still fires later; it leaves a newer contract and that one's notification alone.
/// </summary>
public class DeleteSponsoringInstanceCommand : Command
{
    [Inject] public SponsoringInstanceVO instance { get; set; } = null!;
    [Inject] public ISponsoringModel sponsoringModel { get; set; } = null!;
    [Inject] public INotificationService notificationService { get; set; } = null!;

    public override void Execute()
    {
        if (sponsoringModel.CurrentInstance is { } current && !current.IsSameContract(instance)) return;
        sponsoringModel.CurrentInstance = null;
        notificationService.CancelLocalNotification(NotificationType.SPONSORING_EXPIRED, AbstractSponsoringInstanceCommand.NotificationId);
    }
}
