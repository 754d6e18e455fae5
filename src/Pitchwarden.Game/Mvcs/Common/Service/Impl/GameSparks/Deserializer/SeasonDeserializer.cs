using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>
/// The season record, read into the shared season of its id. It is also the format a computed season goes back
/// in, so the writer keeps the backend's key order.
/// </summary>
public class SeasonDeserializer : BaseDeserializer, IDeserializer<GSData, SeasonVO>
{
    private readonly IModel<SeasonVO> seasonModel;

    public SeasonDeserializer(IModel<SeasonVO> seasonModel)
    {
        this.seasonModel = seasonModel;
    }

    public SeasonVO? Deserialize(GSData? data)
    {
        if (data == null) return null;
        var id = DeserializeId(data, "_id");
        var season = seasonModel.GetById(id) ?? new SeasonVO { id = id };
        DeserializeValue(data.GetLong("UTCStartTime"), ref season.UTCStartTime);
        DeserializeValue(data.GetLong("UTCEndTime"), ref season.UTCEndTime);
        DeserializeValue(data.GetLong("startTime"), ref season.startTime);
        DeserializeValue(data.GetLong("endTime"), ref season.endTime);
        DeserializeValue(data.GetBoolean("isStarted"), ref season.isStarted);
        DeserializeValue(data.GetBoolean("isFinished"), ref season.isFinished);
        DeserializeValue(data.GetFloat("taxes"), ref season.taxes);
        // the lists are new on every read: a record without them leaves none of the old slots behind
        season.transferWindows = (data.GetGSDataList("transferWindows") ?? new List<GSData>()).Select(ReadWindow).ToList();
        season.adSlots = (data.GetGSDataList("adSlots") ?? new List<GSData>()).Select(ReadAdSlot).ToList();
        season.timeZoneId = data.GetString("timeZoneId");
        season.matchSlots = data.GetLongList("matchSlots");
        season.updateTimeStamp = GameTimer.Now;
        return season;
    }

    private SeasonSlotVO? ReadWindow(GSData record)
    {
        var slot = new SeasonSlotVO();
        DeserializeValue(record.GetLong("startTime"), ref slot.startTime);
        DeserializeValue(record.GetLong("endTime"), ref slot.endTime);
        return slot;
    }

    private AddSlotVo? ReadAdSlot(GSData record)
    {
        var slot = new AddSlotVo();
        DeserializeValue(record.GetLong("startTime"), ref slot.startTime);
        DeserializeValue(record.GetLong("endTime"), ref slot.endTime);
        // a chance is a fraction: read as a number, so 0.5 stays 0.5
        DeserializeValue(record.GetFloat("probability"), ref slot.probability);
        DeserializeValue(record.GetLong("currency1Treshold"), ref slot.currency1Treshold);
        DeserializeValue(record.GetLong("currency2Treshold"), ref slot.currency2Treshold);
        DeserializeValue(record.GetBoolean("npuOnly"), ref slot.npuOnly);
        return slot;
    }

    /// <summary>The fields a computed season sends back, in the backend's order; an empty record for none.</summary>
    public GSData? Serialize(SeasonVO? season)
    {
        var record = new GSData();
        if (season == null) return record;
        record.Set("_id", objectIdSerializer.Serialize(season.id))
            .Set("startTime", season.startTime)
            .Set("endTime", season.endTime)
            .Set("isStarted", season.isStarted)
            .Set("isFinished", season.isFinished)
            .Set("matchSlots", (season.matchSlots ?? new List<long>()).Cast<object?>().ToList())
            .Set("timeZoneId", season.timeZoneId);
        return record;
    }
}
