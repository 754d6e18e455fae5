using Pitchwarden.Game.Mvcs.Budget.Config;
using Pitchwarden.Game.Mvcs.Budget.Model.Api;
using Pitchwarden.Game.Mvcs.Budget.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Fan.Model.Api;
using Pitchwarden.Game.Mvcs.Season.Config;
using Pitchwarden.Game.Mvcs.Season.Model.Api;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Budget.View;

/// <summary>
/// Shows the current season's budget (the season summary's season where its context holds one), asks for its
/// forecast when it has none, and loads the budget when the page wants data and none is held.
/// </summary>
public class BudgetMediator : Mediator
{
    [Inject] public BudgetView view { get; set; } = null!;
    [Inject] public IBudgetModel budgetModel { get; set; } = null!;
    [Inject] public BudgetUpdatedSignal budgetUpdatedSignal { get; set; } = null!;
    [Inject] public TrackDesignEventSignal trackDesignEventSignal { get; set; } = null!;
    [Inject] public ISeasonModel seasonModel { get; set; } = null!;
    [Inject] public InjectionBinder injectionBinder { get; set; } = null!;
    [Inject] public LoadBudgetEvaluationForNextSeasonSignal loadBudgetEvaluationForNextSeasonSignal { get; set; } = null!;
    [Inject] public LoadBudgetBySeasonIdSignal loadBudgetBySeasonIdSignal { get; set; } = null!;
    [Inject] public BudgetPropertiesUpdatedSignal budgetPropertiesUpdatedSignal { get; set; } = null!;
    [Inject] public IFanModel fanModel { get; set; } = null!;
    [Inject] public SeasonUpdatedSignal seasonUpdatedSignal { get; set; } = null!;

    public override void OnRegister()
    {
        view.requireDataSignal.AddListener(OnDataRequired);
        view.onInvestorClick.AddListener(OnInvestorClick);
        budgetUpdatedSignal.AddListener(OnBudgetUpdated);
        budgetPropertiesUpdatedSignal.AddListener(OnPropertiesUpdated);
        // a club named in this session has its season only now
        seasonUpdatedSignal.AddListener(OnSeasonUpdated);
        if (GetCurrentSeason() is { } season) OnBudgetUpdated(budgetModel.GetBySeasonId(season.id));
        view.BudgetProperties = budgetModel.BudgetProperties;
        view.FanBudgetBonus = fanModel.FanBonusVO.budgetBonus;
    }

    public override void OnRemove()
    {
        view.requireDataSignal.RemoveListener(OnDataRequired);
        view.onInvestorClick.RemoveListener(OnInvestorClick);
        budgetUpdatedSignal.RemoveListener(OnBudgetUpdated);
        budgetPropertiesUpdatedSignal.RemoveListener(OnPropertiesUpdated);
        seasonUpdatedSignal.RemoveListener(OnSeasonUpdated);
    }

    private void OnSeasonUpdated(SeasonVO season)
    {
        if (ReferenceEquals(season, GetCurrentSeason()) && view.Data == null) OnDataRequired();
    }

    public SeasonVO? GetCurrentSeason()
    {
        try
        {
            if (injectionBinder.GetBinding<IContextDataModel<SeasonVO>>() != null) return injectionBinder.GetInstance<IContextDataModel<SeasonVO>>().Current;
        }
        catch (InjectionException) { }
        return seasonModel.Current;
    }

    private void OnBudgetUpdated(BudgetVO? budget)
    {
        if (budget == null || GetCurrentSeason() is not { } season || !ReferenceEquals(budget.season, season)) return;
        view.Data = budget;
        if (budget.nextBudget == null) loadBudgetEvaluationForNextSeasonSignal.Dispatch(budget);
    }

    private void OnPropertiesUpdated(BudgetPropertiesVO properties) => view.BudgetProperties = properties;

    private void OnDataRequired()
    {
        if (GetCurrentSeason() is not { } season) return;
        if (budgetModel.GetBySeasonId(season.id) is { } budget) loadBudgetEvaluationForNextSeasonSignal.Dispatch(budget);
        else if (season.id != null) loadBudgetBySeasonIdSignal.Dispatch(season.id);
    }

    private void OnInvestorClick() => trackDesignEventSignal.Dispatch("behaviour:openBudgetShop:homeContext:budgetScreen", 1);
}
