/*
 * Satisfies the service contract without a backend: each method returns at once and calls neither
 * callback. The loading commands therefore put nothing into the model and dispatch nothing.
 */
using Pitchwarden.Game.Mvcs.DailyLoginBonus.Model.Vo;
using Pitchwarden.Game.Mvcs.DailyLoginBonus.Service.Api;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.DailyLoginBonus.Service.Mock;

/// <summary>A mock session has no login bonus: nothing answers.</summary>
public class MockDailyLoginBonusService : IDailyLoginBonusService
{
    public void LoadDailyLoginBonusInstance(Action<DailyLoginBonusInstanceVO?> callback, Action<GSData> errorCallback) { }

    /// <summary>
    /// ApplyDailyLoginBonusCommand changes the instance and announces it before this call, so those
    /// local effects happen even without an answer.
    /// </summary>
    public void ApplyDailyLoginBonus(DailyLoginBonusRewardVO reward, Action<DailyLoginBonusInstanceVO?> callback, Action<GSData> errorCallback) { }

    public void LoadDailyLoginBonuses(Action<List<DailyLoginBonusVO>> callback, Action<GSData> errorCallback) { }

    public void LoadDailyLoginBonusProperties(Action<DailyLoginBonusPropertiesVO?, List<DailyLoginItemRewardsVO>> callback, Action<GSData> errorCallback) { }
}
