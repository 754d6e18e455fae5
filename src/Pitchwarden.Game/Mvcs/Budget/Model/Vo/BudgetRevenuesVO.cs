namespace Pitchwarden.Game.Mvcs.Budget.Model.Vo;

/// <summary>A season budget's revenues, in club money.</summary>
public class BudgetRevenuesVO
{
    public long remainingBudget;
    public long prizeMoney;
    public long tickets;
    public long sponsoring;
    public long transferRevenues;
    public long investments;
    public long marketing;
}
