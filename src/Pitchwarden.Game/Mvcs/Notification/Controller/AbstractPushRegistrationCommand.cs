using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Notification.Service.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Notification.Controller;

/// <summary>Base of the push commands: the push setting they change goes back to what it was when they fail.</summary>
public abstract class AbstractPushRegistrationCommand : Command
{
    [Inject] public INotificationService notificationService { get; set; } = null!;
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public PlayerUpdatedSignal playerUpdatedSignal { get; set; } = null!;

    protected bool? _wasActive;

    public override void Execute() => _wasActive = SettingsFacade.PushNotificationsActive;

    /// <summary>Stores the setting; the settings screen redraws its switch on the manager's update.</summary>
    protected void SetPushStatus(bool active)
    {
        SettingsFacade.PushNotificationsActive = active;
        if (playerModel.MyPlayer is { } me) playerUpdatedSignal.Dispatch(me);
    }

    public override void Fail()
    {
        if (_wasActive is { } was) SetPushStatus(was);
        base.Fail();
    }
}
