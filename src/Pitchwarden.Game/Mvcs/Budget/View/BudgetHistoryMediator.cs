using Pitchwarden.Game.Mvcs.Budget.Config;
using Pitchwarden.Game.Mvcs.Budget.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Budget.View;

/// <summary>Hands the loaded bookings to the list, newest first.</summary>
public class BudgetHistoryMediator : Mediator
{
    [Inject] public BudgetHistoryView view { get; set; } = null!;
    [Inject] public BudgetTransactionsUpdatedSignal budgetTransactionsUpdatedSignal { get; set; } = null!;

    public override void OnRegister() => budgetTransactionsUpdatedSignal.AddListener(OnTransactionsUpdated);

    public override void OnRemove() => budgetTransactionsUpdatedSignal.RemoveListener(OnTransactionsUpdated);

    private void OnTransactionsUpdated(BudgetHistoryVO history) => view.Show(NewestFirst(history));

    public static List<BudgetTransaction> NewestFirst(BudgetHistoryVO history) =>
        history.transactions.OrderByDescending(t => t.timestamp).ToList();
}
