/*
 * Contract for loading and collecting the daily gift, answered through callbacks whose gift may be
 * null.
 */
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Shop.Service.Api;

public interface IDailyGiftService
{
    void LoadDailyGift(Action<DailyGiftVO?> callback, Action<GSData> errorCallback);
    void CollectDailyGift(Action<DailyGiftVO?> callback, Action<GSData> errorCallback);
}
