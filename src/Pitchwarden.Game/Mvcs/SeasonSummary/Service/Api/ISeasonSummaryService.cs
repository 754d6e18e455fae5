using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.SeasonSummary.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.SeasonSummary.Service.Api;

/// <summary>The season summary of a club and season, and collecting its club rewards; each call ends in one callback.</summary>
public interface ISeasonSummaryService
{
    void LoadSeasonSummary(ObjectId clubId, ObjectId seasonId, Action<SeasonSummaryVO?> success, Action<GSData> error);

    void CollectRewards(SeasonSummaryVO summary, Action<SeasonSummaryVO?> success, Action<GSData> error);
}
