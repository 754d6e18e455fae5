namespace Pitchwarden.Game.Mvcs.Budget.Model.Vo;

/// <summary>The seven cost categories of a season's budget, in club money.</summary>
public class BudgetCostsVO
{
    public long fieldPlayerSalaries;
    /// <summary>Running costs of the buildings.</summary>
    public long maintenance;
    /// <summary>Building upgrades.</summary>
    public long expansions;
    public long transferCosts;
    /// <summary>Staff.</summary>
    public long employees;
    public long miscs;
    /// <summary>Season taxes; 0 until the season's end charges them.</summary>
    public long taxes;

    public long Sum => unchecked(fieldPlayerSalaries + maintenance + expansions + transferCosts + employees + miscs + taxes);

    public BudgetCostsVO Clone() => (BudgetCostsVO)MemberwiseClone();
}
