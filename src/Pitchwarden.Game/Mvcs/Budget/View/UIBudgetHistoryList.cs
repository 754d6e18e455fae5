using Pitchwarden.Game.Mvcs.Budget.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;

namespace Pitchwarden.Game.Mvcs.Budget.View;

/// <summary>The rows of the budget history.</summary>
public class UIBudgetHistoryList : UIList<BudgetTransaction>;
