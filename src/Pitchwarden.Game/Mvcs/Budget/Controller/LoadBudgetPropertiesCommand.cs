/*
 * Loads the budget configuration through the budget service, stores it in the budget model and
 * announces it. The command stays retained until the answer: success ends in Release, an error
 * goes to an error handler that has Fail attached.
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

/// <summary>Loads the budget's configuration; a failure fails the command and so its chain.</summary>
public class LoadBudgetPropertiesCommand : Command
{
    [Inject] public IBudgetService budgetService { get; set; } = null!;
    [Inject] public IBudgetModel budgetModel { get; set; } = null!;
    [Inject] public BudgetPropertiesUpdatedSignal budgetPropertiesUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        budgetService.LoadBudgetProperties(properties =>
        {
            // Stored before the dispatch, so a listener that reads the model rather than the
            // payload gets the new values.
            budgetModel.BudgetProperties = properties;
            budgetPropertiesUpdatedSignal.Dispatch(properties);
            Release();
        }, error => new ErrorHandler(error, "Cannot load budgetProperties").Always(Fail).Handle());
    }
}
