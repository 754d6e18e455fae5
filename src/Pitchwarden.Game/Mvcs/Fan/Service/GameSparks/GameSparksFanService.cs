/*
 * Sends the two fan events to the backend and turns the replies into callbacks. A reply with a
 * bonus goes through the shared deserializer, which also reads bonuses carried by letters. Failed
 * requests reach the error callback with the reply's errors, or with an empty record when it has
 * none.
 */
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.Fan.Model.Vo;
using Pitchwarden.Game.Mvcs.Fan.Service.Api;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Fan.Service.GameSparks;

/// <summary>"registerFan" and "getFanBonus".</summary>
public class GameSparksFanService : IFanService
{
    [Inject] public DeserializeService deserializer { get; set; } = null!;

    public void RegisterAsFan(string benificiaryPlayerId, Action successCallback, Action<GSData> errorCallback) =>
        GSRequestUtil.Send(new LogEventRequest().SetEventKey("registerFan").SetEventAttribute("benificiaryPlayerId", benificiaryPlayerId),
            _ => successCallback(), response => errorCallback(response.Errors ?? new GSData()), 3);

    public void LoadFanBonus(Action<FanBonusVO> successCallback, Action<GSData> errorCallback) =>
        GSRequestUtil.Send(new LogEventRequest().SetEventKey("getFanBonus"), response =>
        {
            FanBonusVO? bonus;
            // A malformed reply raises one of these exceptions; it is logged and passed on as an
            // error, so the caller still gets a callback and can finish.
            try { bonus = deserializer.Deserialize<GSData, FanBonusVO>(response.ScriptData); }
            catch (Exception e) when (e is FormatException or ArgumentException or InvalidCastException)
            {
                Log.Exception("The fan bonus cannot be read", e);
                errorCallback(new GSData().Set("error", e.Message));
                return;
            }
            // Outside the try block, so exceptions from the caller's own callback are not reported
            // as an unreadable bonus.
            successCallback(bonus ?? new FanBonusVO());
        }, response => errorCallback(response.Errors ?? new GSData()), 3);

    /// <summary>
    /// A dictionary is wrapped as a record first, so both forms are read alike. Null and other
    /// types give null, while exceptions from the deserializer reach the caller.
    /// </summary>
    public FanBonusVO? DeserializeFanBonusFromObject(object? obj) => obj switch
    {
        null => null,
        GSData record => deserializer.Deserialize<GSData, FanBonusVO>(record),
        IDictionary<string, object?> dictionary => deserializer.Deserialize<GSData, FanBonusVO>(new GSData(dictionary)),
        _ => null,
    };
}
