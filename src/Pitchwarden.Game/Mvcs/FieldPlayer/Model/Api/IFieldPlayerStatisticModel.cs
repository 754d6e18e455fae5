using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;

namespace Pitchwarden.Game.Mvcs.FieldPlayer.Model.Api;

/// <summary>The statistics store, indexed by player.</summary>
public interface IFieldPlayerStatisticModel : IModel<FieldPlayerStatisticVO>
{
    /// <summary>A new record (in no map) summing the player's read records that pass the filter.</summary>
    FieldPlayerStatisticVO GetAggregatedStatisticObjectByFieldPlayerId(ObjectId fieldPlayerId, Predicate<FieldPlayerStatisticVO> filter);
}
