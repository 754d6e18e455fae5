using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

/// <summary>
/// Look-ups in the per-position weight tables, which keep the record's order as a list of pairs (the reader refuses
/// a position given twice, so the first pair is the only one).
/// </summary>
public static class PositionWeights
{
    public static bool TryGetValue(this List<KeyValuePair<FieldPlayerPosition, int>> table, FieldPlayerPosition position, out int weight)
    {
        foreach (var pair in table)
        {
            if (pair.Key != position) continue;
            weight = pair.Value;
            return true;
        }
        weight = 0;
        return false;
    }

    /// <summary>The weight of a position the table must hold, as an indexer would give it.</summary>
    public static int Weight(this List<KeyValuePair<FieldPlayerPosition, int>> table, FieldPlayerPosition position) =>
        table.TryGetValue(position, out var weight) ? weight : throw new KeyNotFoundException($"No weight for position {position}");
}
