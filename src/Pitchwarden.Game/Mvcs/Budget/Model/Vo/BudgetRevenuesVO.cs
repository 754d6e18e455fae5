namespace Pitchwarden.Game.Mvcs.Budget.Model.Vo;

/// <summary>The seven revenue categories of a season's budget, in club money.</summary>
public class BudgetRevenuesVO
{
    /// <summary>Carried over from the previous season.</summary>
    public long remainingBudget;
    /// <summary>League and cup prize money.</summary>
    public long prizeMoney;
    public long tickets;
    public long sponsoring;
    public long transferRevenues;
    /// <summary>Money put in by investors (coins exchanged, gifts, vouchers); never taxed.</summary>
    public long investments;
    /// <summary>Marketing income from buildings.</summary>
    public long marketing;

    public long Sum => unchecked(remainingBudget + prizeMoney + tickets + sponsoring + transferRevenues + investments + marketing);

    public BudgetRevenuesVO Clone() => (BudgetRevenuesVO)MemberwiseClone();
}
