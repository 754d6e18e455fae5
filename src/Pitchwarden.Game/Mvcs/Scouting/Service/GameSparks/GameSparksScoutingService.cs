/*
 * Sends the scouting requests as GameSparks log events and turns the answers into value objects
 * for the callers' callbacks. Each answer passes through TryRead, which hands over a record or
 * calls the error callback, so a caller gets one or the other. Failed requests pass the response's
 * errors on, or an empty GSData when there are none. Apart from these requests, a listener set up
 * after injection turns the pushed removal message into a signal carrying the player's id.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.Scouting.Config;
using Pitchwarden.Game.Mvcs.Scouting.Model.Vo;
using Pitchwarden.Game.Mvcs.Scouting.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using FieldPlayerVO = Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerVO;

namespace Pitchwarden.Game.Mvcs.Scouting.Service.GameSparks;

/// <summary>
/// The scouting events and the pushed "scoutingFieldPlayerRemoved". The list load and the signing are retried by
/// the sender while the list or the player is locked (5001, 5002); scouting and finishing are sent once. An
/// answer whose record cannot be read reaches the error callback.
/// </summary>
public class GameSparksScoutingService : IScoutingService
{
    public const string RemovedMessage = "scoutingFieldPlayerRemoved";
    /// <summary>
    /// The error codes for which the sender may repeat a request; the list load and the signing
    /// pass them, while scouting and finishing pass none.
    /// </summary>
    private static readonly int[] Locked = [(int)ErrorCodes.SCOUTING_LOCKED_ERROR, (int)ErrorCodes.FIELDPLAYER_LOCKED_ERROR];

    [Inject] public DeserializeService deserializer { get; set; } = null!;
    [Inject] public RemoveFieldPlayerFromScoutingListSignal removeSignal { get; set; } = null!;

    /// <summary>
    /// Runs after injection, since OnRemoved needs both the deserializer and the signal as soon as
    /// a message arrives.
    /// </summary>
    [PostConstruct]
    public void Subscribe() => GS.AddMessageListener(RemovedMessage, OnRemoved);

    ~GameSparksScoutingService() => GS.RemoveMessageListener(RemovedMessage, OnRemoved);

    public void LoadScouting(ObjectId? realmId, Action<ScoutingVO, List<FieldPlayerScoutingInstanceVO>> success, Action<GSData>? error) =>
        GSRequestUtil.Send(Event("getScoutingListByRealmId").SetEventAttribute("realmId", Id(realmId)), response =>
        {
            // The list is read before the scoutings, and the first failure returns, so error is
            // called once at most and success never gets half an answer.
            if (!TryRead(() => deserializer.Deserialize<GSData, ScoutingVO>(response.ScriptData?.GetGSData("scoutingList")), "scoutingList", error, out var list)) return;
            if (!TryRead(() => deserializer.DeserializeList<GSData, FieldPlayerScoutingInstanceVO>(response.ScriptData?.GetGSDataList("scoutingInstances")),
                    "scoutingInstances", error, out var instances)) return;
            // Single scoutings that came out as null are dropped here; they don't fail the whole
            // load, and callers need no null check.
            success(list, instances.Where(i => i != null).ToList());
        }, response => error?.Invoke(response.Errors ?? new GSData()), 3, Locked);

    public void BuyScoutingFieldPlayer(ObjectId? realmId, FieldPlayerVO fieldPlayer, Action<FieldPlayerVO> success, Action<GSData>? error) =>
        GSRequestUtil.Send(Event("signScoutingFieldPlayerContract").SetEventAttribute("realmId", Id(realmId)).SetEventAttribute("fieldPlayerId", Id(fieldPlayer.id)),
            response =>
            {
                if (TryRead(() => deserializer.Deserialize<GSData, FieldPlayerVO>(response.ScriptData?.GetGSData("fieldPlayer")), "fieldPlayer", error, out var player))
                    success(player);
            }, response => error?.Invoke(response.Errors ?? new GSData()), 3, Locked);

    public void ScoutFieldPlayer(ObjectId? realmId, FieldPlayerVO fieldPlayer, Action<FieldPlayerScoutingInstanceVO> success, Action<GSData>? error) =>
        GSRequestUtil.Send(Event("scoutFieldPlayer").SetEventAttribute("fieldPlayerId", Id(fieldPlayer.id)).SetEventAttribute("realmId", Id(realmId)),
            response => Instance(response.ScriptData, success, error), response => error?.Invoke(response.Errors ?? new GSData()), 0);

    public void FinishScoutingInstance(FieldPlayerScoutingInstanceVO scoutingInstance, Action<FieldPlayerScoutingInstanceVO> success, Action<GSData>? error) =>
        GSRequestUtil.Send(Event("finishScoutingInstant").SetEventAttribute("scoutingInstanceId", Id(scoutingInstance.id)),
            response => Instance(response.ScriptData, success, error), response => error?.Invoke(response.Errors ?? new GSData()), 0);

    /// <summary>
    /// Shared by scouting and finishing, whose answers both carry the scouting under the same key.
    /// A missing ScriptData gives a null record, which TryRead treats as unreadable.
    /// </summary>
    private void Instance(GSData? data, Action<FieldPlayerScoutingInstanceVO> success, Action<GSData>? error)
    {
        if (TryRead(() => deserializer.Deserialize<GSData, FieldPlayerScoutingInstanceVO>(data?.GetGSData("scoutingInstance")), "scoutingInstance", error, out var instance))
            success(instance);
    }

    private void OnRemoved(GSMessage message)
    {
        // The message carries the id as a nested object, so it is deserialized like any record;
        // without one there is nobody to remove and the message is only logged.
        var id = deserializer.Deserialize<GSData, ObjectId>(message.Data?.GetGSData("fieldPlayerId"));
        if (id != null) removeSignal.Dispatch(id);
        else Log.Error("A scouting removal names no player: " + message.Data?.JSON);
    }

    private static LogEventRequest Event(string key) => new LogEventRequest().SetEventKey(key);

    /// <summary>
    /// Ids travel as serialized objects, not as plain strings, in the same form in which OnRemoved
    /// reads them back.
    /// </summary>
    private GSData? Id(ObjectId? id) => deserializer.Serialize<ObjectId, GSData>(id);

    // a record that is missing or cannot be read reaches the error path, never an exception in the answer handler
    private static bool TryRead<T>(Func<T?> read, string key, Action<GSData>? error, out T value) where T : class
    {
        // A null result and a caught exception both leave this null, so they share the failure
        // path below. The success callback runs only after this method has returned, so its own
        // exceptions are not taken for an unreadable record.
        T? read1 = null;
        try { read1 = read(); }
        catch (Exception e) when (e is FormatException or ArgumentException or InvalidCastException)
        {
            Log.Exception("The scouting answer's \"" + key + "\" cannot be read", e);
        }
        // On a false return value is null in spite of its type, so callers may use it only after
        // true.
        value = read1!;
        if (read1 != null) return true;
        error?.Invoke(new GSData().Set("error", "The answer holds no readable " + key));
        return false;
    }
}
