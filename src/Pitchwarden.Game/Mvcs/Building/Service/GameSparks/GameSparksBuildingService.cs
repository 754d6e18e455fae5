/*
 * Turns each building operation into a property load or a log event and hands the deserialized
 * answer, or an error record, to the caller's callbacks. The four operations on a single instance
 * share SendInstanceEvent, and deserialization runs through Read, which turns a malformed record
 * into a logged failure. Apart from these requests, Init registers a listener for the pushed
 * finish message, and OnFinished turns that message into a signal. Init must have run before a
 * pushed finish can be heard; the requests do not depend on it.
 */
using Pitchwarden.Game.Mvcs.Building.Config;
using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Mvcs.Building.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Building.Service.GameSparks;

/// <summary>
/// The buildings on the backend: the properties "buildings" and "BuildingSkins", the instance events, and the
/// pushed "buildingInstanceFinished".
/// </summary>
public class GameSparksBuildingService : IBuildingService
{
    public const string FinishedMessage = "buildingInstanceFinished";
    /// <summary>
    /// Passed to the reads and to the events that start or finish an upgrade alike, so a change
    /// here touches both kinds.
    /// </summary>
    private const int Retries = 3;

    [Inject] public DeserializeService deserializer { get; set; } = null!;
    [Inject] public BuildingInstanceFinishedSignal buildingInstanceFinishedSignal { get; set; } = null!;
    [Inject] public BuildingInstanceUpdatedSignal buildingInstanceUpdatedSignal { get; set; } = null!;

    /// <summary>
    /// Keeps a second Init from adding the listener twice, and the finalizer from removing one that
    /// was never added.
    /// </summary>
    private bool subscribed;

    [PostConstruct]
    public void Init()
    {
        if (subscribed) return;
        GS.AddMessageListener(FinishedMessage, OnFinished);
        subscribed = true;
    }

    ~GameSparksBuildingService()
    {
        if (subscribed) GS.RemoveMessageListener(FinishedMessage, OnFinished);
    }

    /// <summary>The pushed instance updates the shared one, then its end is announced.</summary>
    public void OnFinished(GSMessage message)
    {
        // Nothing is announced for data that cannot be read, which Read has already logged, or for
        // data that reads as null.
        if (Read(() => deserializer.Deserialize<GSData, BuildingInstanceVO>(message.Data), out var instance) && instance != null)
            buildingInstanceFinishedSignal.Dispatch(instance);
    }

    public void LoadBuildings(Action<List<BuildingVO>> success, Action<GSData> error) =>
        GSRequestUtil.LoadProperty("buildings", response =>
        {
            // A property that reads as null still succeeds, with an empty list; the error text is
            // only for a failed Read.
            if (Read(() => deserializer.Deserialize<GSData, List<BuildingVO>>(response.Property), out var levels)) success(levels ?? []);
            else error(new GSData().Set("error", "The buildings cannot be read"));
        }, response => error(response.Errors ?? new GSData()), Retries);

    public void LoadBuildingSkins(Action<List<BuildingSkinVO>> success, Action<GSData> error) =>
        GSRequestUtil.LoadProperty("BuildingSkins", response =>
        {
            // A null property or a null list inside it becomes an empty sequence, so having no
            // skins is a success and not an error.
            var records = response.Property?.GetGSDataList("skins") ?? [];
            // The input is a sequence of records and not one GSData, so the deserializer is
            // fetched by that pair of types first.
            if (Read(() => deserializer.GetDeserializer<IEnumerable<GSData>, List<BuildingSkinVO>>().Deserialize(records), out var skins)) success(skins ?? []);
            else error(new GSData().Set("error", "The building skins cannot be read"));
        }, response => error(response.Errors ?? new GSData()), Retries);

    public void LoadBuildingInstances(Action<List<BuildingInstanceVO>> success, Action<GSData> error) =>
        GSRequestUtil.Send(new LogEventRequest().SetEventKey("getBuildingInstances"), response =>
        {
            // An answer without script data is read as a club without instances, by the same rule
            // as for the skins.
            var records = response.ScriptData?.GetGSDataList("instances") ?? [];
            if (Read(() => deserializer.GetDeserializer<IEnumerable<GSData>, List<BuildingInstanceVO>>().Deserialize(records), out var instances)) success(instances ?? []);
            else error(new GSData().Set("error", "The building instances cannot be read"));
        }, response => error(response.Errors ?? new GSData()), Retries);

    /// <summary>
    /// The attribute that carries the id differs by event: "buildingInstanceId" here and for the
    /// skin, "instanceId" for starting and stopping an upgrade. Keep each name with its event.
    /// </summary>
    public void LoadBuildingInstance(BuildingInstanceVO instance, Action<BuildingInstanceVO> success, Action<GSData> error) =>
        SendInstanceEvent(new LogEventRequest().SetEventKey("getBuildingInstance").SetEventAttribute("buildingInstanceId", IdRecord(instance)), success, error);

    public void UpgradeBuildingInstance(BuildingInstanceVO instance, Action<BuildingInstanceVO> success, Action<GSData> error) =>
        SendInstanceEvent(new LogEventRequest().SetEventKey("startBuildingInstance").SetEventAttribute("instanceId", IdRecord(instance)), success, error);

    /// <summary>
    /// The price the caller accepted travels with the event; it is not compared with a current
    /// price here.
    /// </summary>
    public void BuyBuildingUpgradeInstant(BuildingInstanceVO instance, long acceptedPrice, Action<BuildingInstanceVO> success, Action<GSData> error) =>
        SendInstanceEvent(new LogEventRequest().SetEventKey("stopBuildingInstance").SetEventAttribute("instanceId", IdRecord(instance))
            .SetEventAttribute("acceptedPrice", acceptedPrice), success, error);

    /// <summary>
    /// A null skin id is sent as an empty one, so both ask for the default look.
    /// </summary>
    public void SetBuildingSkin(BuildingInstanceVO instance, string skinId, Action<BuildingInstanceVO> success, Action<GSData> error) =>
        SendInstanceEvent(new LogEventRequest().SetEventKey("setBuildingSkin").SetEventAttribute("buildingInstanceId", IdRecord(instance))
            .SetEventAttribute("skinId", skinId ?? ""), success, error);

    /// <summary>
    /// Only the id is sent, so local changes to the instance's other fields do not reach the
    /// backend through these events.
    /// </summary>
    private GSData? IdRecord(BuildingInstanceVO instance) => deserializer.Serialize<Common.Model.ObjectId, GSData>(instance.id);

    /// <summary>
    /// The success callback gets the instance read from the answer's "instance" record, so callers
    /// should go on with that argument.
    /// </summary>
    private void SendInstanceEvent(LogEventRequest request, Action<BuildingInstanceVO> success, Action<GSData> error) =>
        GSRequestUtil.Send(request, response =>
        {
            // Read is checked first because it can return true with a null value: a malformed
            // record and a missing one are different failures with their own texts.
            if (!Read(() => deserializer.Deserialize<GSData, BuildingInstanceVO>(response.ScriptData?.GetGSData("instance")), out var instance))
                error(new GSData().Set("error", "The building instance cannot be read"));
            else if (instance == null) error(new GSData().Set("error", "The answer holds no building instance"));
            else success(instance);
        }, response => error(response.Errors ?? new GSData()), Retries);

    // a malformed record reaches the error path, never as an exception in the answer handler
    private static bool Read<T>(Func<T?> read, out T? value)
    {
        // Callers pass a delegate so that the deserialization itself runs inside this try; a value
        // worked out beforehand would throw outside it.
        try
        {
            value = read();
            return true;
        }
        catch (Exception e) when (e is FormatException or ArgumentException or InvalidCastException or OverflowException)
        {
            // Only the four listed exception types end here and give false; others still reach the
            // caller.
            Log.Exception("A building record cannot be read", e);
            value = default;
            return false;
        }
    }
}
