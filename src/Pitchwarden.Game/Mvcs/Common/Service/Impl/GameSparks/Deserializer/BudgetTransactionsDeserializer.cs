/*
 * Collects the budget transactions of a server answer into a new history object, one entry per
 * record.
 */
using Pitchwarden.Game.Mvcs.Budget.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>The budget history from the whole answer of "getBudgetTransactions", in the answer's order.</summary>
public class BudgetTransactionsDeserializer : BaseDeserializer, IDeserializer<GSData, BudgetHistoryVO>
{
    public BudgetHistoryVO? Deserialize(GSData? data)
    {
        var history = new BudgetHistoryVO();
        // The list sits under "scriptData" in the answer, so the whole answer must be passed in.
        // If any step of the path is missing, the result is an empty history, not null.
        var list = data?.GetGSData("scriptData")?.GetGSDataList("budgetTransactions");
        if (list == null) return history;
        foreach (var entry in list)
        {
            // Null entries are dropped, so the history can be shorter than the list.
            if (entry == null) continue;
            // Missing amounts, balances and timestamps become 0; missing texts stay null.
            history.transactions.Add(new BudgetTransaction
            {
                playerId = entry.GetString("playerId"),
                timestamp = entry.GetLong("timestamp") ?? 0,
                category = entry.GetString("category"),
                reason = entry.GetString("reason"),
                amount = entry.GetLong("amount") ?? 0,
                balanceOld = entry.GetLong("balanceOld") ?? 0,
                balanceNew = entry.GetLong("balanceNew") ?? 0,
            });
        }
        return history;
    }

    public GSData? Serialize(BudgetHistoryVO? obj) => throw new NotImplementedException("A budget history is never written");
}
