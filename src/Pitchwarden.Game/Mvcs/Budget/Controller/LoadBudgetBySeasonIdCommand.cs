/*
 * Fetches one season's budget through the budget service and files it in the budget model. The
 * command retains itself while the request is open and ends with Release on success or Fail on an
 * error. Filing comes before the two dispatches, so listeners of either signal already find the
 * budget in the model.
 */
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
/// Loads a season's budget: the current season's becomes the current budget (and the support desk's "budgetId"),
/// another is added; then its forecast is computed and the budget announced.
/// </summary>
public class LoadBudgetBySeasonIdCommand : Command
{
    [Inject] public ObjectId seasonId { get; set; } = null!;
    [Inject] public IBudgetService budgetService { get; set; } = null!;
    [Inject] public IBudgetModel budgetModel { get; set; } = null!;
    [Inject] public ISeasonModel seasonModel { get; set; } = null!;
    [Inject] public LoadBudgetEvaluationForNextSeasonSignal loadBudgetEvaluationForNextSeasonSignal { get; set; } = null!;
    [Inject] public BudgetUpdatedSignal budgetUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        budgetService.LoadBudgetBySeasonId(seasonId, budget =>
        {
            // Compared by reference: the budget becomes current only if its season is the very
            // object the season model holds. An equal season in another instance takes the else
            // branch and leaves Current as it was.
            if (budget.season != null && ReferenceEquals(budget.season, seasonModel.Current))
            {
                budgetModel.Current = budget;
                HelpShiftWrapper.SetMetaData("budgetId", budget.id?.ToString());
            }
            else budgetModel.Add(budget);
            loadBudgetEvaluationForNextSeasonSignal.Dispatch(budget);
            budgetUpdatedSignal.Dispatch(budget);
            Release();
        }, error =>
        {
            ErrorHandler.LogError(error, "Cannot load budget:");
            Fail();
        });
    }
}
