using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Server.World;

/// <summary>
/// How a club's ranking values become points: its league step's points, and the range its squad's market value and
/// its buildings' levels fall in (a missing bound is open; the first range that holds the value counts).
/// </summary>
public sealed record RankingMapping(Dictionary<int, long> StepPoints, List<(long? Min, long? Max, long Points)> Squad, List<(long? Min, long? Max, long Points)> Buildings)
{
    public static RankingMapping From(GSData mapping)
    {
        var steps = new Dictionary<int, long>();
        foreach (var s in mapping.GetGSDataList("leagueStep") ?? new List<GSData>()) steps[s.GetInt("step") ?? 0] = s.GetLong("points") ?? 0;
        return new RankingMapping(steps, Ranges(mapping.GetGSDataList("squad")), Ranges(mapping.GetGSDataList("buildings")));
    }

    private static List<(long?, long?, long)> Ranges(List<GSData>? list) =>
        (list ?? new List<GSData>()).Select(r => (r.GetLong("min"), r.GetLong("max"), r.GetLong("points") ?? 0)).ToList();

    public static long Points(List<(long? Min, long? Max, long Points)> ranges, long value) =>
        ranges.FirstOrDefault(r => (r.Min == null || value >= r.Min) && (r.Max == null || value < r.Max)).Points;
}
