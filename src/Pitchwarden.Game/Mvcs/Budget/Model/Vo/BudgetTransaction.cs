namespace Pitchwarden.Game.Mvcs.Budget.Model.Vo;

/// <summary>One booking of the budget history.</summary>
public class BudgetTransaction
{
    public string? playerId;
    /// <summary>Unix ms.</summary>
    public long timestamp;
    /// <summary>One of the fourteen category names of revenues and costs.</summary>
    public string? category;
    /// <summary>The cause, a key under "budget_transaction_".</summary>
    public string? reason;
    /// <summary>Negative for an expense.</summary>
    public long amount;
    public long balanceOld;
    public long balanceNew;
}
