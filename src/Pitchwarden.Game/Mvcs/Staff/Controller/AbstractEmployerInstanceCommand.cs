using Pitchwarden.Game.Mvcs.Notification.Model.Vo;
using Pitchwarden.Game.Mvcs.Notification.Service.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Staff.Config;
using Pitchwarden.Game.Mvcs.Staff.Model.Api;
using Pitchwarden.Game.Mvcs.Staff.Model.Vo;
using Pitchwarden.Game.Mvcs.Staff.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Staff.Controller;

/// <summary>
/// What loading and hiring share: a hired staff member enters the store, and its contract's end is armed on the
/// game clock and announced by a local notification. A contract that has ended already (the game was closed when
/// it ran out) is ended at once, so it no longer counts as hired nor blocks its category.
/// </summary>
public abstract class AbstractEmployerInstanceCommand : Command
{
    public const string ExpiredHeadlineKey = "notification_employer_expired_headline";
    public const string ExpiredBodyKey = "notification_employer_expired_body";

    [Inject] public IStaffService staffService { get; set; } = null!;
    [Inject] public IEmployerInstanceModel employerInstanceModel { get; set; } = null!;
    [Inject] public EmployerInstanceUpdatedSignal employerInstanceUpdatedSignal { get; set; } = null!;
    [Inject] public INotificationService notificationService { get; set; } = null!;
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public DeleteEmployerInstanceSignal deleteEmployerInstanceSignal { get; set; } = null!;

    public virtual void OnInstanceLoaded(EmployerInstanceVO instance) => OnInstanceLoaded(instance, true);

    public virtual void OnInstanceLoaded(EmployerInstanceVO? instance, bool release)
    {
        if (instance != null)
        {
            employerInstanceModel.Add(instance);
            employerInstanceUpdatedSignal.Dispatch(instance);
            if (instance.endTime > GameTimer.Now) ArmExpiry(instance);
            else deleteEmployerInstanceSignal.Dispatch(instance);
        }
        if (release) Release();
    }

    public virtual void OnInstanceLoaded(List<EmployerInstanceVO> instances)
    {
        foreach (var instance in instances) OnInstanceLoaded(instance, false);
        Release();
    }

    private void ArmExpiry(EmployerInstanceVO instance)
    {
        // the game clock keeps one timer per instance and end time, so a reload arms nothing twice
        GameTimer.AddTimer(instance.endTime, deleteEmployerInstanceSignal.Dispatch, instance);
        var employer = instance.employer;
        if (employer == null) return;
        var parameters = new Dictionary<string, string>
        {
            ["employer_type"] = Localization.Get(StaffUtil.GetCategoryLocalizationKey(employer.category)) ?? "",
            ["employer_name"] = Localization.Get(employer.nameKey) ?? "",
        };
        notificationService.ScheduleLocalNotification(DateTimeOffset.FromUnixTimeMilliseconds(instance.endTime).UtcDateTime,
            ExpiredHeadlineKey, ExpiredBodyKey, NotificationType.EMPLOYER_EXPIRED, (int)employer.category, parameters);
    }
}
