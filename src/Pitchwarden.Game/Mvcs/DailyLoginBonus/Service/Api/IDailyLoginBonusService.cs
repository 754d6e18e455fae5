/*
 * Separates the commands from the source of the bonus data; results come back through callbacks,
 * not return values.
 */
using Pitchwarden.Game.Mvcs.DailyLoginBonus.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.DailyLoginBonus.Service.Api;

public interface IDailyLoginBonusService
{
    /// <summary>
    /// The instance may be null, so callers check it before use.
    /// </summary>
    void LoadDailyLoginBonusInstance(Action<DailyLoginBonusInstanceVO?> callback, Action<GSData> errorCallback);

    void ApplyDailyLoginBonus(DailyLoginBonusRewardVO reward, Action<DailyLoginBonusInstanceVO?> callback, Action<GSData> errorCallback);

    void LoadDailyLoginBonuses(Action<List<DailyLoginBonusVO>> callback, Action<GSData> errorCallback);

    /// <summary>
    /// The properties may be null, the item lists not.
    /// </summary>
    void LoadDailyLoginBonusProperties(Action<DailyLoginBonusPropertiesVO?, List<DailyLoginItemRewardsVO>> callback, Action<GSData> errorCallback);
}
