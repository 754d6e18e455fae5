using Pitchwarden.Game.Mvcs.Notification.Model.Vo;
using Pitchwarden.Game.Mvcs.Notification.Service.Api;
using Pitchwarden.Game.Mvcs.Scouting.Model.Api;
using Pitchwarden.Game.Mvcs.Staff.Config;
using Pitchwarden.Game.Mvcs.Staff.Model.Api;
using Pitchwarden.Game.Mvcs.Staff.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Staff.Controller;

/// <summary>A contract has ended: the staff member leaves the store and its notification is cancelled.</summary>
public class DeleteEmployerInstanceCommand : Command
{
    [Inject] public EmployerInstanceVO instance { get; set; } = null!;
    [Inject] public IEmployerInstanceModel employerInstanceModel { get; set; } = null!;
    [Inject] public EmployerInstanceDeletedSignal employerInstanceDeletedSignal { get; set; } = null!;
    [Inject] public INotificationService notificationService { get; set; } = null!;
    [Inject] public IScoutingModel scoutingModel { get; set; } = null!;

    public override void Execute()
    {
        employerInstanceModel.Remove(instance);
        // the scouts who are left set what is known of the listed players
        scoutingModel.AddScoutingBaseLevel(scoutingModel.Current, employerInstanceModel.GetScoutingBaseLevel());
        employerInstanceDeletedSignal.Dispatch(instance);
        notificationService.CancelLocalNotification(NotificationType.EMPLOYER_EXPIRED, (int)(instance.employer?.category ?? EmployerCategory.none));
    }
}
