using Pitchwarden.Game.Mvcs.DailyLoginBonus.Config;
using Pitchwarden.Game.Mvcs.DailyLoginBonus.Model.Api;
using Pitchwarden.Game.Mvcs.DailyLoginBonus.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.DailyLoginBonus.Controller;

/// <summary>
/// The manager's login state, once a session. Today's reward is the backend's own draw; the local draw stands in
/// only when the backend sent none. Without a reward nothing is announced, so no overlay opens.
/// </summary>
public class LoadDailyLoginBonusInstanceCommand : Command
{
    [Inject] public IDailyLoginBonusModel model { get; set; } = null!;
    [Inject] public IDailyLoginBonusService service { get; set; } = null!;
    [Inject] public DailyLoginBonusInstanceUpdatedSignal instanceUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        if (model.CurrentInstance != null) return;
        Retain();
        service.LoadDailyLoginBonusInstance(instance =>
        {
            model.CurrentInstance = instance;
            if (instance != null)
            {
                instance.nextReward ??= model.CalculateReward(instance);
                if (instance.nextReward != null) instanceUpdatedSignal.Dispatch(instance);
            }
            Release();
        }, error =>
        {
            ErrorHandler.LogError(error, "Cannot load Daily Login Bonus Instance!");
            Fail();
        });
    }
}
