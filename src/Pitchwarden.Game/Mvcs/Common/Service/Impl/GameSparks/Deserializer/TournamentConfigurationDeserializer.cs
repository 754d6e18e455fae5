/*
 * Builds the configuration of one cup kind from its record: the type, then the prize money
 * entries, then the qualifications. No model is involved, so two reads of the same record give two
 * independent objects. List entries are added in record order, without sorting or a check for
 * duplicates.
 */
using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>A cup kind's configuration: every read makes a new object; missing lists read as empty.</summary>
public class TournamentConfigurationDeserializer : BaseDeserializer, IDeserializer<GSData, TournamentConfigurationVO>
{
    public TournamentConfigurationVO? Deserialize(GSData? data)
    {
        if (data == null) return null;
        var configuration = new TournamentConfigurationVO();
        DeserializeEnum(data, "type", ref configuration.type);
        // The empty fallback list lets the loop run zero times when the key is missing. An entry
        // with amount 500 and no rank still becomes a prize, with rank left at its default.
        foreach (var entry in data.GetGSDataList("prizeMoney") ?? new List<GSData>())
        {
            var prize = new TournamentPrizeMoneyVO();
            DeserializeValue(entry.GetInt("amount"), ref prize.amount);
            DeserializeValue(entry.GetInt("rank"), ref prize.rank);
            DeserializeEnum(entry, "phase", ref prize.phase);
            configuration.prizeMoney.Add(prize);
        }
        foreach (var entry in data.GetGSDataList("qualifications") ?? new List<GSData>())
        {
            var qualification = new TournamentQualificationVO();
            DeserializeValue(entry.GetInt("leagueStep"), ref qualification.leagueStep);
            DeserializeValue(entry.GetInt("rank"), ref qualification.rank);
            configuration.qualifications.Add(qualification);
        }
        return configuration;
    }

    public GSData? Serialize(TournamentConfigurationVO? obj) => throw ReadOnlyFormat();
}
