/*
 * Turns a claim into a local state change first and a backend report second. Execute closes the
 * day and draws the next reward on the shared instance, then announces it before the service has
 * answered. The answer either announces the same instance again and releases the command, or goes
 * through ErrorHandler and fails it.
 */
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.DailyLoginBonus.Config;
using Pitchwarden.Game.Mvcs.DailyLoginBonus.Model.Api;
using Pitchwarden.Game.Mvcs.DailyLoginBonus.Model.Vo;
using Pitchwarden.Game.Mvcs.DailyLoginBonus.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.DailyLoginBonus.Controller;

/// <summary>
/// Marks today collected at once and reports the claim. What was credited locally stays on an error: the next
/// player or inventory record from the backend puts the counters right.
/// </summary>
public class ApplyDailyLoginBonusCommand : Command
{
    public const string AlreadyCollectedKey = "dialog_message_daily_login_bonus_already_collected";

    [Inject] public IDailyLoginBonusModel model { get; set; } = null!;
    [Inject] public IDailyLoginBonusService service { get; set; } = null!;
    [Inject] public DailyLoginBonusInstanceUpdatedSignal instanceUpdatedSignal { get; set; } = null!;
    [Inject] public DailyLoginBonusRewardVO reward { get; set; } = null!;
    [Inject] public DailyLoginBonusInstanceVO instance { get; set; } = null!;

    public override void Execute()
    {
        // The answer comes later, so the command is held until a callback calls Release or Fail.
        Retain();
        // Equal days turn IsDue false.
        instance.lastRewardCollectedDay = instance.lastLoginDay;
        // When no draw is possible the old reward stays. The injected reward is still the claimed
        // one, so the report below does not send this new draw.
        instance.nextReward = model.CalculateReward(instance) ?? instance.nextReward;
        instanceUpdatedSignal.Dispatch(instance);
        service.ApplyDailyLoginBonus(reward, _ =>
        {
            instanceUpdatedSignal.Dispatch(instance);
            Release();
        }, error =>
        {
            new ErrorHandler(error, "Cannot apply Daily Login Bonus!")
                .OnError(ErrorCodes.LIMIT_REACHED, () => UiMessageFactory.ShowDefaultInfoMessage(
                    Localization.Get(AlreadyCollectedKey) ?? AlreadyCollectedKey, null, null))
                .Handle();
            Fail();
        });
    }
}
