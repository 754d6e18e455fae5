/*
 * Indexes statistic records by player, so that one player's figures can be summed without going
 * through everyone's. Add fills the index before handing the record to the base model, and the
 * aggregate query reads that index only.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Api;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;

namespace Pitchwarden.Game.Mvcs.FieldPlayer.Model.Impl;

public class FieldPlayerStatisticModel : BaseModel<FieldPlayerStatisticVO>, IFieldPlayerStatisticModel
{
    private readonly Dictionary<ObjectId, List<FieldPlayerStatisticVO>> _byFieldPlayer = new();

    public override void Add(FieldPlayerStatisticVO? vo)
    {
        if (vo?.fieldPlayer?.id is { } playerId)
        {
            if (!_byFieldPlayer.TryGetValue(playerId, out var list)) _byFieldPlayer[playerId] = list = new List<FieldPlayerStatisticVO>();
            // A record equal to one already listed is not listed again, which keeps it from being
            // summed twice.
            if (!list.Contains(vo)) list.Add(vo);
        }
        base.Add(vo);
    }

    public FieldPlayerStatisticVO GetAggregatedStatisticObjectByFieldPlayerId(ObjectId fieldPlayerId, Predicate<FieldPlayerStatisticVO> filter)
    {
        var sum = new FieldPlayerStatisticVO();
        if (!_byFieldPlayer.TryGetValue(fieldPlayerId, out var list)) return sum;
        foreach (var vo in list)
        {
            if (vo == null || !vo.updateTimeStamp.HasValue || !filter(vo)) continue;
            sum.assists += vo.assists;
            sum.goals += vo.goals;
            sum.participations += vo.participations;
            sum.moralSum += vo.moralSum;
            sum.matchSum += vo.matchSum;
            sum.ratingSum += vo.ratingSum;
            sum.injuryDuration += vo.injuryDuration;
            sum.redCard += vo.redCard;
            sum.goalFreeMatches += vo.goalFreeMatches;
        }
        // A ratingSum of 13 over 2 participations gives 6.5; without participations the rating is
        // 0 instead of NaN.
        sum.rating = sum.participations >= 1 ? sum.ratingSum / sum.participations : 0;
        return sum;
    }
}
