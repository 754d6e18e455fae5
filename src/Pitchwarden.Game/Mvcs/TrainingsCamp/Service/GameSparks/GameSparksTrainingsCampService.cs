/*
 * Reads the camps and time slots as backend properties and sends a booking as a log event, with
 * the deserializer converting between GSData and value objects. The two reads treat bad data
 * differently: a malformed camp costs only that record, while unreadable time slots fail the whole
 * load. A failed request passes on its errors, or an empty GSData if it has none, so the error
 * callback gets an object in either case.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Mvcs.TrainingsCamp.Service.Api;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.TrainingsCamp.Service.GameSparks;

/// <summary>The properties "TrainingsCamp" and "TrainingsCampTimeSlots" and the event "applyTrainingsCamp".</summary>
public class GameSparksTrainingsCampService : ITrainingsCampService
{
    private const int RetryCount = 3;

    [Inject] public DeserializeService deserializer { get; set; } = null!;

    public void LoadTrainingsCamps(Action<List<TrainingsCampVO>> callback, Action<GSData> errorCallback) =>
        GSRequestUtil.LoadProperty("TrainingsCamp", response =>
        {
            var camps = new List<TrainingsCampVO>();
            // An answer without the property or its list counts as no camps and ends in the
            // success callback with an empty list.
            foreach (var record in response.Property?.GetGSDataList("data") ?? new List<GSData>())
            {
                // The try is inside the loop, so if the second of three records is malformed, the
                // first and third still reach the callback.
                try
                {
                    if (deserializer.Deserialize<GSData, TrainingsCampVO>(record) is { } camp) camps.Add(camp);
                }
                catch (Exception e) when (e is FormatException or InvalidCastException)
                {
                    Log.Error("A trainings camp record is left out: " + e.Message);
                }
            }
            callback(camps);
        }, response => errorCallback(response.Errors ?? new GSData()), RetryCount);

    /// <summary>
    /// Only the two ids are sent, not the price or the bonuses, and the content of a successful
    /// answer is not read.
    /// </summary>
    public void ApplyTrainingsCamp(ClubVO club, TrainingsCampVO trainingsCamp, Action callback, Action<GSData> errorCallback) =>
        GSRequestUtil.Send(new LogEventRequest().SetEventKey("applyTrainingsCamp")
            .SetEventAttribute("clubId", deserializer.Serialize<ObjectId, GSData>(club.id))
            .SetEventAttribute("trainingsCampId", trainingsCamp.trainingsCampId),
            _ => callback(), response => errorCallback(response.Errors ?? new GSData()), RetryCount);

    public void LoadTimeSlots(Action<TrainingsCampTimeSlotsVO> callback, Action<GSData> errorCallback) =>
        GSRequestUtil.LoadProperty("TrainingsCampTimeSlots", response =>
        {
            TrainingsCampTimeSlotsVO? slots;
            // The try covers the deserializing alone, so an exception thrown later by the callback
            // is not reported as unreadable slots.
            try { slots = deserializer.Deserialize<GSData, TrainingsCampTimeSlotsVO>(response.Property); }
            catch (Exception e) when (e is FormatException or InvalidCastException or InvalidOperationException)
            {
                errorCallback(new GSData().Set("error", "The trainings camp time slots cannot be read: " + e.Message));
                return;
            }
            // A null result becomes an error, which keeps the callback's promise of a non-null
            // value.
            if (slots == null) errorCallback(new GSData().Set("error", "The answer holds no trainings camp time slots"));
            else callback(slots);
        }, response => errorCallback(response.Errors ?? new GSData()), RetryCount);
}
