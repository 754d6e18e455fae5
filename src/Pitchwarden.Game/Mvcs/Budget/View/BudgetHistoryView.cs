using Pitchwarden.Game.Mvcs.Budget.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Budget.View;

/// <summary>Every booking of the season, newest first; an empty history shows a note.</summary>
public class BudgetHistoryView : ListView<BudgetTransaction>
{
    public UiWidget? emptyNote;

    public void Show(List<BudgetTransaction> transactions)
    {
        Data = transactions;
        emptyNote?.GameObject.SetActive(transactions.Count == 0);
    }
}
