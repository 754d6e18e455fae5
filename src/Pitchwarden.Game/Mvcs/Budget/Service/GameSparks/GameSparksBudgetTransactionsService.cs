/*
 * Sends the bookings event and deserializes the base data of the answer, not a script data entry
 * as for a budget. A null result becomes an empty history, so success gets an object in either
 * case, and a failure without error data passes an empty record to the error callback.
 */
using Pitchwarden.Game.Mvcs.Budget.Model.Vo;
using Pitchwarden.Game.Mvcs.Budget.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Budget.Service.GameSparks;

/// <summary>"getBudgetTransactions": the whole answer goes to the history reader.</summary>
public class GameSparksBudgetTransactionsService : IBudgetTransactionsService
{
    [Inject] public DeserializeService deserializer { get; set; } = null!;

    public void LoadBudgetTransactions(Action<BudgetHistoryVO> success, Action<GSData> error) =>
        GSRequestUtil.Send(new LogEventRequest().SetEventKey("getBudgetTransactions"),
            response => success(deserializer.Deserialize<GSData, BudgetHistoryVO>(response.BaseData) ?? new BudgetHistoryVO()),
            response => error(response.Errors ?? new GSData()), 3);
}
