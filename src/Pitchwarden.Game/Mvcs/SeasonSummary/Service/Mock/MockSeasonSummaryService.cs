/*
 * Answers without a backend and calls back before the method returns. Loading ends in error, which
 * makes LoadSeasonSummaryCommand fail and stops the steps after it; collecting changes the given
 * summary in place and hands the same object back.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.SeasonSummary.Model.Vo;
using Pitchwarden.Game.Mvcs.SeasonSummary.Service.Api;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.SeasonSummary.Service.Mock;

/// <summary>Offline: nothing to load; collecting marks the summary collected.</summary>
public class MockSeasonSummaryService : ISeasonSummaryService
{
    public void LoadSeasonSummary(ObjectId clubId, ObjectId seasonId, Action<SeasonSummaryVO?> success, Action<GSData> error) =>
        error(new GSData().Set("error", "not implemented"));

    public void CollectRewards(SeasonSummaryVO summary, Action<SeasonSummaryVO?> success, Action<GSData> error)
    {
        summary.clubSummary.rewardsCollected = true;
        success(summary);
    }
}
