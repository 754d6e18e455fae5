/*
 * Connects a summary view to the loaded signal and the stored summaries. OnRegister subscribes and
 * then delivers the stored summary through the same OnSummaryLoaded that later loads use, so a
 * subclass draws in one place only.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Game.Mvcs.SeasonSummary.Config;
using Pitchwarden.Game.Mvcs.SeasonSummary.Model.Api;
using Pitchwarden.Game.Mvcs.SeasonSummary.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.SeasonSummary.View;

/// <summary>Base of the summary's views: each gets the stored summary at once (or none) and every loaded one after.</summary>
public abstract class AbstractSeasonSummaryMediator : Mediator
{
    [Inject] public SeasonSummaryLoadedSignal seasonSummaryLoadedSignal { get; set; } = null!;
    [Inject] public CollectSeasonSummaryRewardsSignal collectSeasonSummaryRewardsSignal { get; set; } = null!;
    [Inject] public ISeasonSummaryModel seasonSummaryModel { get; set; } = null!;
    [Inject] public IContextDataModel<SeasonVO> contextSeasonModel { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;

    public override void OnRegister()
    {
        seasonSummaryLoadedSignal.AddListener(OnSummaryLoaded);
        var season = contextSeasonModel.Current;
        // MyClub is read only when there is a club. Without a club, a season or a stored summary
        // the result is null, and OnSummaryLoaded must cope with it.
        var stored = season != null && clubModel.HasMyClub ? seasonSummaryModel.GetByClubIdAndSeasonId(clubModel.MyClub.id, season.id) : null;
        OnSummaryLoaded(stored);
    }

    /// <summary>
    /// Ends the subscription made in OnRegister, so a removed view is no longer called.
    /// </summary>
    public override void OnRemove() => seasonSummaryLoadedSignal.RemoveListener(OnSummaryLoaded);

    public abstract void OnSummaryLoaded(SeasonSummaryVO? summary);
}
