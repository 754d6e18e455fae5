using Pitchwarden.Game.Mvcs.Budget.Config;
using Pitchwarden.Game.Mvcs.Budget.Model.Api;
using Pitchwarden.Game.Mvcs.Budget.Model.Vo;
using Pitchwarden.Game.Mvcs.Budget.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Season.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Budget.Controller;

/// <summary>
/// Computes the budget's next-season forecast, announces the budget, and for a share of computations (the
/// configured chance, drawn anew every time) uploads the forecast without waiting for the answer.
/// </summary>
public class LoadBudgetEvaluationForNextSeasonCommand : Command
{
    /// <summary>A draw in [0, 1]; tests replace it.</summary>
    public static Func<float> Draw { get; set; } = () => Pitchwarden.Platform.Engine.CosmeticRandom.Value;

    [Inject] public BudgetVO budget { get; set; } = null!;
    [Inject] public IBudgetModel budgetModel { get; set; } = null!;
    [Inject] public IBudgetService budgetService { get; set; } = null!;
    [Inject] public IConfigurationModel configurationModel { get; set; } = null!;
    [Inject] public BudgetUpdatedSignal budgetUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        budget.nextBudget = budgetModel.CalculateNextSeasonBudget(budget);
        budgetUpdatedSignal.Dispatch(budget);
        if (Draw() < (configurationModel.GameConfiguration?.sendBudgetForecastToServerChance ?? 0))
            budgetService.SaveBudgetForecast(budget.nextBudget, () => { },
                error => ErrorHandler.LogError(error, "[LoadBudgetEvaluationForNextSeasonCommand.Execute] Failed to save budget forecast"));
    }
}
