/*
 * Turns each service call into a backend request and its answer into value objects. Catalogue and
 * tiers are read from one property, the rest goes through log events. Lists pass through ReadEach
 * and single instances through ReadInstance, which also serves the pushed abort message. Starting
 * and finishing share SendInstanceEvent, so both treat an unreadable answer as an error. Missing
 * error data is replaced by an empty GSData, so error callbacks receive an object.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Training.Config;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Mvcs.Training.Service.Api;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Training.Service.GameSparks;

/// <summary>
/// The training backend on "Trainings", "getTrainingInstances", "startTraining", "finishTraining" and
/// "buyFourthTrainingSlot"; a pushed "trainingAborted" becomes <see cref="TrainingInstanceAbortedSignal"/>. A record
/// of a list that cannot be read is left out with a logged error, so one bad entry stops neither the answer nor the
/// start-up.
/// </summary>
public class GameSparksFieldPlayerTrainingService : IFieldPlayerTrainingService
{
    public const string PropertyName = "Trainings";
    public const string TrainingAbortedMessage = "trainingAborted";
    private const string InstanceKey = "trainingsInstance";
    private const int RetryCount = 3;

    [Inject] public DeserializeService deserializer { get; set; } = null!;
    [Inject] public TrainingInstanceAbortedSignal trainingInstanceAbortedSignal { get; set; } = null!;

    private bool subscribed;

    [PostConstruct]
    public void Init()
    {
        // The flag keeps a repeated Init from adding the listener twice, and tells the finalizer
        // whether there is one to remove.
        if (subscribed) return;
        GS.AddMessageListener(TrainingAbortedMessage, OnTrainingAborted);
        subscribed = true;
    }

    ~GameSparksFieldPlayerTrainingService()
    {
        if (subscribed) GS.RemoveMessageListener(TrainingAbortedMessage, OnTrainingAborted);
    }

    public void OnTrainingAborted(GSMessage message)
    {
        // A push that cannot be read is logged in ReadInstance and raises no signal.
        if (ReadInstance(message.Data) is { } instance) trainingInstanceAbortedSignal.Dispatch(instance);
    }

    public void LoadTrainings(Action<List<TrainingVO>, long> callback, Action<GSData>? errorCallback) =>
        GSRequestUtil.LoadProperty(PropertyName, response =>
        {
            // An answer without the property counts as an empty record: the callback still gets an
            // empty list and the interval 0.
            var property = response.Property ?? new GSData();
            callback(ReadEach<TrainingVO>(property.GetGSDataList("data"), "training"), property.GetLong("preMatchLockedInterval") ?? 0);
        }, response => errorCallback?.Invoke(response.Errors ?? new GSData()), RetryCount);

    /// <summary>
    /// Reads the same property as LoadTrainings but only its "tiers" list, with a request of its
    /// own.
    /// </summary>
    public void LoadTiers(Action<List<TrainingsTierVO>> callback, Action<GSData>? errorCallback) =>
        GSRequestUtil.LoadProperty(PropertyName,
            response => callback(ReadEach<TrainingsTierVO>(response.Property?.GetGSDataList("tiers"), "training tier")),
            response => errorCallback?.Invoke(response.Errors ?? new GSData()), RetryCount);

    /// <summary>
    /// An answer without the list gives the callback an empty list, not an error.
    /// </summary>
    public void LoadTrainingInstances(Action<List<TrainingInstanceVO>> callback, Action<GSData>? errorCallback) =>
        GSRequestUtil.Send(new LogEventRequest().SetEventKey("getTrainingInstances"),
            response => callback(ReadEach<TrainingInstanceVO>(response.ScriptData?.GetGSDataList("trainingInstances"), "training instance")),
            response => errorCallback?.Invoke(response.Errors ?? new GSData()), RetryCount);

    /// <summary>
    /// Passes null as initial strength, so the instance keeps what its record gave it.
    /// </summary>
    public void StartTraining(TrainingVO training, FieldPlayerVO fieldPlayer, byte slot, Action<TrainingInstanceVO> callback, Action<GSData> errorCallback) =>
        SendInstanceEvent(new LogEventRequest().SetEventKey("startTraining")
            .SetEventAttribute("name", training.name)
            .SetEventAttribute("slotIndex", (long)slot)
            .SetEventAttribute("fieldPlayerId", Id(fieldPlayer.id)), null, callback, errorCallback);

    public void FinishTrainingInstance(TrainingInstanceVO trainingInstance, int usePremium, Action<TrainingInstanceVO> callback, Action<GSData> errorCallback)
    {
        // Read before the request goes out, because handling the answer may already bring the
        // player to his new strength. Without a player it is 0.
        var initialStrength = trainingInstance.fieldPlayer?.strength ?? 0;
        SendInstanceEvent(new LogEventRequest().SetEventKey("finishTraining")
            .SetEventAttribute("trainingInstanceId", Id(trainingInstance.id))
            .SetEventAttribute("usePremium", (long)usePremium), initialStrength, callback, errorCallback);
    }

    /// <summary>
    /// The answer's content is not read: success only runs the callback, and recording the paid
    /// period is left to the caller.
    /// </summary>
    public void BuyFourthTrainingSlot(ClubVO club, int useCoins, Action callback, Action<GSData>? errorCallback) =>
        GSRequestUtil.Send(new LogEventRequest().SetEventKey("buyFourthTrainingSlot")
            .SetEventAttribute("clubId", Id(club.id))
            .SetEventAttribute("useCoins", (long)useCoins),
            _ => callback(), response => errorCallback?.Invoke(response.Errors ?? new GSData()), RetryCount);

    /// <summary>
    /// Sends an event whose answer carries one instance. A null initialStrength leaves the
    /// instance's own value alone, while 0 is a value and is written.
    /// </summary>
    private void SendInstanceEvent(LogEventRequest request, float? initialStrength, Action<TrainingInstanceVO> callback, Action<GSData> errorCallback) =>
        GSRequestUtil.Send(request, response =>
        {
            // The request succeeded but gave no usable instance, so the error callback runs in
            // place of the result callback, and a waiting command still ends.
            if (ReadInstance(response.ScriptData?.GetGSData(InstanceKey)) is not { } instance)
            {
                errorCallback(new GSData().Set("error", "The answer holds no readable training instance"));
                return;
            }
            // Set before the callback, so the receiver can already compare old and new strength.
            if (initialStrength is { } strength) instance.initialStrength = strength;
            callback(instance);
        }, response => errorCallback(response.Errors ?? new GSData()), RetryCount);

    /// <summary>
    /// Gives null when the deserializer yields nothing or throws one of the three listed
    /// exceptions; other exceptions pass through to the caller.
    /// </summary>
    private TrainingInstanceVO? ReadInstance(GSData? record)
    {
        try { return deserializer.Deserialize<GSData, TrainingInstanceVO>(record); }
        catch (Exception e) when (e is FormatException or ArgumentException or InvalidCastException)
        {
            Log.Error("A training instance cannot be read: " + e.Message);
            return null;
        }
    }

    /// <summary>
    /// Reads a list record by record and keeps the order. Of three records with a malformed second
    /// one, the first and third are returned and one error is logged. A null list gives an empty
    /// one.
    /// </summary>
    private List<T> ReadEach<T>(List<GSData>? records, string what) where T : class
    {
        var list = new List<T>();
        if (records == null) return list;
        var reader = deserializer.GetDeserializer<GSData, T>();
        foreach (var record in records)
        {
            try
            {
                // A record the deserializer turns into null is left out without a log entry.
                if (reader.Deserialize(record) is { } vo) list.Add(vo);
            }
            catch (Exception e) when (e is FormatException or ArgumentException or InvalidCastException)
            {
                Log.Error("A " + what + " record is left out: " + e.Message);
            }
        }
        return list;
    }

    /// <summary>
    /// Converts an id to the GSData form used in event attributes; the result may be null.
    /// </summary>
    private GSData? Id(ObjectId? id) => deserializer.Serialize<ObjectId, GSData>(id);
}
