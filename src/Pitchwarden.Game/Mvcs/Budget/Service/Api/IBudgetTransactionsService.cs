using Pitchwarden.Game.Mvcs.Budget.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Budget.Service.Api;

/// <summary>The current season's bookings on the backend.</summary>
public interface IBudgetTransactionsService
{
    void LoadBudgetTransactions(Action<BudgetHistoryVO> success, Action<GSData> error);
}
