using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Budget.Model.Vo;

/// <summary>The bookings of the current season's budget.</summary>
public class BudgetHistoryVO : BaseVO
{
    public List<BudgetTransaction> transactions = new();
}
