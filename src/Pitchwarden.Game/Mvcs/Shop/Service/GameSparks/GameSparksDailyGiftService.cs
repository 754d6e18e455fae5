/*
 * Turns both daily gift calls into backend log events that differ only in their event key. Both go
 * through Send, which deserializes the gift out of the script data and hands it to the caller's
 * callback.
 */
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Game.Mvcs.Shop.Service.Api;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Shop.Service.GameSparks;

/// <summary>"getDailyGiftInstance" and "collectDailyGift", both answering "dailyGiftInstance".</summary>
public class GameSparksDailyGiftService : IDailyGiftService
{
    [Inject] public DeserializeService deserializer { get; set; } = null!;

    public void LoadDailyGift(Action<DailyGiftVO?> callback, Action<GSData> errorCallback) => Send("getDailyGiftInstance", callback, errorCallback);

    public void CollectDailyGift(Action<DailyGiftVO?> callback, Action<GSData> errorCallback) => Send("collectDailyGift", callback, errorCallback);

    /// <summary>
    /// An answer without script data gives the deserializer null instead of failing on the access.
    /// Missing errors become an empty GSData, so errorCallback receives an object either way. The 3
    /// is the retry count.
    /// </summary>
    private void Send(string eventKey, Action<DailyGiftVO?> callback, Action<GSData> errorCallback) =>
        GSRequestUtil.Send(new LogEventRequest().SetEventKey(eventKey),
            response => callback(deserializer.Deserialize<GSData, DailyGiftVO>(response.ScriptData?.GetGSData("dailyGiftInstance"))),
            response => errorCallback(response.Errors ?? new GSData()), 3);
}
