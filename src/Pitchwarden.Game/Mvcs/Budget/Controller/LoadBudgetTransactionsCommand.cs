/*
 * Requests the bookings and passes them on only as the payload of the updated signal. This command
 * writes no model, so whoever needs the bookings later has to keep the payload or load again.
 * Retain holds the command open until a callback ends it, with Release after the dispatch or Fail
 * after the error is logged.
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

/// <summary>Loads the current season's bookings and hands them to the history screen; they are not kept.</summary>
public class LoadBudgetTransactionsCommand : Command
{
    [Inject] public IBudgetTransactionsService budgetTransactionsService { get; set; } = null!;
    [Inject] public BudgetTransactionsUpdatedSignal budgetTransactionsUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        budgetTransactionsService.LoadBudgetTransactions(history =>
        {
            budgetTransactionsUpdatedSignal.Dispatch(history);
            Release();
        }, error =>
        {
            ErrorHandler.LogError(error, "Cannot load budget transactions:");
            Fail();
        });
    }
}
