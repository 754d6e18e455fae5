/*
 * Hands a loaded summary to the view, null included, and dispatches the summary carried by a
 * collect press on collectSeasonSummaryRewardsSignal.
 */
using Pitchwarden.Game.Mvcs.SeasonSummary.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.SeasonSummary.View;

/// <summary>The club part: ranking points, the pack and the collect button.</summary>
public class SeasonSummaryMediator : AbstractSeasonSummaryMediator
{
    [Inject] public SeasonSummaryView view { get; set; } = null!;

    public override void OnRegister()
    {
        base.OnRegister();
        view.collectSignal.AddListener(OnCollectButtonPressed);
    }

    public override void OnRemove()
    {
        base.OnRemove();
        // Undoes the subscription made in OnRegister, so a removed mediator no longer answers the
        // button.
        view.collectSignal.RemoveListener(OnCollectButtonPressed);
    }

    public override void OnSummaryLoaded(SeasonSummaryVO? summary) => view.Data = summary;

    public void OnCollectButtonPressed(SeasonSummaryVO summary) => collectSeasonSummaryRewardsSignal.Dispatch(summary);
}
