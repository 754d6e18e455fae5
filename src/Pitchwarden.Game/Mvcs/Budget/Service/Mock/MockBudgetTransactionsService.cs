/*
 * Builds a random booking history and passes it to the success callback before the call returns;
 * the error callback is not used. Each call draws anew, so two loads give different histories.
 */
using Pitchwarden.Game.Mvcs.Budget.Model.Vo;
using Pitchwarden.Game.Mvcs.Budget.Service.Api;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Budget.Service.Mock;

/// <summary>10 to 19 random bookings of now.</summary>
public class MockBudgetTransactionsService : IBudgetTransactionsService
{
    /// <summary>
    /// The names equal the fields of BudgetRevenuesVO, and those below the fields of BudgetCostsVO;
    /// keep them in step when a category changes.
    /// </summary>
    private static readonly string[] Revenues = ["prizeMoney", "tickets", "sponsoring", "transferRevenues", "investments", "marketing", "remainingBudget"];
    private static readonly string[] Costs = ["fieldPlayerSalaries", "maintenance", "expansions", "transferCosts", "employees", "miscs", "taxes"];

    public void LoadBudgetTransactions(Action<BudgetHistoryVO> success, Action<GSData> error)
    {
        var history = new BudgetHistoryVO();
        // The upper bound is exclusive, here and in the draw of the category, where names.Length
        // as the bound keeps the index valid.
        var count = CosmeticRandom.Range(10, 20);
        for (var i = 0; i < count; i++)
        {
            var names = CosmeticRandom.Value < 0.5f ? Costs : Revenues;
            history.transactions.Add(new BudgetTransaction
            {
                playerId = "mock",
                timestamp = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds(),
                category = names[CosmeticRandom.Range(0, names.Length)],
                reason = "na",
                amount = CosmeticRandom.Range(500000, 10000000),
            });
        }
        success(history);
    }
}
