using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>The backend property "season": the season settings.</summary>
public class SeasonPropertyDeserializer : BaseDeserializer, IDeserializer<GSData, SeasonPropertyVO>
{
    public SeasonPropertyVO? Deserialize(GSData? data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var season = new SeasonPropertyVO();
        DeserializeValue(data, "startDay", ref season.startDay);
        // always a new list; without hours a season-slot task fails, the start-up does not
        season.matchSlots = new List<int>(data.GetIntList("matchSlots") ?? new List<int>());
        DeserializeValue(data.GetInt("realTimeDayDuration"), ref season.realTimeDayDuration);
        DeserializeValue(data.GetInt("matchDuration"), ref season.matchDuration);
        DeserializeValue(data.GetFloat("taxes"), ref season.taxes);
        // a year of no real days would make every age undefined: such a record is malformed
        if (season.realTimeDayDuration <= 0) throw new FormatException("realTimeDayDuration must be at least 1");
        return season;
    }

    public GSData? Serialize(SeasonPropertyVO? obj) => throw ReadOnlyFormat();
}
