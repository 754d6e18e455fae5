/*
 * Runs when the collect signal is dispatched, with the signal's summary injected. It sends that
 * summary to the service and, from the callback, stores the returned one and announces it.
 */
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.SeasonSummary.Config;
using Pitchwarden.Game.Mvcs.SeasonSummary.Model.Api;
using Pitchwarden.Game.Mvcs.SeasonSummary.Model.Vo;
using Pitchwarden.Game.Mvcs.SeasonSummary.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.SeasonSummary.Controller;

/// <summary>Collects a summary's club rewards; the answer's summary redraws the screens, a toast tells of the pack.</summary>
public class CollectSeasonSummaryRewardsCommand : Command
{
    [Inject] public SeasonSummaryVO seasonSummary { get; set; } = null!;
    [Inject] public ISeasonSummaryService seasonSummaryService { get; set; } = null!;
    [Inject] public SeasonSummaryLoadedSignal seasonSummaryLoadedSignal { get; set; } = null!;
    [Inject] public ISeasonSummaryModel seasonSummaryModel { get; set; } = null!;

    public override void Execute()
    {
        // Retained before the call, since the service may call back before CollectRewards returns,
        // as the mock does; Release or Fail then ends the command.
        Retain();
        seasonSummaryService.CollectRewards(seasonSummary, summary =>
        {
            if (summary != null)
            {
                // Stored before the dispatch, so that a listener asking the model already finds
                // the new summary. An answer without a summary skips both steps but still shows
                // the toast.
                seasonSummaryModel.Add(summary);
                seasonSummaryLoadedSignal.Dispatch(summary);
            }
            UiMessageFactory.ShowDefaultInfoMessage(Localization.Get("season_summary_toast_pack_recieved") ?? "", null, null);
            Release();
        }, error =>
        {
            ErrorHandler.LogError(error, "Cannot collect season summary rewards");
            Fail();
        });
    }
}
