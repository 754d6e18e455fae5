using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Notification.Config;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Notification.Controller;

/// <summary>A manager with a named club registers for push quietly (unless he switched it off).</summary>
public class ValidatePushRegistrationCommand : Command
{
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public RegisterPushnotificationsSignal registerPushnotificationsSignal { get; set; } = null!;

    public override void Execute()
    {
        if (clubModel.HasMyClub && !string.IsNullOrEmpty(clubModel.MyClub.name)) registerPushnotificationsSignal.Dispatch(false);
    }
}
