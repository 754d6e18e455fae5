using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.SeasonSummary.Model.Vo;

namespace Pitchwarden.Game.Mvcs.SeasonSummary.Model.Api;

/// <summary>The season summaries, by id and by club and season.</summary>
public interface ISeasonSummaryModel : IModel<SeasonSummaryVO>
{
    SeasonSummaryVO? GetByClubIdAndSeasonId(ObjectId? clubId, ObjectId? seasonId);
}
