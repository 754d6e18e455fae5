/*
 * Fetches and reports daily bonus data through GameSparks requests and turns the answers into
 * value objects. The two login-state calls are log events that share SendInstance, while tiers,
 * pots and item lists are all read from one property. The type asked of the deserializer decides
 * which part of that property a caller gets. Errors reach the caller as a GSData, an empty one
 * when the response carries none.
 */
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.DailyLoginBonus.Model.Vo;
using Pitchwarden.Game.Mvcs.DailyLoginBonus.Service.Api;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.DailyLoginBonus.Service.GameSparks;

/// <summary>The login state through "getDailyLoginBonusInstance" and "applyDailyLoginBonus"; tiers and pots from the property "DailyLoginBonus".</summary>
public class GameSparksDailyLoginBonusService : IDailyLoginBonusService
{
    public const string PropertyShortCode = "DailyLoginBonus";
    /// <summary>
    /// The field of the script data that holds the login state in both events' answers.
    /// </summary>
    public const string InstanceKey = "dailyLoginBonusInstance";

    [Inject] public DeserializeService deserializer { get; set; } = null!;

    public void LoadDailyLoginBonusInstance(Action<DailyLoginBonusInstanceVO?> callback, Action<GSData> errorCallback) =>
        SendInstance(new LogEventRequest().SetEventKey("getDailyLoginBonusInstance"), callback, errorCallback);

    /// <summary>
    /// Reports what was claimed and returns the login state from the answer. Coins of 500 send
    /// amount 500 alone; an item drawn by the model sends amount 0 with its itemId.
    /// </summary>
    public void ApplyDailyLoginBonus(DailyLoginBonusRewardVO reward, Action<DailyLoginBonusInstanceVO?> callback, Action<GSData> errorCallback)
    {
        var request = new LogEventRequest().SetEventKey("applyDailyLoginBonus").SetEventAttribute("amount", (long)reward.amount);
        // The pattern matches only a non-null oid, so the attribute is left out for coins and for
        // an item without an id.
        if (reward.item?.id?.oid is { } itemId) request.SetEventAttribute("itemId", itemId);
        SendInstance(request, callback, errorCallback);
    }

    /// <summary>
    /// The null-conditional passes null to the deserializer when the answer has no script data.
    /// </summary>
    private void SendInstance(LogEventRequest request, Action<DailyLoginBonusInstanceVO?> callback, Action<GSData> errorCallback) =>
        GSRequestUtil.Send(request,
            response => callback(deserializer.Deserialize<GSData, DailyLoginBonusInstanceVO>(response.ScriptData?.GetGSData(InstanceKey))),
            response => errorCallback(response.Errors ?? new GSData()), 3);

    /// <summary>
    /// A null result becomes an empty list, so the callback can add and count without a check.
    /// </summary>
    public void LoadDailyLoginBonuses(Action<List<DailyLoginBonusVO>> callback, Action<GSData> errorCallback) =>
        GSRequestUtil.LoadProperty(PropertyShortCode,
            response => callback(deserializer.Deserialize<GSData, List<DailyLoginBonusVO>>(response.Property) ?? new List<DailyLoginBonusVO>()),
            response => errorCallback(response.Errors ?? new GSData()));

    /// <summary>
    /// Deserializes the same property twice, once for the pots and once for the item lists. Only
    /// the lists fall back to an empty value; null pots pass through to the caller.
    /// </summary>
    public void LoadDailyLoginBonusProperties(Action<DailyLoginBonusPropertiesVO?, List<DailyLoginItemRewardsVO>> callback, Action<GSData> errorCallback) =>
        GSRequestUtil.LoadProperty(PropertyShortCode,
            response => callback(deserializer.Deserialize<GSData, DailyLoginBonusPropertiesVO>(response.Property),
                deserializer.Deserialize<GSData, List<DailyLoginItemRewardsVO>>(response.Property) ?? new List<DailyLoginItemRewardsVO>()),
            response => errorCallback(response.Errors ?? new GSData()));
}
