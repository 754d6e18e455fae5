/*
 * Turns the record into a fresh mapping of league steps, squad values and buildings to points,
 * with the last two sharing the range reader Ranges.
 */
using Pitchwarden.Game.Mvcs.LeaderBoard.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>The property's "mapping" record: the lists in their order; a missing bound stays open.</summary>
public class LeaderBoardMappingConfigurationDeserializer : BaseDeserializer, IDeserializer<GSData, LeaderBoardMappingConfigurationVO>
{
    public LeaderBoardMappingConfigurationVO? Deserialize(GSData? data)
    {
        if (data == null) return null;
        var mapping = new LeaderBoardMappingConfigurationVO();
        // A missing list adds no steps, and a step without a number or points counts as 0.
        foreach (var s in data.GetGSDataList("leagueStep") ?? new List<GSData>())
            mapping.leagueStep.Add(new LeaderBoardMappingConfigurationVO.LeagueStepConfiguration { step = s.GetInt("step") ?? 0, points = s.GetInt("points") ?? 0 });
        // The record's key is "squad" although the list it fills is squadValue.
        mapping.squadValue.AddRange(Ranges(data.GetGSDataList("squad")));
        mapping.buildings.AddRange(Ranges(data.GetGSDataList("buildings")));
        return mapping;
    }

    /// <summary>
    /// Bounds stay null when absent, while points fall back to 0: {"max": 10, "points": 5} gives no
    /// lower bound, 10 and 5. The query is lazy, but AddRange runs it at once.
    /// </summary>
    private static IEnumerable<LeaderBoardMappingConfigurationVO.MinMaxConfiguration> Ranges(List<GSData>? list) =>
        (list ?? new List<GSData>()).Select(r => new LeaderBoardMappingConfigurationVO.MinMaxConfiguration
        {
            min = r.GetInt("min"), max = r.GetInt("max"), points = r.GetInt("points") ?? 0,
        });

    public GSData? Serialize(LeaderBoardMappingConfigurationVO? obj) => throw ReadOnlyFormat();
}
